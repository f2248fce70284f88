using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>
/// Each seat's jump button and score on a canvas over the play area: red bottom left and yellow bottom right;
/// across the table blue top left and green top right, in frames turned half a turn so they read upright from
/// the top edge. The buttons stand clear of the corners, where the close button sits at the top right.
/// </summary>
public static class HappyBirdsControls
{
    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    const float ButtonSize = 170f;
    /// <summary>Canvas units from the side wall and from the seat's edge to the button's centre.</summary>
    static readonly Vector2 buttonInset = new(230f, 260f);
    static readonly Vector2 scoreSize = new(220f, 92f);
    static readonly Vector2 scoreInset = new(270f, 90f);
    const int ScoreFontSize = 60;
    static readonly Color dimmed = new(0.55f, 0.55f, 0.6f, 0.7f);
    /// <summary>The birds fly under the buttons; a little see-through keeps them in sight.</summary>
    static readonly Color buttonTint = new(1f, 1f, 1f, 0.85f);

    static readonly SeatButtonLook buttonLook = new(0.88f) { Dimmed = dimmed, Tint = buttonTint };
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.4f, ValueRight = 0.95f, ShadowAlpha = 0.45f, ShadowDistance = new Vector2(3f, -3f) };

    /// <summary>Builds every seat's controls and gives back each seat's button.</summary>
    public static Dictionary<Player, Bottone> Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var buttons = new Dictionary<Player, Bottone>();
        foreach (var seat in Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.Transform, seat is Player.BLUE or Player.GREEN);
            // In the frame's own view: red and green at its left end, blue and yellow at its right.
            float side = seat is Player.RED or Player.GREEN ? 0f : 1f;
            var button = Rect("Button " + seat, frame.Transform);
            PlaceAlongEdge(button, side, buttonInset, new Vector2(ButtonSize));
            buttons[seat] = SeatButton.Build(button, seat, HappyBirdsArt.Button(seat), buttonLook);
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, new Vector2(buttonInset.X + scoreInset.X, scoreInset.Y), scoreSize);
            SeatScoreBadge.Build(score, seat, HappyBirdsArt.ScorePanel(seat), scoreLook);
        }
        return buttons;
    }
}
