using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The seats' score badges and turn halos in the margins beside the table: red bottom left, yellow
/// (and the second red) bottom right, blue top right, green (and the second blue) top left. The top
/// seats read theirs turned half a turn; the top right badge sits low enough to clear the close button.
/// </summary>
public static class PoolSeats
{
    static readonly Vector2 badgeSize = new(150f, 140f);
    /// <summary>The ball sits on the plate's top edge; the plate hangs below the corner's middle.</summary>
    static readonly Vector2 ballSize = new(80f, 80f);
    const float PlateDrop = 30f, BallRise = 70f;
    static readonly Vector2 haloSize = new(210f, 270f);
    /// <summary>Canvas units from the side edge to the badge's centre: the middle of the margin beside the rails.</summary>
    const float InsetX = 88f;
    /// <summary>From the seat's own edge to the badge's centre: clear of the close button at the top.</summary>
    const float InsetY = 290f;
    static readonly ScoreBadgeLook look = new(72) { ShadowAlpha = 0.45f, ShadowDistance = new Vector2(3f, -3f) };
    const float HaloPopSeconds = 0.25f;

    public static void Build(SceneObject root)
    {
        var canvas = SeatCanvas.Scaled("Seats", root.Transform);
        var turns = canvas.SceneObject.AddComponent<GameTurnManager>();
        // The halo stays for the whole turn, at its painted size.
        turns._hideTurnMessage = false;
        turns._turnObjectScale = 1f;
        foreach (var seat in Enum.GetValues<Player>())
        {
            var corner = Corner(canvas.Transform, seat);
            turns._playerTurnObjects.Add(new GameTurnManager.PlayerTurnObject { player = seat, view = Halo(corner, seat) });
            Badge(corner, seat);
        }
    }

    /// <summary>Whether a seat sits at the top edge, across the table from red.</summary>
    public static bool AtTop(Player seat) => seat is Player.BLUE or Player.GREEN or Player.BLUE2;

    static Transform Corner(Transform canvas, Player seat)
    {
        bool right = seat is Player.YELLOW or Player.RED2 or Player.BLUE;
        bool top = AtTop(seat);
        var rect = Rect("Seat " + seat, canvas);
        rect.AnchorMin = rect.AnchorMax = new Vector2(right ? 1f : 0f, top ? 1f : 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = haloSize;
        rect.AnchoredPosition = new Vector2(right ? -InsetX : InsetX, top ? -InsetY : InsetY);
        if (top) rect.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
        return rect.Transform;
    }

    static void Badge(Transform corner, Player seat)
    {
        var plate = Box("Score " + seat, corner, badgeSize);
        plate.AnchoredPosition = new Vector2(0f, -PlateDrop);
        SeatScoreBadge.Build(plate, seat, PoolArt.Badge(seat), look);
        // Under the plate, so it hides with the score of a seat out of the match.
        var ball = Box("Ball", plate.Transform, ballSize);
        ball.AnchoredPosition = new Vector2(0f, BallRise + PlateDrop);
        var image = ball.SceneObject.AddComponent<Image>();
        image.Sprite = PoolArt.BadgeBall(seat);
        image.RaycastTarget = false;
    }

    static GameTurnView Halo(Transform corner, Player seat)
    {
        var marker = Box("Turn " + seat, corner, haloSize).SceneObject;
        var glow = Box("Halo", marker.Transform, haloSize).SceneObject;
        var image = glow.AddComponent<Image>();
        image.Sprite = PoolArt.TurnHalo();
        image.Color = Color.Lerp(seat.GetColor(), Color.white, 0.55f);
        image.RaycastTarget = false;
        var show = glow.AddComponent<Transizione>();
        show.animazioneEntrata.SCALA = true;
        show.animazioneEntrata.scala.scala = new Vector3(0.6f, 0.6f, 1f);
        show.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, HaloPopSeconds, CurvaAnimazione.BackOut());
        show.animazioneUscita.SCALA = true;
        show.animazioneUscita.scala.scala = new Vector3(0.6f, 0.6f, 1f);
        show.animazioneUscita.scala.parametri = new ParametriAnimazione(0f, HaloPopSeconds * 0.6f, null);
        glow.SetActive(false);
        var view = marker.AddComponent<GameTurnView>();
        view._turnObject = glow;
        return view;
    }

    static RectTransform Box(string name, Transform parent, Vector2 size)
    {
        var rect = Rect(name, parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        return rect;
    }
}
