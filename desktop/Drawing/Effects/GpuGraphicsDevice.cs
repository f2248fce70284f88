using Raylib_cs;
using Velmora.Engine;
using EngineRenderTexture = Velmora.Engine.RenderTexture;
using EngineTexture = Velmora.Engine.Texture2D;
using GpuRenderTexture = Raylib_cs.RenderTexture2D;
using Material = Velmora.Engine.Material;

namespace Velmora.Desktop;

/// <summary>
/// The engine's copies and passes as GPU draws into the render textures' images: a copy is a quad of the
/// source; the default shader a tinted quad of its "_MainTex"; the paint pass the
/// <see cref="PaintAccumulateShader"/> over the camera image and the previous output. Every draw
/// replaces the destination (no blending), going through a scratch image of the same size when the
/// destination is also read, and then marks it so its pixels are read back only when the engine asks.
/// Other shaders are left to the CPU. Call outside drawing (from the game's update), as binding the
/// destination unbinds whatever target is bound.
/// </summary>
internal sealed class GpuGraphicsDevice : IGraphicsDevice, IDisposable
{
    private const int GlOne = 1;
    private const int GlZero = 0;
    private const int GlFuncAdd = 0x8006;

    private readonly RenderTextureCache renderTextures;
    private readonly TextureCache textures;
    private readonly PaintAccumulateShader paint = new();
    private readonly Dictionary<(int Width, int Height), GpuRenderTexture> scratch = new();

    public GpuGraphicsDevice(RenderTextureCache renderTextures, TextureCache textures)
    {
        this.renderTextures = renderTextures;
        this.textures = textures;
    }

    /// <summary>Copies and passes drawn on the GPU since start.</summary>
    public int Draws { get; private set; }

    public bool Blit(EngineObject source, EngineRenderTexture destination)
    {
        if (Resolve(source) is not { } from) return false;
        if (ReferenceEquals(source, destination)) return true;
        var target = renderTextures.Get(destination);
        Draw(target, destination.Width, destination.Height, () => Quad(from, destination.Width, destination.Height, Raylib_cs.Color.White));
        Finish(destination);
        return true;
    }

    public bool RunPass(Material material, EngineRenderTexture destination)
    {
        if (ReferenceEquals(material.Shader, Velmora.Engine.Shader.Default)) return RunDefault(material, destination);
        if (ReferenceEquals(material.Shader, Velmora.Engine.Shader.PaintAccumulate)) return RunPaint(material, destination);
        return false;
    }

    public void ReadBack(EngineRenderTexture texture) => renderTextures.ReadBackNow(texture);

    public void Dispose()
    {
        paint.Dispose();
        foreach (var image in scratch.Values) Raylib.UnloadRenderTexture(image);
        scratch.Clear();
    }

    private bool RunDefault(Material material, EngineRenderTexture destination)
    {
        var main = material.GetTexture(Material.MainTextureProperty);
        GpuSource? from = main is null ? null : Resolve(main);
        if (main is not null && from is null) return false;
        var tint = Quads.Premultiplied(material.GetColor("_Color"));
        int w = destination.Width, h = destination.Height;
        DrawThroughScratch(destination, ReferenceEquals(main, destination), () =>
        {
            if (from is { } f) Quad(f, w, h, tint);
        });
        return true;
    }

    private bool RunPaint(Material material, EngineRenderTexture destination)
    {
        var cameraImage = material.GetTexture("_RenderTextureCamera");
        var before = material.GetTexture("_RenderTextureOutput");
        GpuSource? camera = cameraImage is null ? null : Resolve(cameraImage);
        GpuSource? under = before is null ? null : Resolve(before);
        if ((cameraImage is not null && camera is null) || (before is not null && under is null)) return false;
        int w = destination.Width, h = destination.Height;
        bool readsItself = ReferenceEquals(cameraImage, destination) || ReferenceEquals(before, destination);
        DrawThroughScratch(destination, readsItself, () =>
        {
            paint.Begin(camera, under);
            // Engine coordinates on the quad: the shader turns each input's rows itself.
            Quad(new GpuSource((camera ?? GpuSource.White).Texture, true), w, h, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
            paint.End();
        });
        return true;
    }

    /// <summary>The GPU image of a pass's input, brought up to date; none for what is not a texture.</summary>
    private GpuSource? Resolve(EngineObject source) => source switch
    {
        EngineRenderTexture rt when rt => new GpuSource(renderTextures.Get(rt).Texture, true),
        EngineTexture t when t => new GpuSource(textures.Get(t), false),
        _ => null,
    };

    private void DrawThroughScratch(EngineRenderTexture destination, bool readsItself, Action draw)
    {
        int w = destination.Width, h = destination.Height;
        var target = renderTextures.Get(destination);
        if (!readsItself)
        {
            Draw(target, w, h, draw);
        }
        else
        {
            var between = Scratch(w, h);
            Draw(between, w, h, draw);
            Draw(target, w, h, () => Quad(new GpuSource(between.Texture, true), w, h, Raylib_cs.Color.White));
        }
        Finish(destination);
    }

    private void Finish(EngineRenderTexture destination)
    {
        destination.MarkDrawnOnDevice();
        Draws++;
    }

    private GpuRenderTexture Scratch(int width, int height)
    {
        if (!scratch.TryGetValue((width, height), out var image))
        {
            image = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(image.Texture, TextureFilter.Point);
            Raylib.SetTextureWrap(image.Texture, TextureWrap.Clamp);
            scratch[(width, height)] = image;
        }
        return image;
    }

    /// <summary>Replaces the whole image with what <paramref name="draw"/> draws over transparent black.</summary>
    private static void Draw(GpuRenderTexture target, int width, int height, Action draw)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        try
        {
            draw();
        }
        finally
        {
            Raylib.EndBlendMode();
            Rlgl.EnableBackfaceCulling();
            Raylib.EndTextureMode();
        }
    }

    /// <summary>The source over the whole target, engine v 0 at the bottom (the target's row 0).</summary>
    private static void Quad(GpuSource source, int width, int height, Raylib_cs.Color tint)
    {
        // Texture mode draws top down: y 0 is the image's top row.
        float top = source.V(1f), bottom = source.V(0f);
        Rlgl.SetTexture(source.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(0f, top);
        Rlgl.Vertex2f(0f, 0f);
        Rlgl.TexCoord2f(0f, bottom);
        Rlgl.Vertex2f(0f, height);
        Rlgl.TexCoord2f(1f, bottom);
        Rlgl.Vertex2f(width, height);
        Rlgl.TexCoord2f(1f, top);
        Rlgl.Vertex2f(width, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
