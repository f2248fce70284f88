/*
 * Four directions, two along each axis, one for each sense.
 */
namespace Velmora.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
