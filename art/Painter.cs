using System.Numerics;
using SkiaSharp;
using Velmora.Engine;

namespace Velmora.Art;

/// <summary>
/// The canvas a piece of art is painted on, in pixels from its top left with y down (as an image is
/// drawn). Each shape method starts a <see cref="Shape"/> to style with chained calls; shapes are
/// painted in the order they are started, anti-aliased. <see cref="Canvas"/> reaches Skia itself
/// for anything the shapes do not cover.
/// </summary>
public sealed class Painter
{
    private readonly SKCanvas canvas;
    private Shape? pending;

    internal Painter(SKCanvas canvas, int width, int height)
    {
        this.canvas = canvas;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The Skia canvas, with every shape started so far already painted on it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            return canvas;
        }
    }

    /// <summary>Fills the whole canvas with one colour, replacing what is there.</summary>
    public Painter Clear(Color color)
    {
        Flush();
        canvas.Clear(SkiaPixels.ToSkia(color));
        return this;
    }

    public Shape Rect(float x, float y, float width, float height)
        => Start(p => p.AddRect(SKRect.Create(x, y, width, height)));

    public Shape RoundedRect(float x, float y, float width, float height, float radius)
        => Start(p => p.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public Shape Circle(float centreX, float centreY, float radius)
        => Start(p => p.AddCircle(centreX, centreY, radius));

    public Shape Ellipse(float centreX, float centreY, float radiusX, float radiusY)
        => Start(p => p.AddOval(new SKRect(centreX - radiusX, centreY - radiusY, centreX + radiusX, centreY + radiusY)));

    /// <summary>A closed outline through the points.</summary>
    public Shape Polygon(params Vector2[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Length < 3) throw new ArgumentException("A polygon has at least three points.", nameof(points));
        return Start(p => p.AddPoly(points.Select(v => new SKPoint(v.X, v.Y)).ToArray(), close: true));
    }

    /// <summary>A star with <paramref name="points"/> tips; the first tip points up, turned by <paramref name="rotation"/> degrees clockwise.</summary>
    public Shape Star(float centreX, float centreY, int points, float outerRadius, float innerRadius, float rotation = 0f)
    {
        if (points < 2) throw new ArgumentOutOfRangeException(nameof(points), "A star has at least two tips.");
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = (rotation - 90f + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new SKPoint(centreX + r * MathF.Cos(angle), centreY + r * MathF.Sin(angle));
        }
        return Start(p => p.AddPoly(corners, close: true));
    }

    /// <summary>An outline written as SVG path data ("M 10 10 L 90 10 Q 50 60 10 10 Z").</summary>
    public Shape Path(string svgPathData)
    {
        var parsed = SKPath.ParseSvgPathData(svgPathData) ?? throw new ArgumentException("The path data could not be read.", nameof(svgPathData));
        Flush();
        return pending = new Shape(parsed);
    }

    /// <summary>A stroke from one point to another with round ends, as a shape to fill.</summary>
    public Shape Line(float x0, float y0, float x1, float y1, float width)
    {
        if (!(width > 0f)) throw new ArgumentOutOfRangeException(nameof(width), "A line has a positive width.");
        using var line = new SKPath();
        line.MoveTo(x0, y0);
        line.LineTo(x1, y1);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        Flush();
        return pending = new Shape(stroke.GetFillPath(line));
    }

    /// <summary>
    /// One line of text as a shape, in the system font at an em size of <paramref name="size"/> pixels.
    /// <paramref name="x"/> is the left end, the middle or the right end as <paramref name="align"/> says;
    /// <paramref name="y"/> is the middle of the capitals, so labels sit centred on it.
    /// </summary>
    public Shape Text(string text, float x, float y, float size, bool bold = false, TextAlignment align = TextAlignment.Center)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var font = SystemFonts.CreateSkiaFont(size, bold);
        float width = font.MeasureText(text);
        float left = align switch
        {
            TextAlignment.Left => x,
            TextAlignment.Right => x - width,
            _ => x - width / 2f,
        };
        float baseline = y + font.Metrics.CapHeight / 2f;
        Flush();
        return pending = new Shape(font.GetTextPath(text, new SKPoint(left, baseline)));
    }

    internal void Finish() => Flush();

    private Shape Start(Action<SKPath> build)
    {
        Flush();
        var path = new SKPath();
        build(path);
        return pending = new Shape(path);
    }

    private void Flush()
    {
        pending?.Paint(canvas);
        pending = null;
    }
}
