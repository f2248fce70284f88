namespace Velmora.Engine;

/// <summary>
/// What drawing takes from a renderer's material, as the program reads it: a tint from the first colour
/// its shader declares among the usual tint names, and its main texture (else the first it holds).
/// </summary>
internal static class RasterMaterial
{
    // Shaders name their tint differently; the first declared one wins.
    private static readonly string[] TintNames = { "_Color", "_BaseColor", "_TintColor", "_Colore", "_MainColor" };

    public static Color Tint(Material? material)
    {
        if (material is null) return Color.white;
        foreach (var name in TintNames)
            if (material.HasColor(name)) return material.GetColor(name);
        return Color.white;
    }

    public static EngineObject? Texture(Material? material)
    {
        if (material is null) return null;
        if (material.MainTexture is { } main) return main;
        foreach (var name in material.TextureNames)
            if (material.HasTexture(name) && material.GetTexture(name) is { } t) return t;
        return null;
    }

    public static Color Times(Color c, Color tint) => new(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a);
}
