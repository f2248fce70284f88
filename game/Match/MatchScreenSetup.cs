using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The match host as the "Main" scene places it: the host with its controller, the hidden container that
/// the match shows, and in it the hold-to-exit close button in the top right corner. The countdown, the
/// starting-player draw and the victory views go under the host; <see cref="GameView.UpdateReferences"/>
/// then finds them.
/// </summary>
public static class MatchScreenSetup
{
    /// <summary>Canvas units from the screen's top right corner to the close button's.</summary>
    static readonly Vector2 CloseButtonInset = new(-36f, -36f);
    const float CloseButtonSize = 132f;

    public static GameView Build(Transform canvas)
    {
        var hostObject = Rect("GameView", canvas);
        hostObject.SceneObject.SetActive(false);
        Stretch(hostObject);
        var host = hostObject.SceneObject.AddComponent<GameView>();
        hostObject.SceneObject.AddComponent<Controller>();

        var container = Rect("Container", hostObject.Transform);
        Stretch(container);
        container.SceneObject.SetActive(false);
        BuildCloseButton(container.Transform);

        host.UpdateReferences();
        hostObject.SceneObject.SetActive(true);
        return host;
    }

    public static GameCloseButtonView BuildCloseButton(Transform parent)
    {
        var rect = Rect("CloseButton", parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        rect.SizeDelta = new Vector2(CloseButtonSize);
        rect.AnchoredPosition = CloseButtonInset;
        var button = rect.SceneObject;
        button.SetActive(false);
        button.AddComponent<Image>().Sprite = MatchScreenArt.CloseButton();

        var fillRect = Rect("CircleFill", button.Transform);
        Stretch(fillRect);
        var fill = fillRect.SceneObject.AddComponent<Image>();
        fill.Sprite = MatchScreenArt.HoldRing();
        fill.Color = Player.RED.GetColor();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        fill.FillClockwise = true;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;

        var bottone = button.AddComponent<Bottone>();
        bottone.AggiungiElementoRuntime(new Bottone.Elemento(button) { SCALA = true });
        var view = button.AddComponent<GameCloseButtonView>();
        view._closeButton = bottone;
        view._circleFill = fill;
        button.SetActive(true);
        return view;
    }

    static RectTransform Rect(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return obj.AddComponent<RectTransform>();
    }

    static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        // A rect made under a corner-pivoted parent starts off that corner; stretched, it sits on the parent.
        rect.AnchoredPosition = Vector2.Zero;
    }
}
