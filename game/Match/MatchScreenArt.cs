using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The close button's sprites: a white disc with a dark cross, and the ring that fills while it is held.</summary>
public static class MatchScreenArt
{
    public const int Size = 160;

    static readonly Color Ink = Artwork.Hex("#3B3350");

    public static Sprite CloseButton() => Artwork.Sprite("match/close-button", Size, Size, p =>
    {
        const float c = Size / 2f;
        p.Circle(c, c, 54f).Fill(Color.white).Shadow(new Color(0f, 0f, 0f, 0.35f), 6f, 0f, 4f);
        const float arm = 20f;
        UiArt.Cross(p, c - arm, c - arm, c + arm, c + arm, 11f, Ink);
    });

    /// <summary>White, so the image tints it.</summary>
    public static Sprite HoldRing() => Artwork.Sprite("match/close-hold-ring", Size, Size, p =>
        p.Circle(Size / 2f, Size / 2f, 68f).Outline(Color.white, 14f));
}
