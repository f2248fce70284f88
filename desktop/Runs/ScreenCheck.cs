using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>
/// Reads back what the window shows and judges whether anything was drawn: a window that drew
/// nothing is one colour, or nearly. Colours are told apart at 5 bits per channel.
/// </summary>
internal readonly record struct ScreenCheck(int Width, int Height, int Colours, double CommonestShare)
{
    public const int MinimumColours = 24;
    public const double MaximumCommonestShare = 0.9;

    public bool Drew => Colours >= MinimumColours && CommonestShare <= MaximumCommonestShare;

    /// <summary>Reads the back buffer; optionally saves it as a PNG at <paramref name="path"/> (folders are made).</summary>
    public static unsafe ScreenCheck Capture(string? path, out bool saved)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var pixels = Raylib.LoadImageColors(image);
            var check = Of(new ReadOnlySpan<Color>(pixels, image.Width * image.Height), image.Width, image.Height);
            Raylib.UnloadImageColors(pixels);
            saved = false;
            if (path is not null)
            {
                string full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                saved = Raylib.ExportImage(image, full);
            }
            return check;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Judges a picture given as <paramref name="width"/> × <paramref name="height"/> pixels, row by row.</summary>
    public static ScreenCheck Of(ReadOnlySpan<Color> pixels, int width, int height)
    {
        int total = width * height;
        if (width < 0 || height < 0 || pixels.Length < total)
            throw new ArgumentException("The picture has fewer pixels than its size says.", nameof(pixels));
        var counts = new Dictionary<int, int>();
        foreach (var c in pixels[..total])
        {
            int key = (c.R >> 3) << 10 | (c.G >> 3) << 5 | c.B >> 3;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        int commonest = counts.Count == 0 ? 0 : counts.Values.Max();
        return new ScreenCheck(width, height, counts.Count, total == 0 ? 1.0 : commonest / (double)total);
    }
}
