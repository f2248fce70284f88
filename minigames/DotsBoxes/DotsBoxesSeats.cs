using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// Each seat's score badge and turn halo, in the corners the victory panels use: red bottom right, green
/// (and the second red) bottom left, blue top left, yellow (and the second blue) top right, clear of the
/// close button. The seats across the table read theirs turned half a turn.
/// </summary>
public static class DotsBoxesSeats
{
    static readonly Vector2 BadgeSize = new(220f, 150f);
    static readonly Vector2 HaloSize = new(300f, 230f);
    const int FontSize = 84;
    /// <summary>Canvas units from the screen's edges; the top right one also clears the close button.</summary>
    const float Inset = 48f;
    const float CloseButtonClearance = 170f;
    const int CanvasOrder = 5;
    const float HaloPopSeconds = 0.25f;

    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);
    static readonly Color TextEdge = new(0f, 0f, 0f, 0.45f);

    public static void Build(SceneObject root)
    {
        var obj = SceneParts.Child("Seats", root.Transform);
        obj.AddComponent<Canvas>().SortingOrder = CanvasOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = ReferenceResolution;
        var turns = root.AddComponent<GameTurnManager>();
        // The halo stays for the whole turn, at its painted size.
        turns._hideTurnMessage = false;
        turns._turnObjectScale = 1f;
        foreach (var seat in Enum.GetValues<Player>())
        {
            var corner = Corner(obj.Transform, seat);
            turns._playerTurnObjects.Add(new GameTurnManager.PlayerTurnObject { player = seat, view = Halo(corner, seat) });
            Badge(corner, seat);
        }
    }

    /// <summary>A box at the seat's corner, its pivot in the middle so the half turn keeps it in place.</summary>
    static Transform Corner(Transform canvas, Player seat)
    {
        var (anchor, turned) = seat switch
        {
            Player.RED => (new Vector2(1f, 0f), false),
            Player.GREEN or Player.RED2 => (Vector2.Zero, false),
            Player.BLUE => (new Vector2(0f, 1f), true),
            _ => (Vector2.One, true),
        };
        var rect = SceneParts.Child("Seat " + seat, canvas).AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.SizeDelta = HaloSize;
        float x = (anchor == Vector2.One ? Inset + CloseButtonClearance : Inset) + HaloSize.X / 2f;
        float y = Inset + HaloSize.Y / 2f;
        rect.AnchoredPosition = new Vector2(anchor.X > 0f ? -x : x, anchor.Y > 0f ? -y : y);
        if (turned) rect.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
        return rect.Transform;
    }

    static GameScoreView Badge(Transform corner, Player seat)
    {
        var badge = Box("Score " + seat, corner, BadgeSize).SceneObject;
        var plate = badge.AddComponent<Image>();
        plate.Sprite = DotsBoxesArt.ScoreBadge();
        plate.Type = ImageType.Sliced;
        plate.Color = seat.GetColor();
        plate.RaycastTarget = false;

        var value = Box("Value", badge.Transform, BadgeSize).SceneObject.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = FontSize;
        value.FontStyle = FontStyle.Bold;
        value.Alignment = TextAnchor.MiddleCenter;
        value.Color = Color.white;
        value.RaycastTarget = false;
        // Keeps white digits readable on the light yellow and green plates.
        var edge = value.SceneObject.AddComponent<Outline>();
        edge.EffectColor = TextEdge;
        edge.EffectDistance = new Vector2(3f, -3f);

        var view = badge.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
        return view;
    }

    /// <summary>The seat's turn marker: a white glow round its badge that pops in when its turn begins.</summary>
    static GameTurnView Halo(Transform corner, Player seat)
    {
        var marker = Box("Turn " + seat, corner, HaloSize).SceneObject;
        var glow = Box("Halo", marker.Transform, HaloSize).SceneObject;
        var image = glow.AddComponent<Image>();
        image.Sprite = DotsBoxesArt.TurnHalo();
        image.Color = Color.Lerp(seat.GetColor(), Color.white, 0.6f);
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
        var rect = SceneParts.Child(name, parent).AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        return rect;
    }
}
