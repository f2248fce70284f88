using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Rocks its object to and fro about the view axis, like a sign on a string.</summary>
internal sealed class Sway : Component
{
    [Authored] private float degrees = 6f;
    [Authored] private float period = 3f;

    private Quaternion rest = Quaternion.Identity;

    /// <summary>The largest turn either way.</summary>
    public float Degrees { get => degrees; set => degrees = value; }

    public float Period { get => period; set => period = Math.Max(0.1f, value); }

    protected override void Start() => rest = Transform.LocalRotation;

    protected override void Update()
    {
        float angle = degrees * MathF.Sin(Time.GameTime / period * MathF.Tau) * MathF.PI / 180f;
        Transform.LocalRotation = rest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }
}
