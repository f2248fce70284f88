using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Opens its mesh renderer's sector from nothing to a full turn and starts over, as a coverage gauge fills.</summary>
internal sealed class FanSweep : Component
{
    [Authored] private float radius = 1f;
    [Authored] private float period = 4f;

    private MeshRenderer? fan;

    public float Radius { get => radius; set => radius = value; }

    public float Period { get => period; set => period = value; }

    protected override void Start() => fan = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        if (fan is null) return;
        float turned = Time.GameTime / period % 1f * 360f;
        // Starts at the top and fills clockwise, the way a gauge reads.
        fan.Mesh = Mesh.Sector(radius, 90f, 90f - MathF.Max(turned, 1f), Math.Max(2, (int)(turned / 10f)));
    }
}
