using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Pool;

/// <summary>A pocket's burst: a puff of the ball's colour out of the hole, and a ring spreading from it, started together.</summary>
public static class PoolParticles
{
    const int OrdineBurst = 40;

    static readonly BurstLook puff = new(18, new MinMaxCurve(3f, 7f), new MinMaxCurve(0.5f, 1.1f), 0.6f) { Radius = 0.5f, EndSize = 0.3f };
    /// <summary>One still ring that grows to four times its size as it fades.</summary>
    static readonly BurstLook ring = new(1, 0f, 1.5f, 0.5f) { StartLifetime = 0.5f, Radius = 0f, Spin = 0f, EndSize = 4f };

    public static (ParticleSystem Goal, ParticleSystem Ring) Build(Transform pocket)
    {
        var goal = OneShotBurst.Build(SceneParts.Child("Goal burst", pocket), PoolArt.Puff(), OrdineBurst, puff);
        var spread = OneShotBurst.Build(SceneParts.Child("Ring burst", goal.Transform), PoolArt.BurstRing(), OrdineBurst, ring);
        return (goal, spread);
    }
}
