namespace Velmora.Engine;

public enum ForceMode2D
{
    /// <summary>Newtons, acting over the next physics step.</summary>
    Force,
    /// <summary>Newton-seconds, changing the velocity at once.</summary>
    Impulse,
}
