using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Tovask;

namespace Velmora.Desktop;

/// <summary>
/// Turns one seat's command into presses of that seat's controls. The action key's going down presses
/// the first button and its going up releases it (holding it presses nothing more, so a key's repeat
/// cannot tap), the second key does the same with the second button; the direction holds the joystick
/// through its seat seam. A seat whose controls are touch areas, or that has no controls of its own
/// on a board of shared targets, plays with its finger instead.
/// </summary>
internal sealed class SeatDriver
{
    /// <summary>Seats' scripted pointers sit far below those a game's computer player takes from -11 down.</summary>
    public const int FirstPointerId = -2001;

    private readonly SeatTouch first;
    private readonly SeatTouch second;
    private readonly SeatFinger finger;
    private readonly List<Vector2> targetPoints = new();
    private readonly List<Touchable> pressAreas = new();
    private JoystickMobile? heldJoystick;
    private SeatCommand last;

    public SeatDriver(Player seat)
    {
        int id = FirstPointerId - ((int)seat - 1) * 3;
        first = new SeatTouch(id);
        second = new SeatTouch(id - 1);
        finger = new SeatFinger(seat, id - 2);
    }

    public SeatFinger Finger => finger;

    public void Drive(SeatCommand command, SeatControlSet controls, IReadOnlyList<Component> sharedTargets, float deltaTime)
    {
        Press(first, command.Action, last.Action, controls.Buttons, 0);
        Press(second, command.Second, last.Second, controls.Buttons, 1);
        Steer(controls.Joystick, command.Direction);

        bool fingerPlays = controls.Joystick is null && (controls.Areas.Count > 0 || !controls.HasViews);
        if (fingerPlays) DriveFinger(command, controls, sharedTargets, deltaTime);
        else finger.Stop();
        last = command;
    }

    /// <summary>Lets go of everything: the seat left the match, or the match ended.</summary>
    public void Stop()
    {
        first.Up();
        second.Up();
        Steer(null, Vector2.Zero);
        finger.Stop();
        last = default;
    }

    private static void Press(SeatTouch touch, bool held, bool heldBefore, IReadOnlyList<Bottone> buttons, int index)
    {
        if (held && !heldBefore && index < buttons.Count)
        {
            var button = buttons[index];
            var area = button.GetComponent<RectTransform>() is null ? button.GetComponent<Touchable>() : null;
            touch.Down(SeatTargets.PointOf(button), area is null ? [] : [area]);
        }
        else if (!held) touch.Up();
    }

    private void Steer(JoystickMobile? joystick, Vector2 direction)
    {
        if (heldJoystick != joystick)
        {
            // The joystick held is gone or another took its place: let go of it.
            if (heldJoystick != null) heldJoystick.SetDaComandi(Vector2.Zero, false);
            heldJoystick = null;
        }
        if (joystick is null) return;
        bool held = direction != Vector2.Zero;
        if (!held && heldJoystick is null) return;
        joystick.SetDaComandi(direction, held);
        heldJoystick = held ? joystick : null;
    }

    private void DriveFinger(SeatCommand command, SeatControlSet controls, IReadOnlyList<Component> sharedTargets, float deltaTime)
    {
        targetPoints.Clear();
        pressAreas.Clear();
        Rect bounds;
        if (controls.Areas.Count > 0)
        {
            bounds = SeatTargets.Union(controls.Areas.Select(SeatTargets.BoundsOf));
            pressAreas.AddRange(controls.Areas);
            foreach (var target in sharedTargets)
            {
                var p = SeatTargets.PointOf(target);
                if (bounds.Contains(p)) targetPoints.Add(p);
            }
            if (targetPoints.Count == 0) targetPoints.AddRange(controls.Areas.Select(SeatTargets.PointOf));
        }
        else
        {
            bounds = SeatTargets.Canvas();
            foreach (var target in sharedTargets)
            {
                targetPoints.Add(SeatTargets.PointOf(target));
                if (target is Touchable area) pressAreas.Add(area);
            }
        }
        // With buttons of its own, the action key is theirs.
        finger.Drive(command.Direction, command.Action && controls.Buttons.Count == 0, targetPoints, pressAreas, bounds, deltaTime);
    }
}
