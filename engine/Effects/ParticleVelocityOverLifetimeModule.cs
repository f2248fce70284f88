namespace Velmora.Engine;

/// <summary>Adds a velocity read over each particle's normalised age, along the system's axes (local) or the world's.</summary>
[Serializable]
public sealed class ParticleVelocityOverLifetimeModule
{
    [Authored] private bool enabled;
    [Authored] private MinMaxCurve x = 0f;
    [Authored] private MinMaxCurve y = 0f;
    [Authored] private MinMaxCurve z = 0f;
    [Authored] private ParticleSystemSimulationSpace space = ParticleSystemSimulationSpace.Local;

    public bool Enabled { get => enabled; set => enabled = value; }

    public MinMaxCurve X { get => x; set => x = value; }

    public MinMaxCurve Y { get => y; set => y = value; }

    public MinMaxCurve Z { get => z; set => z = value; }

    public ParticleSystemSimulationSpace Space { get => space; set => space = value; }
}
