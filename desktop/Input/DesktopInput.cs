using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The window's devices as the engine's input source: the mouse in canvas pixels from the bottom left
/// (through the letterbox; it is the pointer, its three buttons the engine's pointers -1, -2 and -3),
/// its wheel, the keyboard, and up to four gamepads. The desktop has no touch screen, so no fingers
/// are ever reported. Keys come from the window's latch, which keeps presses shorter than a frame; Raylib
/// reports mouse and gamepad buttons only as they are at each poll, with no queue of presses, so a
/// button pressed and released between two polls cannot be seen. A script run's steps stand in for the
/// devices; the seats' controls then act on the frame's state before the engine takes it.
/// </summary>
internal sealed class DesktopInput : InputSource
{
    private static readonly MouseButton[] MouseButtons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly GameWindow window;
    private readonly CanvasTarget target;
    private readonly SeatControls? seats;
    private readonly ScriptRun? script;

    public DesktopInput(GameWindow window, CanvasTarget target, SeatControls? seats = null, ScriptRun? script = null)
    {
        this.window = window;
        this.target = target;
        this.seats = seats;
        this.script = script;
    }

    protected override void Poll(InputState state)
    {
        if (script is not null) script.Feed(state);
        else PollDevices(state);
        seats?.Apply(state, Time.UnscaledDeltaTime);
    }

    private void PollDevices(InputState state)
    {
        var (position, _) = window.MouseOnCanvas(target.Letterbox);
        state.MousePresent = true;
        state.MousePosition = position;
        for (int b = 0; b < MouseButtons.Length; b++) state.SetMouseButton(b, Raylib.IsMouseButtonDown(MouseButtons[b]));
        state.ScrollDelta = Raylib.GetMouseWheelMoveV();

        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++)
            if (window.Keys.IsHeld(pairs[i].Key)) state.SetKey(pairs[i].Code, true);

        for (int pad = 0; pad < InputState.GamepadCount; pad++) state.SetGamepad(pad, GamepadReader.Read(pad));
    }
}
