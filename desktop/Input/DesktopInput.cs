using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The window's devices as the engine's input source: the mouse in canvas pixels from the bottom left
/// (through the letterbox; it is the pointer, its three buttons the engine's pointers -1, -2 and -3),
/// its wheel, the keyboard, and up to four gamepads. The desktop has no touch screen, so no fingers
/// are ever reported. Keys come from the window's latch, which keeps presses shorter than a frame; Raylib
/// reports mouse and gamepad buttons only as they are at each poll, with no queue of presses, so a
/// button pressed and released between two polls cannot be seen.
/// </summary>
internal sealed class DesktopInput : InputSource
{
    private static readonly MouseButton[] MouseButtons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly GameWindow window;
    private readonly CanvasTarget target;

    public DesktopInput(GameWindow window, CanvasTarget target)
    {
        this.window = window;
        this.target = target;
    }

    protected override void Poll(InputState state)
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
