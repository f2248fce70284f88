using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>Paintings the game's screens and popups share.</summary>
internal static class UiArt
{
    /// <summary>A plain white square, tinted to shade the screen behind a popup.</summary>
    public static Sprite White() => Artwork.Sprite("ui/white", 8, 8, p => p.Clear(Color.white));

    /// <summary>A close button's cross: two strokes corner to corner of the box from (left, top) to (right, bottom), pixels from the top left.</summary>
    public static void Cross(Painter p, float left, float top, float right, float bottom, float width, Color ink)
    {
        p.Line(left, top, right, bottom, width).Fill(ink);
        p.Line(right, top, left, bottom, width).Fill(ink);
    }
}
