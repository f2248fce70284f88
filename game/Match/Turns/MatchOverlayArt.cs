using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The countdown's and the starting-player draw's sprites.</summary>
public static class MatchOverlayArt
{
    static readonly Color ink = Artwork.Hex("#1d2340");

    /// <summary>A deep blue wash, lighter in the middle; the overlays set how much of it shows.</summary>
    public static Sprite Background() => Artwork.Sprite("match/overlay-background", 64, 36, p =>
        p.Rect(0f, 0f, 64f, 36f).Fill(Brush.Radial(Artwork.Hex("#3a4680"), ink)));

    /// <summary>A big bold word in white on a dark rim, for "3", "2", "1" and the start signal.</summary>
    public static Sprite Word(string word) => Lettering("match/countdown-" + word, word, 480, 300, 240f, Color.white);

    /// <summary>The seat's disc with a white rim and a soft shadow.</summary>
    public static Sprite Circle(Player seat) => Artwork.Sprite("match/start-circle-" + seat, 256, 256, p =>
    {
        var colour = seat.GetColor();
        p.Circle(128f, 128f, 112f).Fill(Color.white).Shadow(new Color(0f, 0f, 0f, 0.35f), 10f, 0f, 6f);
        p.Circle(128f, 128f, 98f).Fill(Brush.Vertical(Lighter(colour), colour));
        p.Circle(100f, 96f, 34f).Fill(new Color(1f, 1f, 1f, 0.25f));
        // A team's two seats share a colour; the second one carries its number.
        if (seat.IsSecond()) p.Text("2", 128f, 128f, 120f, bold: true).Fill(Color.white).Shadow(new Color(0f, 0f, 0f, 0.3f), 6f, 0f, 4f);
    });

    /// <summary>The seat's announcement in its own colour.</summary>
    public static Sprite Announcement(Player seat, string text)
        => Lettering("match/start-text-" + seat, text, 960, 160, 96f, seat.GetColor());

    static Sprite Lettering(string name, string text, int width, int height, float size, Color colour)
        => Artwork.Sprite(name, width, height, p =>
        {
            p.Text(text, width / 2f, height / 2f, size, bold: true).Outline(ink, size * 0.16f)
                .Shadow(new Color(0f, 0f, 0f, 0.4f), 8f, 0f, size * 0.05f);
            p.Text(text, width / 2f, height / 2f, size, bold: true).Fill(colour);
        });

    static Color Lighter(Color c) => Color.Lerp(c, Color.white, 0.3f);
}
