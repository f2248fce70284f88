/*
 * Builds the duel's one-shot particle systems, each under the parent passed in. The public
 * factories share one path: New makes the child object and its component, Burst sets up a single
 * volley from a circle, and Fade shapes alpha and size over each particle's life. Settings that
 * differ, such as the circle's radius, are made after Burst. The caller keeps the returned system
 * and plays it when the moment comes.
 */
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Duell;

/// <summary>The duel's particle systems over the table's middle; sizes and speeds in world units. None plays on its own.</summary>
public static class DuellParticles
{
    const int Order = 60;

    /// <summary>The cut's flash: one big soft glow in the cutter's colour.</summary>
    public static ParticleSystem CutFlash(Transform parent)
    {
        var system = New("Cut flash", parent, DuellArt.Glow(), Order, 4);
        Burst(system, 1, 0.25f, new MinMaxCurve(0f, 0f), new MinMaxCurve(6f, 6f));
        Fade(system, 1.6f);
        return system;
    }

    /// <summary>
    /// Fourteen stars a burst against a cap of 30: two bursts (28) fit alive together, a third
    /// within their lifetime would meet the cap.
    /// </summary>
    public static ParticleSystem CutStars(Transform parent)
    {
        var system = New("Cut stars", parent, DuellArt.Star(), Order + 2, 30);
        Burst(system, 14, 0.7f, new MinMaxCurve(3f, 6f), new MinMaxCurve(0.3f, 0.6f));
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        system.Shape.Radius = 0.5f;
        Fade(system, 0.3f);
        return system;
    }

    /// <summary>A strike's sparks in the striking sabre's colour.</summary>
    public static ParticleSystem Sparks(Transform parent, Player seat)
    {
        var system = New("Sparks " + seat, parent, DuellArt.Spark(), Order + 3, 40);
        Burst(system, 22, 0.35f, new MinMaxCurve(5f, 10f), new MinMaxCurve(0.35f, 0.6f));
        var colour = seat.GetColor();
        system.Main.StartColor = new MinMaxGradient(Color.white, Color.Lerp(colour, Color.white, 0.3f));
        system.Shape.Radius = 0.3f;
        Fade(system, 0.2f);
        return system;
    }

    /// <summary>Juice drops; their colour is set per fruit before each cut.</summary>
    public static ParticleSystem Splash(Transform parent)
    {
        var system = New("Fruit splash", parent, DuellArt.Drop(), Order + 1, 60);
        Burst(system, 30, 0.6f, new MinMaxCurve(2f, 7f), new MinMaxCurve(0.15f, 0.45f));
        system.Shape.Radius = 0.6f;
        Fade(system, 0.5f);
        return system;
    }

    /// <summary>
    /// Sends the whole count out at time zero: the steady rate is 0 and the one burst carries
    /// everything.
    /// </summary>
    static void Burst(ParticleSystem system, int count, float lifetime, MinMaxCurve speed, MinMaxCurve size)
    {
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.2f;
        // Lives spread from 70% of the given time to all of it, so stars given 0.7 seconds go out
        // between 0.49 and 0.7 instead of all at once.
        system.Main.StartLifetime = new MinMaxCurve(lifetime * 0.7f, lifetime);
        system.Main.StartSpeed = speed;
        system.Main.StartSize = size;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, count));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
    }

    static ParticleSystem New(string name, Transform parent, Sprite sprite, int order, int maxParticles)
    {
        var obj = SceneParts.Child(name, parent);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = maxParticles;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = order;
        return system;
    }

    /// <summary>
    /// The end size is a factor on the start size: the flash grows from 6 units to 9.6 at 1.6,
    /// while a 0.6 star shrinks to 0.18 at 0.3.
    /// </summary>
    static void Fade(ParticleSystem system, float endSize)
    {
        system.ColorOverLifetime.Enabled = true;
        // White colour keys leave the start colour as it was set; only alpha changes, slowly to
        // 0.9 at half life, then quickly to 0.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0.9f, 0.5f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, endSize));
    }
}
