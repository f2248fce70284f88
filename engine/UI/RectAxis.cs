/*
 * Names an axis; RectTransform casts it to int, so Horizontal must stay 0.
 */
namespace Velmora.Engine;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
