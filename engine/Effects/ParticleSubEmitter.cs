namespace Velmora.Engine;

/// <summary>A system that bursts where a particle of its parent system dies.</summary>
public struct ParticleSubEmitter
{
    [Authored] private ParticleSystem? system;
    [Authored] private int emitCount;

    public ParticleSubEmitter(ParticleSystem system, int emitCount)
    {
        this.system = system;
        this.emitCount = Math.Max(0, emitCount);
    }

    public readonly ParticleSystem? System => system;

    /// <summary>Particles the system emits at each death.</summary>
    public readonly int EmitCount => emitCount;
}
