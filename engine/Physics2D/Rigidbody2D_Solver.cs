using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

public sealed partial class Rigidbody2D
{
    private PhysicsWorld2D? world;

    /// <summary>The solver's body while the component is live.</summary>
    internal Body? Body;

    internal readonly List<Collider2D> Colliders = new(1);

    internal PhysicsWorld2D? World => world;

    // The pose last exchanged with the transform, to tell its changes from the body's own moves.
    internal int SyncedVersion = int.MinValue;
    internal Vector2 SyncedScale;
    internal Vector2 SyncedPosition;
    internal float SyncedAngle;

    // A move asked for by MovePosition and MoveRotation, done in the next step.
    internal bool HasMovePosition;
    internal Vector2 MovePositionTarget;
    internal bool HasMoveRotation;
    internal float MoveRotationTarget;

    // The velocity and pose around a step, to undo what the move and the frozen axes do not allow.
    internal Vector2 VelocityBeforeMove;
    internal float AngularVelocityBeforeMove;
    internal bool MovingThisStep;
    internal Vector2 PositionBeforeStep;

    internal bool MovesInSimulation => bodyType != RigidbodyType2D.Static && simulated;

    internal void Register(PhysicsWorld2D w) => world = w;

    internal void Unregister() => world = null;

    /// <summary>Creates the solver body at the transform's pose with the held settings.</summary>
    internal void CreateBody(World solver)
    {
        var t = Transform;
        var p = t.Position;
        Body = solver.CreateBody(new Vector2(p.X, p.Y).ToAether(), AetherConvert.PlaneAngle(t), ToSolver(bodyType));
        Body.Tag = this;
        Body.LinearDamping = drag;
        Body.AngularDamping = angularDrag;
        Body.FixedRotation = FreezeRotation;
        Body.IsBullet = collisionDetectionMode == CollisionDetectionMode2D.Continuous;
        Body.Enabled = simulated;
        Body.LinearVelocity = velocity.ToAether();
        Body.AngularVelocity = angularVelocity * Mathf.Deg2Rad;
        SyncedPosition = Body.Position.ToNumerics();
        SyncedAngle = Body.Rotation;
        SyncedScale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        SyncedVersion = t.Version;
    }

    /// <summary>Spreads the body's mass over its fixtures' area, so the centre of mass and inertia follow the shapes.</summary>
    internal void ApplyMass()
    {
        if (Body is null || bodyType != RigidbodyType2D.Dynamic) return;
        float area = 0f;
        foreach (var f in Body.FixtureList)
        {
            f.Shape.Density = 1f;
            area += f.Shape.MassData.Area;
        }
        if (area > 1e-8f)
        {
            float density = mass / area;
            foreach (var f in Body.FixtureList) f.Shape.Density = density;
            Body.ResetMassData();
        }
        else
        {
            Body.ResetMassData();
            Body.Mass = mass;
        }
    }
}
