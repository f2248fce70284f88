using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>What one seat asks for in one frame: a direction (length at most 1) and its two buttons held.</summary>
internal readonly record struct SeatCommand(Vector2 Direction, bool Action, bool Second)
{
    /// <summary>
    /// The seat's keys and its pad, if it has one: the pad's south face button (A) is the action, its east
    /// one (B) the second button; the direction keys win over the left stick, the stick over the pad's cross.
    /// </summary>
    public static SeatCommand Read(SeatKeyGroup keys, InputState state, int? pad)
    {
        var gamepad = pad is { } p ? state.GetGamepad(p) : GamepadState.Disconnected;
        var direction = keys.Direction(state.GetKey);
        if (direction == Vector2.Zero) direction = gamepad.LeftStick;
        if (direction == Vector2.Zero)
        {
            var cross = new Vector2((gamepad.IsHeld(GamepadButton.DpadRight) ? 1f : 0f) - (gamepad.IsHeld(GamepadButton.DpadLeft) ? 1f : 0f),
                (gamepad.IsHeld(GamepadButton.DpadUp) ? 1f : 0f) - (gamepad.IsHeld(GamepadButton.DpadDown) ? 1f : 0f));
            if (cross != Vector2.Zero) direction = Vector2.Normalize(cross);
        }
        return new SeatCommand(direction,
            state.GetKey(keys.Action) || gamepad.IsHeld(GamepadButton.South),
            state.GetKey(keys.Second) || gamepad.IsHeld(GamepadButton.East));
    }
}
