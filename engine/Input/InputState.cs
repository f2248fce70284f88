using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// What the devices hold in one frame, as an input source reports it: the fingers down, the mouse, the
/// keys and buttons held, the gamepads. Edges (down and up this frame) and touch phases are derived by
/// <see cref="Input"/> from two successive states, so a source only says what is held now.
/// Positions are canvas pixels from the bottom left.
/// </summary>
public sealed class InputState
{
    public const int MouseButtonCount = 3;
    public const int GamepadCount = 4;

    private readonly List<(int Id, Vector2 Position)> fingers = new();
    private readonly HashSet<int> cancelledFingers = new();
    private readonly bool[] mouseButtons = new bool[MouseButtonCount];
    private readonly HashSet<KeyCode> keys = new();
    private readonly GamepadState[] gamepads = new GamepadState[GamepadCount];

    public bool MousePresent { get; set; }

    public Vector2 MousePosition { get; set; }

    /// <summary>Wheel movement this frame, in notches; positive y scrolls up.</summary>
    public Vector2 ScrollDelta { get; set; }

    public IReadOnlyList<(int Id, Vector2 Position)> Fingers => fingers;

    public IReadOnlyCollection<int> CancelledFingers => cancelledFingers;

    public IReadOnlyCollection<KeyCode> HeldKeys => keys;

    /// <summary>A finger is down at this position (touch ids are 0 and up).</summary>
    public void SetFinger(int fingerId, Vector2 position)
    {
        if (fingerId < 0) throw new ArgumentOutOfRangeException(nameof(fingerId), fingerId, "Device finger ids are 0 or more.");
        for (int i = 0; i < fingers.Count; i++)
            if (fingers[i].Id == fingerId) { fingers[i] = (fingerId, position); return; }
        fingers.Add((fingerId, position));
    }

    /// <summary>The device stopped tracking this finger: it ends as cancelled rather than lifted.</summary>
    public void CancelFinger(int fingerId)
    {
        fingers.RemoveAll(f => f.Id == fingerId);
        cancelledFingers.Add(fingerId);
    }

    public void LiftFinger(int fingerId) => fingers.RemoveAll(f => f.Id == fingerId);

    /// <summary>Cancellations are reported once; a source that keeps its state between frames calls this after each report.</summary>
    public void ForgetCancelledFingers() => cancelledFingers.Clear();

    public bool GetMouseButton(int button) => (uint)button < MouseButtonCount && mouseButtons[button];

    /// <summary>Button 0 is the left, 1 the right, 2 the middle one.</summary>
    public void SetMouseButton(int button, bool held)
    {
        if ((uint)button >= MouseButtonCount) throw new ArgumentOutOfRangeException(nameof(button), button, "Mouse buttons are 0, 1 and 2.");
        mouseButtons[button] = held;
    }

    public bool GetKey(KeyCode key) => keys.Contains(key);

    public void SetKey(KeyCode key, bool held)
    {
        if (key == KeyCode.None) return;
        if (held) keys.Add(key); else keys.Remove(key);
    }

    public GamepadState GetGamepad(int index) => (uint)index < GamepadCount ? gamepads[index] : default;

    public void SetGamepad(int index, GamepadState state)
    {
        if ((uint)index >= GamepadCount) throw new ArgumentOutOfRangeException(nameof(index), index, "Gamepads are numbered 0 to 3.");
        gamepads[index] = state;
    }

    public void Clear()
    {
        fingers.Clear();
        cancelledFingers.Clear();
        Array.Clear(mouseButtons);
        keys.Clear();
        Array.Clear(gamepads);
        MousePresent = false;
        MousePosition = Vector2.Zero;
        ScrollDelta = Vector2.Zero;
    }

    public void CopyFrom(InputState other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this)) return;
        Clear();
        fingers.AddRange(other.fingers);
        cancelledFingers.UnionWith(other.cancelledFingers);
        Array.Copy(other.mouseButtons, mouseButtons, MouseButtonCount);
        keys.UnionWith(other.keys);
        Array.Copy(other.gamepads, gamepads, GamepadCount);
        MousePresent = other.MousePresent;
        MousePosition = other.MousePosition;
        ScrollDelta = other.ScrollDelta;
    }
}
