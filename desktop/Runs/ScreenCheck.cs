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
            var counts = new Dictionary<int, int>();
            int total = image.Width * image.Height;
            for (int i = 0; i < total; i++)
            {
                var c = pixels[i];
                int key = (c.R >> 3) << 10 | (c.G >> 3) << 5 | c.B >> 3;
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
            Raylib.UnloadImageColors(pixels);
            saved = false;
            if (path is not null)
            {
                string full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                saved = Raylib.ExportImage(image, full);
            }
            int commonest = counts.Count == 0 ? 0 : counts.Values.Max();
            return new ScreenCheck(image.Width, image.Height, counts.Count, total == 0 ? 1.0 : commonest / (double)total);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
