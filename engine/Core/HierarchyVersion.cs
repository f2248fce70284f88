namespace Velmora.Engine;

/// <summary>
/// Counts changes to the shape of the loaded object trees (an object added to or taken from a scene's
/// roots or a parent's children, a sibling moved), so what caches an order of the tree knows when to
/// walk it again.
/// </summary>
internal static class HierarchyVersion
{
    private static readonly HostLocal<int> version = new();

    public static int Current => version.Value;

    public static void Bump() => version.Ref++;
}
