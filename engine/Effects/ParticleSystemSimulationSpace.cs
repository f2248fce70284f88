namespace Velmora.Engine;

/// <summary>Where live particles are kept: moving with the system's transform, or left in the world where they were emitted.</summary>
public enum ParticleSystemSimulationSpace
{
    Local,
    World,
}
