namespace Velmora.Engine;

/// <summary>Multiplies each particle's start colour by a colour read over its normalised age.</summary>
[Serializable]
public sealed class ParticleColorOverLifetimeModule
{
    [Authored] private bool enabled;
    [Authored] private MinMaxGradient color = new(new Gradient());

    public bool Enabled { get => enabled; set => enabled = value; }

    public MinMaxGradient Color { get => color; set => color = value; }
}
