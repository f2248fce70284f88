using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Topolini;

public static partial class TopoliniTemplate
{
    /// <summary>The cheese's burst, a running mouse's sweat and a stunned one's stars.</summary>
    sealed record Particelle(string Nome, Sprite Sprite, bool Ciclo, Vector2 Vita, Vector2 Velocita, Vector2 Dimensione,
        float Emissione, int Massimo, float Raggio, int Ordine, ParticleSystemSimulationSpace Spazio);

    /// <summary>Waits to be played; each particle fades out over the second half of its life.</summary>
    static ParticleSystem Sistema(SceneObject genitore, Vector3 posizione, Particelle p)
    {
        var sistema = Figlio(genitore, p.Nome, posizione).AddComponent<ParticleSystem>();
        sistema.Main.Looping = p.Ciclo;
        sistema.Main.PlayOnAwake = false;
        sistema.Main.StartLifetime = new MinMaxCurve(p.Vita.X, p.Vita.Y);
        sistema.Main.StartSpeed = new MinMaxCurve(p.Velocita.X, p.Velocita.Y);
        sistema.Main.StartSize = new MinMaxCurve(p.Dimensione.X, p.Dimensione.Y);
        sistema.Main.SimulationSpace = p.Spazio;
        sistema.Main.MaxParticles = p.Massimo;
        sistema.Emission.RateOverTime = new MinMaxCurve(p.Emissione);
        sistema.Shape.ShapeType = ParticleSystemShapeType.Circle;
        sistema.Shape.Radius = p.Raggio;
        sistema.SortingOrder = p.Ordine;
        sistema.ColorOverLifetime.Enabled = true;
        sistema.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]);
        sistema.SharedMaterial = new Material(Shader.Default) { MainTexture = p.Sprite.Texture };
        return sistema;
    }

    /// <summary>A one-shot burst of crumbs in the taker's colour, over everything on the floor.</summary>
    static SceneObject Briciole(SceneObject radice)
    {
        var sistema = Sistema(radice, Vector3.Zero, new Particelle("Briciole", TopoliniArt.Crumb(), false,
            new(0.35f, 0.6f), new(3f, 6f), new(0.18f, 0.34f), 0f, 40, 0.3f, 60, ParticleSystemSimulationSpace.Local));
        sistema.Main.Duration = 0.5f;
        sistema.Emission.SetBursts(new ParticleBurst(0f, 24));
        return sistema.SceneObject;
    }

    /// <summary>Drops flicked off the mouse's head while it runs, left behind on the floor.</summary>
    static ParticleSystem Sudore(SceneObject topo) =>
        Sistema(topo, new Vector3(0f, 0.35f, 0f), new Particelle("Sudore", TopoliniArt.Sweat(), true,
            new(0.3f, 0.5f), new(1.2f, 2.2f), new(0.14f, 0.22f), 9f, 20, 0.15f, 12, ParticleSystemSimulationSpace.World));

    /// <summary>Stars turning over a stunned mouse's head.</summary>
    static ParticleSystem Stelline(SceneObject topo)
    {
        var sistema = Sistema(topo, new Vector3(0f, 0.2f, 0f), new Particelle("Stelline", TopoliniArt.StunStar(), true,
            new(0.7f, 0.9f), new(0.4f, 0.8f), new(0.3f, 0.42f), 7f, 16, 0.5f, 13, ParticleSystemSimulationSpace.Local));
        sistema.Main.StartRotation = new MinMaxCurve(0f, 360f);
        sistema.RotationOverLifetime.Enabled = true;
        sistema.RotationOverLifetime.AngularVelocity = new MinMaxCurve(180f);
        return sistema;
    }
}
