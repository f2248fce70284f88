using System.Numerics;
using SkiaSharp;
using Velmora.Engine;

namespace Velmora.Art;

/// <summary>
/// What a shape is filled or outlined with: one colour, or a linear or radial gradient. Gradients
/// are given either in the painter's pixels or, for <see cref="Vertical"/>, <see cref="Horizontal"/>
/// and the centred <see cref="Radial(Color[])"/>, across the shape's own box, so one brush fits any shape.
/// Colours are spread evenly unless <see cref="At"/> places them.
/// </summary>
public sealed class Brush
{
    private enum Kind { Solid, Linear, Radial }

    private readonly Kind kind;
    private readonly bool relative;
    private readonly Vector2 from;
    private readonly Vector2 to;
    private readonly float radius;
    private readonly Color[] colors;
    private readonly float[]? positions;

    private Brush(Kind kind, bool relative, Vector2 from, Vector2 to, float radius, Color[] colors, float[]? positions = null)
    {
        if (colors.Length == 0) throw new ArgumentException("A brush needs at least one colour.", nameof(colors));
        if (positions is not null && positions.Length != colors.Length)
            throw new ArgumentException($"{positions.Length} positions were given for {colors.Length} colours.", nameof(positions));
        this.kind = kind;
        this.relative = relative;
        this.from = from;
        this.to = to;
        this.radius = radius;
        this.colors = colors;
        this.positions = positions;
    }

    public static Brush Solid(Color color) => new(Kind.Solid, false, default, default, 0f, new[] { color });

    public static implicit operator Brush(Color color) => Solid(color);

    /// <summary>From one point to another, in the painter's pixels.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) => new(Kind.Linear, false, from, to, 0f, Copy(colors));

    /// <summary>Outwards from a centre, in the painter's pixels.</summary>
    public static Brush Radial(Vector2 centre, float radius, params Color[] colors) => new(Kind.Radial, false, centre, default, radius, Copy(colors));

    /// <summary>From the top of the shape's box to its bottom.</summary>
    public static Brush Vertical(params Color[] topToBottom) => new(Kind.Linear, true, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), 0f, Copy(topToBottom));

    /// <summary>From the left of the shape's box to its right.</summary>
    public static Brush Horizontal(params Color[] leftToRight) => new(Kind.Linear, true, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), 0f, Copy(leftToRight));

    /// <summary>From the centre of the shape's box out to the middle of its longer side.</summary>
    public static Brush Radial(params Color[] centreToEdge) => new(Kind.Radial, true, new Vector2(0.5f, 0.5f), default, 0.5f, Copy(centreToEdge));

    /// <summary>
    /// The same brush with its radial centre moved, as a fraction of the shape's box (0, 0 top left);
    /// for a spot of light off the middle. Only for brushes laid across the shape's box.
    /// </summary>
    public Brush CentredAt(float x, float y)
    {
        if (!relative) throw new InvalidOperationException("Only a brush laid across the shape's box can be moved within it.");
        return new Brush(kind, relative, new Vector2(x, y), to, radius, colors, positions);
    }

    /// <summary>The same brush with each colour at a position from 0 (start) to 1 (end).</summary>
    public Brush At(params float[] stops) => new(kind, relative, from, to, radius, colors, Copy(stops));

    internal bool IsSolid => kind == Kind.Solid || colors.Length == 1;

    internal Color FirstColor => colors[0];

    internal SKShader? CreateShader(SKRect box)
    {
        if (IsSolid) return null;
        var skColors = new SKColor[colors.Length];
        for (int i = 0; i < colors.Length; i++) skColors[i] = SkiaPixels.ToSkia(colors[i]);
        if (kind == Kind.Linear)
            return SKShader.CreateLinearGradient(Place(from, box), Place(to, box), skColors, positions, SKShaderTileMode.Clamp);
        float r = relative ? radius * MathF.Max(box.Width, box.Height) : radius;
        return SKShader.CreateRadialGradient(Place(from, box), MathF.Max(r, 1e-3f), skColors, positions, SKShaderTileMode.Clamp);
    }

    private SKPoint Place(Vector2 point, SKRect box)
        => relative ? new SKPoint(box.Left + point.X * box.Width, box.Top + point.Y * box.Height) : new SKPoint(point.X, point.Y);

    private static T[] Copy<T>(T[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        return (T[])values.Clone();
    }
}
