namespace Velmora.Engine;

/// <summary>How many particles a system makes: per second over its loop, per world unit it moves, and in bursts.</summary>
[Serializable]
public sealed class ParticleEmissionModule
{
    [Authored] private bool enabled = true;
    [Authored] private MinMaxCurve rateOverTime = 10f;
    [Authored] private MinMaxCurve rateOverDistance = 0f;
    [Authored] private List<ParticleBurst> bursts = new();

    /// <summary>Off makes no new particles (also no bursts); the live ones go on.</summary>
    public bool Enabled { get => enabled; set => enabled = value; }

    /// <summary>Particles per second, read over the loop's normalised time.</summary>
    public MinMaxCurve RateOverTime { get => rateOverTime; set => rateOverTime = value; }

    /// <summary>Particles per world unit the system's transform moves.</summary>
    public MinMaxCurve RateOverDistance { get => rateOverDistance; set => rateOverDistance = value; }

    public IReadOnlyList<ParticleBurst> Bursts => bursts;

    public int BurstCount => bursts.Count;

    public void SetBursts(params ParticleBurst[] value)
    {
        bursts.Clear();
        bursts.AddRange(value);
    }

    public void AddBurst(ParticleBurst burst) => bursts.Add(burst);
}
