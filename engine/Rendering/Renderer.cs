namespace Velmora.Engine;

/// <summary>
/// Base of everything drawn in the world. Renderers only hold data; the program draws them by sorting
/// layer, then order in layer, then distance from the camera.
/// </summary>
public abstract partial class Renderer : Component
{
    [Authored] private string sortingLayerName = SortingLayers.DefaultName;
    [Authored] private int sortingOrder;

    public string SortingLayerName
    {
        get => sortingLayerName;
        set => sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultName : value;
    }

    /// <summary>The layer's drawing rank (see <see cref="SortingLayers"/>).</summary>
    public int SortingLayerValue => SortingLayers.ValueOf(sortingLayerName);

    public int SortingOrder { get => sortingOrder; set => sortingOrder = value; }

    /// <summary>The world-space box of what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Enabled on an active object: the program draws it.</summary>
    public bool IsDrawn => IsActiveAndEnabled;
}
