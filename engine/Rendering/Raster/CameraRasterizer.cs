namespace Velmora.Engine;

/// <summary>
/// Draws what a camera sees into a render texture on the CPU, pixel for pixel as the program's GPU
/// drawing does (within a level of rounding): the viewport cleared as the clear flags say, then the
/// renderers in the camera's drawing order (<see cref="Camera.GetDrawOrder"/>): sprite renderers,
/// quads, flat meshes, particle systems, lines and trails; other renderers and canvases are left out.
/// The result lands in the texture's pixels, so copies and read-backs see it.
/// </summary>
public sealed class CameraRasterizer
{
    private readonly TriangleRasterizer raster = new();
    private readonly RasterTextures textures = new();
    private readonly SpriteRaster sprites = new();
    private readonly RibbonRaster ribbons = new();

    /// <summary>Draws the camera into its own target texture; nothing for a camera without one.</summary>
    public void Draw(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (camera.TargetTexture is { } target) Draw(camera, target);
    }

    /// <summary>Draws the camera into <paramref name="into"/>, a texture of the size of its target (or of the screen).</summary>
    public void Draw(Camera camera, RenderTexture into)
    {
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(into);
        var surface = textures.SurfaceOf(into);
        surface.Load(into);
        var r = camera.Rect;
        var pixels = new Rect(r.x * into.Width, r.y * into.Height, r.width * into.Width, r.height * into.Height);
        if (camera.ClearFlags == CameraClearFlags.SolidColor)
            surface.Fill((int)MathF.Floor(pixels.xMin), (int)MathF.Floor(pixels.yMin), (int)MathF.Ceiling(pixels.xMax), (int)MathF.Ceiling(pixels.yMax),
                PremultipliedPixels.Tint(camera.BackgroundColor));

        raster.Begin(surface, CameraViewProjection.Of(camera),
            (int)MathF.Round(pixels.x), (int)MathF.Round(pixels.y), (int)MathF.Round(pixels.width), (int)MathF.Round(pixels.height));
        // The camera's own cached order, the one the program draws by.
        var renderers = camera.GetDrawOrder();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            try
            {
                DrawOne(renderer, camera);
            }
            catch (Exception e)
            {
                EngineLog.WriteException(e);
            }
        }
        surface.Store(into);
    }

    private void DrawOne(Renderer renderer, Camera camera)
    {
        switch (renderer)
        {
            case SpriteRenderer sprite:
                sprites.Draw(sprite, raster, textures);
                break;
            case QuadRenderer quad:
                QuadRaster.Draw(quad, raster, textures);
                break;
            case ParticleSystem particles:
                ParticleRaster.Draw(particles, raster, textures, camera);
                break;
            case LineRenderer line:
                ribbons.Draw(line, raster, textures, camera);
                break;
            case TrailRenderer trail:
                ribbons.Draw(trail, raster, textures, camera);
                break;
            case MeshRenderer mesh:
                MeshRaster.Draw(mesh, raster, textures);
                break;
        }
    }
}
