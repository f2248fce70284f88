using System.Numerics;

namespace Velmora.Engine;

public sealed partial class ParticleSystem
{
    // Kept off the surface after a hit, beyond the physics polygons' own skin of 0.01, so the next sweep
    // does not start inside the collider and bounce back into it.
    private const float CollisionSkin = 0.012f;

    /// <summary>Sweeps a particle from <paramref name="from"/> to where it now is; true when it hit something.</summary>
    private bool Collide(ref Particle p, Vector3 from)
    {
        bool local = main.SimulationSpace == ParticleSystemSimulationSpace.Local;
        var start = local ? Transform.TransformPoint(from) : from;
        var end = local ? Transform.TransformPoint(p.Position) : p.Position;
        var move = new Vector2(end.X - start.X, end.Y - start.Y);
        float distance = move.Length();
        if (distance < 1e-6f) return false;
        float radius = p.Size * 0.5f * collision.RadiusScale;
        var hit = SweepParticle(new Vector2(start.X, start.Y), radius, move / distance, distance, collision.CollidesWith);
        if (hit.Collider is null) return false;

        var velocity = local ? Transform.TransformVector(p.Velocity) : p.Velocity;
        var normal = hit.Normal;
        float into = velocity.X * normal.X + velocity.Y * normal.Y;
        // Touching while already leaving the surface: let it go.
        if (into >= 0f) return false;
        var flat = new Vector2(velocity.X, velocity.Y) - normal * into;
        var bounced = (flat - normal * (into * collision.Bounce)) * (1f - collision.Dampen);
        var stop = hit.Centroid + normal * CollisionSkin;
        var worldVelocity = new Vector3(bounced, velocity.Z);
        var worldPosition = new Vector3(stop, end.Z);
        p.Velocity = local ? Transform.InverseTransformVector(worldVelocity) : worldVelocity;
        p.Position = local ? Transform.InverseTransformPoint(worldPosition) : worldPosition;
        p.Age += collision.LifetimeLoss * p.StartLifetime;
        return true;
    }

    /// <summary>
    /// The one place particles ask the 2D physics world for what lies in their way. Trigger zones are areas,
    /// not surfaces, so particles fly through them whatever the global query setting.
    /// </summary>
    private static RaycastHit2D SweepParticle(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask)
    {
        var filter = new QueryFilter2D { LayerMask = layerMask, HitTriggers = false };
        return radius > 0f
            ? Physics2D.CircleCast(origin, radius, direction, distance, filter)
            : Physics2D.Raycast(origin, direction, distance, filter);
    }
}
