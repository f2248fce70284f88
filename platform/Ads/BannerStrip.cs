/*
 * Draws a plain titled band along the bottom of the screen and keeps it hidden until an ad load
 * fills. Open builds the canvas, band and label on the main thread and returns the component. A
 * worker thread then only sets a flag through MarkFilled, and Update on the main thread sees it
 * and switches the band on.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>The desktop banner: a fixed-height strip along the bottom of the screen, shown once its load filled.</summary>
public sealed class BannerStrip : Component
{
    public const int CanvasSortingOrder = 31000;

    SceneObject? strip;
    /// <summary>
    /// Volatile because a worker thread writes it while Update reads it each frame.
    /// </summary>
    volatile bool filled;

    public bool Filled => filled;

    public static BannerStrip Open(float height)
    {
        var root = new SceneObject("Banner");
        EngineObject.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = CanvasSortingOrder;
        var band = new SceneObject("Strip");
        band.Transform.SetParent(root.Transform, false);
        var image = band.AddComponent<Image>();
        image.Color = new Color(0.12f, 0.1f, 0.22f);
        var rect = image.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.OffsetMin = Vector2.Zero;
        // Both anchors lie on the bottom edge, so the top offset alone sets the band's height and
        // the width follows the screen.
        rect.OffsetMax = new Vector2(0f, height);
        var label = new SceneObject("Label");
        label.Transform.SetParent(band.Transform, false);
        var text = label.AddComponent<Text>();
        text.Content = HouseAdView.Title;
        text.FontSize = 36;
        text.Color = Color.white;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        text.RectTransform.AnchorMin = Vector2.Zero;
        text.RectTransform.AnchorMax = Vector2.One;
        text.RectTransform.OffsetMin = Vector2.Zero;
        text.RectTransform.OffsetMax = Vector2.Zero;
        // Only the child band is switched off; the root stays active so that Update keeps running
        // and can reveal it.
        band.SetActive(false);
        var view = root.AddComponent<BannerStrip>();
        view.strip = band;
        return view;
    }

    /// <summary>Any thread: the strip appears at the next frame.</summary>
    internal void MarkFilled() => filled = true;

    protected override void Update()
    {
        if (filled && strip && !strip!.ActiveSelf)
            strip.SetActive(true);
    }
}
