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
        var entry = transition.animazioneEntrata;
        entry.SCALA = true;
        entry.scala.scala = motion.OpenScale;
        entry.scala.parametri = new ParametriAnimazione(0f, motion.OpenSeconds, motion.OpenCurve);
        entry.OPACITA = true;
        entry.opacita.opacita = 0f;
        entry.opacita.parametri = new ParametriAnimazione(0f, motion.OpenFadeSeconds, motion.FadeCurve);
        var exit = transition.animazioneUscita;
        exit.SCALA = true;
        exit.scala.scala = motion.CloseScale;
        exit.scala.parametri = new ParametriAnimazione(0f, motion.CloseSeconds, motion.CloseCurve);
        exit.OPACITA = true;
        exit.opacita.opacita = 0f;
        exit.opacita.parametri = new ParametriAnimazione(0f, motion.CloseFadeSeconds, motion.FadeCurve);
        return transition;
    }
}
