namespace Velmora.Engine;

/// <summary>Which mouse button a pointer stands for; touches and virtual pointers count as the left one.</summary>
public enum InputButton
{
    Left,
    Right,
    Middle,
}
