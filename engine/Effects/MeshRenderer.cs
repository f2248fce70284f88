using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Draws a flat <see cref="Mesh"/> in the transform's XY plane, showing its texture (an image or a render
/// texture; none uses the material's "_MainTex", or plain white) in its colour, sorted like sprites.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] private Mesh? mesh;
    [Authored] private Color color = Color.white;
    [Authored] private EngineObject? texture;

    public Mesh? Mesh { get => mesh; set => mesh = value; }

    /// <summary>Tint over the texture (and over the material's own colour).</summary>
    public Color Color { get => color; set => color = value; }

    public EngineObject? Texture
    {
        get => texture is { IsDestroyed: false } t ? t : SharedMaterial?.MainTexture;
        set
        {
            if (value is not null and not Texture2D and not RenderTexture)
                throw new ArgumentException($"{value.GetType().Name} is not a texture.", nameof(value));
            texture = value;
        }
    }

    /// <summary>Shows a piece of a sprite: the sprite's texture, and a mesh of the polygon over it (see <see cref="Mesh.FromSprite"/>).</summary>
    public void SetSpritePiece(Sprite sprite, ReadOnlySpan<Vector2> polygon)
    {
        mesh = Mesh.FromSprite(sprite, polygon);
        texture = sprite.Texture;
    }

    public override Bounds Bounds
    {
        get
        {
            var vertices = mesh is null ? ReadOnlySpan<Vector2>.Empty : mesh.Vertices;
            if (vertices.Length == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var m = Transform.LocalToWorldMatrix;
            var b = new Bounds(Vector3.Transform(new Vector3(vertices[0], 0f), m), Vector3.Zero);
            foreach (var v in vertices) b.Encapsulate(Vector3.Transform(new Vector3(v, 0f), m));
            return b;
        }
    }
}
