using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Moves its object up and down around where it started, on a sine of game time.</summary>
internal sealed class Bob : Component
{
    [Authored] private float height = 0.15f;
    [Authored] private float period = 2f;
    [Authored] private float phase;

    private Vector3 rest;

    /// <summary>Half the swing, in world units.</summary>
    public float Height { get => height; set => height = value; }

    /// <summary>Seconds per swing.</summary>
    public float Period { get => period; set => period = Math.Max(0.01f, value); }

    /// <summary>Where in the swing it starts, 0..1.</summary>
    public float Phase { get => phase; set => phase = value; }

    /// <summary>-1 at the bottom of the swing, 1 at the top.</summary>
    public float Lift { get; private set; }

    protected override void Start() => rest = Transform.LocalPosition;

    protected override void Update()
    {
        Lift = MathF.Sin((Time.GameTime / period + phase) * MathF.Tau);
        Transform.LocalPosition = rest + new Vector3(0f, Lift * height, 0f);
    }
}
