/*
 * Component-wise helpers for Vector2 and Vector3: setting, adding, negating, clamping and
 * converting between the two sizes. The vectors are value types, so the caller's variable changes
 * only if the result is assigned back. Methods taking an Asse pick the matching single-axis
 * method, and in the edits an axis the vector does not have leaves it unchanged. Clamping rests on
 * the float Clamp, and zeroing an axis goes through Modifica.
 */
using Velmora.Engine;
using System.Numerics;

namespace Velmora.Tovask;

// Single-axis edits of vectors; each returns a copy.
public static partial class TovaskFramework
{
    public static Vector3 ModificaX(Vector3 v, float valore) => v with { X = valore };
    public static Vector3 ModificaY(Vector3 v, float valore) => v with { Y = valore };
    public static Vector3 ModificaZ(Vector3 v, float valore) => v with { Z = valore };
    public static Vector2 ModificaX(Vector2 v, float valore) => v with { X = valore };
    public static Vector2 ModificaY(Vector2 v, float valore) => v with { Y = valore };

    /// <summary>
    /// An axis value other than X, Y or Z returns the vector as it came.
    /// </summary>
    public static Vector3 Modifica(Vector3 v, Asse asseDaModificare, float valore) => asseDaModificare switch
    {
        Asse.X => ModificaX(v, valore),
        Asse.Y => ModificaY(v, valore),
        Asse.Z => ModificaZ(v, valore),
        _ => v,
    };

    /// <summary>
    /// A Vector2 has no Z, so Asse.Z falls into the last arm and nothing changes, without any
    /// warning.
    /// </summary>
    public static Vector2 Modifica(Vector2 v, Asse asseDaModificare, float valore) => asseDaModificare switch
    {
        Asse.X => ModificaX(v, valore),
        Asse.Y => ModificaY(v, valore),
        _ => v,
    };

    /// <summary>
    /// A negative valore subtracts: adding -2 to an X of 5 gives 3.
    /// </summary>
    public static Vector3 AggiungiX(Vector3 v, float valore) => v with { X = v.X + valore };
    public static Vector3 AggiungiY(Vector3 v, float valore) => v with { Y = v.Y + valore };
    public static Vector3 AggiungiZ(Vector3 v, float valore) => v with { Z = v.Z + valore };
    public static Vector2 AggiungiX(Vector2 v, float valore) => v with { X = v.X + valore };
    public static Vector2 AggiungiY(Vector2 v, float valore) => v with { Y = v.Y + valore };

    public static Vector3 Aggiungi(Vector3 v, Asse asseDaModificare, float valore) => asseDaModificare switch
    {
        Asse.X => AggiungiX(v, valore),
        Asse.Y => AggiungiY(v, valore),
        Asse.Z => AggiungiZ(v, valore),
        _ => v,
    };

    /// <summary>
    /// As with Modifica, Asse.Z silently returns the same vector.
    /// </summary>
    public static Vector2 Aggiungi(Vector2 v, Asse asseDaModificare, float valore) => asseDaModificare switch
    {
        Asse.X => AggiungiX(v, valore),
        Asse.Y => AggiungiY(v, valore),
        _ => v,
    };

    public static Vector3 AzzeraAsseX(Vector3 v) => ModificaX(v, 0f);
    public static Vector3 AzzeraAsseY(Vector3 v) => ModificaY(v, 0f);
    public static Vector3 AzzeraAsseZ(Vector3 v) => ModificaZ(v, 0f);
    /// <summary>
    /// The default drops Z, which flattens a point onto the XY plane; Distanza2D relies on this to
    /// ignore one axis.
    /// </summary>
    public static Vector3 AzzeraAsse(Vector3 v, Asse asseDaEscludere = Asse.Z) => Modifica(v, asseDaEscludere, 0f);

    public static Vector3 InvertiX(Vector3 v) => v with { X = -v.X };
    public static Vector3 InvertiY(Vector3 v) => v with { Y = -v.Y };
    public static Vector3 InvertiZ(Vector3 v) => v with { Z = -v.Z };
    public static Vector2 InvertiX(Vector2 v) => v with { X = -v.X };
    public static Vector2 InvertiY(Vector2 v) => v with { Y = -v.Y };

    public static Vector3 InvertiComponente(Vector3 v, Asse asse) => asse switch
    {
        Asse.X => InvertiX(v),
        Asse.Y => InvertiY(v),
        Asse.Z => InvertiZ(v),
        _ => v,
    };

    /// <summary>
    /// Unlike Modifica and Aggiungi on a Vector2, an axis that cannot be applied is logged here
    /// before the vector is returned unchanged. The branch catches any value besides X and Y.
    /// </summary>
    public static Vector2 InvertiComponente(Vector2 v, Asse asse)
    {
        switch (asse)
        {
            case Asse.X: return InvertiX(v);
            case Asse.Y: return InvertiY(v);
            default:
                EngineLog.Warning("Non posso invertire la Z in un Vector2!");
                return v;
        }
    }

