using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Velmora.Engine;

/// <summary>
/// Places a collider's geometry in its body's frame: collider-local points are scaled by the collider's
/// scale, turned by its angle relative to the body and moved by its position relative to the body.
/// </summary>
internal readonly struct ShapeFrame2D
{
    private readonly float cos;
    private readonly float sin;

    public ShapeFrame2D(Vector2 position, float angle, Vector2 scale)
    {
        Position = position;
        Angle = angle;
        Scale = scale;
        cos = MathF.Cos(angle);
        sin = MathF.Sin(angle);
    }

    public Vector2 Position { get; }

    public float Angle { get; }

    public Vector2 Scale { get; }

    /// <summary>The larger absolute scale, which scales radii.</summary>
    public float RadiusScale => Math.Max(Math.Abs(Scale.X), Math.Abs(Scale.Y));

    /// <summary>A collider-local point, scaled, into the body frame.</summary>
    public AVector2 Map(Vector2 local) => Place(local * Scale);

    /// <summary>An already scaled point into the body frame.</summary>
    public AVector2 Place(Vector2 scaled)
        => new(Position.X + cos * scaled.X - sin * scaled.Y, Position.Y + sin * scaled.X + cos * scaled.Y);

    /// <summary>Whether a mirror turns the winding of polygons around.</summary>
    public bool Mirrors => Scale.X * Scale.Y < 0f;
}
