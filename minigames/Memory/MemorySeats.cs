using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// The seats' score panels and turn markers on a canvas over the table, one seat in each corner, red and
/// blue where the victory screen puts them: red bottom right and yellow bottom left read from the bottom
/// edge (their won pairs turn upright); blue top left and green top right sit across the table, turned half
/// round. In a team match each team keeps its victory half: red's partner bottom left, blue's top right.
/// A glowing ring whose chevron points at the table marks the seat in turn.
/// </summary>
public static class MemorySeats
{
    static readonly Vector2 panelSize = new(300f, 130f);
    static readonly Vector2 markerSize = new(380f, 230f);
    /// <summary>Canvas units from the corner to the panel's centre; the top right one stays clear of the close button.</summary>
    static readonly Vector2 cornerInset = new(260f, 280f);
    /// <summary>The marker's ring lies below the chevron in its sprite; this centres the ring on the panel.</summary>
    const float MarkerLift = 10f;
    const int ScoreFontSize = 72;
    const float MarkerPopSeconds = 0.25f;

    /// <summary>Each seat's corner as an anchor: x 0 left, 1 right; y 0 bottom, 1 top.</summary>
    static readonly (Player Seat, Vector2 Corner)[] corners =
    [
        (Player.RED, new(1f, 0f)),
        (Player.YELLOW, new(0f, 0f)),
        (Player.BLUE, new(0f, 1f)),
        (Player.GREEN, new(1f, 1f)),
        (Player.RED2, new(0f, 0f)),
        (Player.BLUE2, new(1f, 1f)),
    ];

    public static void Build(Transform root)
    {
        var canvasObject = new SceneObject("Seats");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        var full = canvas.RectTransform;
        full.AnchorMin = Vector2.Zero;
        full.AnchorMax = Vector2.One;
        full.SizeDelta = Vector2.Zero;
        var turns = canvasObject.AddComponent<GameTurnManager>();
        // The marker stays while its seat plays: the background's colour alone is easy to miss.
        turns._hideTurnMessage = false;
        turns._turnObjectScale = 1f;

        foreach (var (seat, corner) in corners)
        {
            bool across = corner.Y > 0.5f;
            // From the corner towards the middle of the screen.
            var inwards = new Vector2(corner.X < 0.5f ? 1f : -1f, across ? -1f : 1f);
            var centre = inwards * cornerInset;
            var rotation = Rotations.Euler(0f, 0f, across ? 180f : 0f);
            // Turned half round, the marker's lift points down the screen.
            var marker = Marker(full.Transform, seat, corner, centre + new Vector2(0f, across ? -MarkerLift : MarkerLift), rotation);
            turns._playerTurnObjects.Add(new GameTurnManager.PlayerTurnObject { player = seat, view = marker });
            ScorePanel(full.Transform, seat, corner, centre, rotation);
        }
    }

    static GameTurnView Marker(Transform canvas, Player seat, Vector2 corner, Vector2 centre, Quaternion rotation)
    {
        var holder = Placed("Turn " + seat, canvas, corner, centre, markerSize, rotation);
        var ring = Placed("Ring", holder.Transform, new Vector2(0.5f), Vector2.Zero, markerSize, Quaternion.Identity);
        var image = ring.SceneObject.AddComponent<Image>();
        image.Sprite = MemoryArt.TurnMarker(seat);
        image.RaycastTarget = false;
        var pop = ring.SceneObject.AddComponent<Transizione>();
        var enter = pop.animazioneEntrata;
        enter.SCALA = true;
        enter.scala.scala = Vector3.Zero;
        enter.scala.parametri = new ParametriAnimazione(0f, MarkerPopSeconds, CurvaAnimazione.BackOut());
        // Shown again after fading out, it starts opaque.
        enter.OPACITA = true;
        enter.opacita.opacita = 1f;
        enter.opacita.parametri = new ParametriAnimazione(0f, 0.01f, null);
        var leave = pop.animazioneUscita;
        leave.OPACITA = true;
        leave.opacita.opacita = 0f;
        leave.opacita.parametri = new ParametriAnimazione(0f, MarkerPopSeconds, null);
        ring.SceneObject.SetActive(false);
        var view = holder.SceneObject.AddComponent<GameTurnView>();
        view._turnObject = ring.SceneObject;
        return view;
    }

    static void ScorePanel(Transform canvas, Player seat, Vector2 corner, Vector2 centre, Quaternion rotation)
    {
        var panel = Placed("Score " + seat, canvas, corner, centre, panelSize, rotation);
        var backing = panel.SceneObject.AddComponent<Image>();
        backing.Sprite = MemoryArt.ScorePanel(seat);
        backing.RaycastTarget = false;
        // The number sits right of the small card pair painted on the panel.
        var number = Placed("Value", panel.Transform, new Vector2(0.67f, 0.5f), Vector2.Zero, new Vector2(150f, 130f), Quaternion.Identity);
        var text = number.SceneObject.AddComponent<Text>();
        text.Content = "0";
        text.FontSize = ScoreFontSize;
        text.FontStyle = FontStyle.Bold;
        text.Color = Color.white;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.RaycastTarget = false;
        var drop = number.SceneObject.AddComponent<Shadow>();
        drop.EffectColor = new Color(0f, 0f, 0f, 0.35f);
        drop.EffectDistance = new Vector2(3f, -4f);
        var view = panel.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = text;
    }

    /// <summary>A box of the given size centred at an offset from one anchor point of its parent.</summary>
    static RectTransform Placed(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, Quaternion rotation)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        obj.Transform.LocalRotation = rotation;
        return rect;
    }
}
