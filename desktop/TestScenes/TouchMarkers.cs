using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Desktop.UiParts;

namespace Velmora.Desktop;

/// <summary>
/// The touch visualiser on its own overlay canvas, over everything else: a painted fingertip under the
/// held left button or a single touch, leaning towards a hand below the screen, and a ring per touch
/// while several are down.
/// </summary>
internal static class TouchMarkers
{
    private const int FingerWidth = 96;
    private const int FingerHeight = 160;
    private const int HaloSize = 96;
    /// <summary>Canvas pixels from the bottom of the finger picture to its tip.</summary>
    private const float TipHeight = 6f;

    public static VisualizzatoreTocchi Build()
    {
        // No scaler: one canvas unit is one canvas pixel, which is what the visualiser writes.
        var canvas = new SceneObject("Touch markers").AddComponent<Canvas>();
        canvas.SortingOrder = 100;

        var finger = Image("Finger", canvas, Finger(), 0f, 0f, FingerWidth, FingerHeight, Color.white.WithAlpha(0.85f)).RectTransform;
        finger.Pivot = new Vector2(0.5f, TipHeight / FingerHeight);
        var halo = Image("Halo", canvas, Halo(), 0f, 0f, HaloSize, HaloSize).RectTransform;
        halo.Pivot = new Vector2(0.5f);
        var hand = new SceneObject("Hand").Transform;
        hand.Position = new Vector3(Screen.Width / 2f, -600f, 0f);

        var visualiser = canvas.SceneObject.AddComponent<VisualizzatoreTocchi>();
        visualiser.modelloDito = finger.SceneObject;
        visualiser.modelloAlone = halo.SceneObject;
        visualiser.targetDito = hand;
        visualiser.containerAloni = Box("Halos", canvas, 0f, 0f, 0f, 0f).Transform;
        return visualiser;
    }

    /// <summary>A fingertip pointing down, its nail near the tip; its body runs up to the hand.</summary>
    public static Sprite Finger() => Artwork.Sprite("touch/finger", FingerWidth, FingerHeight, p =>
    {
        p.RoundedRect(20, -30, 56, FingerHeight + 30 - TipHeight, 28)
            .Shadow(Artwork.Hex("#1b103066"), 8f, 0f, 3f)
            .Fill(Brush.Vertical(Artwork.Hex("#f3c9a8"), Artwork.Hex("#e6ad8a")))
            .Outline(Artwork.Hex("#a86f52"), 3f);
        p.RoundedRect(31, 96, 34, 46, 15)
            .Fill(Brush.Vertical(Artwork.Hex("#fbe6dc"), Artwork.Hex("#f4d2c2")))
            .Outline(Artwork.Hex("#c98e74"), 2f);
    }, pivot: new Vector2(0.5f, TipHeight / FingerHeight));

    /// <summary>A pale ring with a faint fill.</summary>
    public static Sprite Halo() => Artwork.Sprite("touch/halo", HaloSize, HaloSize, p =>
        p.Circle(HaloSize / 2f, HaloSize / 2f, 38f)
            .Fill(Color.white.WithAlpha(0.22f))
            .Outline(Color.white.WithAlpha(0.9f), 6f));
}
