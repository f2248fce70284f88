namespace Velmora.Engine;

/// <summary>
/// What drawing takes from a renderer's material, the program's GPU drawing and the CPU rasteriser
/// alike: a tint from the first colour property its shader declares among the usual tint names, and its
/// main texture.
/// </summary>
public static class MaterialLook
{
    // Tint names in the order they are looked for; shaders name their tint differently. An array, so
    // looking through it on every draw allocates nothing.
    private static readonly string[] tintNames = { "_Color", "_BaseColor", "_TintColor", "_Colore", "_MainColor" };

    /// <summary>The material's tint; white without a material or a declared tint.</summary>
    public static Color Tint(Material? material)
    {
        if (material is null) return Color.white;
        foreach (var name in tintNames)
            if (material.HasColor(name)) return material.GetColor(name);
        return Color.white;
    }

    /// <summary>The material's "_MainTex", or else the first texture it declares and holds; none without.</summary>
    public static EngineObject? Texture(Material? material)
    {
        if (material is null) return null;
        if (material.MainTexture is { } main) return main;
        foreach (var name in material.TextureNames)
            if (material.HasTexture(name) && material.GetTexture(name) is { } t) return t;
        return null;
    }
}
