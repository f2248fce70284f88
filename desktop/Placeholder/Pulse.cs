using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Breathes its object's scale in and out around its starting scale.</summary>
internal sealed class Pulse : Component
{
    [Authored] private float amount = 0.04f;
    [Authored] private float period = 1.6f;

    private Vector3 rest;

    /// <summary>The largest change of scale, as a fraction.</summary>
    public float Amount { get => amount; set => amount = value; }

    public float Period { get => period; set => period = Math.Max(0.01f, value); }

    protected override void Start() => rest = Transform.LocalScale;

    protected override void Update()
        => Transform.LocalScale = rest * (1f + amount * MathF.Sin(Time.GameTime / period * MathF.Tau));
}
