using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Desktop;

/// <summary>
/// One press a seat holds: a scripted pointer of the engine (which the event system delivers to the
/// interface as it does the mouse, and games read among the pointers pressed by code) and, on touch
/// areas, a scripted touch of each area at the same canvas point.
/// </summary>
internal sealed class SeatTouch
{
    private readonly int pointerId;
    private readonly List<(Touchable Area, Tocco Touch)> touches = new();

    public SeatTouch(int pointerId) => this.pointerId = pointerId;

    public bool IsDown { get; private set; }

    public void Down(Vector2 at, IEnumerable<Touchable> areas)
    {
        if (IsDown) return;
        IsDown = true;
        Input.PressVirtualPointer(pointerId, at);
        foreach (var area in areas)
            if (area.IsActiveAndEnabled && area.CreaToccoVirtuale(new Vector3(at, 0f), false) is { } touch) touches.Add((area, touch));
    }

    public void Move(Vector2 to)
    {
        if (!IsDown) return;
        Input.MoveVirtualPointer(pointerId, to);
        foreach (var (_, touch) in touches) touch.SetPosizioneVirtuale(new Vector3(to, 0f), false);
    }

    public void Up()
    {
        if (!IsDown) return;
        IsDown = false;
        Input.ReleaseVirtualPointer(pointerId);
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            var (area, touch) = touches[i];
            // An area gone, or one that ended its touches itself, has nothing to release.
            if (area && area.listaTocchi.Contains(touch)) area.DistruggiTocco(touch);
        }
        touches.Clear();
    }
}
