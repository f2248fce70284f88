using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Pittura;

/// <summary>A roller's effects: the sparks of the speed power-up and the paint burst of the bomb.</summary>
public static class PitturaParticles
{
    /// <summary>Sparks streaming off the roller while the speed power-up lasts; the game's camera sees them, the painting does not.</summary>
    public static ParticleSystem Speed(Transform roller)
    {
        var system = Build(roller, "Speed sparks", PitturaArt.Glint(), 40, 30);
        system.Main.Looping = true;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 1f;
        system.Main.StartColor = new Color(1f, 0.95f, 0.6f, 1f);
        system.Main.StartLifetime = new MinMaxCurve(0.25f, 0.45f);
        system.Main.StartSpeed = new MinMaxCurve(0.3f, 1f);
        system.Main.StartSize = new MinMaxCurve(0.15f, 0.3f);
        system.Emission.RateOverTime = 40f;
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.4f;
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        return system;
    }

    /// <summary>
    /// The bomb: blobs of the seat's paint flung out all round, on the painting's layer and opaque to the
    /// end, so each leaves a full-coloured streak as it flies and shrinks.
    /// </summary>
    public static ParticleSystem Bomb(Transform roller, Color paint, int paintLayer)
    {
        var system = Build(roller, "Paint bomb", PitturaArt.Blob(), PitturaTemplate.GocceBomba, 30);
        system.SceneObject.Layer = paintLayer;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.5f;
        system.Main.StartColor = paint;
        system.Main.StartLifetime = new MinMaxCurve(0.35f, 0.6f);
        system.Main.StartSpeed = new MinMaxCurve(2.5f, 6f);
        system.Main.StartSize = new MinMaxCurve(0.45f, 0.8f);
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, PitturaTemplate.GocceBomba));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.3f;
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, 0.45f));
        return system;
    }

    static ParticleSystem Build(Transform roller, string name, Sprite sprite, int max, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(roller, false);
        obj.Transform.LocalPosition = Vector3.Zero;
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = max;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = order;
        return system;
    }
}
