using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Common;

/// <summary>
/// A seat's on-screen joystick: a catch area half again the base's size, the base with its knob, the reach
/// marker at the knob's furthest, and a greyed base shown while the joystick is off.
/// </summary>
public static class SeatJoystick
{
    const float AreaScale = 1.5f;
    const float KnobScale = 0.5f;
    /// <summary>How far the knob travels, as a share of the base's size.</summary>
    const float ReachScale = 0.35f;
    static readonly Color offTint = new(0.4f, 0.4f, 0.4f, 0.5f);

    /// <summary>Dresses a rect placed where the joystick's centre goes; its size becomes the catch area.</summary>
    public static JoystickMobile Build(RectTransform view, Player seat, Canvas canvas, float size, Sprite baseSprite, Sprite knobSprite)
    {
        view.SizeDelta = new Vector2(size * AreaScale);
        view.SceneObject.AddComponent<GameJoystickView>().player = seat;

        var joystick = view.SceneObject.AddComponent<JoystickMobile>();
        joystick.canvas = canvas;
        joystick.distanzaMassima = size * ReachScale;

        var area = UiRects.Rect("Area", view.Transform);
        UiRects.Stretch(area);
        area.SceneObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        var grafica = UiRects.Centred("Base", view.Transform, new Vector2(size));
        var baseImage = grafica.SceneObject.AddComponent<Image>();
        baseImage.Sprite = baseSprite;
        baseImage.RaycastTarget = false;
        var knob = UiRects.Centred("Knob", grafica.Transform, new Vector2(size * KnobScale));
        var knobImage = knob.SceneObject.AddComponent<Image>();
        knobImage.Sprite = knobSprite;
        knobImage.RaycastTarget = false;
        var limit = UiRects.Centred("Reach", grafica.Transform, Vector2.Zero);
        limit.AnchoredPosition = new Vector2(joystick.distanzaMassima, 0f);
        var spento = UiRects.Centred("Off", view.Transform, new Vector2(size));
        var spentoImage = spento.SceneObject.AddComponent<Image>();
        spentoImage.Sprite = baseSprite;
        spentoImage.Color = offTint;
        spentoImage.RaycastTarget = false;
        spento.SceneObject.SetActive(false);

        joystick.triggerJoystick = area.SceneObject;
        joystick.graficaJoystick = grafica.SceneObject;
        joystick.manopola = knob;
        joystick.limitatoreDistanzaMassima = limit;
        joystick.inactiveJoystick = spento.SceneObject;
        return joystick;
    }
}
