using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>The touch area of a line, on its collider: a finger lifted over it chooses the line.</summary>
public class BoardLineTrigger : Component, ITouchable
{
    public event Action? OnTouchTrigger;

    public void OnTouchBegin()
    {
    }

    public void OnTouchEnd() => OnTouchTrigger?.Invoke();
}
