/*
 * Defines layer and sorting layer names under one host, then checks that the next host knows only
 * the built-in ones.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Loop;

public class NewRunTests
{
    [Fact]
    public void A_new_host_forgets_the_layer_names_the_last_run_defined()
    {
        using (new TestGame())
        {
            Layers.Define(8, "Seats");
            SortingLayers.Define("Back", SortingLayers.DefaultName, "Popups");
            Assert.Equal(8, Layers.NameToLayer("Seats"));
            // Third in the list yet valued 1, which fits counting from the default layer as 0.
            Assert.Equal(1, SortingLayers.ValueOf("Popups"));
        }

        using var next = new TestGame();

        Assert.Equal(-1, Layers.NameToLayer("Seats"));
        Assert.Equal(5, Layers.NameToLayer("UI"));
        Assert.False(SortingLayers.Exists("Popups"));
        Assert.Equal(new[] { SortingLayers.DefaultName }, SortingLayers.Names);
    }
}
