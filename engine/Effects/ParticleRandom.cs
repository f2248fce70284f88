namespace Velmora.Engine;

/// <summary>A particle system's own generator, so effects never move the game's global random sequence.</summary>
internal struct ParticleRandom
{
    private uint state;

    public ParticleRandom(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
