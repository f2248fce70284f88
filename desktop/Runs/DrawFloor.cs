using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>
/// The least Raylib work that draws what one frame of the world pass drew: the frame's quads and
/// glyphs are recorded as they are submitted, then sent again from plain arrays (consecutive quads
/// of one texture in one run of the batch, glyphs through Raylib's own text call) into a render
/// texture of the canvas's size. Its CPU time is the floor the world pass is measured against.
/// </summary>
internal sealed unsafe class DrawFloor : IDisposable
{
    private RenderTexture2D target;
    private readonly List<Item> items = new();
    private Matrix4x4 viewProjection = Matrix4x4.Identity;
    private Velmora.Engine.Rect viewport;
    private bool viewKnown;

    /// <summary>Whether submissions are being kept; on for the one frame the floor copies.</summary>
    public bool Recording { get; set; }

    public int QuadCount { get; private set; }

    /// <summary>The size of the target the floor last drew into.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public int GlyphCount { get; private set; }

    /// <summary>The view the recorded frame drew through (the first one it used).</summary>
    public void View(in Matrix4x4 projection, Velmora.Engine.Rect pixels)
    {
        if (!Recording || viewKnown) return;
        viewProjection = projection;
        viewport = pixels;
        viewKnown = true;
    }

    public void Quad(uint texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 ta, Vector2 tb, Vector2 tc, Vector2 td, Raylib_cs.Color tint)
    {
        if (!Recording) return;
        items.Add(new Item { Kind = ItemKind.Quad, Texture = texture, A = a, B = b, C = c, D = d, Ta = ta, Tb = tb, Tc = tc, Td = td, Tint = tint });
        QuadCount++;
    }

    /// <summary>Glyphs recorded until <see cref="EndText"/> are placed through this matrix.</summary>
    public void BeginText(in Matrix4x4 textToWorld)
    {
        if (Recording) items.Add(new Item { Kind = ItemKind.TextStart, Matrix = textToWorld });
    }

    public void Glyph(Font font, int codepoint, Vector2 position, float size, Raylib_cs.Color tint)
    {
        if (!Recording) return;
        items.Add(new Item { Kind = ItemKind.Glyph, Font = font, Codepoint = codepoint, Ta = position, Size = size, Tint = tint });
        GlyphCount++;
    }

    public void EndText()
    {
        if (Recording) items.Add(new Item { Kind = ItemKind.TextEnd });
    }

    /// <summary>
    /// Draws the recording once into a target of this size; gives the CPU seconds until the batch was
    /// handed to the driver and until the driver took it.
    /// </summary>
    public (double Submit, double Total) DrawOnce(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            Width = width;
            Height = height;
        }
        Raylib.BeginTextureMode(target);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        long start = Stopwatch.GetTimestamp();
        Submit(width, height);
        double submit = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Rlgl.DrawRenderBatchActive();
        double total = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        return (submit, total);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    private void Submit(int width, int height)
    {
        var pixels = viewKnown ? viewport : new Velmora.Engine.Rect(0, 0, width, height);
        Rlgl.Viewport((int)MathF.Round(pixels.x), (int)MathF.Round(pixels.y), (int)MathF.Round(pixels.width), (int)MathF.Round(pixels.height));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        var m = viewProjection;
        Rlgl.MultMatrixf(&m.M11);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();

        uint open = 0;
        var color = new Raylib_cs.Color(0, 0, 0, 0);
        bool colorSet = false;
        foreach (ref readonly var item in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items))
        {
            if (item.Kind == ItemKind.Quad)
            {
                if (open != item.Texture)
                {
                    if (open != 0) Rlgl.End();
                    Rlgl.SetTexture(item.Texture);
                    Rlgl.Begin(DrawMode.Quads);
                    open = item.Texture;
                    colorSet = false;
                }
                if (!colorSet || !SameColor(color, item.Tint))
                {
                    color = item.Tint;
                    colorSet = true;
                    Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                }
                Vertex(item.A, item.Ta);
                Vertex(item.B, item.Tb);
                Vertex(item.C, item.Tc);
                Vertex(item.D, item.Td);
                continue;
            }
            if (open != 0)
            {
                Rlgl.End();
                open = 0;
            }
            switch (item.Kind)
            {
                case ItemKind.TextStart:
                    var t = item.Matrix;
                    Rlgl.PushMatrix();
                    Rlgl.MultMatrixf(&t.M11);
                    break;
                case ItemKind.Glyph:
                    Raylib.DrawTextCodepoint(item.Font, item.Codepoint, item.Ta, item.Size, item.Tint);
                    break;
                case ItemKind.TextEnd:
                    Rlgl.PopMatrix();
                    break;
            }
        }
        if (open != 0) Rlgl.End();
    }

    private static bool SameColor(Raylib_cs.Color a, Raylib_cs.Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    private static void Vertex(Vector3 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private enum ItemKind { Quad, TextStart, Glyph, TextEnd }

    private struct Item
    {
        public ItemKind Kind;
        public uint Texture;
        public Vector3 A, B, C, D;
        public Vector2 Ta, Tb, Tc, Td;
        public Raylib_cs.Color Tint;
        public Font Font;
        public int Codepoint;
        public float Size;
        public Matrix4x4 Matrix;
    }
}
