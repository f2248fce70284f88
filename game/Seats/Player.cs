namespace Velmora.Quillmates;

/// <summary>
/// A seat of a match. <see cref="RED2"/> and <see cref="BLUE2"/> play only in the team match and share the
/// score of <see cref="RED"/> and <see cref="BLUE"/>. There is no seat 0.
/// </summary>
public enum Player
{
    RED = 1,
    BLUE = 2,
    GREEN = 3,
    YELLOW = 4,
    RED2 = 5,
    BLUE2 = 6,
}
