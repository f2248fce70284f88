namespace Velmora.Engine;

/// <summary>How a 3D force call changes a body's motion.</summary>
public enum ForceMode
{
    /// <summary>Newtons, over the next step: divided by the mass.</summary>
    Force,
    /// <summary>Metres per second squared, over the next step, whatever the mass.</summary>
    Acceleration,
    /// <summary>Newton-seconds, at once: divided by the mass.</summary>
    Impulse,
    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
