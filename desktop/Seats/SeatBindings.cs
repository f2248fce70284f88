using Velmora.Engine;
using Velmora.Quillmates;

namespace Velmora.Desktop;

/// <summary>
/// Which keys belong to which seat: the one table. A seat's second button sits on the key beside its
/// group (red Q beside W and A, blue Right Ctrl beside Right Shift, green U beside I, yellow keypad Enter
/// beside keypad 0). The team match's second seats take the groups of the seats that sit it out: RED2
/// plays on green's keys and BLUE2 on yellow's.
/// </summary>
internal static class SeatBindings
{
    public static readonly IReadOnlyList<(Player Seat, SeatKeyGroup Keys)> Table =
    [
        (Player.RED, new(KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.LeftShift, KeyCode.Q, "W A S D")),
        (Player.BLUE, new(KeyCode.UpArrow, KeyCode.LeftArrow, KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.RightShift, KeyCode.RightControl, "Arrows")),
        (Player.GREEN, new(KeyCode.I, KeyCode.J, KeyCode.K, KeyCode.L, KeyCode.Space, KeyCode.U, "I J K L")),
        (Player.YELLOW, new(KeyCode.Keypad8, KeyCode.Keypad4, KeyCode.Keypad5, KeyCode.Keypad6, KeyCode.Keypad0, KeyCode.KeypadEnter, "Keypad 8 4 5 6")),
    ];

    public static SeatKeyGroup KeysOf(Player seat)
    {
        var row = seat switch
        {
            Player.RED2 => Player.GREEN,
            Player.BLUE2 => Player.YELLOW,
            _ => seat,
        };
        foreach (var (s, keys) in Table)
            if (s == row) return keys;
        throw new ArgumentOutOfRangeException(nameof(seat), seat, "Not a seat.");
    }

    /// <summary>A key as the seat-keys hint writes it.</summary>
    public static string Label(KeyCode key) => key switch
    {
        KeyCode.LeftShift => "Left Shift",
        KeyCode.RightShift => "Right Shift",
        KeyCode.RightControl => "Right Ctrl",
        KeyCode.KeypadEnter => "Keypad Enter",
        >= KeyCode.Keypad0 and <= KeyCode.Keypad9 => $"Keypad {key - KeyCode.Keypad0}",
        _ => key.ToString(),
    };
}
