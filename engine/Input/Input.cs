using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The input snapshot of the current frame: touches, mouse, keys, gamepads and the pointers pressed by
/// code. It changes only at the start of a frame (<see cref="InputSource"/>), so every component sees
/// the same input within one frame. Positions are canvas pixels from the bottom left.
/// </summary>
public static class Input
{
    /// <summary>The id of the first virtual pointer; further ones count down from it.</summary>
    public const int FirstVirtualPointerId = -11;

    private static readonly HostLocal<Snapshot> snapshot = new(static () => new());

    private static InputState previous => snapshot.Value.Previous;
    private static InputState current => snapshot.Value.Current;
    private static FingerTracker fingers => snapshot.Value.Fingers;
    private static VirtualPointerQueue virtualPointers => snapshot.Value.VirtualPointers;

    private sealed class Snapshot
    {
        public readonly InputState Previous = new();
        public readonly InputState Current = new();
        public readonly FingerTracker Fingers = new();
        public readonly VirtualPointerQueue VirtualPointers = new();
    }

    /// <summary>The device touches of this frame, in the order the fingers went down (ended ones included).</summary>
    public static IReadOnlyList<Touch> Touches => fingers.Touches;

    public static int TouchCount => fingers.Touches.Count;

    public static Touch GetTouch(int index) => fingers.Touches[index];

    public static bool MousePresent => current.MousePresent;

    /// <summary>The mouse position with z = 0.</summary>
    public static Vector3 MousePosition => new(current.MousePosition, 0f);

    /// <summary>Wheel movement this frame, in notches; positive y scrolls up.</summary>
    public static Vector2 MouseScrollDelta => current.ScrollDelta;

    public static bool GetMouseButton(int button) => current.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => current.GetMouseButton(button) && !previous.GetMouseButton(button);

    public static bool GetMouseButtonUp(int button) => !current.GetMouseButton(button) && previous.GetMouseButton(button);

    public static bool GetKey(KeyCode key) => current.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => current.GetKey(key) && !previous.GetKey(key);

    public static bool GetKeyUp(KeyCode key) => !current.GetKey(key) && previous.GetKey(key);

    /// <summary>Some key or mouse button is held.</summary>
    public static bool AnyKey => current.HeldKeys.Count > 0 || AnyMouseButton(current);

    /// <summary>Some key or mouse button went down this frame.</summary>
    public static bool AnyKeyDown
    {
        get
        {
            foreach (var key in current.HeldKeys)
                if (!previous.GetKey(key)) return true;
            for (int b = 0; b < InputState.MouseButtonCount; b++)
                if (GetMouseButtonDown(b)) return true;
            return false;
        }
    }

    /// <summary>Gamepad 0 to 3; a missing pad reads as disconnected.</summary>
    public static GamepadState GetGamepad(int index) => current.GetGamepad(index);

    public static bool GetGamepadButton(int pad, GamepadButton button) => current.GetGamepad(pad).IsHeld(button);

    public static bool GetGamepadButtonDown(int pad, GamepadButton button)
        => current.GetGamepad(pad).IsHeld(button) && !previous.GetGamepad(pad).IsHeld(button);

    public static bool GetGamepadButtonUp(int pad, GamepadButton button)
        => !current.GetGamepad(pad).IsHeld(button) && previous.GetGamepad(pad).IsHeld(button);

    /// <summary>The pointers pressed by code in this frame, with phases like touches (ids -11 and below).</summary>
    public static IReadOnlyList<Touch> VirtualPointers => virtualPointers.Touches;

    /// <summary>Presses a virtual pointer (id -11 or below) at a position, from the next frame on; pressing it again moves it.</summary>
    public static void PressVirtualPointer(int id, Vector2 position) => virtualPointers.Press(id, position);

    /// <summary>Moves a pressed virtual pointer, from the next frame on.</summary>
    public static void MoveVirtualPointer(int id, Vector2 position) => virtualPointers.Move(id, position);

    /// <summary>Lifts a virtual pointer at the next frame (after at least one frame down).</summary>
    public static void ReleaseVirtualPointer(int id) => virtualPointers.Release(id);

    /// <summary>Gives a virtual pointer up at the next frame: it ends cancelled, so what it pressed gets a cancel and no release or click.</summary>
    public static void CancelVirtualPointer(int id) => virtualPointers.Cancel(id);

    /// <summary>Pressed by code and not yet released or cancelled.</summary>
    public static bool IsVirtualPointerDown(int id) => virtualPointers.IsDown(id);

    /// <summary>Makes <paramref name="state"/> this frame's snapshot.</summary>
    internal static void Advance(InputState state)
    {
        previous.CopyFrom(current);
        current.CopyFrom(state);
        fingers.Advance(state.Fingers, state.CancelledFingers);
        virtualPointers.Advance();
    }

    private static bool AnyMouseButton(InputState s)
    {
        for (int b = 0; b < InputState.MouseButtonCount; b++)
            if (s.GetMouseButton(b)) return true;
        return false;
    }
}
