/*
 * Float and integer helpers that keep no state of their own: range mapping, clamping, sign and
 * parity tests, and counters that wrap or stop at the end of a range. Lerpa goes through Clamp,
 * and Remappa and Limita only forward to Remap and Clamp. Incrementa and Decrementa differ from
 * the rest in that they write the result back into the caller's variable.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

// Remapping, clamping, comparisons and counters.
public static partial class TovaskFramework
{
    /// <summary>How a counter behaves at the end of its range.</summary>
    public enum TipoIncremento
    {
        Loop = 0,
        Clamp = 1,
    }

    // Not clamped, and an empty first range lets the division's infinity or NaN through.
    public static float Remap(float valore, float minimoOriginale, float massimoOriginale, float minimoNuovo, float massimoNuovo) =>
        (valore - minimoOriginale) / (massimoOriginale - minimoOriginale) * (massimoNuovo - minimoNuovo) + minimoNuovo;

    public static float Remappa(float valore, float minimoOriginale, float massimoOriginale, float minimoNuovo, float massimoNuovo) =>
        Remap(valore, minimoOriginale, massimoOriginale, minimoNuovo, massimoNuovo);

    /// <summary>
    /// The lower bound is tested first. NaN fails both comparisons and comes back as NaN.
    /// </summary>
    public static float Clamp(float numero, float valoreMinimo, float valoreMassimo) =>
        numero < valoreMinimo ? valoreMinimo : numero > valoreMassimo ? valoreMassimo : numero;

    public static float Limita(float numero, float valoreMinimo, float valoreMassimo) => Clamp(numero, valoreMinimo, valoreMassimo);

    public static float Abs(float numero) => MathF.Abs(numero);

    /// <summary>
    /// Both signs are dropped before the remainder is taken, so -7 and 3 give 1, not -1 or 2. A
    /// zero divisor gives NaN.
    /// </summary>
    public static float Modulo(float numero, float numeroDaDividere) => MathF.Abs(numero) % MathF.Abs(numeroDaDividere);

    public static float OneMinus(float numero) => 1f - numero;

    /// <summary>
    /// The bounds may come in either order, as they are sorted first; ancheUguale decides whether
    /// the bounds themselves count as inside.
    /// </summary>
    public static bool IsCompreso(float numero, float valoreMinimo, float valoreMassimo, bool ancheUguale = true)
    {
        float basso = MathF.Min(valoreMinimo, valoreMassimo);
        float alto = MathF.Max(valoreMinimo, valoreMassimo);
        return ancheUguale ? numero >= basso && numero <= alto : numero > basso && numero < alto;
    }

    public static bool IsUgualeApprossivamente(float numero, float valoreDaConfrontare, float differenzaMassima = 0.1f)
    {
        float tolleranza = MathF.Abs(differenzaMassima);
        return numero >= valoreDaConfrontare - tolleranza && numero <= valoreDaConfrontare + tolleranza;
    }

    public static int Segno(float numero) => numero > 0f ? 1 : numero < 0f ? -1 : 0;

    public static bool HaSegnoOpposto(float primoNumero, float secondoNumero) => Segno(primoNumero) != Segno(secondoNumero);

    /// <summary>
    /// Testing the lowest bit also holds for negative numbers: -3 &amp; 1 is 1, whereas -3 % 2
    /// would be -1.
    /// </summary>
    public static bool IsPari(int numero) => (numero & 1) == 0;

    public static bool IsDispari(int numero) => (numero & 1) == 1;

    public static bool InvertiBooleana(bool variabile, bool devoInvertirla = true) => variabile ^ devoInvertirla;

    public static float Lerpa(Vector2 range, float parametro, AnimationCurve? curva = null)
    {
        // The curve comes before the clamp, so a curve that overshoots 0..1 still cannot push the
        // result past the ends of the range.
        if (curva is not null) parametro = curva.Evaluate(parametro);
        parametro = Clamp(parametro, 0f, 1f);
        return range.X + (range.Y - range.X) * parametro;
    }

    /// <summary>Steps a counter over [tettoMinimo, tettoMassimo); the new value is stored and returned.</summary>
    public static int Incrementa(ref int numero, int tettoMassimo, TipoIncremento tipoIncremento = TipoIncremento.Loop, int tettoMinimo = 0)
    {
        // With a range of 0 to 5, a 4 becomes 0 under Loop and stays 4 under Clamp.
        int prossimo = numero + 1;
        if (prossimo >= tettoMassimo)
        {
            switch (tipoIncremento)
            {
                case TipoIncremento.Loop: prossimo = tettoMinimo; break;
                case TipoIncremento.Clamp: prossimo = tettoMassimo - 1; break;
                // An unknown mode leaves the caller's counter untouched.
                default: return numero;
            }
        }
        numero = prossimo;
        return prossimo;
    }

    /// <summary>
    /// Mirror of Incrementa: with a range of 0 to 5, a 0 becomes 4 under Loop and stays 0 under
    /// Clamp. Just the lower end is checked, so a number above tettoMassimo simply steps down by
    /// one.
    /// </summary>
    public static int Decrementa(ref int numero, int tettoMassimo, TipoIncremento tipoIncremento = TipoIncremento.Loop, int tettoMinimo = 0)
    {
        int prossimo = numero - 1;
        if (prossimo < tettoMinimo)
        {
            switch (tipoIncremento)
            {
                case TipoIncremento.Loop: prossimo = tettoMassimo - 1; break;
                case TipoIncremento.Clamp: prossimo = tettoMinimo; break;
                default: return numero;
            }
        }
        numero = prossimo;
        return prossimo;
    }
}
