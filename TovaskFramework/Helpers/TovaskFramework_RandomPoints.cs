/*
 * Draws points from GameRandom inside a Box or inside or on a Sfera, and tests or clamps points
 * against those shapes. Single draws come straight from the shape's bounds, the obstacle overloads
 * redraw until a point is clear, and the overloads that return arrays go through
 * GeneraPosizioniCasuali, which calls the single draws back. Both searches are bounded by
 * tentativiMassimi, so crowded shapes end in a fallback instead of an endless loop. Because the
 * generator is shared, the number and order of draws affect whatever is drawn later.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

// Random points in boxes and spheres, spaced point sets, inside tests and the box clamp.
public static partial class TovaskFramework
{
    public static Vector3 RandomInsideBox(Box box) =>
        RandomInsideBox(box.xMinima, box.xMassima, box.yMinima, box.yMassima, box.zMinima, box.zMassima);

    public static Vector3 RandomInsideBox(float xMinima, float xMassima, float yMinima, float yMassima, float zMinima, float zMassima)
    {
        // Drawn one after another so that a seeded run gives x, y and z in that order.
        float x = GameRandom.Range(xMinima, xMassima);
        float y = GameRandom.Range(yMinima, yMassima);
        float z = GameRandom.Range(zMinima, zMassima);
        return new Vector3(x, y, z);
    }

    /// <summary>
    /// Flat variant: z is still drawn, from 0 to 0, so it makes as many generator calls as the full
    /// one.
    /// </summary>
    public static Vector3 RandomInsideBox(float xMinima, float xMassima, float yMinima, float yMassima) =>
        RandomInsideBox(xMinima, xMassima, yMinima, yMassima, 0f, 0f);

    public static Vector3 RandomInsideBox(Vector3 verticeUno, Vector3 verticeDue) => RandomInsideBox(new Box(verticeUno, verticeDue));

    /// <summary>A point of the box farther than raggio from every obstacle; (0, 0, 0) with a warning when none is found.</summary>
    public static Vector3 RandomInsideBox(Vector3[] posizioniDaNonIntersecare, float raggioPosizioniDaNonIntersecare, Box box, int tentativiMassimi = 100)
    {
        // A null array means no obstacles, so the first draw is accepted.
        var ostacoli = posizioniDaNonIntersecare ?? [];
        for (int tentativo = 0; tentativo < tentativiMassimi; tentativo++)
        {
            var punto = RandomInsideBox(box);
            // A point at exactly the radius still counts as touching and is redrawn.
            if (!ostacoli.Any(o => Vector3.Distance(o, punto) <= raggioPosizioniDaNonIntersecare)) return punto;
        }
        // Reached at once when tentativiMassimi is 0 or negative, since the loop then never draws.
        EngineLog.Warning("RANDOM INSIDE BOX: non trovo punti che non intersechino gli ostacoli");
        return Vector3.Zero;
    }

    public static Vector3 RandomInsideBox(Vector3 posizioneDaNonIntersecare, float raggioPosizioniDaNonIntersecare, Box box, int tentativiMassimi = 100) =>
        RandomInsideBox([posizioneDaNonIntersecare], raggioPosizioniDaNonIntersecare, box, tentativiMassimi);

    public static Vector3[] RandomInsideBox(int numeroPosizioniDaGenerare, float distanzaMinimaTraPosizioni, Box box, int tentativiMassimi = 100) =>
        GeneraPosizioniCasuali(numeroPosizioniDaGenerare, distanzaMinimaTraPosizioni, TipoPosizioneRandom.InsideBox, box: box, tentativiMassimi: tentativiMassimi);

    public static Vector3 RandomInsideSphere(Sfera sfera) => RandomInsideSphere(sfera.origineSfera, sfera.raggioSfera);

    /// <summary>
    /// The unit-sphere offset is scaled by the radius before being moved to the centre; adding the
    /// centre first would scale that too.
    /// </summary>
    public static Vector3 RandomInsideSphere(Vector3 origineSfera, float raggioSfera) => origineSfera + GameRandom.InsideUnitSphere * raggioSfera;

    public static Vector3[] RandomInsideSphere(int numeroPosizioniDaGenerare, float distanzaMinimaTraPosizioni, Sfera sfera, int tentativiMassimi = 100) =>
        GeneraPosizioniCasuali(numeroPosizioniDaGenerare, distanzaMinimaTraPosizioni, TipoPosizioneRandom.InsideSphere, sfera: sfera, tentativiMassimi: tentativiMassimi);

    public static Vector3 RandomOnSphere(Sfera sfera) => RandomOnSphere(sfera.origineSfera, sfera.raggioSfera);

    public static Vector3 RandomOnSphere(Vector3 origineSfera, float raggioSfera) => origineSfera + GameRandom.OnUnitSphere * raggioSfera;

    public static Vector3[] RandomOnSphere(int numeroPosizioniDaGenerare, float distanzaMinimaTraPosizioni, Sfera sfera, int tentativiMassimi = 100) =>
        GeneraPosizioniCasuali(numeroPosizioniDaGenerare, distanzaMinimaTraPosizioni, TipoPosizioneRandom.OnSphere, sfera: sfera, tentativiMassimi: tentativiMassimi);

    /// <summary>
    /// Up to n points at least dmin apart. A point that stays too close after tentativiMassimi redraws ends
    /// the set there, silently, so the result may be shorter than asked.
    /// </summary>
    static Vector3[] GeneraPosizioniCasuali(int numeroPosizioniDaGenerare, float distanzaMinimaTraPosizioni, TipoPosizioneRandom tipoPosizioneRandom,
        Sfera? sfera = null, Box? box = null, int tentativiMassimi = 100)
    {
        // Each kind of set needs its own shape. Checking once here is what lets PosizioneCasuale
        // use box! and sfera! below.
        bool formaMancante = tipoPosizioneRandom switch
        {
            TipoPosizioneRandom.InsideBox => box is null,
            TipoPosizioneRandom.InsideSphere or TipoPosizioneRandom.OnSphere => sfera is null,
            _ => false,
        };
        if (formaMancante)
        {
            EngineLog.Warning("RANDOM: Non hai specificato la forma geometrica corretta!");
            return [];
        }

        // Makes a fresh draw at every call, so it serves both the first candidate and its
        // replacements.
        Vector3 PosizioneCasuale() => tipoPosizioneRandom switch
        {
            TipoPosizioneRandom.InsideBox => RandomInsideBox(box!),
            TipoPosizioneRandom.InsideSphere => RandomInsideSphere(sfera!),
            TipoPosizioneRandom.OnSphere => RandomOnSphere(sfera!),
            _ => Vector3.Zero,
        };

        // A negative count is treated as 0 and gives an empty array.
        var posizioni = new Vector3[Math.Max(0, numeroPosizioniDaGenerare)];
        for (int i = 0; i < posizioni.Length; i++)
        {
            posizioni[i] = PosizioneCasuale();
            // Counted per point, not for the whole set: every new point starts with the full
            // allowance.
            int tentativi = 0;
            for (int j = 0; j < i; j++)
            {
                // Exactly the minimum distance is far enough.
                if (Vector3.Distance(posizioni[i], posizioni[j]) >= distanzaMinimaTraPosizioni) continue;
                posizioni[i] = PosizioneCasuale();
                // The slice holds just the points already accepted, leaving out the candidate at
                // i. With a limit of 100, the 101st rejection ends the set, and the replacement
                // drawn for it is discarded untested.
                if (++tentativi > tentativiMassimi) return posizioni[..i];
                // The replacement has not been compared with any point yet, so the check restarts;
                // the loop's j++ turns -1 into 0.
                j = -1;
            }
        }
        return posizioni;
    }

    public static bool IsInside(Vector3 posizione, Box box) => box.IsPositionInside(posizione);

    public static bool IsInside(Vector3 posizione, Sfera sfera, bool superficieConsiderataInterno = true) =>
        IsInside(posizione, sfera.origineSfera, sfera.raggioSfera, superficieConsiderataInterno);

    /// <summary>
    /// superficieConsiderataInterno decides the case of a point at exactly the radius. With a
    /// radius of 0, the centre itself is inside only when the surface counts.
    /// </summary>
    public static bool IsInside(Vector3 posizione, Vector3 centroSfera, float raggioSfera, bool superficieConsiderataInterno = true)
    {
        float distanza = Vector3.Distance(posizione, centroSfera);
        return superficieConsiderataInterno ? distanza <= raggioSfera : distanza < raggioSfera;
    }

    public static Vector3 ClampBox(Vector3 vettoreDaClampare, Box boxContainer) => boxContainer.Clampa(vettoreDaClampare);
}
