/*
 * Keeps a particle system's live particles in a packed array and steps them frame by frame.
 * PlayOwn and StopOwn only change state; Advance does the work, moving the particles already alive
 * before emitting new ones, so a newborn is first aged on the following frame. Emission by time,
 * by bursts and by distance all ends in EmitOne, as does EmitAt, through which a dying particle of
 * one system spawns particles in another. The random generator is shared by every emission path
 * and must be seeded by EnsureRandom before it is drawn from.
 */
using System.Numerics;

namespace Velmora.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Slots 0 to count - 1 are live, oldest first; anything beyond is leftover data to be
    /// overwritten.
    /// </summary>
    private Particle[] particles = new Particle[16];
    private int count;
    private bool playing;
    private bool paused;
    private bool stopEmitting;
    private bool loopEnded;
    private float time;
    private float delayLeft;
    /// <summary>
    /// Fraction of a particle still owed by the rate, kept between frames so that low rates are not
    /// rounded away.
    /// </summary>
    private float rateCarry;
    private float distanceCarry;
    private Vector3 lastWorldPosition;
    private int[] burstCycles = Array.Empty<int>();
    private float[] burstNext = Array.Empty<float>();
    private ParticleRandom rng;
    private bool rngReady;
    private int plays;

    /// <summary>
    /// Resumes a paused run where it was, does nothing while one is still emitting, and otherwise
    /// begins a new run from time zero. Live particles from an earlier run are kept.
    /// </summary>
    private void PlayOwn()
    {
        if (paused)
        {
            paused = false;
            if (playing) return;
        }
        if (playing && !stopEmitting && !loopEnded) return;
        plays++;
        rngReady = false;
        EnsureRandom();
        playing = true;
        stopEmitting = false;
        loopEnded = false;
        time = 0f;
        delayLeft = main.StartDelay;
        rateCarry = 0f;
        distanceCarry = 0f;
        lastWorldPosition = Transform.Position;
        ResetBursts();
    }

    /// <summary>
    /// With particles still alive, playing stays true so they can finish; Advance clears it once
    /// the last one is gone.
    /// </summary>
    private void StopOwn(ParticleSystemStopBehavior behavior)
    {
        stopEmitting = true;
        if (behavior == ParticleSystemStopBehavior.StopEmittingAndClear) count = 0;
        if (count == 0) playing = false;
    }

    private void EnsureRandom()
    {
        if (rngReady) return;
        // A non-zero randomSeed repeats the same sequence on every play; zero mixes the system's
        // serial with its play count instead.
        uint seed = randomSeed != 0 ? randomSeed : (uint)(Serial * 2654435761L) ^ (uint)plays * 0x85EBCA6Bu;
        rng = new ParticleRandom(seed);
        rngReady = true;
    }

    private void ResetBursts()
    {
        int n = emission.BurstCount;
        if (burstCycles.Length != n)
        {
            burstCycles = new int[n];
            burstNext = new float[n];
        }
        for (int i = 0; i < n; i++)
        {
            burstCycles[i] = 0;
            burstNext[i] = emission.Bursts[i].Time;
        }
    }

    /// <summary>One frame: live particles age and move, then new ones are emitted.</summary>
    internal void Advance(float dt)
    {
        if (paused || dt <= 0f) return;
        // A system that is not playing still runs while it holds particles, which EmitAt may have
        // given it.
        if (!playing && count == 0) return;
        dt *= main.SimulationSpeed;
        var worldPosition = Transform.Position;
        MoveParticles(dt);
        if (playing && !stopEmitting && !loopEnded)
        {
            float emitTime = dt;
            if (delayLeft > 0f)
            {
                delayLeft -= dt;
                // The part of the frame left after the delay runs out is still emitted: a delay of
                // 0.05 with a step of 0.08 leaves 0.03.
                emitTime = delayLeft > 0f ? 0f : -delayLeft;
                if (delayLeft <= 0f) delayLeft = 0f;
            }
            if (emitTime > 0f) EmitOverTime(emitTime);
            if (emission.Enabled)
            {
                float moved = Vector3.Distance(worldPosition, lastWorldPosition);
                distanceCarry += emission.RateOverDistance.Evaluate(time / main.Duration, rng.Next()) * moved;
                int n = (int)distanceCarry;
                distanceCarry -= n;
                if (n > 0) EmitMany(n);
            }
        }
        lastWorldPosition = worldPosition;
        if (playing && (stopEmitting || loopEnded) && count == 0) playing = false;
    }

    /// <summary>
    /// Survivors are copied down over the dead in the same pass. kept never exceeds i, so no unread
    /// particle is overwritten and their order holds.
    /// </summary>
    private void MoveParticles(float dt)
    {
        if (count == 0) return;
        bool local = main.SimulationSpace == ParticleSystemSimulationSpace.Local;
        var gravity = Physics.GravityOrDefault * main.GravityModifier;
        if (local) gravity = Transform.InverseTransformVector(gravity);
        var extra = velocityOverLifetime.Enabled;
        bool turning = rotationOverLifetime.Enabled;
        bool colliding = collision.Enabled;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.StartLifetime)
            {
                Died(p);
                continue;
            }
            float t = p.NormalizedAge;
            p.Velocity += gravity * dt;
            // The module's velocity goes into this copy only; stored in the particle, it would add
            // up frame after frame.
            var v = p.Velocity;
            if (extra)
            {
                var add = new Vector3(
                    velocityOverLifetime.X.Evaluate(t, p.Random),
                    velocityOverLifetime.Y.Evaluate(t, p.Random),
                    velocityOverLifetime.Z.Evaluate(t, p.Random));
                bool addLocal = velocityOverLifetime.Space == ParticleSystemSimulationSpace.Local;
                if (addLocal && !local) add = Transform.TransformDirection(add);
                else if (!addLocal && local) add = Transform.InverseTransformVector(add);
                v += add;
            }
            var from = p.Position;
            p.Position += v * dt;
            if (turning) p.AngularVelocity = rotationOverLifetime.AngularVelocity.Evaluate(t, p.Random);
            p.Rotation += p.AngularVelocity * dt;
            // A hit can add to the age through its lifetime loss, so the lifetime is checked again
            // here.
            if (colliding && Collide(ref p, from) && p.Age >= p.StartLifetime)
            {
                Died(p);
                continue;
            }
            // Worked out from the starting size each frame, so the curve's factor does not
            // compound.
            p.Size = p.StartSize * (sizeOverLifetime.Enabled ? sizeOverLifetime.Size.Evaluate(t, p.Random) : 1f);
            p.Color = colorOverLifetime.Enabled ? p.StartColor * colorOverLifetime.Color.Evaluate(t, p.Random) : p.StartColor;
            particles[kept++] = p;
        }
        count = kept;
    }

    /// <summary>Rate and bursts over the emission time, loop by loop.</summary>
    private void EmitOverTime(float emitTime)
    {
        float duration = main.Duration;
        float left = emitTime;
        while (left > 0f && !loopEnded)
        {
            // Steps stop at the end of the loop. With a duration of 5, a time of 4.9 and 0.3 to
            // emit, a looping system takes 0.1, wraps to 0, then takes 0.2.
            float step = Math.Min(left, duration - time);
            float from = time, to = time + step;
            if (emission.Enabled)
            {
                // At a steady rate of 10 and steps of 0.016 the carry grows by 0.16; the seventh
                // step reaches 1.12, emits one and keeps 0.12.
                rateCarry += emission.RateOverTime.Evaluate(from / duration, rng.Next()) * step;
                int n = (int)rateCarry;
                rateCarry -= n;
                if (n > 0) EmitMany(n);
                EmitBursts(to);
            }
            time = to;
            left -= step;
            if (time >= duration - 1e-6f)
            {
                if (main.Looping)
                {
                    time = 0f;
                    ResetBursts();
                }
                else
                {
                    time = duration;
                    loopEnded = true;
                }
            }
            // A zero step takes nothing off left, so without this exit a looping system could spin
            // forever.
            if (step <= 0f) break;
        }
    }

    /// <summary>
    /// Fires each burst due by upTo, catching up on several in one step: from time 1 with interval
    /// 0.25, an upTo of 1.3 fires at 1 and 1.25. A cycle counts even when its probability roll
    /// fails, and the minimum interval keeps the loop moving forward.
    /// </summary>
    private void EmitBursts(float upTo)
    {
        if (burstCycles.Length != emission.BurstCount) ResetBursts();
        for (int i = 0; i < burstCycles.Length; i++)
        {
            var burst = emission.Bursts[i];
            while (burstNext[i] <= upTo + 1e-6f && (burst.Cycles <= 0 || burstCycles[i] < burst.Cycles) && burstNext[i] < main.Duration + 1e-6f)
            {
                if (burst.Probability >= 1f || rng.Next() < burst.Probability) EmitMany(burst.Count);
                burstCycles[i]++;
                burstNext[i] += Math.Max(burst.Interval, 1e-3f);
            }
        }
    }

    private void EmitMany(int n)
    {
        var frame = EmissionFrame();
        for (int i = 0; i < n; i++) EmitOne(frame);
    }

    /// <summary>
    /// Local particles are stored in the system's own axes, so their frame is the identity.
    /// </summary>
    private Matrix4x4 EmissionFrame() => main.SimulationSpace == ParticleSystemSimulationSpace.World ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;

    /// <summary>Emits <paramref name="n"/> particles from this system's shape moved to a world point, as a sub-emitter does.</summary>
    internal void EmitAt(Vector3 worldPoint, int n)
    {
        // A system used only as a sub-emitter may never have been played, so its generator may not
        // be seeded yet.
        EnsureRandom();
        var frame = main.SimulationSpace == ParticleSystemSimulationSpace.World
            ? Transform.LocalToWorldMatrix with { Translation = worldPoint }
            : Matrix4x4.CreateTranslation(Transform.InverseTransformPoint(worldPoint));
        for (int i = 0; i < n; i++) EmitOne(frame);
    }

    /// <summary>
    /// Runs while MoveParticles is compacting the array, so the system skips itself as a target:
    /// particles appended then would be lost when count is reset.
    /// </summary>
    private void Died(in Particle p)
    {
        if (!subEmitters.FiresOnDeath) return;
        var at = GetWorldPosition(p);
        foreach (var sub in subEmitters.Death)
            if (sub.System is { IsActiveAndEnabled: true } system && !ReferenceEquals(system, this) && sub.EmitCount > 0)
                system.EmitAt(at, sub.EmitCount);
    }

    private void EmitOne(in Matrix4x4 frame)
    {
        if (count >= main.MaxParticles) return;
        // Doubles up to the particle limit: a full 16 becomes 32, or 20 when the limit is 20.
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(Math.Max(16, count * 2), Math.Max(16, main.MaxParticles)));
        // Start values are read at the system's place in its loop, not at a particle's age.
        float t = time / main.Duration;
        shape.Sample(ref rng, out var point, out var direction);
        point = Vector3.Transform(point, frame);
        if (main.SimulationSpace == ParticleSystemSimulationSpace.World) direction = Transform.TransformDirection(direction);
        float size = main.StartSize.Evaluate(t, rng.Next());
        var color = main.StartColor.Evaluate(t, rng.Next());
        // Each draw advances the shared generator, so reordering these lines changes what a fixed
        // seed produces. Random is drawn last, which is why the first size and colour use 0.5
        // until the next move.
        particles[count++] = new Particle
        {
            Position = point,
            Velocity = direction * main.StartSpeed.Evaluate(t, rng.Next()),
            Rotation = main.StartRotation.Evaluate(t, rng.Next()),
            StartSize = size,
            Size = size * (sizeOverLifetime.Enabled ? sizeOverLifetime.Size.Evaluate(0f, 0.5f) : 1f),
            StartColor = color,
            Color = colorOverLifetime.Enabled ? color * colorOverLifetime.Color.Evaluate(0f, 0.5f) : color,
            StartLifetime = Math.Max(1e-4f, main.StartLifetime.Evaluate(t, rng.Next())),
            Random = rng.Next(),
        };
        // Set after the particle is stored because the curve needs its Random value.
        ref var born = ref particles[count - 1];
        if (rotationOverLifetime.Enabled) born.AngularVelocity = rotationOverLifetime.AngularVelocity.Evaluate(0f, born.Random);
    }
}
