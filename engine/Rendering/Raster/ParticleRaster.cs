namespace Velmora.Engine;

/// <summary>
/// A particle system's live particles, oldest first, each the quad <see cref="ParticleSystem.GetQuad"/>
/// lays out for the camera (turned, aligned to its motion or stretched, as its render mode says), in its
/// colour times the material's tint. The material's texture is the picture, or the particle's frame of
/// the texture sheet (<see cref="ParticleTextureSheetAnimationModule.TryGetFrame"/>); a soft dot without one.
/// </summary>
internal static class ParticleRaster
{
    public static void Draw(ParticleSystem system, TriangleRasterizer raster, RasterTextures textures, Camera camera)
    {
        var particles = system.Particles;
        if (particles.Length == 0) return;
        var material = system.SharedMaterial;
        var tint = MaterialLook.Tint(material);
        if (tint.a <= 0f) return;
        var picture = MaterialLook.Texture(material);
        var own = picture is null ? SoftDot.Texture : textures.Of(picture);
        raster.Repeat = false;

        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        var sheet = system.TextureSheetAnimation;
        foreach (ref readonly var p in particles)
        {
            var color = PremultipliedPixels.Tint(p.Color * tint);
            if (color.A == 0 || p.Size <= 0f || !sheet.TryGetFrame(p, out var image, out var uv)) continue;
            raster.Texture = image is null ? own : textures.Of(image);
            system.GetQuad(p, right, up, out var across, out var along);
            var centre = system.GetWorldPosition(p);
            raster.Quad(
                new(centre - across + along, new(uv.xMin, uv.yMax), color),
                new(centre - across - along, new(uv.xMin, uv.yMin), color),
                new(centre + across - along, new(uv.xMax, uv.yMin), color),
                new(centre + across + along, new(uv.xMax, uv.yMax), color));
        }
    }
}
