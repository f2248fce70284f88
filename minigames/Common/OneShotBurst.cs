using Velmora.Engine;

namespace Velmora.Quillmates.Common;

/// <summary>How a one-shot burst flies: its count, speeds, sizes and life; the rest has a default most bursts share.</summary>
public sealed record BurstLook(int Count, MinMaxCurve Speed, MinMaxCurve Size, float Lifetime)
{
    /// <summary>Room for this many at once; the burst's own count unless set.</summary>
    public int? MaxParticles { get; init; }

    /// <summary>Each particle's life; from 70 % of <see cref="Lifetime"/> to all of it unless set.</summary>
    public MinMaxCurve? StartLifetime { get; init; }

    /// <summary>The largest start turn, degrees.</summary>
    public float Spin { get; init; } = 90f;

    /// <summary>The circle the particles leave from, world units.</summary>
    public float Radius { get; init; } = 0.25f;

    /// <summary>The share of its start size a particle shrinks to by the end of its life.</summary>
    public float EndSize { get; init; } = 0.4f;

    /// <summary>Stays fully opaque for the first half of its life before it fades.</summary>
    public bool HoldOpaque { get; init; }
}

/// <summary>A burst played once where it is put: white particles of one sprite flung out of a circle, fading and shrinking.</summary>
public static class OneShotBurst
{
    /// <summary>The burst as a particle system on <paramref name="obj"/>, waiting to be played.</summary>
    public static ParticleSystem Build(SceneObject obj, Sprite sprite, int order, BurstLook look)
    {
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = look.MaxParticles ?? look.Count;
        system.Main.StartColor = Color.white;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = look.Lifetime;
        system.Main.StartLifetime = look.StartLifetime ?? new MinMaxCurve(look.Lifetime * 0.7f, look.Lifetime);
        system.Main.StartSpeed = look.Speed;
        system.Main.StartSize = look.Size;
        system.Main.StartRotation = new MinMaxCurve(0f, look.Spin);
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, look.Count));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = look.Radius;
        system.ColorOverLifetime.Enabled = true;
        GradientAlphaKey[] fade = look.HoldOpaque
            ? [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]
            : [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)];
        system.ColorOverLifetime.Color = new Gradient([new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)], fade);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, look.EndSize));
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = order;
        return system;
    }
}
