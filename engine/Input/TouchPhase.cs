namespace Velmora.Engine;

public enum TouchPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,
    Moved,
    /// <summary>Down, and in the same place as last frame.</summary>
    Stationary,
    /// <summary>The finger was lifted this frame; it is listed once more at its last position.</summary>
    Ended,
    /// <summary>The device gave up tracking the finger this frame.</summary>
    Canceled,
}
