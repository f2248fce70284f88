using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Fills triangles into a <see cref="RasterSurface"/> as OpenGL would: corners through the view
/// matrix, cut at the near and far planes, onto the viewport with a 1/256-pixel grid; a pixel is drawn
/// when its centre is inside, an edge through a centre belonging to the triangle on its left or bottom
/// side only, so triangles that share an edge never both draw it. Texture coordinates and colours are
/// interpolated at the centre (perspective-correct), the texel is multiplied by the colour, and the
/// result is blended premultiplied: source plus destination times one minus source alpha, in bytes.
/// Quads are split into the triangles 0-1-2 and 0-2-3, as the program's batches split them.
/// </summary>
internal sealed class TriangleRasterizer
{
    private const int SubPixel = 256;

    // Sides of the clip volume at this many times the view's half size.
    private const float GuardBand = 8f;
    private const ulong OpaqueWhite = 0x00FF_00FF_00FF_00FFUL;

    private RasterSurface surface = null!;
    private Matrix4x4 viewProjection;
    private int viewX, viewY, viewWidth, viewHeight;
    private int clipX0, clipY0, clipX1, clipY1;

    public RasterTexture Texture { get; set; } = RasterTexture.White;

    public bool Repeat { get; set; }

    public void Begin(RasterSurface target, Matrix4x4 viewProjection, int viewX, int viewY, int viewWidth, int viewHeight)
    {
        surface = target;
        this.viewProjection = viewProjection;
        this.viewX = viewX;
        this.viewY = viewY;
        this.viewWidth = viewWidth;
        this.viewHeight = viewHeight;
        clipX0 = Math.Max(0, viewX);
        clipY0 = Math.Max(0, viewY);
        clipX1 = Math.Min(target.Width, viewX + viewWidth);
        clipY1 = Math.Min(target.Height, viewY + viewHeight);
    }

    public void Quad(in RasterVertex a, in RasterVertex b, in RasterVertex c, in RasterVertex d)
    {
        var ca = ToClip(a);
        var cc = ToClip(c);
        Triangle(ca, ToClip(b), cc);
        Triangle(ca, cc, ToClip(d));
    }

    public void Triangle(in RasterVertex a, in RasterVertex b, in RasterVertex c) => Triangle(ToClip(a), ToClip(b), ToClip(c));

    private ClipVertex ToClip(in RasterVertex v)
    {
        var c = v.Color;
        return new ClipVertex(Vector4.Transform(new Vector4(v.Position, 1f), viewProjection), v.Uv, new Vector4(c.R, c.G, c.B, c.A));
    }

    private void Triangle(in ClipVertex a, in ClipVertex b, in ClipVertex c)
    {
        if (clipX1 <= clipX0 || clipY1 <= clipY0) return;
        if (Inside(a.Clip) && Inside(b.Clip) && Inside(c.Clip))
        {
            Fill(ToWindow(a), ToWindow(b), ToWindow(c));
            return;
        }
        Span<ClipVertex> polygon = stackalloc ClipVertex[3 + 2 * ClipPlanes.Length];
        Span<ClipVertex> scratch = stackalloc ClipVertex[polygon.Length];
        polygon[0] = a;
        polygon[1] = b;
        polygon[2] = c;
        int n = 3;
        foreach (var plane in ClipPlanes)
        {
            n = ClipAgainst(polygon, n, scratch, plane);
            var swap = polygon;
            polygon = scratch;
            scratch = swap;
        }
        if (n < 3) return;
        var first = ToWindow(polygon[0]);
        for (int i = 1; i + 1 < n; i++) Fill(first, ToWindow(polygon[i]), ToWindow(polygon[i + 1]));
    }

    /// <summary>
    /// The clip volume as planes a point is inside of when its dot product with them is not negative:
    /// near and far, then sides well outside the view (what lies between them and the view is cut by
    /// the viewport), which only keep the window grid's numbers small.
    /// </summary>
    private static readonly Vector4[] ClipPlanes =
    {
        new(0f, 0f, 1f, 1f), new(0f, 0f, -1f, 1f),
        new(1f, 0f, 0f, GuardBand), new(-1f, 0f, 0f, GuardBand), new(0f, 1f, 0f, GuardBand), new(0f, -1f, 0f, GuardBand),
    };

    private static bool Inside(Vector4 clip)
    {
        foreach (var plane in ClipPlanes)
            if (Vector4.Dot(plane, clip) < 0f) return false;
        return true;
    }

