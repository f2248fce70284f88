using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>The window system's keyboard as read once a frame; tests fake it.</summary>
internal interface IKeyboardReads
{
    bool IsKeyDown(KeyboardKey key);

    /// <summary>The next key pressed since the last poll, in the order pressed; <see cref="KeyboardKey.Null"/> when none is left.</summary>
    KeyboardKey NextPress();
}

internal sealed class RaylibKeyboardReads : IKeyboardReads
{
    public static readonly RaylibKeyboardReads Instance = new();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public KeyboardKey NextPress() => (KeyboardKey)Raylib.GetKeyPressed();
}
