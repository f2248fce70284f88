/*
 * Shows a full-screen house ad and reports once when it goes away. Open builds the canvas, poster
 * and labels, then starts the real-time countdown. Update refreshes the hint and, once the
 * countdown is over, lets a click or Escape call Close. Close only destroys the object; OnDestroy
 * runs the callback, so a removal from elsewhere reports in the same way. The full-screen ad uses
 * that callback to clear its view and raise its closing events.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// The desktop network's full-screen ad: a screen-overlay canvas above every other canvas that promotes
/// one of the game's own mini-games. It counts real time, so it works while the time scale is 0, and
/// closes on a click or Escape once <see cref="ClosableAfter"/> seconds have passed. Closing destroys it;
/// whatever destroys it counts as closing.
/// </summary>
public sealed class HouseAdView : Component
{
    /// <summary>
    /// Above the banner strip's 31000, so the ad covers the banner too.
    /// </summary>
    public const int CanvasSortingOrder = 32000;
    public const string ObjectName = "HouseAd";
    public const string Title = "New in Quillmates: Spinning Tops";
    public const string Pitch = "Up to four players, one screen. Spin, bump and stay in the ring!";

    /// <summary>
    /// A point on the real-time clock, not a remaining duration; nothing has to count it down.
    /// </summary>
    double closableAt;
    Action? closed;
    Text? hint;

    /// <summary>Real seconds from opening until a click or Escape closes the ad.</summary>
    public float ClosableAfter { get; private set; }

    public bool Closable => Time.RealTimeSinceStartupAsDouble >= closableAt;

    /// <summary>Builds the ad over the scene; <paramref name="art"/> gives the painted poster, none for plain colours.</summary>
    public static HouseAdView Open(float closableAfter, Sprite? art, Action closed)
    {
        var root = new SceneObject(ObjectName);
        EngineObject.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = CanvasSortingOrder;

        Fill(Box("Backdrop", root, Vector2.Zero, Vector2.One), new Color(0.08f, 0.06f, 0.16f, 0.9f));
        var poster = Box("Poster", root, new Vector2(0.18f, 0.26f), new Vector2(0.82f, 0.88f));
        var posterImage = poster.AddComponent<Image>();
        posterImage.RaycastTarget = false;
        // Painted art replaces the ring, top and title; without it those are drawn as coloured
        // boxes. The pitch and hint appear either way.
        if (art is not null)
        {
            posterImage.Sprite = art;
            posterImage.PreserveAspect = true;
        }
        else
        {
            posterImage.Color = new Color(0.98f, 0.72f, 0.22f);
            Fill(Box("Ring", poster, new Vector2(0.3f, 0.12f), new Vector2(0.7f, 0.62f)), new Color(0.25f, 0.55f, 0.95f));
            Fill(Box("Top", poster, new Vector2(0.44f, 0.3f), new Vector2(0.56f, 0.5f)), new Color(0.95f, 0.3f, 0.4f));
            Label("Title", poster, new Vector2(0f, 0.7f), new Vector2(1f, 0.95f), 64, new Color(0.2f, 0.1f, 0.3f)).Content = Title;
        }
        Label("Pitch", root, new Vector2(0f, 0.14f), new Vector2(1f, 0.24f), 40, Color.white).Content = Pitch;
        var view = root.AddComponent<HouseAdView>();
        view.hint = Label("Hint", root, new Vector2(0f, 0.04f), new Vector2(1f, 0.12f), 30, new Color(0.75f, 0.75f, 0.85f));
        view.ClosableAfter = closableAfter;
        // Opened at 10 s with a delay of 3, the ad can be closed from 13 s on.
        view.closableAt = Time.RealTimeSinceStartupAsDouble + closableAfter;
        view.closed = closed;
        // Fills the hint at once, so it isn't blank before the first Update.
        view.ShowHint();
        return view;
    }

    public void Close()
    {
        // Does nothing when the ad is already destroyed, so a repeated call is harmless.
        if (this)
            Destroy(SceneObject);
    }

    protected override void Update()
    {
        ShowHint();
        if (Closable && (Input.GetMouseButtonDown(0) || Input.GetKeyDown(KeyCode.Escape)))
            Close();
    }

    protected override void OnDestroy()
    {
        // The field is cleared before the call, so the callback can't run twice even if it leads
        // back here.
        var done = closed;
        closed = null;
        done?.Invoke();
    }

    void ShowHint()
    {
        if (hint is null)
            return;
        double left = closableAt - Time.RealTimeSinceStartupAsDouble;
        // Rounds up, so 2.1 s left reads 3 and the count never shows 0; at exactly zero the text
        // changes, the same moment Closable turns true.
        hint.Content = left > 0 ? "Ad closes in " + Math.Ceiling(left).ToString("0", System.Globalization.CultureInfo.InvariantCulture) : "Click or press Escape to close";
    }

    static SceneObject Box(string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        // Zero offsets make the box fill exactly the fraction of its parent that the anchors span:
        // 0.18 to 0.82 gives 64% of the width.
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        return obj;
    }

    static void Fill(SceneObject obj, Color color)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
    }

    static Text Label(string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax, int size, Color color)
    {
        // The text stretches over its whole box, so the anchors decide where the centred words
        // sit.
        var text = Box(name, parent, anchorMin, anchorMax).AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.SupportRichText = false;
        text.RaycastTarget = false;
        return text;
    }
}
