namespace Velmora.Engine;

/// <summary>
/// The graphics device as the engine sees it: a backend brings one (<see cref="EngineBackend.GraphicsDevice"/>)
/// to run copies and material passes on the GPU instead of the CPU. A texture the device draws into is
/// marked (<see cref="RenderTexture.MarkDrawnOnDevice"/>) and its CPU pixels are only fetched through
/// <see cref="ReadBack"/> when the engine reads or partly writes them.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Copies a texture (an image or a render texture) over the whole destination, scaled; false leaves it to the CPU.</summary>
    bool Blit(EngineObject source, RenderTexture destination);

    /// <summary>
    /// Runs a material's pass over the whole destination, every pixel seeing the destination's content
    /// from before the pass; false when the device has no form of the material's shader (the CPU runs it).
    /// </summary>
    bool RunPass(Material material, RenderTexture destination);

    /// <summary>Copies what the device holds for the texture into its CPU pixels (<see cref="RenderTexture.SetPixels32"/>).</summary>
    void ReadBack(RenderTexture texture);
}
