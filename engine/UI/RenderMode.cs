namespace Velmora.Engine;

public enum RenderMode
{
    /// <summary>Drawn over everything in screen pixels; its world space is the screen.</summary>
    ScreenSpaceOverlay,
    /// <summary>Spread over a camera's view at <see cref="Canvas.PlaneDistance"/>; without a camera it behaves as an overlay.</summary>
    ScreenSpaceCamera,
    /// <summary>Placed in the world by its own transform.</summary>
    WorldSpace,
}
