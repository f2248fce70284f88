using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames;

/// <summary>A game's fall-back banner icon: a rounded tile in its colour with its badge glyph.</summary>
public static class MiniGameBadge
{
    const int Size = 256;

    public static Sprite Paint(MiniGameRecord record)
    {
        var color = Artwork.Hex(record.ColorHex);
        return Artwork.Sprite("minigames/badge-" + record.Id.Replace('/', '-'), Size, Size, p =>
        {
            p.RoundedRect(8f, 8f, Size - 16f, Size - 16f, 48f).Fill(Brush.Vertical(
                Color.Lerp(color, Color.white, 0.25f), Color.Lerp(color, Color.black, 0.2f)));
            p.Text(record.Badge, Size / 2f, Size / 2f + 34f, 110f, bold: true).Fill(Color.white);
        });
    }
}
