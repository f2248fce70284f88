namespace Velmora.Engine;

/// <summary>
/// Draws every renderer on its object and below as one block, placed among the other renderers by the
/// group's own sorting layer and order; inside the block the renderers keep their own order. Off, the
/// renderers sort one by one again.
/// </summary>
public sealed class SortingGroup : Component
{
    [Authored] private string sortingLayerName = SortingLayers.DefaultName;
    [Authored] private int sortingOrder;

    public string SortingLayerName
    {
        get => sortingLayerName;
        set => sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultName : value;
    }

    public int SortingLayerValue => SortingLayers.ValueOf(sortingLayerName);

    public int SortingOrder { get => sortingOrder; set => sortingOrder = value; }

    // Which renderers a group holds is cached with the drawing order.
    internal override void Enlist() => DrawRegistry.Changed();

    internal override void Delist() => DrawRegistry.Changed();

    /// <summary>The nearest enabled group on the component's object or above it; none when it sorts alone.</summary>
    public static SortingGroup? Of(Component component)
    {
        for (var t = component.Transform; t is not null; t = t.Parent)
        {
            var group = t.SceneObject.GetComponent<SortingGroup>();
            if (group is not null && group.IsActiveAndEnabled) return group;
        }
        return null;
    }

    /// <summary>The outermost enabled group above the component, which decides its place among renderers outside it.</summary>
    public static SortingGroup? OutermostOf(Component component)
    {
        SortingGroup? found = null;
        for (var t = component.Transform; t is not null; t = t.Parent)
        {
            var group = t.SceneObject.GetComponent<SortingGroup>();
            if (group is not null && group.IsActiveAndEnabled) found = group;
        }
        return found;
    }
}
