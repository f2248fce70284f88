namespace Velmora.Quillmates.Pool;

/// <summary>A ball's kind; <see cref="NONE"/> marks a rack spot any coloured ball may take.</summary>
public enum BilliardType
{
    RED = 0,
    BLUE = 1,
    GREEN = 2,
    YELLOW = 3,
    WHITE = 4,
    BLACK = 5,
    NONE = 6,
}
