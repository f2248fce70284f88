/*
 * Checks that a SpriteGroup gathers the active sprites at and below its object, remembers their
 * first colours, and paints or fades them together. PrendiChildren fills the list,
 * ImpostaValoriIniziali records the colours of that list, and ReimpostaValoriIniziali writes them
 * back, so the calls come in that order. The second test fills the list by hand to put a null in
 * it.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Graphics;

public sealed class SpriteGroupTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static SpriteRenderer Sprite(SceneObject parent, string name, Color colour)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        var sprite = child.AddComponent<SpriteRenderer>();
        sprite.Color = colour;
        return sprite;
    }

    [Fact]
    public void The_group_takes_its_active_sprites_and_gives_them_one_colour_one_alpha_and_their_first_colours_back()
    {
        var gruppo = game.Create<SpriteGroup>("Uccello");
        // This renderer sits on the group's own object, which counts as a member and comes first
        // in the list.
        var corpo = gruppo.SceneObject.AddComponent<SpriteRenderer>();
        corpo.Color = Color.red;
        var ala = Sprite(gruppo.SceneObject, "Ala", new Color(0.1f, 0.2f, 0.3f, 1f));
        var occhio = Sprite(ala.SceneObject, "Occhio", Color.black);
        var nascosto = Sprite(gruppo.SceneObject, "Nascosto", Color.blue);
        // Deactivated before the group collects, so it is left out of the list and stays blue
        // through SetColore.
        nascosto.SceneObject.SetActive(false);

        gruppo.PrendiChildren();
        gruppo.ImpostaValoriIniziali();

        Assert.Equal([corpo, ala, occhio], gruppo.listaSpriteRenderer);
        Assert.Equal([Color.red, new Color(0.1f, 0.2f, 0.3f, 1f), Color.black], gruppo.coloriIniziali);

        gruppo.SetColore(new Color(1f, 1f, 0f, 0.3f));

        // SetColore takes the group's alpha from the colour's fourth channel.
        Assert.Equal(0.3f, gruppo.alfa);
        Assert.All(gruppo.listaSpriteRenderer, s => Assert.Equal(new Color(1f, 1f, 0f, 0.3f), s.Color));
        Assert.Equal(Color.blue, nascosto.Color);

        gruppo.ReimpostaValoriIniziali();
        gruppo.SetAlfa(0.6f);

        // Only alpha differs from the first colours: Ala keeps 0.1, 0.2, 0.3 and drops from 1 to
        // 0.6.
        Assert.Equal([Color.red.WithAlpha(0.6f), new Color(0.1f, 0.2f, 0.3f, 0.6f), Color.black.WithAlpha(0.6f)],
            gruppo.listaSpriteRenderer.Select(s => s.Color));
        // The group's own colore is still the yellow given to SetColore; resetting the sprites did
        // not replace it, and SetAlfa changed just its alpha.
        Assert.Equal((0.6f, new Color(1f, 1f, 0f, 0.6f)), (gruppo.alfa, gruppo.colore));

        gruppo.ReimpostaValoriIniziali();

        // A second reset gives the same result, so neither the fade nor the first reset altered
        // the recorded colours.
        Assert.Equal(gruppo.coloriIniziali, gruppo.listaSpriteRenderer.Select(s => s.Color));
    }

    [Fact]
    public void A_missing_member_is_skipped()
    {
        var gruppo = game.Create<SpriteGroup>("Gruppo");
        var resta = Sprite(gruppo.SceneObject, "Resta", Color.white);
        // The null comes first, so a loop that threw or stopped there would never reach resta. It
        // also must not upset the pairing of sprites with recorded colours, as the last assertion
        // needs resta's own white back.
        gruppo.listaSpriteRenderer = [null!, resta];
        gruppo.ImpostaValoriIniziali();

        gruppo.SetAlfa(0.2f);
        Assert.Equal(Color.white.WithAlpha(0.2f), resta.Color);
        gruppo.SetColore(Color.green);
        Assert.Equal(Color.green, resta.Color);
        gruppo.ReimpostaValoriIniziali();

        Assert.Equal(Color.white, resta.Color);
    }
}
