using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>The burst of a fish going out: puffs in its colour and a spray of little bubbles.</summary>
public static class SottacquaParticles
{
    /// <summary>Kept outside the fish, whose shrink would shrink the burst too; the fish moves it to itself before playing.</summary>
    public static ParticleSystem DeathBurst(Transform parent, Color colour)
    {
        var obj = new SceneObject("Death burst");
        obj.Transform.SetParent(parent, false);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = 40;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Main.StartColor = new Color(colour.r, colour.g, colour.b, 0.9f);
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.6f;
        system.Main.StartLifetime = new MinMaxCurve(0.5f, 0.9f);
        system.Main.StartSpeed = new MinMaxCurve(1.5f, 3.5f);
        system.Main.StartSize = new MinMaxCurve(0.2f, 0.55f);
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, 30));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.3f;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = SottacquaArt.Puff().Texture };
        system.SortingOrder = 60;
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(new Color(0.85f, 0.97f, 1f, 1f), 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 0.6f, 1f, 1.6f));
        return system;
    }
}
