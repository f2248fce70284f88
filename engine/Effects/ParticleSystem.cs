using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Emits and moves particles on the CPU each frame after LateUpdate's game code (in its own LateUpdate),
/// by scaled frame time unless the main module says real time. Headless it works the same; the program
/// draws <see cref="Particles"/>. Controls act on this system and, unless told otherwise, on the systems of
/// its active children. The system draws sorted like sprites (sorting layer, then order).
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    [Authored] private ParticleMainModule main = new();
    [Authored] private ParticleEmissionModule emission = new();
    [Authored] private ParticleShapeModule shape = new();
    [Authored] private ParticleColorOverLifetimeModule colorOverLifetime = new();
    [Authored] private ParticleSizeOverLifetimeModule sizeOverLifetime = new();
    [Authored] private ParticleVelocityOverLifetimeModule velocityOverLifetime = new();
    [Authored] private ParticleRotationOverLifetimeModule rotationOverLifetime = new();
    [Authored] private ParticleTextureSheetAnimationModule textureSheetAnimation = new();
    [Authored] private ParticleSubEmittersModule subEmitters = new();
    [Authored] private ParticleCollisionModule collision = new();
    [Authored] private uint randomSeed;

    public ParticleMainModule Main => main;

    public ParticleEmissionModule Emission => emission;

    public ParticleShapeModule Shape => shape;

    public ParticleColorOverLifetimeModule ColorOverLifetime => colorOverLifetime;

    public ParticleSizeOverLifetimeModule SizeOverLifetime => sizeOverLifetime;

    public ParticleVelocityOverLifetimeModule VelocityOverLifetime => velocityOverLifetime;

    public ParticleRotationOverLifetimeModule RotationOverLifetime => rotationOverLifetime;

    public ParticleTextureSheetAnimationModule TextureSheetAnimation => textureSheetAnimation;

    public ParticleSubEmittersModule SubEmitters => subEmitters;

    public ParticleCollisionModule Collision => collision;

    /// <summary>Seed of the system's own random draws; 0 picks one from the system's identity. Setting it restarts the draws.</summary>
    public uint RandomSeed
    {
        get => randomSeed;
        set
        {
            randomSeed = value;
            rngReady = false;
        }
    }

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public int ParticleCount => count;

    /// <summary>Seconds into the current loop.</summary>
    public float Time => time;

    /// <summary>Playing and not paused: emitting, or waiting for its live particles to end after a stop.</summary>
    public bool IsPlaying => playing && !paused;

    public bool IsPaused => paused;

    public bool IsStopped => !playing && !paused;

    /// <summary>Making new particles now (or about to, after its start delay).</summary>
    public bool IsEmitting => playing && !paused && !stopEmitting && !loopEnded;

    /// <summary>Emitting or with live particles, here or (by default) in a child system.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren))
            if (ps.IsEmitting || ps.count > 0 || ps.paused && ps.playing) return true;
        return false;
    }

    /// <summary>Starts from the beginning (or resumes a paused system).</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps.PlayOwn();
    }

    /// <summary>Stops emitting; the live particles finish their lives unless the behaviour clears them.</summary>
    public void Stop(bool withChildren = true, ParticleSystemStopBehavior behavior = ParticleSystemStopBehavior.StopEmitting)
    {
        foreach (var ps in Systems(withChildren)) ps.StopOwn(behavior);
    }

    /// <summary>Freezes the system and its particles where they are; <see cref="Play"/> resumes.</summary>
    public void Pause(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren))
            if (ps.playing || ps.count > 0) ps.paused = true;
    }

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps.count = 0;
    }

    /// <summary>Emits particles now, whether or not the system plays.</summary>
    public void Emit(int particleCount)
    {
        EnsureRandom();
        var frame = EmissionFrame();
        for (int i = 0; i < particleCount; i++) EmitOne(frame);
    }

    /// <summary>Advances by <paramref name="seconds"/> at once (from the start when <paramref name="restart"/>), in steps of at most 0.02 s.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true)
    {
        foreach (var ps in Systems(withChildren))
        {
            if (restart)
            {
                ps.count = 0;
                ps.playing = false;
                ps.paused = false;
                ps.PlayOwn();
            }
            float left = seconds;
            while (left > 1e-7f)
            {
                float step = Math.Min(left, 0.02f);
                ps.Advance(step);
                left -= step;
            }
        }
    }

    /// <summary>Where a particle is in the world, whatever the simulation space.</summary>
    public Vector3 GetWorldPosition(in Particle particle)
        => main.SimulationSpace == ParticleSystemSimulationSpace.Local ? Transform.TransformPoint(particle.Position) : particle.Position;

    public override Bounds Bounds
    {
        get
        {
            if (count == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var b = new Bounds(GetWorldPosition(particles[0]), Vector3.Zero);
            for (int i = 0; i < count; i++)
            {
                var p = GetWorldPosition(particles[i]);
                float half = particles[i].Size / 2f;
                b.Encapsulate(p - new Vector3(half));
                b.Encapsulate(p + new Vector3(half));
            }
            return b;
        }
    }

    protected override void OnEnable()
    {
        if (main.PlayOnAwake) PlayOwn();
    }

    protected override void OnDisable()
    {
        StopOwn(ParticleSystemStopBehavior.StopEmittingAndClear);
        paused = false;
    }

    protected override void LateUpdate() => Advance(main.UseUnscaledTime ? Velmora.Engine.Time.UnscaledDeltaTime : Velmora.Engine.Time.DeltaTime);

    private IEnumerable<ParticleSystem> Systems(bool withChildren)
    {
        if (!withChildren || SceneObject is null) return new[] { this };
        var all = GetComponentsInChildren<ParticleSystem>();
        return all.Length > 0 ? all : new[] { this };
    }
}
