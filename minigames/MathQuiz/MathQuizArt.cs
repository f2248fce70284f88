using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>
/// The quiz's sprites: a chalkboard classroom backdrop with faint sums, the two statement slates, the
/// round countdown dial, each seat's answer button and score badge, the check mark, the particles and the
/// game-list icon. Painted once, kept by name.
/// </summary>
public static class MathQuizArt
{
    static readonly Color ink = Artwork.Hex("#1E2A3A");
    static readonly Color shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color chalk = new(1f, 1f, 1f, 0.07f);
    static readonly Color tick = Artwork.Hex("#43C55B");

    /// <summary>A deep teal board under a warm light, framed in wood, chalk sums scattered over it; 19.2 × 10.8 units.</summary>
    public static Sprite Board() => Artwork.Sprite("mathquiz/board", 640, 360, p =>
    {
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Vertical(Artwork.Hex("#8D6E4E"), Artwork.Hex("#6D4F34")));
        p.RoundedRect(10f, 10f, 620f, 340f, 14f).Fill(Brush.Radial(Artwork.Hex("#2F7D6D"), Artwork.Hex("#1F5E52"), Artwork.Hex("#153F38")))
            .Outline(Artwork.Hex("#4A3422"), 4f).Shadow(shade, 8f);
        string[] sums = ["3+4", "7×2", "9−5", "12÷3", "6<8", "5+5", "2×9", "15−7", "8>3", "4+6", "10÷2", "1+1"];
        for (int i = 0; i < sums.Length; i++)
        {
            float x = 50f + (i % 4) * 180f + (i / 4 % 2) * 60f;
            float y = 55f + (i / 4) * 115f;
            p.Text(sums[i], x, y, 26f, bold: true).Fill(chalk).Rotate(-8f + (i % 3) * 8f);
        }
    }, pixelsPerUnit: Artwork.DefaultPixelsPerUnit / 3f);

    /// <summary>A cream slate with a soft shadow; sliced so it stretches to the statement's width.</summary>
    public static Sprite Slate() => Artwork.Sprite("mathquiz/slate", 120, 120, p =>
    {
        p.RoundedRect(8f, 10f, 104f, 100f, 30f).Fill(Color.Lerp(ink, Color.black, 0.3f)).Shadow(shade, 8f, 0f, 5f);
        p.RoundedRect(8f, 6f, 104f, 100f, 30f).Fill(Brush.Vertical(Artwork.Hex("#FFFDF4"), Artwork.Hex("#F1E7CF")))
            .Outline(Artwork.Hex("#D7C6A1"), 4f);
    }, border: new Vector4(40f, 40f, 40f, 40f));

    /// <summary>The countdown's dial: a golden ring round a white face.</summary>
    public static Sprite Dial() => Artwork.Sprite("mathquiz/dial", 200, 200, p =>
    {
        p.Circle(100f, 104f, 90f).Fill(Artwork.Hex("#B26A00")).Shadow(shade, 10f, 0f, 5f);
        p.Circle(100f, 98f, 90f).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#FFB300")));
        p.Circle(100f, 98f, 70f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#FFF3D6"))).Outline(Artwork.Hex("#E6A100"), 4f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            p.Line(100f + MathF.Cos(a) * 80f, 98f + MathF.Sin(a) * 80f, 100f + MathF.Cos(a) * 86f, 98f + MathF.Sin(a) * 86f, 4f).Fill(Color.white);
        }
    });

    /// <summary>A seat's big round answer button in its colour, with a white "=" on it.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("mathquiz/button-" + seat, 256, 256, p =>
    {
        var colour = seat.GetColor();
        p.Circle(128f, 136f, 116f).Fill(Color.Lerp(colour, Color.black, 0.45f)).Shadow(shade, 10f, 0f, 6f);
        p.Circle(128f, 124f, 112f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.white, 6f);
        p.Ellipse(128f, 68f, 70f, 26f).Fill(new Color(1f, 1f, 1f, 0.25f));
        Check(p, 128f, 128f, 1.5f, Color.white);
    });

    /// <summary>A seat's score badge: a rounded tab in its colour.</summary>
    public static Sprite ScoreBadge() => Artwork.Sprite("mathquiz/score", 120, 120, p =>
    {
        p.RoundedRect(6f, 10f, 108f, 104f, 34f).Fill(new Color(0f, 0f, 0f, 0.35f)).Shadow(shade, 6f);
        p.RoundedRect(6f, 6f, 108f, 104f, 34f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#D9D9D9"))).Outline(Color.white, 5f);
    }, border: new Vector4(44f, 44f, 44f, 44f));

    /// <summary>The green tick that shows a seat may answer.</summary>
    public static Sprite CheckMark() => Artwork.Sprite("mathquiz/check", 128, 128, p =>
    {
        p.Circle(64f, 66f, 56f).Fill(Brush.Vertical(Artwork.Hex("#7BE38B"), tick)).Outline(Color.white, 6f).Shadow(shade, 6f, 0f, 4f);
        Check(p, 64f, 66f, 0.8f, Color.white);
    });

    static void Check(Painter p, float x, float y, float scale, Color colour)
    {
        float w = 16f * scale;
        p.Line(x - 30f * scale, y + 2f * scale, x - 8f * scale, y + 24f * scale, w).Fill(colour);
        p.Line(x - 8f * scale, y + 24f * scale, x + 34f * scale, y - 24f * scale, w).Fill(colour);
    }

    /// <summary>A soft star for the right-answer burst.</summary>
    public static Sprite Star() => Artwork.Sprite("mathquiz/star", 64, 64, p =>
        p.Star(32f, 32f, 5, 30f, 13f).Fill(Brush.Radial(Color.white, Artwork.Hex("#FFF59D"), Artwork.Hex("#FFD54F"))));

    /// <summary>A fat cross for the wrong-answer burst, white for tinting.</summary>
    public static Sprite Cross() => Artwork.Sprite("mathquiz/cross", 64, 64, p =>
    {
        p.Line(14f, 14f, 50f, 50f, 14f).Fill(Color.white);
        p.Line(50f, 14f, 14f, 50f, 14f).Fill(Color.white);
    });

    /// <summary>The game-list icon: a slate with "2+2" and a big tick over it.</summary>
    public static Sprite Icon() => Artwork.Sprite("mathquiz/icon", 256, 256, p =>
    {
        p.RoundedRect(8f, 8f, 240f, 240f, 48f).Fill(Brush.Vertical(Artwork.Hex("#64B5F6"), Artwork.Hex("#1E88E5")));
        p.RoundedRect(28f, 44f, 200f, 120f, 24f).Fill(Brush.Radial(Artwork.Hex("#2F7D6D"), Artwork.Hex("#1F5E52")))
            .Outline(Artwork.Hex("#8D6E4E"), 8f).Shadow(shade, 8f, 0f, 4f);
        p.Text("2+2=4", 128f, 122f, 50f, bold: true).Fill(Color.white);
        p.Circle(182f, 190f, 44f).Fill(Brush.Vertical(Artwork.Hex("#7BE38B"), tick)).Outline(Color.white, 6f).Shadow(shade, 6f, 0f, 4f);
        Check(p, 182f, 190f, 0.62f, Color.white);
    });
}
