using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Where new particles start and which way they go (see <see cref="ParticleSystemShapeType"/>). The shape's
/// frame is the system's, moved by <see cref="Position"/> and turned by <see cref="Rotation"/> (degrees).
/// </summary>
[Serializable]
public sealed class ParticleShapeModule
{
    [Authored] private bool enabled = true;
    [Authored] private ParticleSystemShapeType shapeType = ParticleSystemShapeType.Cone;
    [Authored] private float angle = 25f;
    [Authored] private float radius = 1f;
    [Authored] private float radiusThickness = 1f;
    [Authored] private float arc = 360f;
    [Authored] private Vector3 position;
    [Authored] private Vector3 rotation;
    [Authored] private Vector3 scale = Vector3.One;
    [Authored] private float randomDirectionAmount;

    /// <summary>Off starts every particle at the shape's origin going along +Z.</summary>
    public bool Enabled { get => enabled; set => enabled = value; }

    public ParticleSystemShapeType ShapeType { get => shapeType; set => shapeType = value; }

    /// <summary>Cone: the opening half angle at the base's rim, in degrees.</summary>
    public float Angle { get => angle; set => angle = Math.Clamp(value, 0f, 90f); }

    /// <summary>Cone, circle and sphere: the radius; edge: half the line's length.</summary>
    public float Radius { get => radius; set => radius = Math.Max(0f, value); }

    /// <summary>0 emits from the rim or surface only, 1 from the whole area or volume.</summary>
    public float RadiusThickness { get => radiusThickness; set => radiusThickness = Math.Clamp(value, 0f, 1f); }

    /// <summary>Cone and circle: the part of the turn used, in degrees.</summary>
    public float Arc { get => arc; set => arc = Math.Clamp(value, 0f, 360f); }

    public Vector3 Position { get => position; set => position = value; }

    public Vector3 Rotation { get => rotation; set => rotation = value; }

    /// <summary>Box: its size.</summary>
    public Vector3 Scale { get => scale; set => scale = value; }

    /// <summary>0 keeps the shape's direction, 1 makes it fully random.</summary>
    public float RandomDirectionAmount { get => randomDirectionAmount; set => randomDirectionAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>A start point and unit direction in the system's frame.</summary>
    internal void Sample(ref ParticleRandom rng, out Vector3 point, out Vector3 direction)
    {
        if (!enabled)
        {
            point = Vector3.Zero;
            direction = Vector3.UnitZ;
            return;
        }
        switch (shapeType)
        {
            case ParticleSystemShapeType.Circle:
            {
                var p = InDisc(ref rng, out float theta);
                point = new Vector3(p, 0f);
                direction = new Vector3(MathF.Cos(theta), MathF.Sin(theta), 0f);
                break;
            }
            case ParticleSystemShapeType.Sphere:
            {
                var d = OnSphere(ref rng);
                float inner = 1f - radiusThickness;
                float r = radius * MathF.Cbrt(inner * inner * inner + (1f - inner * inner * inner) * rng.Next());
                point = d * r;
                direction = d;
                break;
            }
            case ParticleSystemShapeType.Box:
                point = new Vector3(rng.Next() - 0.5f, rng.Next() - 0.5f, rng.Next() - 0.5f) * scale;
                direction = Vector3.UnitZ;
                break;
            case ParticleSystemShapeType.Edge:
                point = new Vector3((rng.Next() * 2f - 1f) * radius, 0f, 0f);
                direction = Vector3.UnitY;
                break;
            default:
            {
                var p = InDisc(ref rng, out float theta);
                point = new Vector3(p, 0f);
                // At the rim particles leave at the cone's angle, at the centre straight along +Z.
                float spread = radius > 0f ? p.Length() / radius : MathF.Sqrt(rng.Next());
                float t = MathF.Tan(angle * Mathf.Deg2Rad) * spread;
                direction = Vector3.Normalize(new Vector3(MathF.Cos(theta) * t, MathF.Sin(theta) * t, 1f));
                break;
            }
        }
        if (randomDirectionAmount > 0f)
        {
            var mixed = Vector3.Lerp(direction, OnSphere(ref rng), randomDirectionAmount);
            direction = mixed.LengthSquared() > 1e-12f ? Vector3.Normalize(mixed) : direction;
        }
        if (rotation != Vector3.Zero)
        {
            var q = Rotations.Euler(rotation);
            point = Vector3.Transform(point, q);
            direction = Vector3.Transform(direction, q);
        }
        point += position;
    }

    private Vector2 InDisc(ref ParticleRandom rng, out float theta)
    {
        theta = rng.Next() * arc * Mathf.Deg2Rad;
        float inner = 1f - radiusThickness;
        float r = radius * MathF.Sqrt(inner * inner + (1f - inner * inner) * rng.Next());
        return new Vector2(MathF.Cos(theta), MathF.Sin(theta)) * r;
    }

    private static Vector3 OnSphere(ref ParticleRandom rng)
    {
        float z = rng.Next() * 2f - 1f;
        float a = rng.Next() * MathF.Tau;
        float s = MathF.Sqrt(Math.Max(0f, 1f - z * z));
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }
}
