using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The settings popup's and the toast's own compositions: boxes placed by their bottom-left corner that
/// scale about their centre, and labels that show a shared text.
/// </summary>
internal static class SettingsUiParts
{
    public static RectTransform Box(string name, Component parent, float x, float y, float width, float height)
        => UiBoxes.Corner(name, parent, x, y, width, height, new Vector2(0.5f));

    public static Image Image(string name, Component parent, Sprite? sprite, float x, float y, float width, float height, Color color, bool catchesPointer = false)
        => UiParts.Dress(Box(name, parent, x, y, width, height), sprite, color, catchesPointer);

    /// <summary>A label that shows <paramref name="asset"/> in the player's language, its fall-back written at once.</summary>
    public static Traduzione_UI Label(string name, Component parent, StringaTradotta? asset, float x, float y, float width, float height,
        int size, Color color, TextAnchor alignment, FontStyle style = FontStyle.Bold)
    {
        var text = UiParts.Write(Box(name, parent, x, y, width, height), asset?.GetStringaTradotta() ?? "", size, color, alignment, style);
        var label = text.SceneObject.AddComponent<Traduzione_UI>();
        label.assetTraduzione = asset;
        return label;
    }
}
