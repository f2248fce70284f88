using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

// Random numbers and elements, all drawn from the engine's one generator.
public static partial class TovaskFramework
{
    public static float Random(Vector2 intervallo) => GameRandom.Range(intervallo.X, intervallo.Y);

    /// <summary>An integer from x up to y - 1.</summary>
    public static int RandomIntero((int x, int y) intervallo) => GameRandom.Range(intervallo.x, intervallo.y);

    public static float RandomCurva(float minimo, float massimo, AnimationCurve curvaDistribuzione) =>
        Remappa(curvaDistribuzione.Evaluate(GameRandom.Value), 0f, 1f, minimo, massimo);

    /// <summary>Gives minimo when every try hits the excluded number, even when minimo is that number.</summary>
    public static int RandomEscludiNumero(int minimo, int massimo, int numeroDaEscludere, int tentativiMassimi = 100)
    {
        for (int i = 0; i < tentativiMassimi; i++)
        {
            int estratto = GameRandom.Range(minimo, massimo);
            if (estratto != numeroDaEscludere) return estratto;
        }
        return minimo;
    }

    public static T? RandomElemento<T>(T[] array)
    {
        if (array is null || array.Length == 0) return default;
        if (array.Length == 1) return array[0];
        return array[GameRandom.Range(0, array.Length)];
    }

    public static T? ElementoCasuale<T>(T[] array) => RandomElemento(array);

    public static T? RandomElemento<T>(List<T> lista)
    {
        if (lista is null || lista.Count == 0) return default;
        return lista[GameRandom.Range(0, lista.Count)];
    }

    public static T? ElementoCasuale<T>(List<T> lista) => RandomElemento(lista);

    /// <summary>
    /// A pick weighted by percentuali, which are rescaled in place: entries over 1 are read as percentages,
    /// and weights that do not sum to 1 are divided by their sum.
    /// </summary>
    public static T? ValoreCasuale<T>(T[] valoriPossibili, float[] percentuali)
    {
        if (valoriPossibili is null || valoriPossibili.Length == 0) return default;
        if (percentuali is null || percentuali.Length != valoriPossibili.Length)
        {
            EngineLog.Error("VALORE CASUALE: imposta tanti valori quante percentuali!");
            return valoriPossibili[0];
        }
        if (percentuali[0] > 1f)
            for (int i = 0; i < percentuali.Length; i++) percentuali[i] *= 0.01f;

        float somma = Somma(percentuali);
        // No weight at all: the walk below would pick nothing and fall back to the first value anyway,
        // and dividing by zero would leave NaN in the caller's array.
        if (somma == 0f) return valoriPossibili[0];
        if (!IsUgualeApprossivamente(somma, 1f, 0.01f))
            for (int i = 0; i < percentuali.Length; i++) percentuali[i] /= somma;

        float u = GameRandom.Value;
        float inizio = 0f;
        for (int i = 0; i < percentuali.Length; i++)
        {
            if (u >= inizio && u < inizio + percentuali[i]) return valoriPossibili[i];
            inizio += percentuali[i];
        }
        return valoriPossibili[0];
    }
}
