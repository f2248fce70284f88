using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Tovask;

namespace Velmora.Desktop;

/// <summary>
/// A seat's scripted finger over its touch area (or over the whole canvas for a board's shared targets).
/// A direction going down steps the finger to the next target that way; held on, or with no target that
/// way, the finger glides freely at <see cref="Speed"/>. The action key holds it down on the point where it is.
/// </summary>
internal sealed class SeatFinger
{
    /// <summary>Canvas pixels per second of free movement.</summary>
    public const float Speed = 700f;

    /// <summary>Seconds a direction is held after a step before the finger glides on.</summary>
    public const float GlideAfter = 0.3f;

    private readonly SeatTouch touch;
    private readonly SeatFingerMarker marker;
    private Vector2? position;
    private bool wasMoving;
    private bool stepped;
    private float heldFor;

    public SeatFinger(Player seat, int pointerId)
    {
        touch = new SeatTouch(pointerId);
        marker = new SeatFingerMarker(seat);
    }

    public Vector2 Position => position ?? Vector2.Zero;

    public bool IsDown => touch.IsDown;

    /// <param name="targets">Where the finger can step to.</param>
    /// <param name="areas">The touch areas a press touches.</param>
    /// <param name="bounds">Where the finger may go.</param>
    public void Drive(Vector2 direction, bool action, IReadOnlyList<Vector2> targets, IReadOnlyList<Touchable> areas, Rect bounds, float deltaTime)
    {
        var at = Clamp(position ?? bounds.center, bounds);
        bool moving = direction != Vector2.Zero;
        if (moving && !wasMoving)
        {
            int next = SeatFingerSteps.Next(at, direction, targets);
            stepped = next >= 0;
            if (stepped) at = targets[next];
            heldFor = 0f;
        }
        if (moving)
        {
            heldFor += deltaTime;
            if (!stepped || heldFor > GlideAfter) at = Clamp(at + direction * Speed * deltaTime, bounds);
        }
        wasMoving = moving;
        position = at;

        if (action) touch.Down(at, areas);
        else touch.Up();
        touch.Move(at);
        marker.Show(at, touch.IsDown);
    }

    /// <summary>Lets go and hides the marker; the finger starts again in the middle of its next area.</summary>
    public void Stop()
    {
        touch.Up();
        marker.Hide();
        position = null;
        wasMoving = stepped = false;
    }

    private static Vector2 Clamp(Vector2 p, Rect r) => new(Math.Clamp(p.X, r.xMin, r.xMax), Math.Clamp(p.Y, r.yMin, r.yMax));
}
