/*
 * Checks how RandomSpriteCasuale chooses a sprite from its list and shows it on the SpriteRenderer
 * of the same object. Crea builds the pair with three distinct sprites, and Indice turns the
 * sprite shown back into its list position. The tests cover cycling, random picks, the change on
 * enabling, and lists or indices that offer nothing to show.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Behaviours.Small;

public sealed class RandomSpriteCasualeTests : IDisposable
{
    readonly TestGame game = new();
    readonly Sprite[] sprite;

    public RandomSpriteCasualeTests()
    {
        var tela = new Texture2D(4, 4);
        sprite = Enumerable.Range(0, 3).Select(_ => Sprite.Create(tela)).ToArray();
    }

    public void Dispose() => game.Dispose();

    private (RandomSpriteCasuale casuale, SpriteRenderer renderer) Crea(Action<RandomSpriteCasuale> imposta)
    {
        var oggetto = new SceneObject("Casuale");
        // Kept inactive while it is set up, because enabling may already change the sprite and
        // must see the list and the flags.
        oggetto.SetActive(false);
        var renderer = oggetto.AddComponent<SpriteRenderer>();
        var casuale = oggetto.AddComponent<RandomSpriteCasuale>();
        casuale.listaSprite = sprite;
        imposta(casuale);
        oggetto.SetActive(true);
        return (casuale, renderer);
    }

    /// <summary>
    /// Gives -1 when the renderer shows no sprite or one from outside the list, so a wrong pick
    /// fails the comparisons.
    /// </summary>
    private int Indice(SpriteRenderer renderer) => Array.IndexOf(sprite, renderer.Sprite);

    [Fact]
    public void A_cycle_starts_at_the_given_index_and_wraps()
    {
        var (casuale, renderer) = Crea(c => (c.specificaInizio, c.indiceIniziale, c.ciclo) = (true, 1, true));

        var visti = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            casuale.CambiaSprite();
            visti.Add(Indice(renderer));
        }

        // The first change shows the start index itself, not the one after it; after 2, the last
        // index, the cycle goes back to 0.
        Assert.Equal([1, 2, 0, 1], visti);
    }

    [Fact]
    public void Random_picks_stay_in_the_list_and_reach_every_sprite()
    {
        var (casuale, renderer) = Crea(_ => { });

        var visti = new HashSet<int>();
        // If the picks are uniform, the chance that 60 of them miss one of three sprites is about
        // 3 * (2/3)^60, below one in a billion.
        for (int i = 0; i < 60; i++)
        {
            casuale.CambiaSprite();
            visti.Add(Indice(renderer));
        }

        Assert.Equal([0, 1, 2], visti.Order());
    }

    [Fact]
    public void Enabling_changes_the_sprite_only_when_start_is_not_asked_for()
    {
        var (soloEnable, rendererEnable) = Crea(c => (c.onEnable, c.specificaInizio) = (true, true));
        var (entrambi, rendererEntrambi) = Crea(c => (c.onEnable, c.onStart, c.specificaInizio) = (true, true, true));

        Assert.Same(sprite[0], rendererEnable.Sprite);
        Assert.Null(rendererEntrambi.Sprite);

        entrambi.OnStart();
        Assert.Null(rendererEntrambi.Sprite);
        // Despite its name, this returns the last index, 2 for three sprites, and not the count.
        Assert.Equal(2, soloEnable.GetLunghezzaListaSprite());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(3, -1)]
    public void An_empty_list_or_a_start_index_out_of_range_does_nothing(int conteggio, int inizio)
    {
        var (casuale, renderer) = Crea(c => (c.listaSprite, c.specificaInizio, c.indiceIniziale, c.ciclo) = (sprite[..conteggio], true, inizio, true));
        var prima = GameRandom.State;

        casuale.CambiaSprite();
        casuale.Cambia(5);

        Assert.Null(renderer.Sprite);
        // An unchanged state shows that no random number was drawn, so later random results are
        // not shifted.
        Assert.Equal(prima, GameRandom.State);
        // For an empty list the last index is held at 0 rather than becoming -1.
        Assert.Equal(Math.Max(0, conteggio - 1), casuale.GetLunghezzaListaSprite());
    }
}
