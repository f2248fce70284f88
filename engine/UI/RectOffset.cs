/*
 * Stores four independent edge amounts and adds them up per axis on each read, so a changed field
 * shows at once. Left 4 and Right 6 make Horizontal 10; negative amounts are accepted.
 */
namespace Velmora.Engine;

/// <summary>Padding inside a rectangle, in its units.</summary>
[Serializable]
public sealed class RectOffset
{
    public RectOffset()
    {
    }

    public RectOffset(float left, float right, float top, float bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public float Left;
    public float Right;
    public float Top;
    public float Bottom;

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public override string ToString() => $"RectOffset (l:{Left} r:{Right} t:{Top} b:{Bottom})";
}
