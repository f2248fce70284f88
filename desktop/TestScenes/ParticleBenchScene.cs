using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The scene the bench times with <c>--particles N</c>: one system keeping N particles alive over the
/// whole view, each turning and stepping through a sprite sheet, drawn from one texture.
/// </summary>
internal static class ParticleBenchScene
{
    public const string Name = "Particle bench";

    public static void Register(GameHost host, int particles) => host.Scenes.Register(Name, _ => Build(particles));

    private static void Build(int particles)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 200f;
        camera.BackgroundColor = new Color(0.08f, 0.07f, 0.14f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        if (particles <= 0) return;

        var ps = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        ps.Main.MaxParticles = particles;
        ps.Main.StartLifetime = new MinMaxCurve(3f, 5f);
        ps.Main.StartSpeed = new MinMaxCurve(0.1f, 0.5f);
        ps.Main.StartSize = new MinMaxCurve(0.25f, 0.5f);
        ps.Main.StartRotation = new MinMaxCurve(0f, 360f);
        // More than the dying need, so the count stays at the cap.
        ps.Emission.RateOverTime = particles;
        ps.Shape.ShapeType = ParticleSystemShapeType.Box;
        ps.Shape.Scale = new Vector3(18f, 10f, 0f);
        ps.RotationOverLifetime.Enabled = true;
        ps.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-180f, 180f);
        var sheet = ps.TextureSheetAnimation;
        sheet.Enabled = true;
        sheet.NumTilesX = 4;
        sheet.NumTilesY = 2;
        sheet.Cycles = 2f;
        ps.SharedMaterial = new Material(Shader.Default) { MainTexture = FxTestArt.StarSheet() };
        // Full from the first timed frame.
        ps.Simulate(1f);
    }
}
