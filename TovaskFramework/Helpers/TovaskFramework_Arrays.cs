/*
 * Sums, counts, grows, copies, compares, shuffles, shifts and sorts arrays and lists, and collects
 * components from objects and scenes. Helpers that may change an array's length take it by ref and
 * can hand the caller a new array, while other references keep the old one. Shuffling, shifting
 * and sorting work in place, so every holder of that array or list sees the new order.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

// Array and list helpers; a missing array reads as an empty one.
public static partial class TovaskFramework
{
    public static int Somma(int[] array)
    {
        int somma = 0;
        foreach (int v in array ?? []) somma += v;
        return somma;
    }

    public static float Somma(float[] array)
    {
        float somma = 0f;
        foreach (float v in array ?? []) somma += v;
        return somma;
    }

    public static bool IsArrayTrue(bool[] array1) => IsTrue(array1);

    /// <summary>
    /// Passes when no element is false, so an empty or null array is true here and also true for
    /// IsFalse.
    /// </summary>
    public static bool IsTrue(bool[] array) => ContaFalse(array) == 0;

    public static bool IsFalse(bool[] array) => ContaTrue(array) == 0;

    public static int ContaTrue(bool[] array) => (array ?? []).Count(b => b);

    public static int ContaFalse(bool[] array) => (array ?? []).Count(b => !b);

    /// <summary>
    /// Allocates and copies the whole array at each call, so adding many elements in a loop costs
    /// more with each one; a List suits that better.
    /// </summary>
    public static void AggiungiAllArray<T>(ref T[] array, T elemento)
    {
        var vecchio = array ?? [];
        var nuovo = new T[vecchio.Length + 1];
        vecchio.CopyTo(nuovo, 0);
        nuovo[^1] = elemento;
        array = nuovo;
    }

    public static void ConcatenaArray<T>(ref T[] array, T[] arrayDaAggiungere)
    {
        // With nothing to add, the caller's array is left as it is, even when it is null.
        if (arrayDaAggiungere is null || arrayDaAggiungere.Length == 0) return;
        array = [.. array ?? [], .. arrayDaAggiungere];
    }

    public static void CopiaArray<T>(T[] array1, ref T[] array2)
    {
        array1 ??= [];
        // A target of the right length is reused and overwritten, so others holding it see the new
        // values; otherwise a new array replaces it. Elements that are references are shared, not
        // cloned.
        if (array2 is null || array2.Length != array1.Length) Array.Resize(ref array2, array1.Length);
        array1.CopyTo(array2, 0);
    }

    public static bool ComparaArray<T>(T[] array1, T[] array2)
    {
        // Null equals only null here; null against an empty array is false.
        if (array1 is null || array2 is null) return ReferenceEquals(array1, array2);
        if (array1.Length != array2.Length) return false;
        var uguaglianza = EqualityComparer<T>.Default;
        for (int i = 0; i < array1.Length; i++)
            if (!uguaglianza.Equals(array1[i], array2[i])) return false;
        return true;
    }

    public static bool Contains<T>(T[] array, T elementoDaCercare)
    {
        // A null is never found, even in an array that holds one.
        if (array is null || elementoDaCercare is null) return false;
        foreach (var elemento in array)
            if (elemento is not null && elemento.Equals(elementoDaCercare)) return true;
        return false;
    }

    /// <summary>
    /// Tests the reference alone, so a destroyed engine object still held in the array stays in the
    /// result.
    /// </summary>
    public static T[] EliminaValoriNullDaArray<T>(T[] array) where T : class? =>
        (array ?? []).Where(e => e is not null).ToArray();

    public static void StampaArray<T>(T[] array)
    {
        foreach (var elemento in array ?? []) EngineLog.Info(elemento?.ToString());
    }

    public static void Mischia<T>(List<T> lista)
    {
        if (lista is null) return;
        for (int k = 0; k < lista.Count - 1; k++)
        {
            // The upper end is exclusive and the lower end is k itself, so an element may stay
            // put; positions before k are already settled and must not be drawn again.
            int j = GameRandom.Range(k, lista.Count);
            (lista[k], lista[j]) = (lista[j], lista[k]);
        }
    }

    public static void Mischia<T>(T[] array)
    {
        if (array is null) return;
        for (int k = 0; k < array.Length - 1; k++)
        {
            int j = GameRandom.Range(k, array.Length);
            (array[k], array[j]) = (array[j], array[k]);
        }
    }

    /// <summary>
    /// The cast selects the private IList overload; without it this method would call itself.
    /// </summary>
    public static void Shift<T>(T[] array, bool loop = false, bool indietreggia = false) => Shift((IList<T>)array, loop, indietreggia);

    public static void Shift<T>(List<T> lista, bool loop = false, bool indietreggia = false) => Shift((IList<T>)lista, loop, indietreggia);

    /// <summary>
    /// Moves everything one place, forward unless indietreggia is set. [1, 2, 3] becomes [3, 1, 2]
    /// with loop and [0, 1, 2] without; backward it becomes [2, 3, 1] or [2, 3, 0].
    /// </summary>
    static void Shift<T>(IList<T>? elementi, bool loop, bool indietreggia)
    {
        if (elementi is null || elementi.Count == 0) return;
        int ultimo = elementi.Count - 1;
        if (indietreggia)
        {
            T primo = elementi[0];
            for (int i = 0; i < ultimo; i++) elementi[i] = elementi[i + 1];
            elementi[ultimo] = loop ? primo : default!;
        }
        else
        {
            T coda = elementi[ultimo];
            // Runs from the end down so that each value is read before it is overwritten; running
            // upward would spread the first element everywhere.
            for (int i = ultimo; i > 0; i--) elementi[i] = elementi[i - 1];
            elementi[0] = loop ? coda : default!;
        }
    }

    /// <summary>
    /// The sort is not stable: elements that compare as equal may change their relative order.
    /// </summary>
    public static void Ordina<T>(List<T> lista, Comparison<T> metodoPerParagonare) => lista?.Sort(metodoPerParagonare);

    public static void Ordina<T>(T[] array, Comparison<T> metodoPerParagonare)
    {
        if (array is not null) Array.Sort(array, metodoPerParagonare);
    }

    /// <summary>
    /// Results keep the input's indexes, with null where the object or the component is missing.
    /// </summary>
    public static T?[] GetComponentInArray<T>(SceneObject[] oggetti) where T : class =>
        (oggetti ?? []).Select(o => o ? o.GetComponent<T>() : null).ToArray();

    public static T?[] GetComponentInArray<T>(Transform[] transforms) where T : class =>
        (transforms ?? []).Select(t => t ? t.GetComponent<T>() : null).ToArray();

    /// <summary>Scenes in load order, roots in scene order, each tree depth first; inactive objects included.</summary>
    public static List<T> FindAllOfTypeInScenes<T>() where T : class
    {
        var trovati = new List<T>();
        for (int i = 0; i < SceneManager.SceneCount; i++)
            foreach (var radice in SceneManager.GetSceneAt(i).GetRootObjects())
                trovati.AddRange(radice.GetComponentsInChildren<T>(includeInactive: true));
        return trovati;
    }
}
