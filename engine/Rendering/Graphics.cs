namespace Velmora.Engine;

/// <summary>
/// Texture copies and material passes into render textures. Headless they run on the CPU; a backend
/// with a <see cref="Device"/> runs them on the GPU, and what the device declines still runs here.
/// </summary>
public static class Graphics
{
    private static readonly HostLocal<bool> runsPassesOnCpu = new(static () => true);

    /// <summary>On unless the game says otherwise for its run.</summary>
    public static bool RunsPassesOnCpu { get => runsPassesOnCpu.Value; set => runsPassesOnCpu.Value = value; }

    /// <summary>The running host's graphics device (<see cref="EngineBackend.GraphicsDevice"/>); none headless.</summary>
    public static IGraphicsDevice? Device => GameHost.CurrentOrNull?.Backend.GraphicsDevice;

    /// <summary>Copies a texture over the whole destination, scaled, sampling it with its own filter mode.</summary>
    public static void Blit(EngineObject source, RenderTexture destination)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        if (Device?.Blit(source, destination) == true || !RunsPassesOnCpu) return;
        var next = new Color32[destination.Width * destination.Height];
        for (int y = 0; y < destination.Height; y++)
            for (int x = 0; x < destination.Width; x++)
            {
                var uv = new System.Numerics.Vector2((x + 0.5f) / destination.Width, (y + 0.5f) / destination.Height);
                next[y * destination.Width + x] = TextureSampling.Sample(source, uv);
            }
        destination.Replace(next);
    }

    /// <summary>Runs a material's pass over the whole destination with <paramref name="source"/> as its "_MainTex".</summary>
    public static void Blit(EngineObject? source, RenderTexture destination, Material material)
    {
        ArgumentNullException.ThrowIfNull(destination);
        ArgumentNullException.ThrowIfNull(material);
        if (!RunsPassesOnCpu && Device is null) return;
        if (source is not null) material.SetTexture(Material.MainTextureProperty, source);
        Pass(material, destination);
    }

    /// <summary>
    /// Copies a block of <see cref="RenderTexture.Active"/> (from the bottom left) into a 2D texture at a
    /// position and applies it; nothing when no texture is active.
    /// </summary>
    public static void ReadPixels(Texture2D destination, Rect source, int destinationX, int destinationY)
    {
        ArgumentNullException.ThrowIfNull(destination);
        RenderTexture.Active?.ReadPixels(destination, (int)source.x, (int)source.y, (int)source.width, (int)source.height, destinationX, destinationY);
    }

    /// <summary>One pass on the device, or on the CPU when the device declines it (and passes run there).</summary>
    internal static void Pass(Material material, RenderTexture destination)
    {
        if (Device?.RunPass(material, destination) == true || !RunsPassesOnCpu) return;
        RunPass(material, destination);
    }

    /// <summary>One pass into the destination; every pixel reads the destination's content from before the pass.</summary>
    internal static void RunPass(Material material, RenderTexture destination)
    {
        int w = destination.Width, h = destination.Height;
        var next = new Color32[w * h];
        var pass = material.Shader.Pass;
        if (material.Shader.WholePass?.Invoke(material, destination, next) == true)
        {
            destination.Replace(next);
            return;
        }
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var context = new MaterialPassContext(material, x, y, w, h);
                next[y * w + x] = pass is null ? context.Sample(Material.MainTextureProperty) : pass(context);
            }
        destination.Replace(next);
    }
}
