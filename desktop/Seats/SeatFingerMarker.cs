using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Quillmates;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop;

/// <summary>The ring in a seat's colour that shows where the seat's finger is; smaller while it presses.</summary>
internal sealed class SeatFingerMarker
{
    private const int Size = 72;
    private const float PressedScale = 0.8f;

    private readonly Player seat;
    private RectTransform? ring;

    public SeatFingerMarker(Player seat) => this.seat = seat;

    public void Show(Vector2 at, bool pressed)
    {
        // A scene load takes the marker with it; the next frame makes another.
        if (ring == null) ring = Build();
        ring!.SceneObject.SetActive(true);
        ring.AnchoredPosition = at;
        ring.Transform.LocalScale = new Vector3(pressed ? PressedScale : 1f);
    }

    public void Hide()
    {
        if (ring != null) ring.SceneObject.SetActive(false);
    }

    private RectTransform Build()
    {
        // No scaler: one canvas unit is one canvas pixel, as the finger's position is.
        var canvas = new SceneObject($"Seat finger {seat}").AddComponent<Canvas>();
        canvas.SortingOrder = 95;
        var obj = new SceneObject("Ring");
        obj.Transform.SetParent(canvas.Transform, false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(Size);
        var image = obj.AddComponent<EngineImage>();
        image.Sprite = Ring(seat);
        image.RaycastTarget = false;
        return rect;
    }

    /// <summary>A thick ring in the seat's colour with a dark edge, round a pale dot where the finger presses.</summary>
    public static Sprite Ring(Player seat)
    {
        var colour = seat.GetColor();
        return Artwork.Sprite($"seat/finger/{seat}", Size, Size, p =>
        {
            p.Circle(Size / 2f, Size / 2f, 28f).Fill(colour.WithAlpha(0.25f)).Outline(Artwork.Hex("#1b1030cc"), 11f);
            p.Circle(Size / 2f, Size / 2f, 28f).Outline(colour, 7f);
            p.Circle(Size / 2f, Size / 2f, 6f).Fill(Color.white).Outline(colour, 2f);
        });
    }
}
