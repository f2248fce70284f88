namespace Velmora.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops at time scale 0.</summary>
    Normal,
    /// <summary>Real time: goes on at time scale 0.</summary>
    UnscaledTime,
}
