using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Breaks its children apart and puts them back together, again and again: each piece slides out along
/// its own direction (its start position from the parent's centre) and turns a little, then returns.
/// </summary>
internal sealed class Shatter : Component
{
    [Authored] private float spread = 0.6f;
    [Authored] private float period = 3f;

    private Vector3[] homes = Array.Empty<Vector3>();

    /// <summary>How far out the pieces go, in their distances from the centre.</summary>
    public float Spread { get => spread; set => spread = value; }

    public float Period { get => period; set => period = value; }

    protected override void Start()
    {
        homes = new Vector3[Transform.ChildCount];
        for (int i = 0; i < homes.Length; i++) homes[i] = Transform.GetChild(i).LocalPosition;
    }

    protected override void Update()
    {
        // Together for a moment, apart, and back: 0 to 1 to 0 over one period.
        float t = 0.5f - 0.5f * MathF.Cos(Time.GameTime / period * MathF.Tau);
        float apart = Math.Clamp(t * 1.25f - 0.25f, 0f, 1f);
        for (int i = 0; i < homes.Length && i < Transform.ChildCount; i++)
        {
            var piece = Transform.GetChild(i);
            piece.LocalPosition = homes[i] * (1f + spread * apart);
            piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i % 2 == 0 ? 1f : -1f) * 0.25f * apart);
        }
    }
}
