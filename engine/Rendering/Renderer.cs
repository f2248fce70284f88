namespace Velmora.Engine;

/// <summary>
/// Base of everything drawn in the world. Renderers only hold data; the program draws them by sorting
/// layer, then order in layer, then distance from the camera. One inside a canvas belongs to the
/// interface instead: it is drawn with its canvas, in the canvas's order (see <see cref="UIDrawList"/>).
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

    /// <summary>
    /// Some enabled camera saw it at the last look (each frame after LateUpdate): its layer on the
    /// camera's culling mask and its bounds inside the camera's view.
    /// </summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The last visibility look that found it seen.</summary>
    internal int VisiblePass;

    /// <summary>Place in the registry of enabled renderers; -1 when not in it.</summary>
    internal int RegistryIndex = -1;

    /// <summary>The enabled sorting groups above it, outermost first, as of the registry's last walk; null in none.</summary>
    internal SortingGroup[]? GroupChain;

    /// <summary>
    /// An enabled canvas is on its object or above it, as of the registry's last walk: the renderer is
    /// drawn with that canvas (<see cref="UIDrawList.CollectRenderers"/>), not by the cameras.
    /// </summary>
    internal bool InCanvas;

    /// <summary>The enabled renderers of active objects (see <see cref="Camera.GetDrawOrder"/> for them in drawing order).</summary>
    public static IReadOnlyList<Renderer> AllRenderers => DrawRegistry.Renderers;

    internal override void Enlist() => DrawRegistry.Add(this);

    internal override void Delist() => DrawRegistry.Remove(this);
}
