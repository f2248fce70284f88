namespace Velmora.Engine;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit the height are dropped.</summary>
    Truncate,
    /// <summary>Lines may run past the rectangle.</summary>
    Overflow,
}
