using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>One corner's throw button with its grey cover and seat wrapper.</summary>
public sealed record KnifeThrowCornerButton(Bottone Button, SceneObject Gray, GameButtonView View);

/// <summary>The corners' buttons, by station corner.</summary>
public sealed record KnifeThrowControlsParts(IReadOnlyDictionary<KnifeThrowStations.Corner, KnifeThrowCornerButton> Buttons);

/// <summary>
/// The seats' controls on a canvas over the table: a round throw button in each corner, the seat's score
/// beside it towards the middle and a glowing turn ring round it. The top corners are turned half a turn so
/// they read upright from the far edge; the top right one sits below the match screen's close button. A
/// seat's pieces sit at its station's corner: red bottom right, blue top left, green (and the second blue)
/// top right, yellow (and the second red) bottom left.
/// </summary>
public static class KnifeThrowControls
{
    const float ButtonSize = KnifeThrowArt.ButtonSize;
    const float RingSize = 300f;
    /// <summary>Canvas units from the corner's two edges to the button's centre.</summary>
    const float ButtonInset = 170f;
    /// <summary>The top right button drops below the close button (132 units, 36 from the corner).</summary>
    const float CloseButtonClearance = 150f;
    const float BadgeSize = 130f;
    const float BadgeGap = 40f;
    const int FontSize = 72;
    static readonly SeatButtonLook buttonLook = new(0.88f);
    static readonly ScoreBadgeLook badgeLook = new(FontSize) { SeatTint = true, Sliced = true, Overflow = false };

    public static KnifeThrowControlsParts Build(Transform parent)
    {
        var obj = SeatCanvas.Scaled("Controls", parent).SceneObject;
        var turns = obj.AddComponent<GameTurnManager>();
        // The ring stays until the seat has thrown and the next seat's turn replaces it.
        turns._hideTurnMessage = false;
        turns._turnObjectScale = 1f;

        var buttons = new Dictionary<KnifeThrowStations.Corner, KnifeThrowCornerButton>();
        foreach (var corner in Enum.GetValues<KnifeThrowStations.Corner>())
            buttons[corner] = Button(obj.Transform, corner);
        foreach (var seat in Enum.GetValues<Player>())
        {
            var corner = CornerOf(seat);
            Badge(obj.Transform, seat, corner);
            turns._playerTurnObjects.Add(new GameTurnManager.PlayerTurnObject { player = seat, view = Ring(obj.Transform, seat, corner) });
        }
        return new KnifeThrowControlsParts(buttons);
    }

    /// <summary>The corner whose station a seat throws from, whatever the players count.</summary>
    public static KnifeThrowStations.Corner CornerOf(Player seat) => seat switch
    {
        Player.RED => KnifeThrowStations.Corner.BottomRight,
        Player.BLUE => KnifeThrowStations.Corner.TopLeft,
        Player.GREEN or Player.BLUE2 => KnifeThrowStations.Corner.TopRight,
        _ => KnifeThrowStations.Corner.BottomLeft,
    };

    /// <summary>The button's centre from its corner, in canvas units pointing into the screen.</summary>
    public static Vector2 ButtonCentre(KnifeThrowStations.Corner corner)
    {
        var anchor = KnifeThrowStations.ViewportCorner(corner);
        float x = ButtonInset, y = ButtonInset + (corner == KnifeThrowStations.Corner.TopRight ? CloseButtonClearance : 0f);
        return new Vector2(anchor.X > 0f ? -x : x, anchor.Y > 0f ? -y : y);
    }

    static KnifeThrowCornerButton Button(Transform canvas, KnifeThrowStations.Corner corner)
    {
        var rect = Placed(canvas, "Button " + corner, corner, ButtonCentre(corner), new Vector2(ButtonSize));
        // Which seat throws from a corner depends on the players count: the controller sets it.
        var button = SeatButton.Build(rect, null, KnifeThrowArt.Button(), buttonLook);
        var obj = rect.SceneObject;
        var gray = SceneParts.Child("Gray", obj.Transform);
        var grayRect = gray.AddComponent<RectTransform>();
        Stretch(grayRect);
        var cover = gray.AddComponent<Image>();
        cover.Sprite = KnifeThrowArt.GrayOverlay();
        cover.RaycastTarget = false;
        return new KnifeThrowCornerButton(button, gray, obj.GetComponent<GameButtonView>()!);
    }

    static void Badge(Transform canvas, Player seat, KnifeThrowStations.Corner corner)
    {
        var centre = ButtonCentre(corner);
        float toMiddle = ButtonSize / 2f + BadgeGap + BadgeSize / 2f;
        centre.X += centre.X > 0f ? toMiddle : -toMiddle;
        var rect = Placed(canvas, "Score " + seat, corner, centre, new Vector2(BadgeSize));
        SeatScoreBadge.Build(rect, seat, KnifeThrowArt.ScoreBadge(), badgeLook);
    }

    /// <summary>The seat's turn marker: a ring in its colour round its corner's button, hidden until its turn.</summary>
    static GameTurnView Ring(Transform canvas, Player seat, KnifeThrowStations.Corner corner)
    {
        var holder = Placed(canvas, "Turn " + seat, corner, ButtonCentre(corner), new Vector2(RingSize));
        var ring = SceneParts.Child("Ring", holder.Transform);
        Stretch(ring.AddComponent<RectTransform>());
        var image = ring.AddComponent<Image>();
        image.Sprite = KnifeThrowArt.TurnRing();
        image.Color = seat.GetColor();
        image.RaycastTarget = false;
        ring.SetActive(false);
        // Drawn under the button: the holder goes first among the canvas's children.
        holder.Transform.SetAsFirstSibling();
        var view = holder.SceneObject.AddComponent<GameTurnView>();
        view._turnObject = ring;
        return view;
    }

    /// <summary>A rect anchored at the corner, centred at <paramref name="centre"/> from it, turned half a turn at the top.</summary>
    static RectTransform Placed(Transform canvas, string name, KnifeThrowStations.Corner corner, Vector2 centre, Vector2 size)
    {
        var rect = SceneParts.Child(name, canvas).AddComponent<RectTransform>();
        var anchor = KnifeThrowStations.ViewportCorner(corner);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = centre;
        if (anchor.Y > 0f) rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        return rect;
    }
}
