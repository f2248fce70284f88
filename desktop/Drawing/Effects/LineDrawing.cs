using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a line renderer as a ribbon through its points: width and colour read at each point's place
/// in the list (0 at the first, 1 at the last), tinted by the material, textured by its texture.
/// </summary>
public sealed class LineDrawing
{
    private readonly EffectTextures textures;
    private readonly StripDrawing strip = new();
    private readonly List<Vector3> world = new();

    public LineDrawing(EffectTextures textures) => this.textures = textures;

    public void Draw(LineRenderer line, DrawContext context)
    {
        line.GetWorldPositions(world);
        if (world.Count < 2) return;
        var material = line.SharedMaterial;
        var tint = MaterialLook.Tint(material);
        if (tint.a <= 0f || !textures.TryOf(MaterialLook.Texture(material), context, out var texture)) return;
        strip.Clear();
        float last = world.Count - 1;
        for (int i = 0; i < world.Count; i++)
        {
            float t = i / last;
            strip.Add(world[i], line.WidthAt(t), line.ColorAt(t));
        }
        strip.Draw(context, texture, tint, line.Loop);
    }
}
