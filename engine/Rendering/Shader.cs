namespace Velmora.Engine;

/// <summary>
/// A drawing program as the engine knows it: a name, the properties its materials carry, and optionally
/// the CPU form of its pass, which render-texture updates and blits run when no graphics device does it.
/// The program (desktop) draws with its own GPU version of the shader of the same name.
/// </summary>
public sealed class Shader : EngineObject
{
    private readonly ShaderProperty[] properties;

    public Shader(string name, MaterialPass? pass, params ShaderProperty[] properties)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Pass = pass;
        this.properties = (ShaderProperty[])properties.Clone();
    }

    public Shader(string name, params ShaderProperty[] properties) : this(name, null, properties)
    {
    }

    public IReadOnlyList<ShaderProperty> Properties => properties;

    /// <summary>The pass run by <see cref="Graphics.Blit(EngineObject, RenderTexture, Material)"/> and updatable textures; none copies "_MainTex".</summary>
    public MaterialPass? Pass { get; }

    public bool Declares(string property, ShaderPropertyKind kind)
    {
        foreach (var p in properties)
            if (p.Kind == kind && p.Name == property) return true;
        return false;
    }

    /// <summary>The shader of renderers without a material: a tint "_Color" over a texture "_MainTex".</summary>
    public static Shader Default { get; } = new(
        "Engine/Default",
        static (in MaterialPassContext c) => c.Sample("_MainTex") * c.GetColor("_Color"),
        ShaderProperty.ColorProperty("_Color", Color.white),
        ShaderProperty.TextureProperty("_MainTex"));

    /// <summary>
    /// A painting pass: the camera image ("_RenderTextureCamera") laid over the previous output
    /// ("_RenderTextureOutput") by its alpha, so paint stays where it was drawn until other paint covers it.
    /// </summary>
    public static Shader PaintAccumulate { get; } = new(
        "Engine/Paint Accumulate",
        static (in MaterialPassContext c) => LayPaint(c.Sample("_RenderTextureCamera"), c.Sample("_RenderTextureOutput")),
        ShaderProperty.TextureProperty("_RenderTextureCamera"),
        ShaderProperty.TextureProperty("_RenderTextureOutput"))
    {
        WholePass = PaintAccumulateWhole,
    };

    /// <summary>
    /// The pass over every pixel at once, for a CPU that runs it each frame; it gives what the pixel pass
    /// gives. False leaves the pass to the pixel form.
    /// </summary>
    public WholeMaterialPass? WholePass { get; init; }

    private static Color LayPaint(Color paint, Color before)
    {
        float a = paint.a;
        return new Color(
            paint.r * a + before.r * (1f - a),
            paint.g * a + before.g * (1f - a),
            paint.b * a + before.b * (1f - a),
            a + before.a * (1f - a));
    }

    // With both images the output's size each pixel reads its own pixel of each, as the pixel pass does.
    private static bool PaintAccumulateWhole(Material material, RenderTexture destination, Color32[] next)
    {
        if (material.GetTexture("_RenderTextureCamera") is not RenderTexture camera || material.GetTexture("_RenderTextureOutput") is not RenderTexture output
            || camera.Width != destination.Width || camera.Height != destination.Height
            || output.Width != destination.Width || output.Height != destination.Height)
            return false;
        var paint = camera.PixelsBottomUp;
        var before = output.PixelsBottomUp;
        bool paintFilters = camera.FilterMode != FilterMode.Point, beforeFilters = output.FilterMode != FilterMode.Point;
        for (int i = 0; i < next.Length; i++)
        {
            var p = paint[i];
            var b = before[i];
            // Nothing laid: the output stays as it was sampled.
            if (p.a == 0 && paintFilters)
            {
                next[i] = b.a == 0 && beforeFilters ? default : b;
                continue;
            }
            next[i] = LayPaint(p, b.a == 0 && beforeFilters ? Color.clear : b);
        }
        return true;
    }

    /// <summary>One of the engine's built-in shaders by name, or none.</summary>
    public static Shader? Find(string name)
        => name == Default.Name ? Default : name == PaintAccumulate.Name ? PaintAccumulate : null;
}
