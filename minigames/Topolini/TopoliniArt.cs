using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Topolini;

/// <summary>
/// The game's sprites, painted once per run. Parts that take a seat's or a cat's colour are painted in light
/// greys so the renderer's tint gives the colour; eyes, noses, pads and cheese keep their own colours.
/// </summary>
public static class TopoliniArt
{
    static readonly Color Ink = Artwork.Hex("#3B2A2A");
    static readonly Color Pink = Artwork.Hex("#F7A1B5");
    static readonly Color Shadow = new(0.1f, 0.05f, 0.05f, 0.35f);
    static readonly Color CheeseLight = Artwork.Hex("#FFE27A");
    static readonly Color CheeseDark = Artwork.Hex("#F5B528");

    /// <summary>A warm kitchen floor of cream and terracotta tiles with a soft darker rim, one screen wide.</summary>
    public static Sprite Floor() => Artwork.Sprite("topolini/floor", 1920, 1080, p =>
    {
        p.Rect(0, 0, 1920, 1080).Fill(Artwork.Hex("#F3E3C7"));
        const float tile = 120f;
        for (int row = 0; row < 9; row++)
            for (int col = 0; col < 16; col++)
            {
                bool dark = (row + col) % 2 == 0;
                var top = dark ? Artwork.Hex("#E9B98F") : Artwork.Hex("#FBF1DE");
                var bottom = dark ? Artwork.Hex("#DDA478") : Artwork.Hex("#F1E2C6");
                p.RoundedRect(col * tile + 3, row * tile + 3, tile - 6, tile - 6, 10).Fill(Brush.Vertical(top, bottom));
            }
        p.Rect(0, 0, 1920, 1080).Fill(Brush.Radial(new Vector2(960, 540), 1150,
            new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), new Color(0.25f, 0.12f, 0.05f, 0.35f)).At(0f, 0.55f, 1f));
    });

    /// <summary>A mouse seen from above, nose up: body, head and ears in light grey for the seat's tint.</summary>
    public static Sprite MouseBody() => Artwork.Sprite("topolini/mouse-body", 120, 160, p =>
    {
        var fur = Brush.Vertical(Color.white, Artwork.Hex("#D9D9D9"));
        p.Ellipse(60, 104, 38, 48).Fill(fur).Outline(Ink, 4).Shadow(Shadow, 6, 0, 5);
        p.Circle(32, 46, 20).Fill(fur).Outline(Ink, 4);
        p.Circle(88, 46, 20).Fill(fur).Outline(Ink, 4);
        p.Ellipse(60, 50, 28, 32).Fill(fur).Outline(Ink, 4);
        p.Polygon(new Vector2(40, 58), new Vector2(60, 10), new Vector2(80, 58)).Fill(fur);
        p.Line(60, 68, 60, 140, 10).Fill(new Color(1f, 1f, 1f, 0.35f));
    });

    /// <summary>The face on top of the tinted body: pink inner ears, eyes, nose and whiskers.</summary>
    public static Sprite MouseFace() => Artwork.Sprite("topolini/mouse-face", 120, 160, p =>
    {
        p.Circle(32, 46, 11).Fill(Pink);
        p.Circle(88, 46, 11).Fill(Pink);
        p.Circle(49, 40, 6).Fill(Ink);
        p.Circle(71, 40, 6).Fill(Ink);
        p.Circle(51, 38, 2).Fill(Color.white);
        p.Circle(73, 38, 2).Fill(Color.white);
        p.Circle(60, 14, 7).Fill(Pink).Outline(Ink, 2.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            p.Line(60 + side * 8, 20, 60 + side * 40, 10, 2.5f).Fill(Ink.WithAlpha(0.7f));
            p.Line(60 + side * 8, 24, 60 + side * 42, 26, 2.5f).Fill(Ink.WithAlpha(0.7f));
        }
    });

    /// <summary>A pink curling tail, its root at the top.</summary>
    public static Sprite MouseTail() => Artwork.Sprite("topolini/mouse-tail", 60, 90, p =>
        p.Path("M 30 4 C 30 40 6 44 14 66 C 20 82 44 80 48 70").Outline(Pink, 7).Outline(Ink.WithAlpha(0.25f), 1.5f),
        pivot: new Vector2(0.5f, 0.96f));

    /// <summary>One small pink foot.</summary>
    public static Sprite MouseFoot() => Artwork.Sprite("topolini/mouse-foot", 28, 28, p =>
        p.Ellipse(14, 14, 9, 11).Fill(Pink).Outline(Ink, 2.5f));

    /// <summary>A blue sweat drop.</summary>
    public static Sprite Sweat() => Artwork.Sprite("topolini/sweat", 24, 32, p =>
        p.Path("M 12 2 C 18 12 22 18 22 22 A 10 10 0 0 1 2 22 C 2 18 6 12 12 2 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#BFEAFF"), Artwork.Hex("#4FB3F0"))).Outline(Artwork.Hex("#2A7CB8"), 2));

    /// <summary>A golden dizzy star.</summary>
    public static Sprite StunStar() => Artwork.Sprite("topolini/star", 48, 48, p =>
        p.Star(24, 25, 5, 21, 9).Fill(Brush.Radial(Artwork.Hex("#FFF6B0"), Artwork.Hex("#FFC928"))).Outline(Artwork.Hex("#C07A00"), 2.5f));

    /// <summary>A soft white dot for the cheese burst, tinted per seat.</summary>
    public static Sprite Crumb() => Artwork.Sprite("topolini/crumb", 32, 32, p =>
        p.Circle(16, 16, 14).Fill(Brush.Radial(Color.white, Color.white, new Color(1f, 1f, 1f, 0f)).At(0f, 0.5f, 1f)));

    /// <summary>A wedge of cheese with holes, its point to the right.</summary>
    public static Sprite Cheese() => Artwork.Sprite("topolini/cheese", 170, 130, p =>
    {
        p.Polygon(new Vector2(10, 30), new Vector2(160, 66), new Vector2(10, 118))
            .Fill(Brush.Linear(new Vector2(10, 30), new Vector2(140, 118), CheeseLight, CheeseDark)).Outline(Artwork.Hex("#B9751A"), 5);
        p.Polygon(new Vector2(10, 30), new Vector2(160, 66), new Vector2(14, 14)).Fill(Artwork.Hex("#FFF0A8")).Outline(Artwork.Hex("#B9751A"), 4);
        p.Circle(42, 78, 13).Fill(Artwork.Hex("#E8A21E"));
        p.Circle(80, 90, 8).Fill(Artwork.Hex("#E8A21E"));
        p.Circle(70, 62, 6).Fill(Artwork.Hex("#E8A21E"));
        p.Circle(30, 104, 6).Fill(Artwork.Hex("#E8A21E"));
    });

    /// <summary>The shadow under a sprite lying on the floor.</summary>
    public static Sprite GroundShadow() => Artwork.Sprite("topolini/ground-shadow", 160, 110, p =>
        p.Ellipse(80, 55, 74, 48).Fill(Brush.Radial(Shadow, Shadow, new Color(0.1f, 0.05f, 0.05f, 0f)).At(0f, 0.6f, 1f)));

    /// <summary>Pixels from the paw sprite's left end to the centre of its pad; the arm runs off to the left.</summary>
    const int PawWidth = 1100;
    const int PawCentre = 1000;

    /// <summary>A cat's paw seen from above at the end of a long arm reaching in from the left, in light grey for the fur tint.</summary>
    public static Sprite PawOuter() => Artwork.Sprite("topolini/paw-outer", PawWidth, 240, p =>
    {
        var fur = Brush.Vertical(Color.white, Artwork.Hex("#E2E2E2"), Artwork.Hex("#C8C8C8"));
        p.RoundedRect(0, 62, PawCentre - 20, 116, 56).Fill(fur).Outline(Ink, 5).Shadow(Shadow, 14, 0, 12);
        p.Ellipse(PawCentre, 120, 86, 92).Fill(fur).Outline(Ink, 5).Shadow(Shadow, 14, 0, 12);
        for (int i = 0; i < 4; i++)
        {
            float y = 58 + i * 41;
            p.Ellipse(PawCentre + 64 - (i == 0 || i == 3 ? 14 : 0), y, 30, 24).Fill(fur).Outline(Ink, 4);
        }
    }, pivot: new Vector2(PawCentre / (float)PawWidth, 0.5f));

    /// <summary>Darker tabby stripes and knuckle lines over the paw, tinted with the same fur colour.</summary>
    public static Sprite PawInner() => Artwork.Sprite("topolini/paw-inner", PawWidth, 240, p =>
    {
        var stripe = Artwork.Hex("#A8A8A8");
        // Soft tabby bands across the arm, and one over the back of the paw.
        for (int i = 0; i < 5; i++)
            p.RoundedRect(150 + i * 165, 66, 54, 108, 26).Fill(stripe);
        p.Ellipse(PawCentre - 36, 120, 22, 60).Fill(stripe);
        for (int i = 0; i < 3; i++)
        {
            float y = 78 + i * 41;
            p.Line(PawCentre + 30, y, PawCentre + 56, y + 1, 5).Fill(Ink.WithAlpha(0.6f));
        }
    }, pivot: new Vector2(PawCentre / (float)PawWidth, 0.5f));

    /// <summary>The dark spot where a raised paw will land.</summary>
    public static Sprite PawShadow() => Artwork.Sprite("topolini/paw-shadow", 220, 220, p =>
        p.Circle(110, 110, 100).Fill(Brush.Radial(new Color(0.15f, 0.05f, 0.1f, 0.45f), new Color(0.15f, 0.05f, 0.1f, 0.3f),
            new Color(0.15f, 0.05f, 0.1f, 0f)).At(0f, 0.7f, 1f)));

    /// <summary>A round seat button: a glossy disc in light grey for the seat's tint, with a running-feet mark.</summary>
    public static Sprite Button() => Artwork.Sprite("topolini/button", 240, 240, p =>
    {
        p.Circle(120, 126, 106).Fill(new Color(0f, 0f, 0f, 0.3f));
        p.Circle(120, 116, 106).Fill(Brush.Vertical(Color.white, Artwork.Hex("#C9C9C9"))).Outline(Color.white, 8);
        p.Ellipse(120, 70, 70, 34).Fill(new Color(1f, 1f, 1f, 0.35f));
        foreach (var (x, y) in new[] { (92f, 150f), (148f, 104f) })
        {
            p.Ellipse(x, y, 16, 22).Fill(Color.white).Shadow(new Color(0f, 0f, 0f, 0.3f), 3, 0, 2);
            for (int i = -1; i <= 1; i++)
                p.Circle(x + i * 12, y - 28 - (i == 0 ? 4 : 0), 6).Fill(Color.white).Shadow(new Color(0f, 0f, 0f, 0.3f), 3, 0, 2);
        }
    });

    /// <summary>The stunned look over a button: a dark veil with a ring of stars.</summary>
    public static Sprite ButtonStunned() => Artwork.Sprite("topolini/button-stunned", 240, 240, p =>
    {
        p.Circle(120, 116, 110).Fill(new Color(0.12f, 0.08f, 0.16f, 0.62f));
        for (int i = 0; i < 5; i++)
        {
            float a = (i * 72f - 90f) * MathF.PI / 180f;
            p.Star(120 + 58 * MathF.Cos(a), 116 + 58 * MathF.Sin(a), 5, 20, 8, i * 12f).Fill(Artwork.Hex("#FFD54F")).Outline(Artwork.Hex("#C07A00"), 2);
        }
    });

    /// <summary>A score badge: a pill in light grey for the seat's tint, with a cheese on its left.</summary>
    public static Sprite ScoreBadge() => Artwork.Sprite("topolini/score-badge", 220, 120, p =>
    {
        p.RoundedRect(6, 12, 208, 100, 50).Fill(new Color(0f, 0f, 0f, 0.28f));
        p.RoundedRect(6, 6, 208, 100, 50).Fill(Brush.Vertical(Color.white, Artwork.Hex("#CFCFCF"))).Outline(Color.white, 6);
        p.Circle(58, 56, 36).Fill(Artwork.Hex("#FFF6D8"));
        p.Polygon(new Vector2(32, 40), new Vector2(86, 54), new Vector2(32, 76)).Fill(CheeseLight).Outline(Artwork.Hex("#B9751A"), 3);
        p.Circle(46, 60, 5).Fill(Artwork.Hex("#E8A21E"));
    });

    /// <summary>The game list's icon: a grey mouse reaching for the cheese under a ginger paw.</summary>
    public static Sprite Icon() => Artwork.Sprite("topolini/icon", 256, 256, p =>
    {
        p.RoundedRect(0, 0, 256, 256, 48).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#FFB300")));
        p.Ellipse(150, 200, 70, 24).Fill(new Color(0f, 0f, 0f, 0.18f));
        p.Polygon(new Vector2(100, 150), new Vector2(220, 178), new Vector2(100, 214))
            .Fill(Brush.Vertical(CheeseLight, CheeseDark)).Outline(Artwork.Hex("#B9751A"), 5);
        p.Circle(130, 188, 10).Fill(Artwork.Hex("#E8A21E"));
        p.Circle(160, 180, 6).Fill(Artwork.Hex("#E8A21E"));
        var grey = Brush.Vertical(Artwork.Hex("#E6E6EE"), Artwork.Hex("#A9A9B8"));
        p.Ellipse(70, 176, 40, 30).Fill(grey).Outline(Ink, 4);
        p.Circle(52, 142, 16).Fill(grey).Outline(Ink, 4);
        p.Circle(52, 142, 8).Fill(Pink);
        p.Circle(96, 160, 6).Fill(Ink);
        p.Circle(112, 180, 6).Fill(Pink).Outline(Ink, 2);
        var ginger = Brush.Vertical(Artwork.Hex("#FFB36B"), Artwork.Hex("#E07B2E"));
        p.RoundedRect(150, -20, 80, 120, 38).Fill(ginger).Outline(Ink, 5);
        p.Ellipse(186, 96, 52, 44).Fill(ginger).Outline(Ink, 5).Shadow(new Color(0f, 0f, 0f, 0.3f), 10, 0, 10);
        for (int i = 0; i < 3; i++)
            p.Line(164 + i * 22, 116, 164 + i * 22, 134, 5).Fill(Ink);
    });
}
