namespace Velmora.Engine;

/// <summary>
/// The named drawing layers of renderers, drawn in their order (lowest first). "Default" always exists.
/// </summary>
public static class SortingLayers
{
    public const string DefaultName = "Default";

    private static readonly HostLocal<List<string>> names = new(static () => new() { DefaultName });

    private static List<string> order => names.Value;

    /// <summary>Replaces the layers with these names, in drawing order; "Default" is kept where given, else first.</summary>
    public static void Define(params string[] names)
    {
        order.Clear();
        foreach (var name in names)
            if (!string.IsNullOrEmpty(name) && !order.Contains(name)) order.Add(name);
        if (!order.Contains(DefaultName)) order.Insert(0, DefaultName);
    }

    public static IReadOnlyList<string> Names => order;

    /// <summary>The drawing rank of a layer; unknown names rank as "Default".</summary>
    public static int ValueOf(string name)
    {
        var layers = order;
        int index = layers.IndexOf(name);
        return index >= 0 ? index - layers.IndexOf(DefaultName) : 0;
    }

    public static bool Exists(string name) => order.Contains(name);
}
