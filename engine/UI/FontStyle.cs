/*
 * Names text styles numbered 0 to 3; BoldAndItalic (3) equals Bold (1) | Italic (2).
 */
namespace Velmora.Engine;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
