using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Invokes its event in each frame its key goes down.</summary>
public sealed class InputFromKeyboard : Component
{
    public KeyCode tasto = KeyCode.Escape;
    public EventList callback = new();

    protected override void Update()
    {
        if (Input.GetKeyDown(tasto)) callback.Invoke();
    }
}