    /// <summary>One plane of the clip volume, polygon in, polygon out.</summary>
    private static int ClipAgainst(Span<ClipVertex> input, int count, Span<ClipVertex> output, Vector4 plane)
    {
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % count];
            float dp = Vector4.Dot(plane, p.Clip), dq = Vector4.Dot(plane, q.Clip);
            if (dp >= 0f) output[n++] = p;
            if ((dp >= 0f) != (dq >= 0f)) output[n++] = ClipVertex.Lerp(p, q, dp / (dp - dq));
        }
        return n;
    }

    private WindowVertex ToWindow(in ClipVertex v)
    {
        float invW = 1f / v.Clip.W;
        float x = viewX + (v.Clip.X * invW + 1f) * 0.5f * viewWidth;
        float y = viewY + (v.Clip.Y * invW + 1f) * 0.5f * viewHeight;
        return new WindowVertex((long)MathF.Round(x * SubPixel), (long)MathF.Round(y * SubPixel), invW, v.Uv * invW, v.Color * invW);
    }

    private void Fill(WindowVertex v0, WindowVertex v1, WindowVertex v2)
    {
        long area = Edge(v0, v1, v2.X, v2.Y);
        if (area == 0) return;
        if (area < 0)
        {
            (v1, v2) = (v2, v1);
            area = -area;
        }

        int x0 = Math.Max(clipX0, (int)Math.Floor(Math.Min(v0.X, Math.Min(v1.X, v2.X)) / (double)SubPixel));
        int y0 = Math.Max(clipY0, (int)Math.Floor(Math.Min(v0.Y, Math.Min(v1.Y, v2.Y)) / (double)SubPixel));
        int x1 = Math.Min(clipX1 - 1, (int)Math.Ceiling(Math.Max(v0.X, Math.Max(v1.X, v2.X)) / (double)SubPixel));
        int y1 = Math.Min(clipY1 - 1, (int)Math.Ceiling(Math.Max(v0.Y, Math.Max(v1.Y, v2.Y)) / (double)SubPixel));
        if (x1 < x0 || y1 < y0) return;

        // Edge i faces corner i; its value over the area is that corner's weight. An edge that does not
        // own its ties needs a value of at least 1 (grid units are whole numbers).
        long need0 = OwnsTies(v1, v2) ? 0 : 1, need1 = OwnsTies(v2, v0) ? 0 : 1, need2 = OwnsTies(v0, v1) ? 0 : 1;
        long step0 = -(v2.Y - v1.Y) * SubPixel, step1 = -(v0.Y - v2.Y) * SubPixel, step2 = -(v1.Y - v0.Y) * SubPixel;
        float invArea = 1f / area;
        float lod = Texture.Mipmapped ? LevelOfDetail(v0, v1, v2, invArea) : 0f;
        var texture = Texture;
        bool repeat = Repeat;
        bool affine = v0.InvW == 1f && v1.InvW == 1f && v2.InvW == 1f;
        bool flat = affine && v0.Color == v1.Color && v1.Color == v2.Color;
        ulong flatColor = flat ? Lanes(v0.Color) : 0;
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(surface.Pixels.AsSpan());
        int width = surface.Width;
        float d0 = step0 * invArea, d1 = step1 * invArea, d2 = step2 * invArea;

        for (int py = y0; py <= y1; py++)
        {
            long cy = (long)py * SubPixel + SubPixel / 2, cx = (long)x0 * SubPixel + SubPixel / 2;
            long e0 = Edge(v1, v2, cx, cy), e1 = Edge(v2, v0, cx, cy), e2 = Edge(v0, v1, cx, cy);
            // The run of this row inside all three edges, as steps from x0.
            long first = 0, last = x1 - x0;
            if (!Narrow(e0 - need0, step0, ref first, ref last) || !Narrow(e1 - need1, step1, ref first, ref last)
                || !Narrow(e2 - need2, step2, ref first, ref last)) continue;
            float l0 = (e0 + step0 * first) * invArea, l1 = (e1 + step1 * first) * invArea, l2 = (e2 + step2 * first) * invArea;
            var row = pixels.Slice(py * width);
            for (int px = x0 + (int)first, end = x0 + (int)last; px <= end; px++, l0 += d0, l1 += d1, l2 += d2)
            {
                Vector2 uv;
                ulong color;
                if (affine)
                {
                    uv = v0.Uv * l0 + v1.Uv * l1 + v2.Uv * l2;
                    color = flat ? flatColor : Lanes(v0.Color * l0 + v1.Color * l1 + v2.Color * l2);
                }
                else
                {
                    float w = 1f / (v0.InvW * l0 + v1.InvW * l1 + v2.InvW * l2);
                    uv = (v0.Uv * l0 + v1.Uv * l1 + v2.Uv * l2) * w;
                    color = Lanes((v0.Color * l0 + v1.Color * l1 + v2.Color * l2) * w);
                }
                row[px] = Blend(row[px], Modulate(texture.Sample(uv.X, uv.Y, repeat, lod), color));
            }
        }
    }

    /// <summary>
    /// Cuts [first, last] to the steps k where value + step × k ≥ 0; false when nothing is left.
    /// </summary>
    private static bool Narrow(long value, long step, ref long first, ref long last)
    {
        if (step > 0) first = Math.Max(first, CeilingDivide(-value, step));
        else if (step < 0) last = Math.Min(last, FloorDivide(value, -step));
        else if (value < 0) return false;
        return first <= last;
    }

    private static long FloorDivide(long a, long b) => a >= 0 ? a / b : -((-a + b - 1) / b);

    private static long CeilingDivide(long a, long b) => -FloorDivide(-a, b);

    /// <summary>A colour of 0 to 255 floats, rounded into 16-bit lanes.</summary>
    private static ulong Lanes(Vector4 c)
        => ToByte(c.X) | (ulong)ToByte(c.Y) << 16 | (ulong)ToByte(c.Z) << 32 | (ulong)ToByte(c.W) << 48;

    /// <summary>Texel times colour per lane, both 0 to 255, rounded: the fragment the GPU writes.</summary>
    private static ulong Modulate(ulong texel, ulong color)
    {
        if (color == OpaqueWhite) return texel;
        ulong result = 0;
        for (int shift = 0; shift < 64; shift += 16)
        {
            uint product = (uint)((texel >> shift) & 0xFF) * (uint)((color >> shift) & 0xFF);
            result |= (ulong)((product + 127) / 255) << shift;
        }
        return result;
    }

    /// <summary>Source over destination, premultiplied, in bytes: source plus destination times (255 − source alpha) / 255, rounded.</summary>
    private static uint Blend(uint destination, ulong source)
    {
        uint keep = 255 - (uint)(source >> 48);
        if (keep == 0) return (uint)(source & 0xFF | (source >> 8) & 0xFF00 | (source >> 16) & 0xFF_0000 | (source >> 24) & 0xFF00_0000);
        uint result = 0;
        for (int c = 0; c < 4; c++)
        {
            uint d = (destination >> (8 * c)) & 0xFF;
            uint s = (uint)(source >> (16 * c)) & 0xFF;
            result |= Math.Min(255u, s + (d * keep + 127) / 255) << (8 * c);
        }
        return result;
    }

    private static uint ToByte(float value) => value <= 0f ? 0u : value >= 255f ? 255u : (uint)(value + 0.5f);

    /// <summary>Twice the signed area of a, b, p in grid units squared: positive when p is left of a→b.</summary>
    private static long Edge(in WindowVertex a, in WindowVertex b, long px, long py) => (b.X - a.X) * (py - a.Y) - (b.Y - a.Y) * (px - a.X);

    /// <summary>
    /// With the corners counter-clockwise (y up), a left edge runs down and a bottom edge runs right; these
    /// own the centres on them (the top-left rule of a y-down grid, as OpenGL's window turns it over).
    /// </summary>
    private static bool OwnsTies(in WindowVertex a, in WindowVertex b) => b.Y < a.Y || (b.Y == a.Y && b.X > a.X);

    /// <summary>
    /// log2 of texels per pixel, from how fast the texture coordinate changes across the window (the
    /// larger of the two directions), taken at the middle of the triangle; exact for flat drawing.
    /// </summary>
    private float LevelOfDetail(in WindowVertex v0, in WindowVertex v1, in WindowVertex v2, float invArea)
    {
        // Weights' change per pixel: d(edge)/dx = -(b.y - a.y), d(edge)/dy = b.x - a.x, in grid units.
        float k = SubPixel * invArea;
        float dl0x = -(v2.Y - v1.Y) * k, dl1x = -(v0.Y - v2.Y) * k, dl2x = -(v1.Y - v0.Y) * k;
        float dl0y = (v2.X - v1.X) * k, dl1y = (v0.X - v2.X) * k, dl2y = (v1.X - v0.X) * k;
        const float third = 1f / 3f;
        float w = v0.InvW * third + v1.InvW * third + v2.InvW * third;
        var uvw = (v0.Uv + v1.Uv + v2.Uv) * third;
        float dwx = v0.InvW * dl0x + v1.InvW * dl1x + v2.InvW * dl2x, dwy = v0.InvW * dl0y + v1.InvW * dl1y + v2.InvW * dl2y;
        var duvwx = v0.Uv * dl0x + v1.Uv * dl1x + v2.Uv * dl2x;
        var duvwy = v0.Uv * dl0y + v1.Uv * dl1y + v2.Uv * dl2y;
        // Quotient rule on (uv / w) / (1 / w).
        var dx = (duvwx * w - uvw * dwx) / (w * w);
        var dy = (duvwy * w - uvw * dwy) / (w * w);
        var size = new Vector2(Texture.Width, Texture.Height);
        float rho = MathF.Max((dx * size).Length(), (dy * size).Length());
        return rho > 0f ? MathF.Log2(rho) : 0f;
    }

    private readonly record struct ClipVertex(Vector4 Clip, Vector2 Uv, Vector4 Color)
    {
        public static ClipVertex Lerp(in ClipVertex a, in ClipVertex b, float t)
            => new(Vector4.Lerp(a.Clip, b.Clip, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t));
    }

    /// <summary>A corner on the window's grid, with its attributes divided by w for perspective-correct interpolation.</summary>
    private readonly record struct WindowVertex(long X, long Y, float InvW, Vector2 Uv, Vector4 Color);
}
