namespace Velmora.Engine;

public enum AnimationWrapMode
{
    /// <summary>Plays to the end, then stops and goes back to the start.</summary>
    Once,
    Loop,
    PingPong,
    /// <summary>Plays to the end and holds the last pose, still playing.</summary>
    ClampForever,
}
