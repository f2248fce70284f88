/*
 * Checks the collection helpers of TovaskFramework: shifting, shuffling, searching, growing,
 * copying, comparing, counting, summing and sorting. Shift and Mischia are run on both arrays and
 * lists, and the two must agree. The shuffle tests open a TestGame with a seed, because Mischia
 * draws from the shared GameRandom state; the other tests need no game.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class ArrayHelperTests
{
    /// <summary>
    /// Each row gives loop, indietreggia and the result for a, b, c. Forward with loop, c wraps
    /// round to the front; without loop the vacated slot becomes null, at the front going forward
    /// and at the end going back.
    /// </summary>
    public static TheoryData<bool, bool, string?[]> Shifts => new()
    {
        { false, false, [null, "a", "b"] },
        { true, false, ["c", "a", "b"] },
        { false, true, ["b", "c", null] },
        { true, true, ["b", "c", "a"] },
    };

    [Theory]
    [MemberData(nameof(Shifts))]
    public void Shift_moves_every_element_one_place(bool loop, bool indietreggia, string?[] expected)
    {
        string?[] array = ["a", "b", "c"];
        var lista = new List<string?> { "a", "b", "c" };

        TovaskFramework.Shift(array, loop, indietreggia);
        TovaskFramework.Shift(lista, loop, indietreggia);

        Assert.Equal(expected, array);
        Assert.Equal(expected, lista);
    }

    [Fact]
    public void Shift_of_empty_and_single_collections()
    {
        int[] empty = [];
        TovaskFramework.Shift(empty, loop: true);
        Assert.Empty(empty);

        int[] one = [7];
        TovaskFramework.Shift(one, loop: true, indietreggia: true);
        Assert.Equal([7], one);
        // Without loop the only element is pushed out, and its slot takes the default of int, 0.
        TovaskFramework.Shift(one);
        Assert.Equal([0], one);
    }

    [Fact]
    public void Mischia_is_a_permutation_repeated_by_the_seed()
    {
        using var game = new TestGame(seed: 77);
        int[] first = Enumerable.Range(0, 20).ToArray();
        TovaskFramework.Mischia(first);
        // Puts the generator back to where the game's seed of 77 started it, so the list shuffle
        // draws the same numbers as the array shuffle and must end in the same order.
        GameRandom.InitState(77);
        var again = Enumerable.Range(0, 20).ToList();
        TovaskFramework.Mischia(again);

        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        // A shuffle may in principle return the starting order; the fixed seed keeps this
        // assertion from failing by chance.
        Assert.NotEqual(Enumerable.Range(0, 20), first);
        Assert.Equal(first, again);
    }

    [Fact]
    public void Mischia_gives_every_order_of_three_about_equally_often()
    {
        using var game = new TestGame(seed: 5);
        var counts = new Dictionary<string, int>();
        const int Shuffles = 6000;
        for (int i = 0; i < Shuffles; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            TovaskFramework.Mischia(letters);
            string key = new(letters);
            // An order seen for the first time starts from 0, so the dictionary holds just the
            // orders that occurred.
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        // A draw from the whole array at every step would favour some orders by about a third.
        Assert.Equal(6, counts.Count);
        // Three letters have 6 orders, so 6000 shuffles give about 1000 each; the range allows 15
        // percent either way.
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
    }

    [Fact]
    public void Mischia_leaves_short_collections_without_a_draw()
    {
        using var game = new TestGame();
        // An equal state afterwards shows that no number was drawn, so shuffling one or zero
        // elements does not disturb later random results.
        var before = GameRandom.State;
        TovaskFramework.Mischia(new[] { 1 });
        TovaskFramework.Mischia(new List<int>());
        Assert.Equal(before, GameRandom.State);
    }

    [Fact]
    public void Contains_uses_element_equality_and_never_finds_null()
    {
        string?[] words = ["uno", null, "tre"];
        // The searched string is built from characters to be a separate instance, so it can match
        // "tre" by value but not by reference.
        Assert.True(TovaskFramework.Contains(words, new string("tre".ToCharArray())));
        // The array does hold a null at index 1, yet searching for null answers false.
        Assert.False(TovaskFramework.Contains(words, null));
        Assert.False(TovaskFramework.Contains(words, "due"));
    }

    [Fact]
    public void Array_growth_copy_and_comparison()
    {
        int[] array = [];
        TovaskFramework.AggiungiAllArray(ref array, 4);
        Assert.Equal([4], array);

        TovaskFramework.ConcatenaArray(ref array, [5, 6]);
        // Kept to show that adding an empty array leaves the very same instance in place and
        // allocates no new one.
        var sameArray = array;
        TovaskFramework.ConcatenaArray(ref array, []);
        Assert.Same(sameArray, array);
        Assert.Equal([4, 5, 6], array);

        // The target starts with length 1, so the copy has to replace it through the ref parameter
        // to hold three elements.
        int[] copy = [9];
        TovaskFramework.CopiaArray(array, ref copy);
        Assert.True(TovaskFramework.ComparaArray(array, copy));
        Assert.False(TovaskFramework.ComparaArray(array, [4, 5]));

        Assert.Equal(["a", "b"], (IEnumerable<string?>)TovaskFramework.EliminaValoriNullDaArray(new[] { null, "a", null, "b" }));
    }

    [Fact]
    public void Flag_counts_and_sums()
    {
        bool[] flags = [true, false, true];
        Assert.Equal(2, TovaskFramework.ContaTrue(flags));
        Assert.Equal(1, TovaskFramework.ContaFalse(flags));
        Assert.False(TovaskFramework.IsTrue(flags));
        // With no elements, both "all true" and "all false" hold.
        Assert.True(TovaskFramework.IsArrayTrue([]));
        Assert.True(TovaskFramework.IsFalse([]));
        Assert.Equal(0, TovaskFramework.Somma(Array.Empty<int>()));
        Assert.Equal(1.5f, TovaskFramework.Somma([0.5f, 1f]));
    }

    [Fact]
    public void Ordina_sorts_with_the_callers_comparison()
    {
        int[] array = [3, 1, 2];
        // Swapping a and b in the comparison reverses the order, so the result is descending.
        TovaskFramework.Ordina(array, (a, b) => b.CompareTo(a));
        Assert.Equal([3, 2, 1], array);
    }
}
