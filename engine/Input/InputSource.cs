namespace Velmora.Engine;

/// <summary>
/// Base of the devices that feed <see cref="Input"/>: at the start of every frame the host asks the
/// source to fill a cleared <see cref="InputState"/> with what is held now, and the input model turns
/// it into the frame's snapshot. The desktop program reads its window's mouse, keyboard and gamepads;
/// tests script the state.
/// </summary>
public abstract class InputSource : IInputSource
{
    private readonly InputState state = new();

    public void BeginFrame()
    {
        state.Clear();
        Poll(state);
        Input.Advance(state);
    }

    /// <summary>Writes the devices' current state; called once per frame before any component runs.</summary>
    protected abstract void Poll(InputState state);
}
