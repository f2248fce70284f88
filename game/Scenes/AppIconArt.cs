using System.Globalization;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The program's window icon: the loading cover's four seat-coloured ink drops on a night-sky tile.</summary>
public static class AppIconArt
{
    public const int Size = 64;

    public static Texture2D Icon() => Artwork.Texture("app/icon", Size, Size, p =>
    {
        p.RoundedRect(2, 2, 60, 60, 14)
            .Fill(Brush.Vertical(StartupArt.NightTop, Artwork.Hex("#3a1d6e"), Artwork.Hex("#7a3a8c")))
            .Outline(Artwork.Hex("#ffffff50"), 2f);
        Player[] seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];
        for (int i = 0; i < seats.Length; i++)
            Drop(p, 20f + i % 2 * 24f, 7f + i / 2 * 26f, seats[i].GetColor());
    });

    // A drop 16 pixels wide and 24 high whose tip is at (x, top), y downwards.
    static void Drop(Painter p, float x, float top, Color color)
    {
        var c = CultureInfo.InvariantCulture;
        string path = string.Format(c, "M {0} {1} C {2} {3} {4} {5} {4} {6} C {4} {7} {8} {9} {0} {9} C {10} {9} {11} {7} {11} {6} C {11} {5} {12} {3} {0} {1} Z",
            x, top, x + 3f, top + 6f, x + 8f, top + 10f, top + 15f, top + 20f, x + 4f, top + 24f, x - 4f, x - 8f, x - 3f);
        p.Path(path).Fill(color).Outline(Artwork.Hex("#ffffffc0"), 1.5f);
    }
}
