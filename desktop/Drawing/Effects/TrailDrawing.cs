using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a trail renderer from its head (the object, now) back through the points it left, each at its
/// age along the trail: width and colour at 0 at the head and 1 where points are about to vanish.
/// </summary>
public sealed class TrailDrawing
{
    private readonly EffectTextures textures;
    private readonly StripDrawing strip = new();

    public TrailDrawing(EffectTextures textures) => this.textures = textures;

    public void Draw(TrailRenderer trail, DrawContext context)
    {
        var points = trail.Points;
        if (points.Count == 0) return;
        var material = trail.SharedMaterial;
        var tint = MaterialLook.Tint(material);
        if (tint.a <= 0f || !textures.TryOf(MaterialLook.Texture(material), context, out var texture)) return;
        strip.Clear();
        if (trail.Emitting) strip.Add(trail.Transform.Position, trail.WidthAt(0f), trail.ColorAt(0f));
        for (int i = points.Count - 1; i >= 0; i--)
        {
            float t = trail.AgeFraction(points[i]);
            strip.Add(points[i].Position, trail.WidthAt(t), trail.ColorAt(t));
        }
        strip.Draw(context, texture, tint, closed: false);
    }
}
