using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Falls, sways and tumbles like confetti, coming back in at the top once it leaves the bottom of the view.</summary>
internal sealed class Drift : Component
{
    [Authored] private Vector2 velocity = new(0f, -0.6f);
    [Authored] private float tumble = 90f;
    [Authored] private float sway = 0.4f;
    [Authored] private float swayPeriod = 3f;
    [Authored] private float seed;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    /// <summary>Degrees per second about the view axis.</summary>
    public float Tumble { get => tumble; set => tumble = value; }

    /// <summary>Side to side, world units per second at most.</summary>
    public float Sway { get => sway; set => sway = value; }

    public float SwayPeriod { get => swayPeriod; set => swayPeriod = Math.Max(0.1f, value); }

    /// <summary>Where in its sway it starts, 0..1.</summary>
    public float Seed { get => seed; set => seed = value; }

    /// <summary>Half the view's height it falls through, in world units.</summary>
    public float HalfHeight { get; set; } = 5.4f;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        float side = sway * MathF.Sin((Time.GameTime / swayPeriod + seed) * MathF.Tau);
        var p = Transform.LocalPosition + new Vector3((velocity.X + side) * dt, velocity.Y * dt, 0f);
        float margin = 0.3f;
        if (p.Y < -HalfHeight - margin) p.Y += 2f * (HalfHeight + margin);
        Transform.LocalPosition = p;
        Transform.Rotate(new Vector3(0f, 0f, tumble * dt));
    }
}
