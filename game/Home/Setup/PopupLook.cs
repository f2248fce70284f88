using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The object of a home popup: switched off, over the whole screen, with a "Wrapper" that takes the input and a pop-in, fade-out transition.</summary>
internal static class PopupLook
{
    public static T Place<T>(string name, Transform parent, out RectTransform wrapper) where T : PellavinePopupView, new()
    {
        var popup = PopupShell.Root(name, parent);
        PopupShell.Pop(popup.SceneObject, Motion);
        wrapper = PopupShell.Wrapper(popup);
        return popup.SceneObject.AddComponent<T>();
    }

    static PopMotion Motion => new(
        new Vector3(0.88f, 0.88f, 1f), 0.3f, Overshoot(), 0.18f,
        new Vector3(0.96f, 0.96f, 1f), 0.15f, null, 0.15f);

    // Rises a little past full size and settles, so a popup lands with a bounce.
    static AnimationCurve Overshoot() => new(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(0.7f, 1.06f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
}
