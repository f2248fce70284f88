using System.Numerics;
using Raylib_cs;
using Velmora.Engine;
using EngineButton = Velmora.Engine.GamepadButton;
using RaylibButton = Raylib_cs.GamepadButton;

namespace Velmora.Desktop;

/// <summary>
/// One gamepad as the engine sees it: buttons by their place on the pad, sticks with y up and a
/// radial dead zone (the rest of the travel rescaled to start at 0, so small moves stay possible),
/// triggers from 0 (released) to 1.
/// </summary>
internal static class GamepadReader
{
    /// <summary>Stick travel, as a fraction, that counts as resting.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>Trigger travel that counts as released; past <see cref="TriggerPressed"/> the trigger also holds its button.</summary>
    public const float TriggerDeadZone = 0.05f;

    public const float TriggerPressed = 0.5f;

    private static readonly (RaylibButton From, EngineButton To)[] Buttons =
    {
        (RaylibButton.RightFaceDown, EngineButton.South), (RaylibButton.RightFaceRight, EngineButton.East),
        (RaylibButton.RightFaceLeft, EngineButton.West), (RaylibButton.RightFaceUp, EngineButton.North),
        (RaylibButton.LeftTrigger1, EngineButton.LeftShoulder), (RaylibButton.RightTrigger1, EngineButton.RightShoulder),
        (RaylibButton.LeftTrigger2, EngineButton.LeftTrigger), (RaylibButton.RightTrigger2, EngineButton.RightTrigger),
        (RaylibButton.MiddleLeft, EngineButton.Select), (RaylibButton.MiddleRight, EngineButton.Start),
        (RaylibButton.LeftThumb, EngineButton.LeftStickPress), (RaylibButton.RightThumb, EngineButton.RightStickPress),
        (RaylibButton.LeftFaceUp, EngineButton.DpadUp), (RaylibButton.LeftFaceDown, EngineButton.DpadDown),
        (RaylibButton.LeftFaceLeft, EngineButton.DpadLeft), (RaylibButton.LeftFaceRight, EngineButton.DpadRight),
    };

    public static GamepadState Read(int pad)
    {
        if (!Raylib.IsGamepadAvailable(pad)) return GamepadState.Disconnected;
        var held = EngineButton.None;
        foreach (var (from, to) in Buttons)
            if (Raylib.IsGamepadButtonDown(pad, from)) held |= to;
        // The window reports sticks with y down.
        var left = Stick(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        var right = Stick(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightY));
        float leftTrigger = Trigger(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger));
        float rightTrigger = Trigger(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger));
        // Pads whose triggers are buttons report no travel; pads whose triggers are axes may report no button.
        if ((held & EngineButton.LeftTrigger) != 0) leftTrigger = MathF.Max(leftTrigger, 1f);
        if ((held & EngineButton.RightTrigger) != 0) rightTrigger = MathF.Max(rightTrigger, 1f);
        if (leftTrigger >= TriggerPressed) held |= EngineButton.LeftTrigger;
        if (rightTrigger >= TriggerPressed) held |= EngineButton.RightTrigger;
        return new GamepadState(true, held, left, right, leftTrigger, rightTrigger);
    }

    /// <summary>A stick position with the dead zone taken out; never longer than 1.</summary>
    public static Vector2 Stick(float x, float y)
    {
        var v = new Vector2(x, y);
        float length = v.Length();
        if (!(length > StickDeadZone)) return Vector2.Zero;
        float scaled = MathF.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return v * (scaled / length);
    }

    /// <summary>A trigger axis (-1 released to 1 fully pressed) as 0 to 1, the dead zone taken out.</summary>
    public static float Trigger(float axis)
    {
        float t = Math.Clamp((axis + 1f) / 2f, 0f, 1f);
        return t <= TriggerDeadZone ? 0f : (t - TriggerDeadZone) / (1f - TriggerDeadZone);
    }
}
