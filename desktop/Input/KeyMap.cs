/*
 * Decides which keyboard keys can reach the game, as one table built at type initialisation and
 * then only read. KeyboardLatch walks it each frame to work out what is held and drops presses of
 * keys outside it, and DesktopInput walks the same pairs to set the engine's key codes. A key
 * therefore needs just an entry here to work in both.
 */
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The window's keys as the engine names them; keys the engine has no name for are left out.</summary>
internal static class KeyMap
{
    /// <summary>
    /// List a window key once only: KeyboardLatch.Advance handles each entry in turn, so for a
    /// quick tap a second entry would find no press waiting, read the key as up and wipe the hold
    /// the first had set. Key values must also stay below the latch's 512 slots, which they index
    /// directly.
    /// </summary>
    public static readonly IReadOnlyList<(KeyboardKey Key, KeyCode Code)> Pairs = Build();

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var pairs = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Apostrophe, KeyCode.Quote),
            (KeyboardKey.Comma, KeyCode.Comma), (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Period, KeyCode.Period),
            (KeyboardKey.Slash, KeyCode.Slash), (KeyboardKey.Semicolon, KeyCode.Semicolon), (KeyboardKey.Equal, KeyCode.Equals),
            (KeyboardKey.LeftBracket, KeyCode.LeftBracket), (KeyboardKey.Backslash, KeyCode.Backslash),
            (KeyboardKey.RightBracket, KeyCode.RightBracket), (KeyboardKey.Grave, KeyCode.BackQuote), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.KpDecimal, KeyCode.KeypadPeriod), (KeyboardKey.KpDivide, KeyCode.KeypadDivide),
            (KeyboardKey.KpMultiply, KeyCode.KeypadMultiply), (KeyboardKey.KpSubtract, KeyCode.KeypadMinus),
            (KeyboardKey.KpAdd, KeyCode.KeypadPlus), (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Insert, KeyCode.Insert), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.RightShift, KeyCode.RightShift), (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightControl, KeyCode.RightControl), (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightAlt, KeyCode.RightAlt), (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
        };
        // Runs that both sides number in step.
        for (int i = 0; i < 10; i++)
        {
            // The offset moves both enums together, so i = 7 pairs KeyboardKey.Seven with
            // KeyCode.Alpha0 + 7.
            pairs.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
            pairs.Add((KeyboardKey.Kp0 + i, KeyCode.Keypad0 + i));
        }
        // i = 25 ends the run at Z.
        for (int i = 0; i < 26; i++) pairs.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 12; i++) pairs.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return pairs.ToArray();
    }
}
