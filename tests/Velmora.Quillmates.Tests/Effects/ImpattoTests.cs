/*
 * Checks which wedges a burst shows for each TipoImpatto and that it switches itself off
 * afterwards. Burst builds a burst by hand with the wanted number of wedges, Play picks the wedges
 * and switches the burst on, and Shown reads back the indices that are on. For the sparse kind,
 * the tests replay the GameRandom sequence from a seed to know the choice beforehand.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Effects;

public sealed class ImpattoTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A burst with this many wedges and no clip, switched off as a free pool copy is.</summary>
    Impatto Burst(int wedges, TipoImpatto tipo)
    {
        var root = new SceneObject("Impatto");
        root.SetActive(false);
        var impatto = root.AddComponent<Impatto>();
        impatto.tipoImpatto = tipo;
        impatto.spicchi = Enumerable.Range(0, wedges).Select(i =>
        {
            var wedge = new SceneObject("Spicchio" + i).AddComponent<SpriteRenderer>();
            wedge.Transform.SetParent(root.Transform, false);
            // The even wedges start on and the odd ones off, so Play is tested both for switching
            // on and for switching off.
            wedge.SceneObject.SetActive(i % 2 == 0);
            return (SpriteRenderer?)wedge;
        }).ToArray();
        return impatto;
    }

    static int[] Shown(Impatto impatto)
        => Enumerable.Range(0, impatto.spicchi.Length).Where(i => impatto.spicchi[i]!.SceneObject.ActiveSelf).ToArray();

    /// <summary>
    /// Of eleven wedges, 2 to 5 and 7 stay off. With five there is no wedge 6, and the missing
    /// index is passed over without a problem being logged.
    /// </summary>
    [Theory]
    [InlineData(8, "0 1 6")]
    [InlineData(11, "0 1 6 8 9 10")]
    [InlineData(7, "0 1 6")]
    [InlineData(5, "0 1")]
    [InlineData(1, "0")]
    [InlineData(0, "")]
    public void A_directional_burst_shows_wedges_0_1_6_and_those_past_7_of_what_it_has(int wedges, string shown)
    {
        var impatto = Burst(wedges, TipoImpatto.Direzione);

        impatto.Play();

        Assert.Equal(shown, string.Join(" ", Shown(impatto)));
        Assert.True(impatto.SceneObject.ActiveSelf);
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    public void A_radial_burst_shows_every_wedge(int wedges)
    {
        var impatto = Burst(wedges, TipoImpatto.Radiale);

        impatto.Play();

        Assert.Equal(Enumerable.Range(0, wedges), Shown(impatto));
    }

    [Theory]
    [InlineData(1234, 8)]
    [InlineData(99, 8)]
    [InlineData(7, 3)]
    public void A_sparse_burst_draws_each_wedge_on_its_own_above_one_half(int seed, int wedges)
    {
        GameRandom.InitState(seed);
        // Takes one draw per wedge in index order, as Play must. An extra draw in Play, or another
        // order, would shift the sequence and break the match.
        var expected = Enumerable.Range(0, wedges).Where(_ => GameRandom.Value > 0.5f).ToArray();
        var impatto = Burst(wedges, TipoImpatto.RadialePiccolo);

        // The draws above moved the generator on, so it is seeded again to give Play the same
        // numbers.
        GameRandom.InitState(seed);
        impatto.Play();

        Assert.Equal(expected, Shown(impatto));
    }

    [Fact]
    public void A_sparse_burst_may_show_no_wedge_at_all()
    {
        // Looks for a seed whose first eight draws all stay at or below one half. About one seed
        // in 256 does, so the search ends long before its limit.
        int seed = Enumerable.Range(0, 100_000).First(s =>
        {
            GameRandom.InitState(s);
            return Enumerable.Range(0, 8).All(_ => GameRandom.Value <= 0.5f);
        });
        var impatto = Burst(8, TipoImpatto.RadialePiccolo);

        GameRandom.InitState(seed);
        impatto.Play();

        Assert.Empty(Shown(impatto));
        // The burst itself is on even with no wedge to show, so it still occupies its copy until
        // it frees itself.
        Assert.True(impatto.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_clip_the_burst_frees_itself_at_the_next_step()
    {
        var impatto = Burst(8, TipoImpatto.Radiale);

        impatto.Play();
        // Without a clip there is no length to wait for, so a single frame must be enough.
        game.Frame();

        Assert.False(impatto.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_template_has_eight_wedges_in_one_sorting_group_and_a_clip_that_does_not_loop()
    {
        var template = ImpattoTemplate.Build();

        var impatto = template.GetComponent<Impatto>()!;
        Assert.Equal(8, impatto.spicchi.Length);
        Assert.All(impatto.spicchi, s => Assert.NotNull(s!.Sprite));
        Assert.Same(template.GetComponent<SortingGroup>(), impatto.sortingGroup);
        Assert.False(impatto.animazione!.Clip!.IsLooping);
        Assert.False(impatto.animazione.PlayAutomatically);
    }
}
