namespace Velmora.Engine;

/// <summary>Clears the process-wide registries of the user interface, input, sound and animation when a new game host starts.</summary>
internal static class InteractionState
{
    internal static void ResetForHost()
    {
        Input.ResetForHost();
        EventSystem.ResetForHost();
        Canvas.ResetForHost();
        AudioListener.ResetForHost();
        AudioSource.ResetForHost();
    }
}
