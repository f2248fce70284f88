using System.Numerics;

namespace Velmora.Quillmates.Rane;

/// <summary>
/// Where things lie on the pond, in world units (the view is 26.7 x 15, centred on the origin). The pads
/// sit on a honeycomb 4.5 apart, a little less than a jump, so a well-timed jump lands and a hasty one
/// splashes; the insect spots lie halfway between neighbouring pads, on the jumps' paths.
/// </summary>
public static class RanePond
{
    public const float Passo = 4.5f;
    /// <summary>Height of the upper and lower rows of the honeycomb: the step times the sine of 60 degrees.</summary>
    public const float AltezzaFila = 3.9f;
    /// <summary>The corner spots lie this far from their corner pad, along the seat's come-back line, off the view.</summary>
    public const float DistanzaAngolo = 5.2f;

    public static readonly Vector3[] Ninfee = BuildNinfee();

    /// <summary>Which pads carry a water lily: a few, spread out, so the pond does not look tiled.</summary>
    public static readonly int[] NinfeeConFiore = [1, 6, 10];

    public static readonly Vector3[] PosizioniInsetti = BuildInsetti();

    /// <summary>The pad a seat's frog lands on when it comes back: the honeycomb's corner on the seat's side.</summary>
    public static Vector3 NinfeaAngolo(Giocatore seat)
    {
        var direzione = Rana.GetPlayerDirection(seat);
        return new Vector3(-direzione.X * Passo * 1.5f, -direzione.Y * AltezzaFila, 0f);
    }

    /// <summary>The hidden spot a seat's frog jumps in from.</summary>
    public static Vector3 Angolo(Giocatore seat)
    {
        var direzione = Vector3.Normalize(Rana.GetPlayerDirection(seat));
        return NinfeaAngolo(seat) - direzione * DistanzaAngolo;
    }

    static Vector3[] BuildNinfee()
    {
        var pads = new List<Vector3>();
        for (int i = -2; i <= 2; i++) pads.Add(new Vector3(i * Passo, 0f, 0f));
        foreach (float y in new[] { AltezzaFila, -AltezzaFila })
            for (int i = 0; i < 4; i++) pads.Add(new Vector3((i - 1.5f) * Passo, y, 0f));
        return pads.ToArray();
    }

    /// <summary>Midpoints of the rows' neighbours and of the inner slanted links.</summary>
    static Vector3[] BuildInsetti()
    {
        var spots = new List<Vector3>();
        foreach (float x in new[] { -1.5f, -0.5f, 0.5f, 1.5f }) spots.Add(new Vector3(x * Passo, 0f, 0f));
        foreach (float y in new[] { AltezzaFila, -AltezzaFila })
            foreach (float x in new[] { -1f, 0f, 1f }) spots.Add(new Vector3(x * Passo, y, 0f));
        foreach (float y in new[] { AltezzaFila / 2f, -AltezzaFila / 2f })
            foreach (float x in new[] { -0.25f, 0.25f }) spots.Add(new Vector3(x * Passo, y, 0f));
        return spots.ToArray();
    }
}
