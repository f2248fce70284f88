namespace Velmora.Engine;

public enum RigidbodyType2D
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity and by code; pushes dynamic bodies, is never pushed.</summary>
    Kinematic,
    /// <summary>Does not move in the simulation.</summary>
    Static,
}
