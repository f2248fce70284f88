/*
 * Geometry on positions: centres, flat distances, comparison of two points along an axis,
 * nearest-object search, grid snapping, tolerant equality and angles. The axis-taking methods
 * dispatch to the single-axis ones, the TrovaPiuVicino overloads all end in PiuVicino, and the
 * vector Snap overloads call the float one per component. Nothing is stored between calls. Bad
 * input such as an empty array or a zero grid size is logged and answered with a neutral value
 * instead of an exception.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

// Points, positions, nearest objects, grid snapping and angles.
public static partial class TovaskFramework
{
    /// <summary>
    /// 180 divided by pi; turns the radians of MathF.Acos into degrees in Angle360.
    /// </summary>
    const float GradiPerRadiante = 57.29578f;

    public static Vector3 PuntoMedio(Vector3 a, Vector3 b) => a + (b - a) * 0.5f;

    /// <summary>
    /// The average of the points. A null or empty array logs an error and gives (0, 0, 0), which a
    /// caller cannot tell from a real centroid at the origin.
    /// </summary>
    public static Vector3 Centroide(Vector3[] vettori)
    {
        if (vettori is null || vettori.Length == 0)
        {
            EngineLog.Error("Centroide richiede un array di Vector3!");
            return Vector3.Zero;
        }
        if (vettori.Length == 1) return vettori[0];
        if (vettori.Length == 2) return PuntoMedio(vettori[0], vettori[1]);
        var somma = Vector3.Zero;
        foreach (var v in vettori) somma += v;
        return somma / vettori.Length;
    }

    /// <summary>
    /// Copies the positions in array order, for methods such as Centroide that take points; later
    /// moves of the transforms do not reach the result.
    /// </summary>
    public static Vector3[] ConvertiInVector3(Transform[] transforms)
    {
        var posizioni = new Vector3[transforms.Length];
        for (int i = 0; i < transforms.Length; i++) posizioni[i] = transforms[i].Position;
        return posizioni;
    }

    /// <summary>
    /// Zeroing the same axis in both points removes its difference from the distance: (0, 0, 5) and
    /// (3, 4, 9) without Z are 5 apart.
    /// </summary>
    public static float Distanza2D(Vector3 a, Vector3 b, Asse asseDaEscludere = Asse.Z) =>
        Vector3.Distance(AzzeraAsse(a, asseDaEscludere), AzzeraAsse(b, asseDaEscludere));

    /// <summary>
    /// The comparison is strict, so on equal coordinates the second position wins; the Y and Z
    /// versions and the Minore family break ties the same way.
    /// </summary>
    public static Vector3 PrendiPosizioneConCoordinataMaggioreX(Vector3 posizioneUno, Vector3 posizioneDue) =>
        posizioneUno.X > posizioneDue.X ? posizioneUno : posizioneDue;
    public static Vector3 PrendiPosizioneConCoordinataMaggioreY(Vector3 posizioneUno, Vector3 posizioneDue) =>
        posizioneUno.Y > posizioneDue.Y ? posizioneUno : posizioneDue;
    public static Vector3 PrendiPosizioneConCoordinataMaggioreZ(Vector3 posizioneUno, Vector3 posizioneDue) =>
        posizioneUno.Z > posizioneDue.Z ? posizioneUno : posizioneDue;

    /// <summary>
    /// Returns the whole position, not just the coordinate. An axis value other than X, Y or Z
    /// gives the second position.
    /// </summary>
    public static Vector3 PrendiPosizioneConCoordinataMaggiore(Vector3 posizioneUno, Vector3 posizioneDue, Asse asse) => asse switch
    {
        Asse.X => PrendiPosizioneConCoordinataMaggioreX(posizioneUno, posizioneDue),
        Asse.Y => PrendiPosizioneConCoordinataMaggioreY(posizioneUno, posizioneDue),
        Asse.Z => PrendiPosizioneConCoordinataMaggioreZ(posizioneUno, posizioneDue),
        _ => posizioneDue,
    };

    public static Vector3 PrendiPosizioneConCoordinataMinoreX(Vector3 posizioneUno, Vector3 posizioneDue) =>
        posizioneUno.X < posizioneDue.X ? posizioneUno : posizioneDue;
    public static Vector3 PrendiPosizioneConCoordinataMinoreY(Vector3 posizioneUno, Vector3 posizioneDue) =>
        posizioneUno.Y < posizioneDue.Y ? posizioneUno : posizioneDue;
    public static Vector3 PrendiPosizioneConCoordinataMinoreZ(Vector3 posizioneUno, Vector3 posizioneDue) =>
        posizioneUno.Z < posizioneDue.Z ? posizioneUno : posizioneDue;

    public static Vector3 PrendiPosizioneConCoordinataMinore(Vector3 posizioneUno, Vector3 posizioneDue, Asse asse) => asse switch
    {
        Asse.X => PrendiPosizioneConCoordinataMinoreX(posizioneUno, posizioneDue),
        Asse.Y => PrendiPosizioneConCoordinataMinoreY(posizioneUno, posizioneDue),
        Asse.Z => PrendiPosizioneConCoordinataMinoreZ(posizioneUno, posizioneDue),
        _ => posizioneDue,
    };

    public static float PrendiCoordinataMaggioreX(Vector3 posizioneUno, Vector3 posizioneDue) => MathF.Max(posizioneUno.X, posizioneDue.X);
    public static float PrendiCoordinataMaggioreY(Vector3 posizioneUno, Vector3 posizioneDue) => MathF.Max(posizioneUno.Y, posizioneDue.Y);
    public static float PrendiCoordinataMaggioreZ(Vector3 posizioneUno, Vector3 posizioneDue) => MathF.Max(posizioneUno.Z, posizioneDue.Z);

    /// <summary>
    /// Gives the coordinate alone. Here the last arm takes Z together with any unlisted axis value,
    /// as in PrendiCoordinataMinore.
    /// </summary>
    public static float PrendiCoordinataMaggiore(Vector3 posizioneUno, Vector3 posizioneDue, Asse asse) => asse switch
    {
        Asse.X => PrendiCoordinataMaggioreX(posizioneUno, posizioneDue),
        Asse.Y => PrendiCoordinataMaggioreY(posizioneUno, posizioneDue),
        _ => PrendiCoordinataMaggioreZ(posizioneUno, posizioneDue),
    };

    public static float PrendiCoordinataMinoreX(Vector3 posizioneUno, Vector3 posizioneDue) => MathF.Min(posizioneUno.X, posizioneDue.X);
    public static float PrendiCoordinataMinoreY(Vector3 posizioneUno, Vector3 posizioneDue) => MathF.Min(posizioneUno.Y, posizioneDue.Y);
    public static float PrendiCoordinataMinoreZ(Vector3 posizioneUno, Vector3 posizioneDue) => MathF.Min(posizioneUno.Z, posizioneDue.Z);

    public static float PrendiCoordinataMinore(Vector3 posizioneUno, Vector3 posizioneDue, Asse asse) => asse switch
    {
        Asse.X => PrendiCoordinataMinoreX(posizioneUno, posizioneDue),
        Asse.Y => PrendiCoordinataMinoreY(posizioneUno, posizioneDue),
        _ => PrendiCoordinataMinoreZ(posizioneUno, posizioneDue),
    };

    /// <summary>
    /// The overloads differ just in how an element leads to its Transform.
    /// </summary>
    public static SceneObject? TrovaPiuVicino(Vector3 posizione, SceneObject[] lista) => PiuVicino(posizione, lista, o => o.Transform);
    public static SceneObject? TrovaPiuVicino(Vector3 posizione, List<SceneObject> lista) => PiuVicino(posizione, lista, o => o.Transform);
    public static Transform? TrovaPiuVicino(Vector3 posizione, Transform[] lista) => PiuVicino(posizione, lista, t => t);
    public static Transform? TrovaPiuVicino(Vector3 posizione, List<Transform> lista) => PiuVicino(posizione, lista, t => t);
    public static T? TrovaPiuVicino<T>(Vector3 posizione, T[] lista) where T : Component => PiuVicino(posizione, lista, c => c.Transform);
    public static T? TrovaPiuVicino<T>(Vector3 posizione, List<T> lista) where T : Component => PiuVicino(posizione, lista, c => c.Transform);

    /// <summary>
    /// Linear search shared by the TrovaPiuVicino overloads. A null or empty list warns and gives
    /// null; a list holding nothing but missing entries gives null without a warning.
    /// </summary>
    static T? PiuVicino<T>(Vector3 posizione, IReadOnlyList<T>? lista, Func<T, Transform> transformDi) where T : EngineObject
    {
        if (lista is null || lista.Count == 0)
        {
            EngineLog.Warning("TROVA PIU VICINO: hai passato un array vuoto");
            return null;
        }
        T? migliore = null;
        float distanzaMigliore = float.PositiveInfinity;
        foreach (var elemento in lista)
        {
            // Missing entries cannot be measured; the others still compete.
            if (!elemento) continue;
            float distanza = Vector3.Distance(posizione, transformDi(elemento).Position);
            // Strictly less, so of two equally near elements the earlier one in the list is kept.
            if (distanza < distanzaMigliore)
            {
                distanzaMigliore = distanza;
                migliore = elemento;
            }
        }
        return migliore;
    }

    /// <summary>
    /// Moves a coordinate to a multiple of the grid size: the one below, the one above, or the
    /// nearer. With a grid of 5, 7 lies between 5 and 10 and snaps to 5; -7 lies between -10 and -5
    /// and snaps to -5.
    /// </summary>
    public static float Snap(float coordinata, float dimensioneGriglia, TipoSnap tipoSnap = TipoSnap.Snap)
    {
        if (dimensioneGriglia == 0f)
        {
            EngineLog.Error("SNAP: hai assegnato ZERO come dimensione griglia!");
            return coordinata;
        }
        // A negative grid size works like its positive counterpart.
        float griglia = MathF.Abs(dimensioneGriglia);
        float resto = MathF.Abs(coordinata) % griglia;
        // A coordinate already on the grid stays put; without this exit Ceil would push it a full
        // step further up.
        if (Mathf.Approximately(resto, 0f)) return coordinata;
        bool positiva = coordinata >= 0f;
        // The remainder is taken from the absolute value, so removing it moves towards zero. That
        // lands on the lower line for positive coordinates but on the upper one for negative,
        // hence the extra step on opposite sides: for -7 and 5, sotto is -7 + 2 - 5 = -10.
        float sotto = positiva ? coordinata - resto : coordinata + resto - griglia;
        float sopra = positiva ? coordinata - resto + griglia : coordinata + resto;
        return tipoSnap switch
        {
            TipoSnap.Floor => sotto,
            TipoSnap.Ceil => sopra,
            // An exact midpoint goes up, towards plus infinity.
            _ => coordinata >= sotto + (sopra - sotto) * 0.5f ? sopra : sotto,
        };
    }

    /// <summary>
    /// Each axis snaps on its own grid; a size of 0 logs an error and leaves that axis as it was.
    /// </summary>
    public static Vector2 Snap(Vector2 punto, float dimensioneGrigliaX, float dimensioneGrigliaY, TipoSnap tipoSnap = TipoSnap.Snap) =>
        new(Snap(punto.X, dimensioneGrigliaX, tipoSnap), Snap(punto.Y, dimensioneGrigliaY, tipoSnap));

    public static Vector3 Snap(Vector3 punto, float dimensioneGrigliaX, float dimensioneGrigliaY, float dimensioneGrigliaZ, TipoSnap tipoSnap = TipoSnap.Snap) =>
        new(Snap(punto.X, dimensioneGrigliaX, tipoSnap), Snap(punto.Y, dimensioneGrigliaY, tipoSnap), Snap(punto.Z, dimensioneGrigliaZ, tipoSnap));

    /// <summary>
    /// Compares axis by axis, so the tolerated zone is a box around w.
    /// </summary>
    public static bool IsUgualeApprossivamente(Vector3 v, Vector3 w,
        float differenzaMassimaX = 0.1f, float differenzaMassimaY = 0.1f, float differenzaMassimaZ = 0.1f) =>
        IsUgualeApprossivamente(v.X, w.X, differenzaMassimaX)
        && IsUgualeApprossivamente(v.Y, w.Y, differenzaMassimaY)
        && IsUgualeApprossivamente(v.Z, w.Z, differenzaMassimaZ);

    /// <summary>
    /// Compares the straight distance, so the zone is a sphere. A call with exactly one tolerance
    /// binds to this overload: an offset of 0.09 on all three axes is about 0.156 long and fails at
    /// 0.1, though it passes the per-axis test.
    /// </summary>
    public static bool IsUgualeApprossivamente(Vector3 v, Vector3 w, float differenzaMassima) =>
        Vector3.Distance(v, w) <= differenzaMassima;

    /// <summary>
    /// Angle in degrees from one direction to the other, measured around axis. From X to Y around Z
    /// it is 90 with antiorario and 270 without. Equal directions give 0 with antiorario and 360
    /// without, since the clockwise result is 360 minus the other.
    /// </summary>
    public static float Angle360(Vector3 from, Vector3 to, Vector3 axis, bool normalizzoVettori = true, bool antiorario = false)
    {
        if (normalizzoVettori)
        {
            from = Normalizza(from);
            to = Normalizza(to);
            axis = Normalizza(axis);
        }
        float radice = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        // A vanishing length has no direction and counts as angle 0, which also avoids dividing by
        // zero. The clamp is needed because rounding can push the cosine slightly past 1, where
        // Acos returns NaN.
        float angolo = radice < 1e-15f
            ? 0f
            : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / radice, -1f, 1f)) * GradiPerRadiante;
        // Acos only yields 0 to 180; the side of the cross product relative to axis tells which
        // half turn is meant. A zero dot product counts as positive.
        float segno = Vector3.Dot(axis, Vector3.Cross(from, to)) >= 0f ? 1f : -1f;
        float a = angolo * segno;
        if (a < 0f) a += 360f;
        return antiorario ? a : 360f - a;
    }

    /// <summary>
    /// Vectors of length 1e-5 or less become zero instead of being blown up by a tiny divisor.
    /// </summary>
    static Vector3 Normalizza(Vector3 v)
    {
        float lunghezza = v.Length();
        return lunghezza > 1e-5f ? v / lunghezza : Vector3.Zero;
    }

    /// <summary>
    /// Values above 180 drop one full turn: 270 becomes -90, while 180 stays 180. Expects an angle
    /// between 0 and 360.
    /// </summary>
    public static float Angolo360ToSigned(float angolo) => angolo > 180f ? angolo - 360f : angolo;

    /// <summary>
    /// Adds a single turn to negative angles, so -90 becomes 270; anything below -360 stays
    /// negative.
    /// </summary>
    public static float AngoloSignedTo360(float angolo) => angolo < 0f ? angolo + 360f : angolo;
}
