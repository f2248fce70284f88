using SkiaSharp;
using Velmora.Engine;

namespace Velmora.Art;

/// <summary>
/// Measures text with the system font through Skia, so layout agrees with what the program draws
/// with the same font's file: widths are the font's own advances, vertical metrics its own tables.
/// </summary>
public sealed class SkiaTextMeasurer : ITextMeasurer, IDisposable
{
    // Widths are measured at one size and scaled: the fonts are unhinted, so advances are linear.
    private const float ReferenceSize = 64f;

    private readonly object gate = new();
    private readonly SKFont regular;
    private readonly SKFont bold;
    private readonly SystemFont? regularFace;
    private readonly SystemFont? boldFace;

    public SkiaTextMeasurer()
    {
        regularFace = SystemFonts.Regular;
        boldFace = SystemFonts.Get(bold: true);
        regular = SystemFonts.CreateSkiaFont(ReferenceSize, bold: false);
        bold = SystemFonts.CreateSkiaFont(ReferenceSize, bold: true);
    }

    /// <summary>A measurer for a backend's <see cref="EngineBackend.TextMeasurer"/>; none when the system has no font.</summary>
    public static SkiaTextMeasurer? TryCreate() => SystemFonts.Regular is null ? null : new SkiaTextMeasurer();

    public float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool isBold)
    {
        if (line.IsEmpty || !(fontSize > 0f)) return 0f;
        lock (gate)
            return (isBold ? bold : regular).MeasureText(line) * fontSize / ReferenceSize;
    }

    public TextLineMetrics GetLineMetrics(float fontSize, bool isBold)
    {
        var face = isBold ? boldFace : regularFace;
        if (face is not null)
            return new TextLineMetrics(face.AscentPerEm * fontSize, face.DescentPerEm * fontSize,
                (face.AscentPerEm + face.DescentPerEm + face.LineGapPerEm) * fontSize);
        SKFontMetrics m;
        lock (gate)
            m = (isBold ? bold : regular).Metrics;
        float k = fontSize / ReferenceSize;
        return new TextLineMetrics(-m.Ascent * k, m.Descent * k, (m.Descent - m.Ascent + m.Leading) * k);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }
}
