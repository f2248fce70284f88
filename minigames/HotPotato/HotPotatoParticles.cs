using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.HotPotato;

/// <summary>The burst where a potato is lost: crumbs flung out over a puff of dust. Sizes and speeds in world units.</summary>
public static class HotPotatoParticles
{
    public static ParticleSystem FallBurst(Transform parent)
    {
        var obj = new SceneObject("Potato fall");
        obj.Transform.SetParent(parent, false);
        var crumbs = Burst(obj, HotPotatoArt.Crumb(), 60, 22, new MinMaxCurve(2f, 5f), new MinMaxCurve(0.12f, 0.3f));
        var dust = new SceneObject("Dust");
        dust.Transform.SetParent(obj.Transform, false);
        Burst(dust, HotPotatoArt.Puff(), 55, 10, new MinMaxCurve(0.6f, 1.6f), new MinMaxCurve(0.6f, 1.2f));
        return crumbs;
    }

    /// <summary>Both parts fly out at once and stay solid half their life, then fade.</summary>
    static ParticleSystem Burst(SceneObject obj, Sprite sprite, int order, int count, MinMaxCurve speed, MinMaxCurve size)
        => OneShotBurst.Build(obj, sprite, order, new BurstLook(count, speed, size, 0.7f)
        {
            MaxParticles = 40, StartLifetime = new MinMaxCurve(0.45f, 0.8f), Spin = 360f, Radius = 0.2f, HoldOpaque = true,
        });
}
