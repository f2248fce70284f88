using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Moves its object round an ellipse about where it started, in the XY plane.</summary>
internal sealed class Orbit : Component
{
    [Authored] private Vector2 radii = new(2f, 1f);
    [Authored] private float period = 3f;

    private Vector3 centre;

    public Vector2 Radii { get => radii; set => radii = value; }

    /// <summary>Seconds for one turn; negative goes clockwise.</summary>
    public float Period { get => period; set => period = value; }

    protected override void Start()
    {
        centre = Transform.Position;
        Place();
    }

    protected override void Update() => Place();

    private void Place()
    {
        float a = period == 0f ? 0f : Time.GameTime / period * MathF.Tau;
        // A second, faster wobble makes the path loop, so the trail shows its corners.
        Transform.Position = centre + new Vector3(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y + MathF.Sin(3f * a) * 0.35f, 0f);
    }
}
