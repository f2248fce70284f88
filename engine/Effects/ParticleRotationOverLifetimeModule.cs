namespace Velmora.Engine;

/// <summary>Turns each particle at an angular velocity read over its normalised age, in degrees per second.</summary>
[Serializable]
public sealed class ParticleRotationOverLifetimeModule
{
    [Authored] private bool enabled;
    [Authored] private MinMaxCurve angularVelocity = 45f;

    public bool Enabled { get => enabled; set => enabled = value; }

    public MinMaxCurve AngularVelocity { get => angularVelocity; set => angularVelocity = value; }
}
