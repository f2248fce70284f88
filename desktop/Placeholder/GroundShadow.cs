using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>A shadow on the ground that shrinks and fades as the bobbing object above it rises.</summary>
internal sealed class GroundShadow : Component
{
    [Authored] private Bob? above;

    private Vector3 rest;
    private SpriteRenderer? shadow;
    private float restAlpha;

    public Bob? Above { get => above; set => above = value; }

    protected override void Start()
    {
        rest = Transform.LocalScale;
        shadow = GetComponent<SpriteRenderer>();
        restAlpha = shadow?.Color.a ?? 1f;
    }

    protected override void LateUpdate()
    {
        if (!above) return;
        float rise = (above!.Lift + 1f) / 2f;
        Transform.LocalScale = rest * (1f - 0.18f * rise);
        if (shadow) shadow!.Color = shadow.Color.WithAlpha(restAlpha * (1f - 0.35f * rise));
    }
}
