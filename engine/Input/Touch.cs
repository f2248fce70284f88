using System.Numerics;

namespace Velmora.Engine;

/// <summary>One finger of the frame's touch list. Positions are canvas pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition)
{
    /// <summary>Lifted or cancelled this frame.</summary>
    public bool HasEnded => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
