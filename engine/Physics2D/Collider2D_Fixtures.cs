using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Velmora.Engine;

public abstract partial class Collider2D
{
    private const float ShapeDensity = 1f;

    private PhysicsWorld2D? world;
    private Rigidbody2D? attached;

    /// <summary>The solver's pieces of this shape; several for capsules, concave polygons and edge chains.</summary>
    internal readonly List<Fixture> Fixtures = new(1);

    /// <summary>The solver body of a collider without a rigid body.</summary>
    internal Body? StaticBody;

    /// <summary>Waiting in the world's rebuild list.</summary>
    internal bool Dirty;

    /// <summary>Index in the world's list of registered colliders, for removal without a search.</summary>
    internal int WorldIndex = -1;

    // What the fixtures were built from, to notice changes before a step.
    internal int SyncedVersion = int.MinValue;
    internal int BuiltLayer;
    internal Vector2 BuiltScale;
    internal Vector2 BuiltRelativePosition;
    internal float BuiltRelativeAngle;
    internal int BuiltMaterialVersion;
    internal PhysicsMaterial2D? BuiltMaterial;

    internal PhysicsWorld2D? World => world;

    internal Rigidbody2D? Attached { get => attached; set => attached = value; }

    internal void Register(PhysicsWorld2D w) => world = w;

    internal void Unregister() => world = null;

    internal PhysicsMaterial2D? CurrentMaterial => EffectiveMaterial;

    internal int CurrentMaterialVersion => EffectiveMaterial?.Version ?? 0;

    /// <summary>The solver body the fixtures hang on.</summary>
    internal Body? SolverBody => Fixtures.Count > 0 ? Fixtures[0].Body : attached?.Body ?? StaticBody;

    /// <summary>Adds this collider's shapes, in body space, to <paramref name="into"/>; nothing for a degenerate size.</summary>
    internal abstract void BuildShapes(List<Shape> into, in ShapeFrame2D frame);

    internal void ApplyMaterial()
    {
        float friction = Friction, bounciness = Bounciness;
        foreach (var f in Fixtures)
        {
            f.Friction = friction;
            f.Restitution = bounciness;
        }
        BuiltMaterial = EffectiveMaterial;
        BuiltMaterialVersion = CurrentMaterialVersion;
    }

    internal void MaterialChanged() => world?.MaterialChanged(this);

    internal void CreateFixtures(Body body, List<Shape> shapes)
    {
        float friction = Friction, bounciness = Bounciness;
        foreach (var shape in shapes)
        {
            shape.Density = ShapeDensity;
            var fixture = body.CreateFixture(shape);
            fixture.Tag = this;
            fixture.IsSensor = IsTrigger;
            fixture.Friction = friction;
            fixture.Restitution = bounciness;
            Fixtures.Add(fixture);
        }
        BuiltMaterial = EffectiveMaterial;
        BuiltMaterialVersion = CurrentMaterialVersion;
    }

    internal void DestroyFixtures()
    {
        foreach (var f in Fixtures)
            f.Body?.Remove(f);
        Fixtures.Clear();
    }

    internal bool ContainsPoint(Vector2 point)
    {
        var p = point.ToAether();
        foreach (var f in Fixtures)
            if (f.Body is { Enabled: true } && f.TestPoint(ref p)) return true;
        return false;
    }

    internal bool HasLiveFixtures => Fixtures.Count > 0 && Fixtures[0].Body is { Enabled: true };

    internal Bounds FixtureBounds()
    {
        if (Fixtures.Count == 0)
        {
            var p = Transform.Position;
            return new Bounds(p, Vector3.Zero);
        }
        float z = Transform.Position.Z;
        AABB box = default;
        bool first = true;
        foreach (var f in Fixtures)
        {
            f.Body.GetTransform(out ATransform xf);
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                f.Shape.ComputeAABB(out AABB piece, ref xf, child);
                if (f.Shape.ShapeType != ShapeType.Circle)
                {
                    // Polygons and edges carry the solver's thin skin; the collider's own box leaves it out.
                    var skin = new AVector2(f.Shape.Radius, f.Shape.Radius);
                    piece = new AABB(piece.LowerBound + skin, piece.UpperBound - skin);
                }
                if (first) { box = piece; first = false; }
                else box.Combine(ref piece);
            }
        }
        var min = box.LowerBound;
        var max = box.UpperBound;
        var b = new Bounds();
        b.SetMinMax(new Vector3(min.X, min.Y, z), new Vector3(max.X, max.Y, z));
        return b;
    }

    /// <summary>Depth of the shape's plane, for the depth range of queries.</summary>
    internal float Depth => Transform.Position.Z;

    internal static AVector2 Mid(AVector2 a, AVector2 b) => new((a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f);
}
