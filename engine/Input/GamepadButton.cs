namespace Velmora.Engine;

/// <summary>Gamepad buttons by their place on the pad, whatever the maker prints on them.</summary>
[Flags]
public enum GamepadButton
{
    None = 0,
    /// <summary>The bottom face button.</summary>
    South = 1 << 0,
    East = 1 << 1,
    West = 1 << 2,
    North = 1 << 3,
    LeftShoulder = 1 << 4,
    RightShoulder = 1 << 5,
    LeftTrigger = 1 << 6,
    RightTrigger = 1 << 7,
    Select = 1 << 8,
    Start = 1 << 9,
    LeftStickPress = 1 << 10,
    RightStickPress = 1 << 11,
    DpadUp = 1 << 12,
    DpadDown = 1 << 13,
    DpadLeft = 1 << 14,
    DpadRight = 1 << 15,
}
