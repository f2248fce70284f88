using System.Numerics;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Keeps its rectangle inside the screen's safe area by setting its anchors to the area's share of the
/// screen, before the first frame and whenever the area changes. The offsets are left as they are.
/// </summary>
public sealed class KeepInSafeArea : Component
{
    private RectTransform? rectTransform;

    /// <summary>The safe area last applied, in screen pixels; all zero before the first.</summary>
    public Rect lastSafeArea { get; private set; }

    protected override void Awake() => rectTransform = GetComponent<RectTransform>();

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        if (rectTransform is null || !rectTransform)
            return;
        var area = Screen.SafeArea;
        if (area == lastSafeArea)
            return;
        float width = Screen.Width;
        float height = Screen.Height;
        // Not remembered, so it is applied once the screen has a size.
        if (width <= 0f || height <= 0f)
            return;
        lastSafeArea = area;
        rectTransform.AnchorMin = new Vector2(area.x / width, area.y / height);
        rectTransform.AnchorMax = new Vector2((area.x + area.width) / width, (area.y + area.height) / height);
    }
}
