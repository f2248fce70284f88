/*
 * Drives the built home screen with mouse input and reads what the banners display. The click test
 * goes from count tile to banner to started match, with a wait after each click so the popups can
 * change over. The other test registers its own records and compares the parts of a banner with
 * them.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Home;

/// <summary>The built screen driven by the mouse, as a person at the computer would: a count tile, then a banner.</summary>
public sealed class HomeClicksTests
{
    /// <summary>
    /// Presses and releases at the centre of the target's screen bounds. The frames in between let
    /// the press be handled before the release arrives. The target must have a RectTransform and be
    /// laid out already.
    /// </summary>
    static void Click(HomeScene scene, Component target)
    {
        var centre = target.SceneObject.GetComponent<RectTransform>()!.GetScreenBounds(null).center;
        scene.Game.Input.PressMouse(centre);
        scene.Game.Frames(2);
        scene.Game.Input.ReleaseMouse();
        scene.Game.Frames(2);
    }

    [Fact]
    public void Clicking_the_two_players_tile_then_a_banner_starts_that_game_for_two()
    {
        using var scene = new HomeScene();
        // HomeScene creates no event system, and the mouse input needs one with a pointer module
        // to reach the tiles and banners.
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        scene.Main.Initialize();
        scene.Settle();

        var tile = scene.Screen.HomePopup.Transform.Find("Wrapper")!.Find("Card")!.Find("Players 2")!;
        Click(scene, tile);
        scene.Settle();
        Assert.Equal(["GamesListPopupView"], scene.Popups.openPopupNames);
        Assert.Equal(["duel", "party"], scene.ShownGames);

        Click(scene, scene.Banner("party"));
        scene.Game.RunFor(2);

        Assert.Contains("match party x2 Medium", scene.Journal);
        Assert.Empty(scene.Game.Problems);
    }

    [Fact]
    public void Each_banner_wears_its_record_colour_title_and_description()
    {
        var party = HomeScene.Game1("party", two: true);
        party.gameColor = new Color(0.2f, 0.4f, 0.9f);
        party.title = new Velmora.Tovask.StringaTradotta { listaTraduzioni = [new Velmora.Tovask.Traduzione(SystemLanguage.English) { testo = "Party time" }] };
        party.description = new Velmora.Tovask.StringaTradotta { listaTraduzioni = [new Velmora.Tovask.Traduzione(SystemLanguage.English) { testo = "Everyone at once." }] };
        // Records passed here replace the default catalogue, so the list holds just these two
        // games.
        using var scene = new HomeScene(party, HomeScene.Game1("plain", two: true));
        scene.OpenList(2);

        var banner = scene.Banner("party").Transform;
        Assert.Equal(party.gameColor, banner.SceneObject.GetComponent<Image>()!.Color);
        Assert.Equal("Party time", banner.Find("Title")!.SceneObject.GetComponent<Text>()!.Content);
        Assert.Equal("Everyone at once.", banner.Find("Description")!.SceneObject.GetComponent<Text>()!.Content);
        // Game1 sets no picture on the record, yet the banner's icon must still have a sprite.
        Assert.NotNull(scene.Banner("plain").Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!.Sprite);
        Assert.Equal(["party", "plain"], scene.ShownGames);
    }
}
