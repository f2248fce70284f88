/*
 * Builds the game's particle systems in code: Sweat for a puller's head and Win for a side's
 * celebration. Both take a bare system from New, emit by bursts alone, and finish with Fade for
 * the look over each particle's life. Sweat is left for its caller to play, while Win comes back
 * switched off, so that activating its object starts the confetti and the stars beneath it.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.PullTheRope;

/// <summary>The game's particle systems; sizes and speeds in world units.</summary>
public static class PullTheRopeParticles
{
    const int SweatOrder = 40;
    const int WinOrder = 150;

    /// <summary>A few drops flicked off a puller's head at each tap; restarted by every tap.</summary>
    public static ParticleSystem Sweat(Transform head, int order = SweatOrder)
    {
        // At 3 drops a burst, the cap of 40 has room for 13 bursts' worth of live drops.
        var system = New("Sweat", head, PullTheRopeArt.Drop(), order, 40);
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.2f;
        system.Main.StartLifetime = new MinMaxCurve(0.25f, 0.45f);
        system.Main.StartSpeed = new MinMaxCurve(1.2f, 2.2f);
        system.Main.StartSize = new MinMaxCurve(0.16f, 0.26f);
        system.Main.StartColor = new MinMaxGradient(new Color(0.75f, 0.9f, 1f, 1f), new Color(0.55f, 0.8f, 1f, 1f));
        // In world space, drops already in the air keep their own path when the head they hang
        // from moves.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, 3));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.2f;
        Fade(system, 0.4f);
        return system;
    }

    /// <summary>A side's round win: confetti and stars in its colour thrown up over its half of the field; plays when switched on.</summary>
    public static ParticleSystem Win(Transform parent, Player seat)
    {
        var system = New("Win " + seat, parent, PullTheRopeArt.Confetti(), WinOrder, 120);
        system.Main.Looping = false;
        system.Main.PlayOnAwake = true;
        system.Main.Duration = 1f;
        system.Main.StartLifetime = new MinMaxCurve(1f, 1.6f);
        system.Main.StartSpeed = new MinMaxCurve(2f, 4.5f);
        system.Main.StartSize = new MinMaxCurve(0.35f, 0.6f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        var colour = seat.GetColor();
        system.Main.StartColor = new MinMaxGradient(colour, Color.Lerp(colour, Color.white, 0.6f));
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        // 60 scraps at once and 30 more a quarter of a second later make 90, within the cap of 120
        // and the one-second duration.
        system.Emission.SetBursts(new ParticleBurst(0f, 60), new ParticleBurst(0.25f, 30));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.6f;
        Fade(system, 0.3f);

        // Parented to the confetti so one SetActive switches both, and sorted one step above it.
        var stars = New("Stars", system.Transform, PullTheRopeArt.Star(), WinOrder + 1, 30);
        stars.Main.Looping = false;
        stars.Main.PlayOnAwake = true;
        stars.Main.Duration = 0.6f;
        stars.Main.StartLifetime = new MinMaxCurve(0.6f, 1f);
        stars.Main.StartSpeed = new MinMaxCurve(1.5f, 3.5f);
        stars.Main.StartSize = new MinMaxCurve(0.5f, 0.9f);
        stars.Main.StartColor = new MinMaxGradient(Color.white, new Color(1f, 0.9f, 0.4f, 1f));
        stars.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        stars.Emission.RateOverTime = 0f;
        stars.Emission.SetBursts(new ParticleBurst(0f, 16));
        stars.Shape.ShapeType = ParticleSystemShapeType.Circle;
        stars.Shape.Radius = 0.4f;
        Fade(stars, 0.2f);
        // Left off until RoundWon activates it; ResetGame stops it and switches it off again, so
        // the next win can start it afresh.
        system.SceneObject.SetActive(false);
        return system;
    }

    static ParticleSystem New(string name, Transform parent, Sprite sprite, int order, int maxParticles)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = maxParticles;
        // Only the sprite's texture is passed on, so the size on screen comes from the caller's
        // StartSize, not from the sprite's pixels per unit.
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = order;
        return system;
    }

    /// <summary>Fades out and shrinks to <paramref name="endSize"/> of its size over its life.</summary>
    static void Fade(ParticleSystem system, float endSize)
    {
        system.ColorOverLifetime.Enabled = true;
        // White keys leave the start colour as it is; alpha holds until 60% of the life, so a
        // scrap living 1 second starts to fade at 0.6.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.6f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        // The curve scales the start size: with an endSize of 0.3, a scrap born at 0.6 units ends
        // at 0.18.
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, endSize));
    }
}
