/*
 * Paints the difficulty popup's sprites from vector shapes. Each sprite method gives
 * Artwork.Sprite a name, a size and a callback that draws on a Painter; later shapes cover earlier
 * ones, so the order of calls matters. The three faces start from the head drawn by Face and add
 * their own features. DifficultySetup places the sprites and reuses the three step colours for the
 * labels and the slider.
 */
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The difficulty slider's art: the bar, its knob and the three faces the slider scrubs through.</summary>
internal static class DifficultyArt
{
    /// <summary>
    /// The ring labels and the slider both take these, so a label and the slider's colour for the
    /// same step stay equal.
    /// </summary>
    public static readonly Color Easy = Artwork.Hex("#46c96b");
    public static readonly Color Medium = Artwork.Hex("#ffb627");
    public static readonly Color Hard = Artwork.Hex("#ff4b5c");

    static readonly Color FaceInk = Artwork.Hex("#4a2a10");

    /// <summary>A white rounded bar with an inner shade, sliced.</summary>
    public static Sprite Bar() => Artwork.Sprite("difficulty/bar", 128, 64, p =>
    {
        // The radius of 30 is half the height, so the ends are half circles. Each ends 32 units in
        // (2 of margin plus 30), which is the side border below, so sideways stretching leaves the
        // round ends alone.
        p.RoundedRect(2, 2, 124, 60, 30).Fill(Color.white);
        p.RoundedRect(10, 8, 108, 14, 7).Fill(Artwork.Hex("#ffffff55"));
    }, border: new System.Numerics.Vector4(32, 20, 32, 20));

    /// <summary>The knob: a white disc with a soft shadow and a ring for the tint inside.</summary>
    public static Sprite Knob() => Artwork.Sprite("difficulty/knob", 160, 160, p =>
    {
        p.Circle(80, 84, 62).Fill(Brush.Vertical(Color.white, Artwork.Hex("#ecebf5"))).Shadow(Artwork.Hex("#00000055"), 10, 0, 6);
        // The ring traces the disc's edge, so its centre and radius must change together with the
        // disc's.
        p.Circle(80, 84, 62).Outline(Artwork.Hex("#d6d2ea"), 4);
    });

    /// <summary>The knob's centre, tinted with the slider's colour.</summary>
    public static Sprite KnobDot() => Artwork.Sprite("difficulty/knob-dot", 96, 96, p =>
        p.Circle(48, 48, 44).Fill(Brush.Radial(Color.white, Artwork.Hex("#d8d8d8"))));

    /// <summary>A soft halo behind the face, tinted with the slider's colour.</summary>
    public static Sprite Halo() => Artwork.Sprite("difficulty/halo", 256, 256, p =>
        p.Circle(128, 128, 124).Fill(Brush.Radial(Color.white, Artwork.Hex("#ffffff00"))));

    public static Sprite RelaxedFace() => Artwork.Sprite("difficulty/face-easy", 256, 256, p =>
    {
        Face(p, "#fff48a", "#ffc61a");
        // Y grows downwards: the control point at 88 lies above the ends at 112, so the curve
        // arches up to y = 100 and the eye looks shut in a smile.
        p.Path("M 78 112 Q 96 88 114 112").Outline(FaceInk, 11);
        p.Path("M 142 112 Q 160 88 178 112").Outline(FaceInk, 11);
        p.Path("M 76 150 Q 128 212 180 150 Z").Fill(Artwork.Hex("#7a2e12")).Outline(FaceInk, 6);
        p.Ellipse(128, 178, 24, 12).Fill(Artwork.Hex("#ff7a7a"));
        Cheeks(p);
    });

    public static Sprite FocusedFace() => Artwork.Sprite("difficulty/face-medium", 256, 256, p =>
    {
        Face(p, "#ffe27a", "#ffac1a");
        p.Line(74, 88, 110, 96, 9).Fill(FaceInk);
        p.Line(146, 96, 182, 88, 9).Fill(FaceInk);
        p.Circle(96, 120, 13).Fill(FaceInk);
        p.Circle(160, 120, 13).Fill(FaceInk);
        p.Circle(100, 115, 4).Fill(Color.white);
        p.Circle(164, 115, 4).Fill(Color.white);
        // The ends lie at 172 and 168 and the curve passes y = 166 halfway, which keeps the mouth
        // almost flat.
        p.Path("M 96 172 Q 128 162 160 168").Outline(FaceInk, 10);
    });

    public static Sprite FierceFace() => Artwork.Sprite("difficulty/face-hard", 256, 256, p =>
    {
        // Drawn before the head, whose circle starts at y = 30 and hides the flames' base near y =
        // 70, so they seem to rise from behind it.
        p.Path("M 60 70 Q 70 10 100 40 Q 118 -4 136 36 Q 160 4 172 44 Q 200 20 196 72 Z").Fill(Brush.Vertical(Artwork.Hex("#ffd23f"), Artwork.Hex("#ff6a1a")));
        Face(p, "#ffb36b", "#ff4b3a");
        // The brows drop 20 units towards the nose, against 8 on the medium face, which gives the
        // angry look.
        p.Line(70, 84, 112, 104, 12).Fill(FaceInk);
        p.Line(144, 104, 186, 84, 12).Fill(FaceInk);
        p.Circle(98, 124, 12).Fill(FaceInk);
        p.Circle(158, 124, 12).Fill(FaceInk);
        p.RoundedRect(84, 156, 88, 40, 16).Fill(Color.white).Outline(FaceInk, 7);
        // Two bars split the 88-wide mouth into teeth about 30, 28 and 30 units wide.
        p.Line(114, 158, 114, 194, 5).Fill(FaceInk);
        p.Line(142, 158, 142, 194, 5).Fill(FaceInk);
    });

    /// <summary>The play sign on the Play button.</summary>
    public static Sprite PlaySign() => Artwork.Sprite("difficulty/play-sign", 96, 96, p =>
        p.Path("M 28 18 L 80 48 L 28 78 Z").Fill(Color.white).Outline(Color.white, 10));

    /// <summary>
    /// Callers draw their features after this, as the head would cover them.
    /// </summary>
    static void Face(Painter p, string light, string dark)
    {
        p.Circle(128, 134, 104).Fill(Brush.Radial(Artwork.Hex(light), Artwork.Hex(dark)).CentredAt(0.38f, 0.3f)).Shadow(Artwork.Hex("#00000040"), 8, 0, 5);
        p.Circle(128, 134, 104).Outline(Artwork.Hex("#00000026"), 5);
        p.Ellipse(92, 74, 30, 16).Fill(Artwork.Hex("#ffffff70")).Rotate(-25);
    }

    /// <summary>
    /// The cheeks mirror each other about x = 128, 62 units to each side.
    /// </summary>
    static void Cheeks(Painter p)
    {
        p.Ellipse(66, 148, 16, 10).Fill(Artwork.Hex("#ff8a8a80"));
        p.Ellipse(190, 148, 16, 10).Fill(Artwork.Hex("#ff8a8a80"));
    }
}
