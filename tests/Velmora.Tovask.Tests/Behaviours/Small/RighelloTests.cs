/*
 * Checks that Righello measures the distance between its two markers and formats it as text.
 * Inizializza creates the markers, and a frame then updates both misura and TestoMisura, so the
 * tests call them in that order. Without both markers the measure stays at zero.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Behaviours.Small;

public sealed class RighelloTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Missing_markers_are_made_either_side_and_measured()
    {
        var righello = game.Create<Righello>("Righello");
        righello.Transform.Position = new Vector3(2f, 1f, 0f);
        righello.modificatore = 1.5f;

        righello.Inizializza();
        game.Frame();

        // The markers stand one unit to either side along x, so they are 2 apart, and the factor
        // 1.5 makes that 3.
        Assert.Equal(("A", new Vector3(3f, 1f, 0f)), (righello.uno!.Name, righello.uno.Position));
        Assert.Equal(("B", new Vector3(1f, 1f, 0f)), (righello.due!.Name, righello.due.Position));
        Assert.Same(righello.Transform, righello.uno.Parent);
        Assert.Equal(3f, righello.misura);
        Assert.Equal("3.00", righello.TestoMisura);
    }

    [Fact]
    public void The_text_follows_the_decimals_and_the_device_separator()
    {
        // The text uses the current culture, so the Italian decimal comma must be set before the
        // frame that writes it.
        using var cultura = new CultureScope("it-IT");
        var righello = game.Create<Righello>("Righello");
        righello.Inizializza();
        righello.cifreDecimali = 2;
        righello.uno!.Position = new Vector3(0.3125f, 0f, 0f);
        righello.due!.Position = Vector3.Zero;

        game.Frame();

        Assert.Equal("0,31", righello.TestoMisura);
    }

    [Fact]
    public void Without_both_markers_nothing_is_measured()
    {
        var righello = game.Create<Righello>("Righello");
        righello.uno = new SceneObject("Solo").Transform;
        // Placed away from the origin so that measuring against a default point would give 5, not
        // 0.
        righello.uno.Position = new Vector3(5f, 0f, 0f);

        game.Frame();

        Assert.Equal((0f, "0"), (righello.misura, righello.TestoMisura));
    }
}
