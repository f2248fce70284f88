using Raylib_cs;
using Velmora.Engine;
using EngineRenderTexture = Velmora.Engine.RenderTexture;
using EngineTexture = Velmora.Engine.Texture2D;

namespace Velmora.Desktop;

/// <summary>
/// Finds the GPU texture for whatever an effect draws with: an engine image through the texture cache,
/// a render texture through the render-texture cache, or plain white. It can make a texture repeat, for
/// quads that tile or scroll theirs.
/// </summary>
internal sealed class EffectTextures
{
    private const int GlTextureWrapS = 0x2802;
    private const int GlTextureWrapT = 0x2803;
    private const int GlRepeat = 0x2901;

    public EffectTextures(RenderTextureCache renderTextures) => RenderTextures = renderTextures;

    public RenderTextureCache RenderTextures { get; }

    /// <summary>
    /// The texture to draw with; false for a render texture seen for the first time, whose image is
    /// only made before the next frame's drawing (so this frame leaves that drawing out).
    /// </summary>
    public bool TryOf(EngineObject? texture, DrawContext context, out BoundTexture bound)
    {
        switch (texture)
        {
            case EngineTexture t when t:
                bound = new BoundTexture(context.Textures.Get(t).Id, false);
                return true;
            case EngineRenderTexture rt when rt:
                bool ready = RenderTextures.TryGet(rt, out var gpu);
                bound = new BoundTexture(gpu.Texture.Id, true);
                return ready;
            default:
                bound = White;
                return true;
        }
    }

    public static BoundTexture White => new(Rlgl.GetTextureIdDefault(), false);

    /// <summary>
    /// Makes the texture wrap around, for everything that samples it. The texture cache sets images back
    /// to clamping on every upload, so this is asked for on each draw (two GL state calls).
    /// </summary>
    public static void Repeat(in BoundTexture texture)
    {
        if (texture.Id == 0 || texture.Id == Rlgl.GetTextureIdDefault()) return;
        Rlgl.TextureParameters(texture.Id, GlTextureWrapS, GlRepeat);
        Rlgl.TextureParameters(texture.Id, GlTextureWrapT, GlRepeat);
    }
}