    public static Vector3 Inverti(Vector3 v) => -v;
    public static Vector2 Inverti(Vector2 v) => -v;

    /// <summary>
    /// Takes the absolute value of each component, not the length: (-1, 2, -3) becomes (1, 2, 3).
    /// </summary>
    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);

    /// <summary>
    /// Multiplies component by component, giving neither a dot nor a cross product: (1, 2, 3) and
    /// (4, 5, 6) give (4, 10, 18).
    /// </summary>
    public static Vector3 Moltiplica(Vector3 a, Vector3 b) => a * b;
    public static Vector2 Moltiplica(Vector2 a, Vector2 b) => a * b;

    /// <summary>
    /// Without explicit bounds the component is held to 0..1; the other components pass through
    /// untouched.
    /// </summary>
    public static Vector3 ClampaX(Vector3 v, float minimo = 0f, float massimo = 1f) => v with { X = Clamp(v.X, minimo, massimo) };
    public static Vector3 ClampaY(Vector3 v, float minimo = 0f, float massimo = 1f) => v with { Y = Clamp(v.Y, minimo, massimo) };
    public static Vector3 ClampaZ(Vector3 v, float minimo = 0f, float massimo = 1f) => v with { Z = Clamp(v.Z, minimo, massimo) };
    public static Vector2 ClampaX(Vector2 v, float minimo = 0f, float massimo = 1f) => v with { X = Clamp(v.X, minimo, massimo) };
    public static Vector2 ClampaY(Vector2 v, float minimo = 0f, float massimo = 1f) => v with { Y = Clamp(v.Y, minimo, massimo) };

    /// <summary>
    /// Components are clamped independently, so the direction may change: with the default bounds
    /// (3, 0.5, -1) becomes (1, 0.5, 0). This does not limit the vector's length.
    /// </summary>
    public static Vector3 ClampaComponenti(Vector3 v, float minimo = 0f, float massimo = 1f) =>
        new(Clamp(v.X, minimo, massimo), Clamp(v.Y, minimo, massimo), Clamp(v.Z, minimo, massimo));

    public static Vector2 ClampaComponenti(Vector2 v, float minimo = 0f, float massimo = 1f) =>
        new(Clamp(v.X, minimo, massimo), Clamp(v.Y, minimo, massimo));

    /// <summary>
    /// Same as ClampaX, but the bounds must be given.
    /// </summary>
    public static Vector3 LimitaX(Vector3 v, float valoreMinimo, float valoreMassimo) => ClampaX(v, valoreMinimo, valoreMassimo);
    public static Vector3 LimitaY(Vector3 v, float valoreMinimo, float valoreMassimo) => ClampaY(v, valoreMinimo, valoreMassimo);
    public static Vector3 LimitaZ(Vector3 v, float valoreMinimo, float valoreMassimo) => ClampaZ(v, valoreMinimo, valoreMassimo);

    public static Vector3 Limita(Vector3 v, Asse asseDaLimitare, float valoreMinimo, float valoreMassimo) => asseDaLimitare switch
    {
        Asse.X => LimitaX(v, valoreMinimo, valoreMassimo),
        Asse.Y => LimitaY(v, valoreMinimo, valoreMassimo),
        Asse.Z => LimitaZ(v, valoreMinimo, valoreMassimo),
        _ => v,
    };

    /// <summary>
    /// The two remaining components keep their order: (1, 2, 3) gives (2, 3) without X, (1, 3)
    /// without Y and (1, 2) without Z. An unlisted axis value gives zero.
    /// </summary>
    public static Vector2 ToVector2(Vector3 vector3, Asse asseDaEliminare = Asse.Z) => asseDaEliminare switch
    {
        Asse.X => new Vector2(vector3.Y, vector3.Z),
        Asse.Y => new Vector2(vector3.X, vector3.Z),
        Asse.Z => new Vector2(vector3.X, vector3.Y),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Counterpart of ToVector2: it puts a 0 at the named axis and fills the others in order. Going
    /// to Vector2 and back with the same axis therefore equals AzzeraAsse on that axis; using
    /// different axes moves components around, as (1, 2, 3) without Y and rebuilt with Z becomes
    /// (1, 3, 0).
    /// </summary>
    public static Vector3 ToVector3(Vector2 vector2, Asse asseDaAggiungere = Asse.Z) => asseDaAggiungere switch
    {
        Asse.X => new Vector3(0f, vector2.X, vector2.Y),
        Asse.Y => new Vector3(vector2.X, 0f, vector2.Y),
        Asse.Z => new Vector3(vector2.X, vector2.Y, 0f),
        _ => Vector3.Zero,
    };
}
