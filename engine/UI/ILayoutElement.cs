namespace Velmora.Engine;

/// <summary>
/// Something that has a say in its rectangle's size in a layout. Values are in the parent's units; a
/// negative value says nothing. Where several elements of one object speak, the highest
/// <see cref="LayoutPriority"/> wins, and among equals the largest value.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }

    /// <summary>Called children first, before widths are handed out.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Called children first, after widths and before heights are handed out.</summary>
    void CalculateLayoutInputVertical();
}
