using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The settings popup's and the toast's art. Panels, tracks and pills are nine-sliced, so one painting
/// fits any size; the switch's parts are white so the switch tints them.
/// </summary>
public static class SettingsArt
{
    public static readonly Color Ink = Artwork.Hex("#3b2a5c");
    public static readonly Color Cream = Artwork.Hex("#fff8ee");
    public static readonly Color Violet = Artwork.Hex("#7b5cff");
    public static readonly Color DeepViolet = Artwork.Hex("#5236c9");
    public static readonly Color Mint = Artwork.Hex("#2fd3a7");
    public static readonly Color DeepMint = Artwork.Hex("#14a884");
    public static readonly Color Groove = Artwork.Hex("#e7def4");
    public static readonly Color Coral = Artwork.Hex("#ff5d6e");
    public static readonly Color Dim = new(0.08f, 0.04f, 0.16f, 0.62f);

    /// <summary>The switch's background when on and off, and its knob when on and off.</summary>
    public static readonly Color SwitchOn = Artwork.Hex("#36c983");
    public static readonly Color SwitchOff = Artwork.Hex("#cbc2da");
    public static readonly Color KnobOn = Color.white;
    public static readonly Color KnobOff = Artwork.Hex("#f4f0fa");

    static readonly Color Shade = new(0.12f, 0.05f, 0.25f, 0.35f);

    /// <summary>The popup's card: cream, softly shaded at the foot, with a violet rim.</summary>
    public static Sprite Panel() => Artwork.Sprite("settings/panel", 192, 192, p =>
        p.RoundedRect(16, 12, 160, 164, 44)
            .Fill(Brush.Vertical(Cream, Artwork.Hex("#f6ecdf")))
            .Outline(Artwork.Hex("#d9ccf0"), 4)
            .Shadow(Shade, 10, 0, 6),
        border: new Vector4(64));

    /// <summary>The title's ribbon.</summary>
    public static Sprite Ribbon() => Artwork.Sprite("settings/ribbon", 160, 128, p =>
        p.RoundedRect(8, 8, 144, 104, 40).Fill(Brush.Vertical(Artwork.Hex("#9479ff"), DeepViolet))
            .Outline(new Color(1f, 1f, 1f, 0.35f), 3).Shadow(Shade, 6, 0, 4),
        border: new Vector4(48));

    /// <summary>A slider's empty groove.</summary>
    public static Sprite Track() => Artwork.Sprite("settings/track", 96, 40, p =>
        p.RoundedRect(4, 6, 88, 28, 14).Fill(Brush.Vertical(Artwork.Hex("#d8cdea"), Groove)).Outline(Artwork.Hex("#cfc3e3"), 2),
        border: new Vector4(20));

    /// <summary>A slider's filled part.</summary>
    public static Sprite TrackFill() => Artwork.Sprite("settings/track-fill", 96, 40, p =>
    {
        p.RoundedRect(4, 6, 88, 28, 14).Fill(Brush.Vertical(Mint, DeepMint));
        p.RoundedRect(12, 10, 72, 8, 4).Fill(new Color(1f, 1f, 1f, 0.3f));
    }, border: new Vector4(20));

    /// <summary>A slider's knob.</summary>
    public static Sprite Knob() => Artwork.Sprite("settings/knob", 96, 96, p =>
    {
        p.Circle(48, 46, 36).Fill(Brush.Radial(Color.white, Artwork.Hex("#efe9f8")).CentredAt(0.4f, 0.35f))
            .Outline(DeepMint, 6).Shadow(Shade, 6, 0, 4);
        p.Circle(48, 46, 10).Fill(Mint);
    });

    /// <summary>The switch's pill, white for tinting.</summary>
    public static Sprite SwitchTrack() => Artwork.Sprite("settings/switch-track", 160, 88, p =>
        p.RoundedRect(6, 6, 148, 76, 38).Fill(Color.white),
        border: new Vector4(44));

    /// <summary>The switch's knob with its check, white for tinting.</summary>
    public static Sprite SwitchKnob() => Artwork.Sprite("settings/switch-knob", 80, 80, p =>
    {
        p.Circle(40, 38, 30).Fill(Color.white).Shadow(Shade, 5, 0, 3);
        p.Path("M 27 39 L 36 48 L 54 30").Outline(new Color(0.72f, 0.72f, 0.72f), 6);
    });

    /// <summary>The round close button with its cross.</summary>
    public static Sprite CloseButton() => Artwork.Sprite("settings/close", 112, 112, p =>
    {
        p.Circle(56, 54, 44).Fill(Brush.Vertical(Artwork.Hex("#ff7b88"), Coral)).Outline(Color.white, 6).Shadow(Shade, 8, 0, 5);
        UiArt.Cross(p, 40, 38, 72, 70, 11, Color.white);
    });

    /// <summary>A loudspeaker with two sound waves.</summary>
    public static Sprite VolumeIcon() => Icon("settings/icon-volume", p =>
    {
        p.Path("M 14 38 L 30 38 L 50 20 L 50 76 L 30 58 L 14 58 Z").Fill(Color.white);
        p.Path("M 60 34 Q 70 48 60 62").Outline(Color.white, 6);
        p.Path("M 68 24 Q 86 48 68 72").Outline(Color.white, 6);
    });

    /// <summary>A screen on its stand.</summary>
    public static Sprite ResolutionIcon() => Icon("settings/icon-resolution", p =>
    {
        p.RoundedRect(12, 18, 72, 48, 8).Outline(Color.white, 7);
        p.Rect(42, 66, 12, 10).Fill(Color.white);
        p.RoundedRect(28, 74, 40, 8, 4).Fill(Color.white);
    });

    /// <summary>A speed dial.</summary>
    public static Sprite FrameRateIcon() => Icon("settings/icon-framerate", p =>
    {
        p.Path("M 14 66 A 34 34 0 1 1 82 66").Outline(Color.white, 7);
        p.Line(48, 62, 66, 36, 7).Fill(Color.white);
        p.Circle(48, 62, 8).Fill(Color.white);
    });

    /// <summary>A megaphone, for the advertisements.</summary>
    public static Sprite AdsIcon() => Icon("settings/icon-ads", p =>
    {
        p.Path("M 16 40 L 36 40 L 72 18 L 72 78 L 36 56 L 16 56 Z").Fill(Color.white);
        p.RoundedRect(30, 56, 14, 22, 4).Fill(Color.white);
        p.Line(80, 48, 88, 48, 6).Fill(Color.white);
    });

    /// <summary>The toast's dark pill.</summary>
    public static Sprite ToastPill() => Artwork.Sprite("settings/toast", 160, 104, p =>
        p.RoundedRect(8, 8, 144, 84, 42).Fill(new Color(0.16f, 0.1f, 0.28f, 0.92f))
            .Outline(new Color(1f, 1f, 1f, 0.25f), 3).Shadow(Shade, 8, 0, 4),
        border: new Vector4(50));

    // Icons sit on a violet disc so they read against the cream card.
    static Sprite Icon(string name, Action<Painter> glyph) => Artwork.Sprite(name, 96, 96, p =>
    {
        p.Circle(48, 48, 46).Fill(Brush.Vertical(Violet, DeepViolet));
        p.Canvas.Save();
        p.Canvas.Translate(48, 48);
        p.Canvas.Scale(0.62f);
        p.Canvas.Translate(-48, -48);
        glyph(p);
        p.Canvas.Restore();
    });
}
