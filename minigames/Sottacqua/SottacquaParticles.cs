using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>The burst of a fish going out: puffs in its colour flung wide, fading as they grow.</summary>
public static class SottacquaParticles
{
    static readonly BurstLook deathLook = new(30, new MinMaxCurve(1.5f, 3.5f), new MinMaxCurve(0.2f, 0.55f), 0.9f)
    {
        MaxParticles = 40,
        Radius = 0.3f,
        EndSize = 1.6f,
    };

    /// <summary>Kept outside the fish, whose shrink would shrink the burst too; the fish moves it to itself before playing.</summary>
    public static ParticleSystem DeathBurst(Transform parent, Color colour)
    {
        var system = OneShotBurst.Build(SceneParts.Child("Death burst", parent), SottacquaArt.Puff(), 60, deathLook);
        system.Main.StartColor = new Color(colour.r, colour.g, colour.b, 0.9f);
        return system;
    }
}
