/*
 * Moves bodies through one step and keeps solid ones from passing into each other. The methods
 * hand data on through the bodies' solver fields and the contacts list, so they depend on this
 * order: IntegrateVelocities, FindContacts, SolveContacts, IntegratePositions, SeparateOverlaps.
 * Contacts last one step, while the pairs behind them persist so that enter, stay and exit can be
 * told apart. Contact impulses change linear velocity only and never make a body spin.
 */
using System.Numerics;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld3D
{
    /// <summary>
    /// Solving one contact disturbs others that share a body, so the whole list is repeated to let
    /// stacks converge.
    /// </summary>
    private const int VelocityIterations = 10;
    private const int SeparationIterations = 2;

    // Closing speeds below this (world units per second) do not bounce, so resting bodies settle.
    private const float BounceThreshold = 1f;

    // Overlap left in place (world units) so resting contacts stay found from step to step.
    private const float Slop = 0.005f;

    private const float SeparationFactor = 0.8f;

    // Solid shapes this close (world units) already count as touching, so a contact does not flicker off and on
    // while a body slides or rolls over an edge; the solver lets the gap close within the step and no faster.
    private const float ContactMargin = 0.01f;

    /// <summary>
    /// The dictionary finds a pair by key and the list fixes the order of reports. Both hold the
    /// same objects, so a pair must be added to or removed from both together.
    /// </summary>
    private readonly Dictionary<ColliderPairKey, ColliderPair3D> collisionPairs = new();
    private readonly List<ColliderPair3D> collisionOrder = new();
    private readonly Dictionary<ColliderPairKey, ColliderPair3D> triggerPairs = new();
    private readonly List<ColliderPair3D> triggerOrder = new();
    private readonly Stack<ColliderPair3D> pairPool = new();
    private readonly List<SolverContact3D> contacts = new();

    private void IntegrateVelocities(float dt)
    {
        foreach (var rb in bodies)
        {
            if (!rb.IsDynamic)
            {
                // Gives a kinematic body the speed that reaches its target in this step, so
                // contacts feel it coming: 0.1 units away with a step of 0.02 gives 5 units per
                // second. Without a MovePosition request it counts as standing still.
                rb.SolverVelocity = rb.HasMovePosition ? (rb.MovePositionTarget - rb.Transform.Position) / dt : Vector3.Zero;
                rb.StepStartVelocity = rb.SolverVelocity;
                rb.SolverAngularVelocity = Vector3.Zero;
                ClearPending(rb);
                continue;
            }
            var v = rb.Velocity;
            var w = rb.AngularVelocity;
            rb.StepStartVelocity = v;
            if (rb.UseGravity) v += Gravity * dt;
            v += rb.PendingAcceleration * dt + rb.PendingVelocityChange;
            w += rb.PendingAngularAcceleration * dt + rb.PendingAngularVelocityChange;
            ClearPending(rb);
            // Dividing cannot reverse the motion, however large the drag: drag 50 with a step of
            // 0.02 halves the speed.
            v /= 1f + dt * rb.Drag;
            w /= 1f + dt * rb.AngularDrag;
            float spin = w.Length();
            // Scales the whole vector, so the turning axis is kept while the speed is capped.
            if (spin > rb.MaxAngularVelocity && spin > 0f) w *= rb.MaxAngularVelocity / spin;
            // Freezing comes last, so neither gravity nor gathered pushes leak onto a locked axis.
            rb.SolverVelocity = rb.Freeze(v, RigidbodyConstraints.FreezePositionX);
            rb.SolverAngularVelocity = rb.Freeze(w, RigidbodyConstraints.FreezeRotationX);
        }
    }

    /// <summary>
    /// Pushes are used once; left in place they would act again next step. Kinematic bodies drop
    /// theirs too, so none wait for the body to become dynamic.
    /// </summary>
    private static void ClearPending(Rigidbody rb)
    {
        rb.PendingAcceleration = rb.PendingVelocityChange = Vector3.Zero;
        rb.PendingAngularAcceleration = rb.PendingAngularVelocityChange = Vector3.Zero;
    }

    /// <summary>Every pair of shapes is tested (the scenes hold few 3D colliders); solid pairs with a dynamic body get a contact.</summary>
    private void FindContacts(float dt)
    {
        contacts.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var boundsA = a.Shape.Bounds;
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                var ra = a.Attached;
                var rb = b.Attached;
                if (ra is null && rb is null) continue;
                // Colliders of one body move together, so they must not push each other apart.
                if (ra is not null && ReferenceEquals(ra, rb)) continue;
                if (!LayersCollide(a.SceneObject.Layer, b.SceneObject.Layer)) continue;
                if (!boundsA.Intersects(b.Shape.Bounds)) continue;
                bool trigger = a.IsTrigger || b.IsTrigger;
                if (!trigger && !(ra is { IsDynamic: true } || rb is { IsDynamic: true })) continue;
                // Solid shapes may come back with a negative depth, meaning a gap within the
                // margin; triggers must really touch.
                if (!Geometry3D.Contact(a.Shape, b.Shape, trigger ? 0f : ContactMargin, out var normal, out float depth, out var point)) continue;

                var key = ColliderPairKey.Of(a, b, out bool swapped);
                var pairs = trigger ? triggerPairs : collisionPairs;
                if (!pairs.TryGetValue(key, out var pair))
                {
                    pair = pairPool.Count > 0 ? pairPool.Pop() : new ColliderPair3D();
                    if (swapped) pair.Reset(b, a, key); else pair.Reset(a, b, key);
                    pairs.Add(key, pair);
                    (trigger ? triggerOrder : collisionOrder).Add(pair);
                }
                pair.Stamp = stepStamp;
                if (trigger) continue;

                // A pair keeps its colliders in key order, whatever the loop order, so a swapped
                // pair flips the normal to keep it pointing from A to B.
                if (swapped) normal = -normal;
                var first = pair.A;
                var second = pair.B;
                var bodyA = first.Attached;
                var bodyB = second.Attached;
                var va = bodyA?.SolverVelocity ?? Vector3.Zero;
                var vb = bodyB?.SolverVelocity ?? Vector3.Zero;
                pair.Normal = normal;
                pair.Point = point;
                pair.Depth = depth;
                // The bounce and the reported impact use the speeds from before this step's gravity and forces.
                var startRelative = (bodyB?.StepStartVelocity ?? Vector3.Zero) - (bodyA?.StepStartVelocity ?? Vector3.Zero);
                pair.RelativeVelocity = startRelative;
                pair.ImpulseOnB = Vector3.Zero;
                float closing = Vector3.Dot(startRelative, normal);
                float bounce = PhysicsMaterial.Combine(first.Bounciness, first.BounceCombine, second.Bounciness, second.BounceCombine);
                // The relative normal speed to aim for, negative while closing. A gap of 0.004
                // with a step of 0.02 allows -0.2, just enough to close it; touching at -4 with
                // bounce 0.5 asks for 2; touching at -0.5 asks for 0.
                float target = depth < 0f ? depth / dt : closing < -BounceThreshold ? -bounce * closing : 0f;
                contacts.Add(new SolverContact3D
                {
                    Pair = pair,
                    BodyA = bodyA,
                    BodyB = bodyB,
                    Normal = normal,
                    InverseMassA = bodyA is { IsDynamic: true } ? 1f / bodyA.Mass : 0f,
                    InverseMassB = bodyB is { IsDynamic: true } ? 1f / bodyB.Mass : 0f,
                    Friction = PhysicsMaterial.Combine(first.Friction, first.FrictionCombine, second.Friction, second.FrictionCombine),
                    TargetNormalSpeed = target,
                });
            }
        }
    }

    /// <summary>Sequential impulses at the bodies' centres: no closing speed (or the bounce's), friction within its cone.</summary>
    private void SolveContacts()
    {
        // Contacts are structs, so a ref into the list is needed for the running impulses to
        // survive between iterations. The list must not grow while the span is in use.
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(contacts);
        for (int iteration = 0; iteration < VelocityIterations; iteration++)
        {
            for (int k = 0; k < span.Length; k++)
            {
                ref var c = ref span[k];
                float inverseSum = c.InverseMassA + c.InverseMassB;
                if (inverseSum <= 0f) continue;
                var va = c.BodyA?.SolverVelocity ?? Vector3.Zero;
                var vb = c.BodyB?.SolverVelocity ?? Vector3.Zero;
                float closing = Vector3.Dot(vb - va, c.Normal);
                float lambda = -(closing - c.TargetNormalSpeed) / inverseSum;
                // The running total is clamped, not the single change, so a later pass can take
                // back an earlier push but the contact never pulls. With 3 applied and a change of
                // -5, the total becomes 0 and only -3 is applied.
                float total = Math.Max(c.NormalImpulse + lambda, 0f);
                lambda = total - c.NormalImpulse;
                c.NormalImpulse = total;
                var impulse = c.Normal * lambda;

                // The relative velocity as it will be after the normal impulse, so friction works
                // on up-to-date speeds.
                var relative = vb - va + impulse * inverseSum;
                var tangent = relative - c.Normal * Vector3.Dot(relative, c.Normal);
                var friction = Vector3.Zero;
                float slide = tangent.Length();
                if (slide > 1e-6f)
                {
                    // The total friction that would stop the slide, shortened to the friction
                    // coefficient times the normal impulse: 0.5 with an impulse of 4 allows at
                    // most 2.
                    var wanted = c.TangentImpulse - tangent / inverseSum;
                    float limit = c.Friction * c.NormalImpulse;
                    if (wanted.Length() > limit) wanted = Vector3.Normalize(wanted) * limit;
                    friction = wanted - c.TangentImpulse;
                    c.TangentImpulse = wanted;
                }
                var push = impulse + friction;
                // Freezing again discards the part of the push along locked axes.
                if (c.BodyA is { IsDynamic: true } a) a.SolverVelocity = a.Freeze(a.SolverVelocity - push * c.InverseMassA, RigidbodyConstraints.FreezePositionX);
                if (c.BodyB is { IsDynamic: true } b) b.SolverVelocity = b.Freeze(b.SolverVelocity + push * c.InverseMassB, RigidbodyConstraints.FreezePositionX);
                c.Pair.ImpulseOnB += push;
            }
        }
    }

    private void IntegratePositions(float dt)
    {
        foreach (var rb in bodies)
        {
            var t = rb.Transform;
            if (!rb.IsDynamic)
            {
                if (rb.HasMovePosition) t.Position = rb.MovePositionTarget;
                if (rb.HasMoveRotation) t.Rotation = rb.MoveRotationTarget;
                rb.HasMovePosition = rb.HasMoveRotation = false;
                continue;
            }
            // Move requests do not steer a dynamic body; they are dropped so they cannot fire if
            // it later turns kinematic.
            rb.HasMovePosition = rb.HasMoveRotation = false;
            var v = rb.SolverVelocity;
            var w = rb.SolverAngularVelocity;
            rb.SetVelocities(v, w);
            if (v != Vector3.Zero) t.Position += v * dt;
            // A zero vector has no axis to normalize, so a body that is not turning keeps its
            // rotation untouched.
            if (w != Vector3.Zero)
            {
                float angle = w.Length() * dt;
                // The step's turn multiplies from the left because angular velocity is about world
                // axes; normalizing stops rounding drift.
                t.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(w), angle) * t.Rotation);
            }
        }
    }

    /// <summary>Pushes overlapping solid shapes apart along their normals, by their share of inverse mass.</summary>
    private void SeparateOverlaps()
    {
        for (int iteration = 0; iteration < SeparationIterations; iteration++)
        {
            foreach (var c in contacts)
            {
                float inverseSum = c.InverseMassA + c.InverseMassB;
                if (inverseSum <= 0f) continue;
                var a = c.Pair.A;
                var b = c.Pair.B;
                // Shapes are rebuilt from the transforms because bodies have moved since the
                // contacts were found, and move again with each correction.
                if (!Geometry3D.Contact(a.WorldShape(), b.WorldShape(), 0f, out var normal, out float depth, out _)) continue;
                // An overlap of 0.105 gives a correction of 0.08, leaving 0.025 for the next pass.
                // Only positions change, so the push adds no velocity.
                float correction = (depth - Slop) * SeparationFactor;
                if (correction <= 0f) continue;
                var move = normal * (correction / inverseSum);
                if (c.BodyA is { IsDynamic: true } ba) ba.Transform.Position -= ba.Freeze(move * c.InverseMassA, RigidbodyConstraints.FreezePositionX);
                if (c.BodyB is { IsDynamic: true } bb) bb.Transform.Position += bb.Freeze(move * c.InverseMassB, RigidbodyConstraints.FreezePositionX);
            }
        }
    }
}
