using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld2D
{
    // Poses closer than this (world units, radians) count as unchanged, so float noise does not wake bodies.
    private const float PoseTolerance = 1e-6f;

    /// <summary>Rebuilds what changed and brings every body and static collider to its transform.</summary>
    public void PrepareForQuery()
    {
        Flush();
        SyncTransforms();
        Flush();
    }

    /// <summary>Builds the fixtures of the colliders that changed, then the masses of the bodies that changed.</summary>
    private void Flush()
    {
        if (flushing) return;
        flushing = true;
        try
        {
            FlushPending();
        }
        finally
        {
            flushing = false;
        }
    }

    private bool flushing;

    private void FlushPending()
    {
        if (dirty.Count > 0)
        {
            for (int i = 0; i < dirty.Count; i++) Rebuild(dirty[i]);
            dirty.Clear();
        }
        if (massDirty.Count > 0)
        {
            foreach (var rb in massDirty) rb.ApplyMass();
            massDirty.Clear();
        }
    }

    private void Rebuild(Collider2D c)
    {
        c.Dirty = false;
        if (c.World != this) return;
        var rb = FindBody(c);
        var previous = c.Attached;
        c.DestroyFixtures();
        if (previous is not null && !ReferenceEquals(previous, rb))
        {
            previous.Colliders.Remove(c);
            MarkMass(previous);
        }

        var t = c.Transform;
        var p = t.Position;
        var scale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        Body target;
        ShapeFrame2D frame;
        if (rb is null)
        {
            float angle = AetherConvert.PlaneAngle(t);
            if (c.StaticBody is null)
            {
                c.StaticBody = Solver.CreateBody(new AVector2(p.X, p.Y), angle, BodyType.Static);
                c.StaticBody.Tag = c;
            }
            else
            {
                c.StaticBody.SetTransform(new AVector2(p.X, p.Y), angle);
            }
            target = c.StaticBody;
            frame = new ShapeFrame2D(Vector2.Zero, 0f, scale);
            c.BuiltRelativePosition = Vector2.Zero;
            c.BuiltRelativeAngle = 0f;
        }
        else
        {
            if (c.StaticBody is not null)
            {
                Solver.Remove(c.StaticBody);
                c.StaticBody = null;
            }
            if (!rb.Colliders.Contains(c)) rb.Colliders.Add(c);
            RelativePose(c, rb, out var relative, out float relativeAngle);
            target = rb.Body!;
            frame = new ShapeFrame2D(relative, relativeAngle, scale);
            c.BuiltRelativePosition = relative;
            c.BuiltRelativeAngle = relativeAngle;
            MarkMass(rb);
        }
        c.Attached = rb;
        shapeScratch.Clear();
        c.BuildShapes(shapeScratch, frame);
        c.CreateFixtures(target, shapeScratch);
        shapeScratch.Clear();
        c.BuiltScale = scale;
        c.BuiltLayer = c.SceneObject.Layer;
        c.SyncedVersion = t.Version;
        WakeOverlapping(c);
    }

    /// <summary>The nearest live body on the collider's object or above it.</summary>
    private Rigidbody2D? FindBody(Collider2D c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
            foreach (var comp in t.SceneObject.ComponentList)
                if (comp is Rigidbody2D rb && rb.World == this && rb.Body is not null) return rb;
        return null;
    }

    /// <summary>The collider's pose in its body's frame (position without the body's scale, and angle).</summary>
    private static void RelativePose(Collider2D c, Rigidbody2D rb, out Vector2 position, out float angle)
    {
        if (ReferenceEquals(c.SceneObject, rb.SceneObject))
        {
            position = Vector2.Zero;
            angle = 0f;
            return;
        }
        var bt = rb.Transform;
        float bodyAngle = AetherConvert.PlaneAngle(bt);
        var delta = c.Transform.Position.ToVector2() - bt.Position.ToVector2();
        position = AetherConvert.Rotate(delta, -bodyAngle);
        angle = WrapAngle(AetherConvert.PlaneAngle(c.Transform) - bodyAngle);
    }

    /// <summary>Wakes the dynamic bodies a new or moved shape lands on, so sleeping bodies notice it.</summary>
    private void WakeOverlapping(Collider2D c)
    {
        foreach (var f in c.Fixtures)
        {
            if (f.Body is not { Enabled: true } body) continue;
            body.GetTransform(out ATransform xf);
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                f.Shape.ComputeAABB(out AABB box, ref xf, child);
                QueryFixtures(wakeCallback ??= WakeFixture, ref box);
            }
        }
    }

    private QueryReportFixtureDelegate? wakeCallback;

    private static bool WakeFixture(Fixture f)
    {
        if (f.Body.BodyType == BodyType.Dynamic && !f.Body.Awake) f.Body.Awake = true;
        return true;
    }

    /// <summary>
    /// Moves the bodies and static colliders whose transforms were changed by code since the last sync,
    /// parents included: the transforms of registered bodies and colliders report to <see cref="moved"/>.
    /// </summary>
    private void SyncTransforms()
    {
        if (moved.Count == 0) return;
        foreach (var t in moved.Drain())
        {
            if (t.IsDestroyed) continue;
            foreach (var comp in t.SceneObject.ComponentList)
            {
                if (comp is Rigidbody2D rb && rb.World == this && rb.Body is not null && t.Version != rb.SyncedVersion)
                    SyncBodyFromTransform(rb);
            }
            foreach (var comp in t.SceneObject.ComponentList)
                if (comp is Collider2D c && c.World == this && !c.Dirty) SyncCollider(c);
        }
    }

    private void SyncCollider(Collider2D c)
    {
        if (c.Attached is { } rb && c.StaticBody is null)
        {
            // A transform changed by code may have been re-parented under another body.
            if (ReferenceEquals(c.SceneObject, rb.SceneObject)) { if (!ReferenceEquals(FindBody(c), rb)) MarkDirty(c); }
            else CheckAttachedCollider(c, rb);
            return;
        }
        var t = c.Transform;
        if (c.StaticBody is null || t.Version == c.SyncedVersion) return;
        if (FindBody(c) is not null)
        {
            MarkDirty(c);
            return;
        }
        var p = t.Position;
        var scale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        if (scale != c.BuiltScale)
        {
            MarkDirty(c);
            return;
        }
        Teleport(c.StaticBody, new Vector2(p.X, p.Y), AetherConvert.PlaneAngle(t));
        c.SyncedVersion = t.Version;
    }

    /// <summary>Layer and surface changes reach the fixtures before a step (queries read the layer themselves).</summary>
    private void CheckLayersAndMaterials()
    {
        foreach (var c in colliders)
        {
            if (c.Dirty) continue;
            if (c.SceneObject.Layer != c.BuiltLayer) MarkDirty(c);
            else if (!ReferenceEquals(c.CurrentMaterial, c.BuiltMaterial) || c.CurrentMaterialVersion != c.BuiltMaterialVersion) MaterialChanged(c);
        }
        Flush();
    }

    /// <summary>A collider on a child of its body: rebuilt when its pose in the body's frame or its scale changed.</summary>
    private void CheckAttachedCollider(Collider2D c, Rigidbody2D rb)
    {
        var t = c.Transform;
        if (t.Version == c.SyncedVersion) return;
        if (!ReferenceEquals(FindBody(c), rb))
        {
            MarkDirty(c);
            return;
        }
        RelativePose(c, rb, out var relative, out float angle);
        var scale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        if (Vector2.DistanceSquared(relative, c.BuiltRelativePosition) > PoseTolerance * PoseTolerance
            || MathF.Abs(WrapAngle(angle - c.BuiltRelativeAngle)) > PoseTolerance || scale != c.BuiltScale)
        {
            MarkDirty(c);
            return;
        }
        c.SyncedVersion = t.Version;
    }

    /// <summary>New surface values reach the fixtures and the contacts already touching them.</summary>
    public void MaterialChanged(Collider2D c)
    {
        c.ApplyMaterial();
        foreach (var f in c.Fixtures)
        {
            for (var edge = f.Body.ContactList; edge is not null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!ReferenceEquals(contact.FixtureA, f) && !ReferenceEquals(contact.FixtureB, f)) continue;
                contact.ResetFriction();
                contact.ResetRestitution();
            }
        }
    }

    private void SyncBodyFromTransform(Rigidbody2D rb)
    {
        var t = rb.Transform;
        var p = t.Position;
        var scale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        if (scale != rb.SyncedScale)
        {
            rb.SyncedScale = scale;
            foreach (var c in rb.Colliders) MarkDirty(c);
        }
        var body = rb.Body!;
        var target = new Vector2(p.X, p.Y);
        float angle = AetherConvert.PlaneAngle(t);
        float turn = WrapAngle(angle - WrapAngle(body.Rotation));
        if (Vector2.DistanceSquared(body.Position.ToNumerics(), target) > PoseTolerance * PoseTolerance || MathF.Abs(turn) > PoseTolerance)
            Teleport(body, target, body.Rotation + turn);
        rb.SyncedPosition = body.Position.ToNumerics();
        rb.SyncedAngle = body.Rotation;
        rb.SyncedVersion = t.Version;
    }

    /// <summary>Pushes the transform's pose to the body at once (after <see cref="Rigidbody2D.Position"/> is set).</summary>
    public void SyncNow(Rigidbody2D rb)
    {
        if (rb.Body is not null) SyncBodyFromTransform(rb);
    }

    private void Teleport(Body body, Vector2 position, float angle)
    {
        body.SetTransform(position.ToAether(), angle);
        if (body.BodyType != BodyType.Static) body.Awake = true;
        // A moved static or kinematic shape must wake what it now lies on.
        if (body.BodyType != BodyType.Dynamic)
            foreach (var f in body.FixtureList)
                if (f.Tag is Collider2D c) WakeOverlapping(c);
    }

    private void BeforeSolverStep(float dt)
    {
        var g = gravity;
        foreach (var rb in bodies)
        {
            var body = rb.Body!;
            rb.MovingThisStep = false;
            if (!body.Enabled) { rb.HasMovePosition = rb.HasMoveRotation = false; continue; }
            if (rb.HasMovePosition || rb.HasMoveRotation)
            {
                rb.MovingThisStep = true;
                rb.VelocityBeforeMove = body.LinearVelocity.ToNumerics();
                rb.AngularVelocityBeforeMove = body.AngularVelocity;
                if (rb.HasMovePosition) body.LinearVelocity = ((rb.MovePositionTarget - body.Position.ToNumerics()) / dt).ToAether();
                if (rb.HasMoveRotation)
                    body.AngularVelocity = WrapAngle(rb.MoveRotationTarget * Mathf.Deg2Rad - WrapAngle(body.Rotation)) / dt;
                body.Awake = true;
            }
            if (body.BodyType != BodyType.Dynamic) continue;
            // The solver applies the world's gravity once; other scales add the difference.
            if (rb.GravityScale != 1f && body.Awake)
                body.ApplyForce((g * ((rb.GravityScale - 1f) * body.Mass)).ToAether());
            rb.PositionBeforeStep = body.Position.ToNumerics();
            ZeroFrozenVelocity(rb, body);
        }
    }

    private static void ZeroFrozenVelocity(Rigidbody2D rb, Body body)
    {
        var c = rb.Constraints;
        if ((c & RigidbodyConstraints2D.FreezePosition) == 0) return;
        var v = body.LinearVelocity;
        if ((c & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
        if ((c & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
        body.LinearVelocity = v;
    }

    private void AfterSolverStep()
    {
        foreach (var rb in bodies)
        {
            var body = rb.Body!;
            if (!body.Enabled) continue;
            if (rb.MovingThisStep)
            {
                var p = rb.HasMovePosition ? rb.MovePositionTarget : body.Position.ToNumerics();
                float a = rb.HasMoveRotation ? rb.MoveRotationTarget * Mathf.Deg2Rad : body.Rotation;
                body.SetTransform(p.ToAether(), a);
                body.LinearVelocity = rb.VelocityBeforeMove.ToAether();
                body.AngularVelocity = rb.AngularVelocityBeforeMove;
                rb.HasMovePosition = rb.HasMoveRotation = false;
            }
            else if (body.BodyType == BodyType.Dynamic && (rb.Constraints & RigidbodyConstraints2D.FreezePosition) != 0)
            {
                var c = rb.Constraints;
                var p = body.Position;
                if ((c & RigidbodyConstraints2D.FreezePositionX) != 0) p.X = rb.PositionBeforeStep.X;
                if ((c & RigidbodyConstraints2D.FreezePositionY) != 0) p.Y = rb.PositionBeforeStep.Y;
                if (p != body.Position) body.SetTransform(p, body.Rotation);
                ZeroFrozenVelocity(rb, body);
            }
            if (body.BodyType != BodyType.Static) WriteBack(rb, body);
            if (body.BodyType == BodyType.Kinematic) kinematicScratch.Add(rb);
        }
    }

    /// <summary>Writes the body's pose to its transform when the step moved it; z and any tilt are kept.</summary>
    private static void WriteBack(Rigidbody2D rb, Body body)
    {
        var position = body.Position.ToNumerics();
        float angle = body.Rotation;
        if (position == rb.SyncedPosition && angle == rb.SyncedAngle) return;
        var t = rb.Transform;
        // The body's own move is no change to bring back to it; children it carries still report theirs.
        var log = t.ChangeLog;
        t.ChangeLog = null;
        if (position != rb.SyncedPosition) t.Position = new Vector3(position, t.Position.Z);
        if (angle != rb.SyncedAngle)
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle - rb.SyncedAngle) * t.Rotation;
        t.ChangeLog = log;
        // Reading the pose leaves the chain clean, so a later change of a parent bumps this version again.
        _ = t.Position;
        rb.SyncedPosition = position;
        rb.SyncedAngle = angle;
        rb.SyncedVersion = t.Version;
    }

    internal static float WrapAngle(float radians)
    {
        radians %= MathF.Tau;
        if (radians > MathF.PI) radians -= MathF.Tau;
        else if (radians < -MathF.PI) radians += MathF.Tau;
        return radians;
    }
}
