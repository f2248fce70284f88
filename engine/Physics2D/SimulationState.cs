namespace Velmora.Engine;

/// <summary>
/// The per-host state of the physics worlds and render targets, dropped when a new host starts. Each also
/// checks its host when used, so a world never outlives the host it was made for.
/// </summary>
internal static class SimulationState
{
    internal static void ResetForHost()
    {
        Physics2D.ResetForHost();
        Physics.ResetForHost();
        RenderTexture.ResetForHost();
    }
}
