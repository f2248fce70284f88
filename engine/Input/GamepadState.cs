using System.Numerics;

namespace Velmora.Engine;

/// <summary>One gamepad in one frame: held buttons, sticks (each axis -1 to 1, y up) and triggers (0 to 1).</summary>
public readonly record struct GamepadState(bool Connected, GamepadButton Buttons, Vector2 LeftStick, Vector2 RightStick, float LeftTrigger, float RightTrigger)
{
    public static GamepadState Disconnected => default;

    public bool IsHeld(GamepadButton button) => button != GamepadButton.None && (Buttons & button) == button;
}
