using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A flat textured rectangle of <see cref="Size"/> local units in the XY plane around its transform. The
/// texture's offset scrolls by <see cref="ScrollVelocity"/> (texture widths per second of game time), times
/// the material float named by <see cref="ScrollSpeedProperty"/> when one is named.
/// </summary>
public sealed class QuadRenderer : Renderer
{
    [Authored] private Vector2 size = Vector2.One;
    [Authored] private Color color = Color.white;
    [Authored] private EngineObject? texture;
    [Authored] private Vector2 textureOffset;
    [Authored] private Vector2 textureScale = Vector2.One;
    [Authored] private Vector2 scrollVelocity;
    [Authored] private string? scrollSpeedProperty;

    public Vector2 Size { get => size; set => size = value; }

    /// <summary>Tint over the texture (and over the material's own colour).</summary>
    public Color Color { get => color; set => color = value; }

    /// <summary>A <see cref="Texture2D"/> or <see cref="RenderTexture"/>; none uses the material's "_MainTex".</summary>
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

    /// <summary>Where the texture starts, in texture widths; kept in 0..1 while scrolling.</summary>
    public Vector2 TextureOffset { get => textureOffset; set => textureOffset = value; }

    /// <summary>How many times the texture repeats across the quad.</summary>
    public Vector2 TextureScale { get => textureScale; set => textureScale = value; }

    public Vector2 ScrollVelocity { get => scrollVelocity; set => scrollVelocity = value; }

    /// <summary>A material float that multiplies the scroll (a speed a game sets, say); none scrolls at the velocity as is.</summary>
    public string? ScrollSpeedProperty { get => scrollSpeedProperty; set => scrollSpeedProperty = value; }

    public override Bounds Bounds
    {
        get
        {
            var half = size / 2f;
            var b = new Bounds(Transform.TransformPoint(Vector3.Zero), Vector3.Zero);
            for (int i = 0; i < 4; i++)
                b.Encapsulate(Transform.TransformPoint(new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, 0f)));
            return b;
        }
    }

    protected override void LateUpdate()
    {
        if (scrollVelocity == Vector2.Zero) return;
        float factor = scrollSpeedProperty is null ? 1f : SharedMaterial?.GetFloat(scrollSpeedProperty) ?? 0f;
        if (factor == 0f) return;
        var next = textureOffset + scrollVelocity * (factor * Velmora.Engine.Time.DeltaTime);
        textureOffset = new Vector2(next.X - MathF.Floor(next.X), next.Y - MathF.Floor(next.Y));
    }
}
