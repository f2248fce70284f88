using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The object of a home popup: switched off, over the whole screen, with a "Wrapper" that takes the input and a pop-in, fade-out transition.</summary>
internal static class PopupLook
{
    public static T Place<T>(string name, Transform parent, out RectTransform wrapper) where T : PellavinePopupView, new()
    {
        var popup = HomeUi.Stretched(name, parent);
        popup.SceneObject.SetActive(false);
        popup.SceneObject.AddComponent<CanvasGroup>();
        Transition(popup.SceneObject);
        wrapper = HomeUi.Stretched(PopupView.WRAPPER_NAME, popup.Transform);
        wrapper.SceneObject.AddComponent<CanvasGroup>();
        return popup.SceneObject.AddComponent<T>();
    }

    static void Transition(SceneObject popup)
    {
        var transition = popup.AddComponent<Transizione>();
        var enter = transition.animazioneEntrata;
        enter.SCALA = true;
        enter.scala.scala = new Vector3(0.88f, 0.88f, 1f);
        enter.scala.parametri = new ParametriAnimazione(0f, 0.3f, Overshoot());
        enter.OPACITA = true;
        enter.opacita.opacita = 0f;
        enter.opacita.parametri = new ParametriAnimazione(0f, 0.18f, null);
        var leave = transition.animazioneUscita;
        leave.SCALA = true;
        leave.scala.scala = new Vector3(0.96f, 0.96f, 1f);
        leave.scala.parametri = new ParametriAnimazione(0f, 0.15f, null);
        leave.OPACITA = true;
        leave.opacita.opacita = 0f;
        leave.opacita.parametri = new ParametriAnimazione(0f, 0.15f, null);
    }

    // Rises a little past full size and settles, so a popup lands with a bounce.
    static AnimationCurve Overshoot() => new(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(0.7f, 1.06f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
}
