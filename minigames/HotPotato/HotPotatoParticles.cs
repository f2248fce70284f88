using Velmora.Engine;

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

    static ParticleSystem Burst(SceneObject obj, Sprite sprite, int order, int count, MinMaxCurve speed, MinMaxCurve size)
    {
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = 40;
        system.Main.StartColor = Color.white;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.7f;
        system.Main.StartLifetime = new MinMaxCurve(0.45f, 0.8f);
        system.Main.StartSpeed = speed;
        system.Main.StartSize = size;
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, count));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.2f;
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, 0.4f));
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = order;
        return system;
    }
}
