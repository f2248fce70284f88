using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Tris;

/// <summary>
/// The seats' score panels and turn halos on a canvas over the board. The red side sits left of the
/// board, the blue side right of it; a side's first seat at the bottom, its team mate at the top. Seats
/// at the top edge are turned half a turn so they read upright from there, and every panel stands clear
/// of the close button in the top right corner. A halo glows round the panel of the seat to play, its
/// chevron pointing at the board.
/// </summary>
public static class TrisSeats
{
    static readonly Vector2 panelSize = new(320f, 140f);
    static readonly Vector2 haloSize = new(460f, 220f);
    /// <summary>Canvas units from the seat's side and edge to its panel's centre: beside the board, above the edge.</summary>
    static readonly Vector2 panelInset = new(270f, 250f);
    /// <summary>The halo sprite's ring sits this far off its centre, away from the chevron: the ring centres on the panel.</summary>
    const float HaloShift = 30f;
    const int ScoreFontSize = 76;
    const float HaloPopSeconds = 0.25f;
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.42f, ValueRight = 0.92f };

    /// <summary>Each seat, where it sits and whether it is turned to read from the top edge.</summary>
    static readonly (Player Seat, bool Top, bool Left)[] seats =
    [
        (Player.RED, false, true),
        (Player.BLUE, true, false),
        (Player.RED2, true, true),
        (Player.BLUE2, false, false),
    ];

    public static void Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Seats", root);
        var turns = canvas.SceneObject.AddComponent<GameTurnManager>();
        // The halo is painted to fit its panel.
        turns._turnObjectScale = 1f;

        foreach (var (seat, top, left) in seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, top);
            // Turned half a turn, the frame's left is the screen's right.
            bool frameLeft = left != top;
            var anchor = new Vector2(frameLeft ? 0f : 1f, 0f);
            var centre = new Vector2(frameLeft ? panelInset.X : -panelInset.X, panelInset.Y);
            var view = Halo(frame, seat, anchor, centre, frameLeft);
            turns._playerTurnObjects.Add(new GameTurnManager.PlayerTurnObject { player = seat, view = view });
            Score(frame, seat, anchor, centre);
        }
    }

    /// <summary>The seat's turn marker: the halo object, switched off until its turn, with a pop in and out.</summary>
    static GameTurnView Halo(RectTransform frame, Player seat, Vector2 anchor, Vector2 centre, bool boardOnRight)
    {
        var holder = Rect("Turn " + seat, frame.Transform);
        Place(holder, anchor, centre + new Vector2(boardOnRight ? HaloShift : -HaloShift, 0f), haloSize);
        var halo = Rect("Halo", holder.Transform);
        Stretch(halo);
        // The chevron is painted pointing right; a seat with the board on its left sees it mirrored.
        if (!boardOnRight) halo.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var image = halo.SceneObject.AddComponent<Image>();
        image.Sprite = TrisArt.TurnHalo(seat);
        image.RaycastTarget = false;
        var pop = halo.SceneObject.AddComponent<Transizione>();
        pop.animazioneEntrata.SCALA = true;
        pop.animazioneEntrata.scala.scala = Vector3.Zero;
        pop.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, HaloPopSeconds, CurvaAnimazione.BackOut());
        pop.animazioneUscita.OPACITA = true;
        pop.animazioneUscita.opacita.opacita = 0f;
        pop.animazioneUscita.opacita.parametri = new ParametriAnimazione(0f, HaloPopSeconds, null);
        pop.animazioneEntrata.OPACITA = true;
        pop.animazioneEntrata.opacita.opacita = 1f;
        pop.animazioneEntrata.opacita.parametri = new ParametriAnimazione(0f, 0.01f, null);
        halo.SceneObject.SetActive(false);
        var view = holder.SceneObject.AddComponent<GameTurnView>();
        view._turnObject = halo.SceneObject;
        return view;
    }

    static void Score(RectTransform frame, Player seat, Vector2 anchor, Vector2 centre)
    {
        var rect = Rect("Score " + seat, frame.Transform);
        Place(rect, anchor, centre, panelSize);
        SeatScoreBadge.Build(rect, seat, TrisArt.ScorePanel(seat), scoreLook);
    }
}
