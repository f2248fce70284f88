namespace Velmora.Engine;

/// <summary>
/// Particles emitted all at once at a time (seconds into each loop of the system), repeated
/// <see cref="Cycles"/> times (0 = every <see cref="Interval"/> until the loop ends), each time with
/// chance <see cref="Probability"/>.
/// </summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.01f, float Probability = 1f);
