namespace Velmora.Engine;

/// <summary>A premultiplied vertex colour in bytes, as a draw hands it to the GPU.</summary>
internal readonly record struct RasterColor(byte R, byte G, byte B, byte A)
{
    public static RasterColor White => new(255, 255, 255, 255);
}
