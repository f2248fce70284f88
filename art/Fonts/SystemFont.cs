using System.Buffers.Binary;
using SkiaSharp;

namespace Velmora.Art;

/// <summary>
/// A font face found on the system: its Skia typeface, the bytes of its file (to hand to a renderer
/// that loads fonts from memory) and its vertical metrics from the font's own tables, per em.
/// </summary>
public sealed class SystemFont
{
    private const uint HeadTag = 0x68656164; // "head"
    private const uint HheaTag = 0x68686561; // "hhea"

    private SystemFont(SKTypeface typeface, byte[] data, string fileType, float unitsPerEm, float ascent, float descent, float lineGap)
    {
        Typeface = typeface;
        Data = data;
        FileType = fileType;
        UnitsPerEm = unitsPerEm;
        AscentPerEm = ascent / unitsPerEm;
        DescentPerEm = descent / unitsPerEm;
        LineGapPerEm = lineGap / unitsPerEm;
    }

    public SKTypeface Typeface { get; }

    public string FamilyName => Typeface.FamilyName;

    /// <summary>A real bold face (weight 600 or more), not a regular one made heavier.</summary>
    public bool IsBold => Typeface.FontWeight >= (int)SKFontStyleWeight.SemiBold;

    /// <summary>The font file, ready for a loader that takes a file in memory.</summary>
    public ReadOnlyMemory<byte> Data { get; }

    /// <summary>".ttf" for TrueType outlines, ".otf" for CFF ones.</summary>
    public string FileType { get; }

    public float UnitsPerEm { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float AscentPerEm { get; }

    /// <summary>Depth below the baseline, in ems (positive).</summary>
    public float DescentPerEm { get; }

    public float LineGapPerEm { get; }

    /// <summary>
    /// Ascent plus descent in ems: renderers that size fonts by this "pixel height" (rather than by the
    /// em) need a size of <c>em × PixelHeightPerEm</c> to draw the same glyphs.
    /// </summary>
    public float PixelHeightPerEm => AscentPerEm + DescentPerEm;

    /// <summary>The face in a form a single-font loader can read, or null (a font collection, an unreadable file).</summary>
    internal static SystemFont? From(SKTypeface typeface)
    {
        byte[] data;
        using (var stream = typeface.OpenStream(out int index))
        {
            if (stream is null || index != 0 || !stream.HasLength || stream.Length < 12) return null;
            data = new byte[stream.Length];
            if (stream.Read(data, data.Length) != data.Length) return null;
        }

        string? fileType = BinaryPrimitives.ReadUInt32BigEndian(data) switch
        {
            0x00010000 or 0x74727565 => ".ttf", // version 1.0, "true"
            0x4F54544F => ".otf",               // "OTTO"
            _ => null,                          // "ttcf" and anything else
        };
        if (fileType is null) return null;

        var head = typeface.GetTableData(HeadTag);
        var hhea = typeface.GetTableData(HheaTag);
        if (head is not { Length: >= 20 } || hhea is not { Length: >= 10 }) return null;
        float unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(18));
        float ascent = BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(4));
        float descent = -BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(6));
        float lineGap = BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(8));
        if (unitsPerEm <= 0f || ascent + descent <= 0f) return null;
        return new SystemFont(typeface, data, fileType, unitsPerEm, ascent, descent, Math.Max(0f, lineGap));
    }

    public override string ToString() => $"{FamilyName} {(IsBold ? "Bold" : "Regular")}";
}
