/*
 * Checks the list helpers: shuffling, random picks, comparison by items and the text form.
 * Shuffling and picking draw from the engine's global random generator, so tests that depend on
 * the draws set its seed first. Comparing the generator's state before and after shows how many
 * numbers were drawn.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Utilities;

public class ListUtilTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Shuffling_fewer_than_two_items_draws_nothing(int count)
    {
        GameRandom.InitState(42);
        // An unchanged state proves that no number was drawn, so a short list does not shift later
        // random results.
        var before = GameRandom.State;
        var list = Enumerable.Range(7, count).ToList();

        ListUtil.Shuffle(list);

        Assert.Equal(Enumerable.Range(7, count), list);
        Assert.Equal(before, GameRandom.State);
    }

    [Fact]
    public void Shuffling_two_items_draws_one_number_below_two()
    {
        GameRandom.InitState(42);
        // Draws the number the shuffle will get, then sets the seed again so that the shuffle
        // repeats it. A draw of 0 swaps the last item with the first; a draw of 1 leaves it in
        // place.
        int draw = GameRandom.Range(0, 2);
        var after = GameRandom.State;
        GameRandom.InitState(42);
        var list = new List<string> { "a", "b" };

        ListUtil.Shuffle(list);

        Assert.Equal(after, GameRandom.State);
        Assert.Equal(draw == 0 ? ["b", "a"] : new[] { "a", "b" }, list);
    }

    [Fact]
    public void Shuffling_keeps_every_item_and_follows_the_seed()
    {
        GameRandom.InitState(7);
        var first = Enumerable.Range(0, 20).ToList();
        ListUtil.Shuffle(first);
        GameRandom.InitState(7);
        var second = Enumerable.Range(0, 20).ToList();
        ListUtil.Shuffle(second);

        // Sorting the result shows that no item was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        Assert.Equal(first, second);
        // Holds for seed 7; another seed could in principle leave the order as it was.
        Assert.NotEqual(Enumerable.Range(0, 20), first);
    }

    [Fact]
    public void A_removed_random_item_is_the_one_returned()
    {
        var list = new List<int> { 1, 2, 3, 4 };

        int removed = ListUtil.RemoveRandomItem(list);

        Assert.Equal(3, list.Count);
        // The items are distinct, so the returned one being absent proves that it was the one
        // taken out, whichever was drawn.
        Assert.DoesNotContain(removed, list);
        Assert.Contains(ListUtil.GetRandomItem(list), list);
    }

    [Fact]
    public void Random_picks_need_items()
    {
        Assert.Throws<ArgumentException>(() => ListUtil.GetRandomItem(new List<int>()));
        Assert.Throws<ArgumentException>(() => ListUtil.RemoveRandomItem(new List<int>()));
    }

    /// <summary>
    /// Order and length both count: the same items in another order differ, and so does a list that
    /// is only the beginning of the other.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 2, 1 }, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, false)]
    [InlineData(new[] { 1 }, new[] { 2 }, false)]
    public void Lists_are_equal_when_their_items_compare_equal_pair_by_pair(int[] a, int[] b, bool equal)
    {
        Assert.Equal(equal, ListUtil.EqualItems(a, b));
    }

    [Fact]
    public void Items_compare_by_their_own_ordering_not_by_reference()
    {
        // Two separate Version objects with equal values count as equal, while strings that differ
        // only in case do not.
        Assert.True(ListUtil.EqualItems(new[] { new Version(1, 2) }, new[] { new Version(1, 2) }));
        Assert.False(ListUtil.EqualItems(new[] { "a" }, new[] { "A" }));
    }

    [Fact]
    public void The_text_form_brackets_the_items_each_followed_by_a_space()
    {
        Assert.Equal("[ 1 2 ]", ListUtil.ToString(new List<int> { 1, 2 }));
        Assert.Equal("[ ]", ListUtil.ToString(new List<int>()));
        // A null item adds no text but keeps its space, hence the two spaces between a and c.
        Assert.Equal("[ a  c ]", ListUtil.ToString(new List<string?> { "a", null, "c" }));
    }
}
