namespace Velmora.Engine;

/// <summary>
/// A particle system's live particles, oldest first, as squares facing the camera, each its size across
/// and turned by its rotation, in its colour times the material's tint; the material's texture is the
/// picture, a soft dot without one.
/// </summary>
internal static class ParticleRaster
{
    public static void Draw(ParticleSystem system, TriangleRasterizer raster, RasterTextures textures, Camera camera)
    {
        var particles = system.Particles;
        if (particles.Length == 0) return;
        var material = system.SharedMaterial;
        var tint = RasterMaterial.Tint(material);
        if (tint.a <= 0f) return;
        var picture = RasterMaterial.Texture(material);
        raster.Texture = picture is null ? SoftDot.Texture : textures.Of(picture);
        raster.Repeat = false;

        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (ref readonly var p in particles)
        {
            var color = PremultipliedPixels.Tint(RasterMaterial.Times(p.Color, tint));
            if (color.A == 0 || p.Size <= 0f) continue;
            float half = p.Size * 0.5f;
            float radians = p.Rotation * MathF.PI / 180f;
            float cos = MathF.Cos(radians) * half, sin = MathF.Sin(radians) * half;
            var across = right * cos + up * sin;
            var along = up * cos - right * sin;
            var centre = system.GetWorldPosition(p);
            raster.Quad(
                new(centre - across + along, new(0f, 1f), color),
                new(centre - across - along, new(0f, 0f), color),
                new(centre + across - along, new(1f, 0f), color),
                new(centre + across + along, new(1f, 1f), color));
        }
    }
}
