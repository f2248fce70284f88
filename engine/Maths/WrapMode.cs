namespace Velmora.Engine;

/// <summary>How a curve continues before its first key or after its last.</summary>
public enum WrapMode
{
    /// <summary>Holds the value of the end key.</summary>
    Clamp,
    /// <summary>Repeats the keyed span.</summary>
    Loop,
    /// <summary>Plays the keyed span forward, then backward, and so on.</summary>
    PingPong,
}
