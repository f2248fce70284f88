using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>A soft light under the mouse, shown once the mouse has moved while it is over the canvas.</summary>
public sealed class PointerGlow : Component
{
    private SpriteRenderer? glow;

    protected override void Start() => glow = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (!glow) return;
        var camera = Camera.Main;
        bool show = CanvasPointer.HasMoved && CanvasPointer.OnCanvas && camera;
        glow!.Enabled = show;
        if (!show) return;
        var world = camera!.ScreenToWorldPoint(new Vector3(CanvasPointer.Position, -camera.Transform.Position.Z));
        Transform.Position = new Vector3(world.X, world.Y, 0f);
    }
}
