namespace Velmora.Engine;

/// <summary>
/// Settings of the render pipeline that the game may change while it runs. The program reads them
/// every frame.
/// </summary>
public static class RenderSettings
{
    public const float MinRenderScale = 0.25f;
    public const float MaxRenderScale = 1f;

    private static readonly HostLocal<float> renderScale = new(static () => MaxRenderScale);

    /// <summary>
    /// The fraction of the window's resolution the world is drawn at before it is scaled up to fill
    /// the window: lower is cheaper and softer. Clamped to 0.25..1; not a number means 1.
    /// </summary>
    public static float RenderScale
    {
        get => renderScale.Value;
        set => renderScale.Value = float.IsNaN(value) ? MaxRenderScale : Math.Clamp(value, MinRenderScale, MaxRenderScale);
    }
}
