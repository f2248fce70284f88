namespace Velmora.Engine;

/// <summary>A particle system's timing and the start values of each new particle. Times in seconds, angles in degrees.</summary>
[Serializable]
public sealed class ParticleMainModule
{
    [Authored] private float duration = 5f;
    [Authored] private bool looping = true;
    [Authored] private float startDelay;
    [Authored] private MinMaxCurve startLifetime = 5f;
    [Authored] private MinMaxCurve startSpeed = 5f;
    [Authored] private MinMaxCurve startSize = 1f;
    [Authored] private MinMaxCurve startRotation = 0f;
    [Authored] private MinMaxGradient startColor = Color.white;
    [Authored] private float gravityModifier;
    [Authored] private ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    [Authored] private float simulationSpeed = 1f;
    [Authored] private bool useUnscaledTime;
    [Authored] private int maxParticles = 1000;
    [Authored] private bool playOnAwake = true;

    /// <summary>Length of one loop of emission.</summary>
    public float Duration { get => duration; set => duration = Math.Max(0.05f, value); }

    public bool Looping { get => looping; set => looping = value; }

    /// <summary>Wait after Play before the first emission.</summary>
    public float StartDelay { get => startDelay; set => startDelay = Math.Max(0f, value); }

    public MinMaxCurve StartLifetime { get => startLifetime; set => startLifetime = value; }

    /// <summary>World units per second along the shape's direction.</summary>
    public MinMaxCurve StartSpeed { get => startSpeed; set => startSpeed = value; }

    public MinMaxCurve StartSize { get => startSize; set => startSize = value; }

    public MinMaxCurve StartRotation { get => startRotation; set => startRotation = value; }

    public MinMaxGradient StartColor { get => startColor; set => startColor = value; }

    /// <summary>Factor on the 3D world's gravity; 0 floats.</summary>
    public float GravityModifier { get => gravityModifier; set => gravityModifier = value; }

    public ParticleSystemSimulationSpace SimulationSpace { get => simulationSpace; set => simulationSpace = value; }

    /// <summary>Factor on the time the system advances by.</summary>
    public float SimulationSpeed { get => simulationSpeed; set => simulationSpeed = Math.Max(0f, value); }

    /// <summary>Advance with real time, so the effect goes on while the time scale is 0.</summary>
    public bool UseUnscaledTime { get => useUnscaledTime; set => useUnscaledTime = value; }

    /// <summary>Emission stops while this many particles live.</summary>
    public int MaxParticles { get => maxParticles; set => maxParticles = Math.Max(0, value); }

    /// <summary>Start playing each time the object becomes active.</summary>
    public bool PlayOnAwake { get => playOnAwake; set => playOnAwake = value; }
}
