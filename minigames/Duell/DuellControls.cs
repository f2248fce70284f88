using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The seat buttons and scores on a canvas over the table, each in its seat's corner (red bottom left, green
/// top left, blue top right, yellow bottom right; the team's second red and blue take green's and yellow's
/// corners). The button sits up the side edge, clear of the sabre and of the close button; the score along
/// the seat's edge towards the middle. The top seats' pieces are turned half a turn to read from across.
/// </summary>
public static class DuellControls
{
    const float ButtonSize = 220f;
    /// <summary>Canvas units from the side edge and from the seat's edge to the button's centre.</summary>
    static readonly Vector2 buttonInset = new(170f, 330f);
    static readonly Vector2 scoreSize = new(190f, 114f);
    static readonly Vector2 scoreInset = new(560f, 84f);
    const int ScoreFontSize = 72;
    static readonly SeatButtonLook buttonLook = new(0.88f) { Dimmed = new Color(0.55f, 0.55f, 0.55f, 0.8f) };
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { Sliced = true, ShadowAlpha = 0.4f };

    public static DuellGameInput Build(Transform root)
    {
        var obj = SeatCanvas.Scaled("Controls", root).SceneObject;
        var area = obj.AddComponent<RectTransform>();
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = Vector2.One;
        area.SizeDelta = Vector2.Zero;

        var input = obj.AddComponent<DuellGameInput>();
        input._buttonRed = Button(area, Player.RED);
        input._buttonRed2 = Button(area, Player.RED2);
        input._buttonBlue = Button(area, Player.BLUE);
        input._buttonBlue2 = Button(area, Player.BLUE2);
        input._buttonYellow = Button(area, Player.YELLOW);
        input._buttonGreen = Button(area, Player.GREEN);
        foreach (var seat in Enum.GetValues<Player>()) Score(area, seat);
        return input;
    }

    static Bottone Button(RectTransform area, Player seat)
        => SeatButton.Build(Piece(area, "Button " + seat, seat, buttonInset, new Vector2(ButtonSize)), seat, DuellArt.Button(seat), buttonLook);

    static void Score(RectTransform area, Player seat)
        => SeatScoreBadge.Build(Piece(area, "Score " + seat, seat, scoreInset, scoreSize), seat, DuellArt.ScorePanel(seat), scoreLook);

    /// <summary>A piece anchored in its seat's corner, <paramref name="inset"/> in from the side and the seat's edge.</summary>
    static RectTransform Piece(RectTransform area, string name, Player seat, Vector2 inset, Vector2 size)
    {
        var corner = DuellTemplate.Corner(seat);
        var anchor = new Vector2(corner.X > 0f ? 1f : 0f, corner.Y > 0f ? 1f : 0f);
        var rect = UiRects.Rect(name, area.Transform);
        UiRects.Place(rect, anchor, new Vector2(-corner.X * inset.X, -corner.Y * inset.Y), size);
        if (corner.Y > 0f) rect.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return rect;
    }
}
