using System.Text;
using Velmora.Engine;

namespace Velmora.Shared.Utilities;

/// <summary>List helpers. Random indices come from the engine's generator, lower bound included, upper excluded.</summary>
public static class ListUtil
{
    /// <summary>Fisher-Yates from the end; a list of 0 or 1 items draws nothing.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        int n = list.Count;
        while (n > 1)
        {
            int k = GameRandom.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static T GetRandomItem<T>(IList<T> list)
    {
        RequireItems(list);
        return list[GameRandom.Range(0, list.Count)];
    }

    public static T RemoveRandomItem<T>(IList<T> list)
    {
        RequireItems(list);
        int index = GameRandom.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Same count and every pair, in order, equal by the items' own ordering comparison.</summary>
    public static bool EqualItems<T>(IList<T> a, IList<T> b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a.Count != b.Count)
            return false;
        var order = Comparer<T>.Default;
        for (int i = 0; i < a.Count; i++)
            if (order.Compare(a[i], b[i]) != 0)
                return false;
        return true;
    }

    /// <summary>"[ ", each item's text and a space, then "]": [ 1 2 ] for 1 and 2, "[ ]" for none.</summary>
    public static string ToString<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var text = new StringBuilder("[ ");
        foreach (var item in list)
            text.Append(item?.ToString() ?? "").Append(' ');
        return text.Append(']').ToString();
    }

    static void RequireItems<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count == 0)
            throw new ArgumentException("The list is empty.", nameof(list));
    }
}
