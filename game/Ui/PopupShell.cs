using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The shell every popup of the game is built in: a switched-off root over the whole of its parent that
/// fades through its canvas group, a dimmed backdrop that keeps touches from what lies under it, the
/// "Wrapper" that takes the input, and the pop in and out.
/// </summary>
internal static class PopupShell
{
    /// <summary>The popup's object, over its whole parent and switched off until the popup manager opens it.</summary>
    public static RectTransform Root(string name, Component parent)
    {
        var root = UiBoxes.Stretched(name, parent);
        root.SceneObject.SetActive(false);
        // The transition fades the whole popup through this group.
        root.SceneObject.AddComponent<CanvasGroup>();
        return root;
    }

    /// <summary>A dimmed layer over the root that stops touches; a negative inset takes it beyond the screen's edges.</summary>
    public static Image Backdrop(RectTransform root, string name, Sprite? sprite, Color color, float inset = 0f)
        => UiParts.Dress(UiBoxes.Stretched(name, root, inset), sprite, color, catchesPointer: true);

    public static RectTransform Wrapper(RectTransform root)
    {
        var wrapper = UiBoxes.Stretched(PopupView.WRAPPER_NAME, root);
        wrapper.SceneObject.AddComponent<CanvasGroup>();
        return wrapper;
    }

    public static Transizione Pop(SceneObject popup, PopMotion motion)
    {
        var transition = popup.AddComponent<Transizione>();
        ScaleAndFade(transition.animazioneEntrata, motion.OpenScale, motion.OpenSeconds, motion.OpenCurve, motion.OpenFadeSeconds, motion.FadeCurve);
        ScaleAndFade(transition.animazioneUscita, motion.CloseScale, motion.CloseSeconds, motion.CloseCurve, motion.CloseFadeSeconds, motion.FadeCurve);
        return transition;
    }

    // The far end of one direction: the scale and a full fade.
    static void ScaleAndFade(Transizione.AnimazioneCompleta direction, Vector3 scale, float seconds, AnimationCurve? curve,
        float fadeSeconds, AnimationCurve? fadeCurve)
    {
        direction.SCALA = true;
        direction.scala.scala = scale;
        direction.scala.parametri = new ParametriAnimazione(0f, seconds, curve);
        direction.OPACITA = true;
        direction.opacita.opacita = 0f;
        direction.opacita.parametri = new ParametriAnimazione(0f, fadeSeconds, fadeCurve);
    }
}
