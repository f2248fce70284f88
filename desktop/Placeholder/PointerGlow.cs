using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>A soft light under the mouse, shown once the mouse has moved while it is over the canvas.</summary>
internal sealed class PointerGlow : Component
{
    /// <summary>The first frames only bring the pointer to where it already was, so they do not count as a move.</summary>
    private const int SettleFrames = 3;

    private SpriteRenderer? glow;
    private Vector2? lastPosition;
    private bool moved;

    protected override void Start() => glow = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (!glow) return;
        var mouse = Input.MousePosition;
        var position = new Vector2(mouse.X, mouse.Y);
        bool onCanvas = Input.MousePresent && position.X >= 0f && position.X < Screen.Width && position.Y >= 0f && position.Y < Screen.Height;
        if (onCanvas && lastPosition is { } last && position != last && Time.FrameCount > SettleFrames) moved = true;
        lastPosition = position;

        var camera = Camera.Main;
        bool show = moved && onCanvas && camera;
        glow!.Enabled = show;
        if (!show) return;
        var world = camera!.ScreenToWorldPoint(new Vector3(position, -camera.Transform.Position.Z));
        Transform.Position = new Vector3(world.X, world.Y, 0f);
    }
}
