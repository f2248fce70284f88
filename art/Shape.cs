using SkiaSharp;
using Velmora.Engine;

namespace Velmora.Art;

/// <summary>
/// One outline on the painter's canvas and how it is painted, built up by chained calls:
/// <c>painter.Circle(64, 64, 40).Fill(Brush.Vertical(top, bottom)).Outline(ink, 4).Shadow(shade, 8, 0, 4)</c>.
/// The shape is painted when the next shape starts or the painting ends: its shadows first, then its
/// fills, then its outlines, each in the order given. Changing a shape once it is painted is an error.
/// </summary>
public sealed class Shape
{
    private readonly SKPath path;
    private readonly List<Brush> fills = new();
    private readonly List<(Brush Brush, float Width)> outlines = new();
    private readonly List<(Color Color, float Blur, float Dx, float Dy)> shadows = new();
    private float opacity = 1f;
    private float rotation;
    private bool painted;

    internal Shape(SKPath path) => this.path = path;

    /// <summary>The outline's box in the painter's pixels, before any rotation.</summary>
    public SKRect Bounds => path.Bounds;

    public Shape Fill(Brush brush)
    {
        ArgumentNullException.ThrowIfNull(brush);
        Editable().fills.Add(brush);
        return this;
    }

    /// <summary>A stroke of <paramref name="width"/> pixels centred on the outline, with round joins.</summary>
    public Shape Outline(Brush brush, float width)
    {
        ArgumentNullException.ThrowIfNull(brush);
        if (!(width > 0f)) throw new ArgumentOutOfRangeException(nameof(width), "An outline has a positive width.");
        Editable().outlines.Add((brush, width));
        return this;
    }

    /// <summary>
    /// A soft copy of the shape beneath it, <paramref name="blur"/> pixels soft and moved by
    /// (<paramref name="dx"/>, <paramref name="dy"/>) pixels (y down); with no offset it is a glow.
    /// </summary>
    public Shape Shadow(Color color, float blur, float dx = 0f, float dy = 0f)
    {
        if (blur < 0f) throw new ArgumentOutOfRangeException(nameof(blur), "A shadow's blur is not negative.");
        Editable().shadows.Add((color, blur, dx, dy));
        return this;
    }

    /// <summary>The whole shape, shadows and outlines included, at this opacity (0..1).</summary>
    public Shape Opacity(float value)
    {
        Editable().opacity = Math.Clamp(value, 0f, 1f);
        return this;
    }

    /// <summary>Turns the shape about the centre of its box, clockwise in degrees (y points down).</summary>
    public Shape Rotate(float degrees)
    {
        Editable().rotation += degrees;
        return this;
    }

    private Shape Editable()
    {
        if (painted) throw new InvalidOperationException("This shape is already painted: start a new one.");
        return this;
    }

    internal void Paint(SKCanvas canvas)
    {
        if (painted) return;
        painted = true;
        var box = path.Bounds;
        int restoreTo = canvas.Save();
        if (opacity < 1f)
        {
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255f)) };
            canvas.SaveLayer(layer);
        }

        foreach (var (color, blur, dx, dy) in shadows)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SkiaPixels.ToSkia(color) };
            if (blur > 0f) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, SKMaskFilter.ConvertRadiusToSigma(blur));
            canvas.Save();
            // The light does not turn with the shape: offset first, then rotate.
            canvas.Translate(dx, dy);
            Turn(canvas, box);
            if (fills.Count > 0 || outlines.Count == 0) canvas.DrawPath(path, paint);
            foreach (var (_, width) in outlines)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = width;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawPath(path, paint);
            }
            canvas.Restore();
        }

        Turn(canvas, box);
        foreach (var brush in fills)
        {
            using var paint = CreatePaint(brush, box);
            canvas.DrawPath(path, paint);
        }
        foreach (var (brush, width) in outlines)
        {
            using var paint = CreatePaint(brush, box);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(path, paint);
        }

        canvas.RestoreToCount(restoreTo);
        path.Dispose();
    }

    private void Turn(SKCanvas canvas, SKRect box)
    {
        if (rotation != 0f) canvas.RotateDegrees(rotation, box.MidX, box.MidY);
    }

    private static SKPaint CreatePaint(Brush brush, SKRect box)
    {
        var paint = new SKPaint { IsAntialias = true, IsDither = true };
        if (brush.IsSolid) paint.Color = SkiaPixels.ToSkia(brush.FirstColor);
        else
        {
            paint.Color = SKColors.White;
            paint.Shader = brush.CreateShader(box);
        }
        return paint;
    }
}
