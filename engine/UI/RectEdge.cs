/*
 * Names a parent edge; RectTransform anchors Top and Right at 1, the others at 0.
 */
namespace Velmora.Engine;

public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}
