using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Rane;

/// <summary>The pond's one-off bursts; sizes and speeds in world units. Each lives under the root and is moved where it plays.</summary>
public static class RaneParticles
{
    /// <summary>Drops thrown up and a foam ring where a frog went in.</summary>
    public static ParticleSystem Splash(Transform parent, string name)
    {
        var drops = Burst(name, parent, RaneArt.Drop(), 60, 22, new MinMaxCurve(2f, 5f), new MinMaxCurve(0.25f, 0.5f), 0.55f);
        var ring = Burst("Ring", drops.Transform, RaneArt.Ring(), 59, 2, new MinMaxCurve(0f, 0f), new MinMaxCurve(0.8f, 1.2f), 0.6f);
        ring.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 0.6f, 1f, 2.6f));
        return drops;
    }

    /// <summary>Golden sparkles where an insect was caught; a dragonfly's are more and larger.</summary>
    public static ParticleSystem Catch(Transform parent, string name, bool big) =>
        Burst(name, parent, RaneArt.Sparkle(), 65, big ? 26 : 12, big ? new MinMaxCurve(2.5f, 5f) : new MinMaxCurve(1.5f, 3f),
            big ? new MinMaxCurve(0.4f, 0.8f) : new MinMaxCurve(0.25f, 0.45f), 0.5f);

    static ParticleSystem Burst(string name, Transform parent, Sprite sprite, int order, int count, MinMaxCurve speed, MinMaxCurve size, float lifetime)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return OneShotBurst.Build(obj, sprite, order, new BurstLook(count, speed, size, lifetime) { MaxParticles = 60, EndSize = 0.3f });
    }
}
