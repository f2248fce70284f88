namespace Velmora.Quillmates.DotsBoxes;

/// <summary>An object that reacts to a finger put down on it and to a finger lifted over it.</summary>
public interface ITouchable
{
    void OnTouchBegin();

    void OnTouchEnd();
}
