using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// The seats' score panels and turn markers on a canvas over the table, one in each corner: red bottom
/// left and yellow bottom right face the bottom edge; blue top right and green top left sit across the
/// table, turned half round to read from there. In a team match red's partner takes the top left and
/// blue's the bottom right. A ring with a chevron pointing at the table marks the seat in turn.
/// </summary>
public static class MemorySeats
{
    static readonly Vector2 panelSize = new(300f, 130f);
    static readonly Vector2 markerSize = new(380f, 230f);
    /// <summary>Canvas units from the seat's corner to its panel's centre; clear of the close button in the top right.</summary>
    static readonly Vector2 panelInset = new(260f, 280f);
    /// <summary>The marker's ring sits lower in its sprite than the chevron above it.</summary>
    const float MarkerShift = 10f;
    const int ScoreFontSize = 72;
    const float MarkerPopSeconds = 0.25f;

    static readonly (Player Seat, bool Top, bool Left)[] corners =
    [
        (Player.RED, false, true),
        (Player.YELLOW, false, false),
        (Player.BLUE, true, false),
        (Player.GREEN, true, true),
        (Player.RED2, true, true),
        (Player.BLUE2, false, false),
    ];

    public static void Build(Transform root)
    {
        var canvasObject = new SceneObject("Seats");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        Stretch(canvas.RectTransform);
        var turns = canvasObject.AddComponent<GameTurnManager>();
        // The marker stays while its seat plays: the background's colour alone is easy to miss.
        turns._hideTurnMessage = false;
        turns._turnObjectScale = 1f;

        foreach (var (seat, top, left) in corners)
        {
            var frame = Rect("Seat " + seat, canvas.RectTransform.Transform);
            Stretch(frame);
            if (top) frame.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
            // Turned half round, the frame's left is the screen's right.
            bool frameLeft = left != top;
            var anchor = new Vector2(frameLeft ? 0f : 1f, 0f);
            var centre = new Vector2(frameLeft ? panelInset.X : -panelInset.X, panelInset.Y);
            var marker = Marker(frame, seat, anchor, centre);
            turns._playerTurnObjects.Add(new GameTurnManager.PlayerTurnObject { player = seat, view = marker });
            Score(frame, seat, anchor, centre);
        }
    }

    static GameTurnView Marker(RectTransform frame, Player seat, Vector2 anchor, Vector2 centre)
    {
        var holder = Rect("Turn " + seat, frame.Transform);
        Place(holder, anchor, centre + new Vector2(0f, MarkerShift), markerSize);
        var ring = Rect("Ring", holder.Transform);
        Stretch(ring);
        var image = ring.SceneObject.AddComponent<Image>();
        image.Sprite = MemoryArt.TurnMarker(seat);
        image.RaycastTarget = false;
        var pop = ring.SceneObject.AddComponent<Transizione>();
        pop.animazioneEntrata.SCALA = true;
        pop.animazioneEntrata.scala.scala = Vector3.Zero;
        pop.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, MarkerPopSeconds, CurvaAnimazione.BackOut());
        pop.animazioneEntrata.OPACITA = true;
        pop.animazioneEntrata.opacita.opacita = 1f;
        pop.animazioneEntrata.opacita.parametri = new ParametriAnimazione(0f, 0.01f, null);
        pop.animazioneUscita.OPACITA = true;
        pop.animazioneUscita.opacita.opacita = 0f;
        pop.animazioneUscita.opacita.parametri = new ParametriAnimazione(0f, MarkerPopSeconds, null);
        ring.SceneObject.SetActive(false);
        var view = holder.SceneObject.AddComponent<GameTurnView>();
        view._turnObject = ring.SceneObject;
        return view;
    }

    static void Score(RectTransform frame, Player seat, Vector2 anchor, Vector2 centre)
    {
        var rect = Rect("Score " + seat, frame.Transform);
        Place(rect, anchor, centre, panelSize);
        var panel = rect.SceneObject.AddComponent<Image>();
        panel.Sprite = MemoryArt.ScorePanel(seat);
        panel.RaycastTarget = false;

        var valueRect = Rect("Value", rect.Transform);
        valueRect.AnchorMin = new Vector2(0.42f, 0f);
        valueRect.AnchorMax = new Vector2(0.92f, 1f);
        valueRect.SizeDelta = Vector2.Zero;
        var value = valueRect.SceneObject.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = ScoreFontSize;
        value.FontStyle = FontStyle.Bold;
        value.Color = Color.white;
        value.Alignment = TextAnchor.MiddleCenter;
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        value.VerticalOverflow = VerticalWrapMode.Overflow;
        value.RaycastTarget = false;
        var shadow = valueRect.SceneObject.AddComponent<Shadow>();
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.35f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }

    static void Place(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
    }

    static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    static RectTransform Rect(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return obj.AddComponent<RectTransform>();
    }
}
