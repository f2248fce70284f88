/*
 * Names six directions in opposite pairs, which Inverso swaps.
 */
namespace Velmora.Tovask;

public enum Direzione
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    Back = 4,
    Front = 5,
}
