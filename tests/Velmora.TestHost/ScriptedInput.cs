using System.Numerics;
using Velmora.Engine;

namespace Velmora.TestHost;

/// <summary>
/// The input source of the headless host. Tests say what is held (<see cref="State"/> or the shorthands
/// below); every frame's snapshot sees it, so a change made between frames shows in the next frame.
/// Actions scheduled for a frame run in that frame's input snapshot, before any component reads input.
/// The mouse counts as present, as on the desktop.
/// </summary>
public sealed class ScriptedInput : InputSource
{
    private readonly List<(int Frame, Action Act)> script = new();
    public ScriptedInput() => State.MousePresent = true;

    /// <summary>What the devices hold from the next snapshot on; the scroll delta lasts one frame.</summary>
    public InputState State { get; } = new();

    /// <summary>Runs <paramref name="act"/> in the input snapshot of frame <paramref name="frame"/> (the frame count during that frame).</summary>
    public void At(int frame, Action act) => script.Add((frame, act));

    /// <summary>Runs <paramref name="act"/> in the input snapshot of the next frame.</summary>
    public void Next(Action act) => At(Time.FrameCount + 1, act);

    public int Pending => script.Count;

    public void MoveMouse(Vector2 position) => State.MousePosition = position;

    /// <summary>Moves the mouse there and holds the button (0 left, 1 right, 2 middle).</summary>
    public void PressMouse(Vector2 position, int button = 0)
    {
        State.MousePosition = position;
        State.SetMouseButton(button, true);
    }

    public void ReleaseMouse(int button = 0) => State.SetMouseButton(button, false);

    public void Scroll(Vector2 notches) => State.ScrollDelta = notches;

    public void PressKey(KeyCode key) => State.SetKey(key, true);

    public void ReleaseKey(KeyCode key) => State.SetKey(key, false);

    /// <summary>Puts a finger down, or moves it when it is down.</summary>
    public void Touch(int fingerId, Vector2 position) => State.SetFinger(fingerId, position);

    public void Lift(int fingerId) => State.LiftFinger(fingerId);

    public void SetGamepad(int index, GamepadState pad) => State.SetGamepad(index, pad);

    protected override void Poll(InputState state)
    {
        int frame = Time.FrameCount;
        for (int i = 0; i < script.Count; i++)
        {
            if (script[i].Frame > frame) continue;
            var act = script[i].Act;
            script.RemoveAt(i--);
            act();
        }
        state.CopyFrom(State);
        State.ScrollDelta = Vector2.Zero;
        State.ForgetCancelledFingers();
    }
}
