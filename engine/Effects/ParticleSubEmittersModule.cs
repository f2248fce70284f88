namespace Velmora.Engine;

/// <summary>
/// Other systems that each emit a few particles at the place where a particle of this system dies
/// (its life over, or used up by collisions), through that system's own shape and start values.
/// </summary>
[Serializable]
public sealed class ParticleSubEmittersModule
{
    [Authored] private bool enabled;
    [Authored] private List<ParticleSubEmitter> death = new();

    public bool Enabled { get => enabled; set => enabled = value; }

    public IReadOnlyList<ParticleSubEmitter> Death => death;

    public void AddDeath(ParticleSystem system, int emitCount)
    {
        ArgumentNullException.ThrowIfNull(system);
        death.Add(new ParticleSubEmitter(system, emitCount));
    }

    public void ClearDeath() => death.Clear();

    internal bool FiresOnDeath => enabled && death.Count > 0;
}
