/*
 * Plays the real start-up, opens the games list for a players count and scrolls it to both ends
 * with simulated mouse input. The constructor fills the catalogue, accepts the welcome popup and
 * waits for the home popup; the test then clicks a tile, waits for the list and compares screen
 * rectangles of the banners and the viewport. Scroll sends either drags or wheel notches and lets
 * the content come to rest. Positions are in screen space with y growing upwards, so the end of
 * the list lies below the view until it is scrolled.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;
using Velmora.Quillmates.Tests.Startup;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Scenes;

/// <summary>The real "Main" scene over a long catalogue: every count's list reaches its last banner and its first, whole, with the mouse.</summary>
public sealed class GameListReachTests : IDisposable
{
    readonly StartupGame app = new();

    public GameListReachTests()
    {
        FixtureGame.Register();
        // The mix of flags gives each count a different list. Number 5 is left out of the release,
        // so of these games 9 support one player, 17 two, 11 three or four, and 13 two against
        // two; even the shortest list passes the check for more than 8 banners.
        for (int i = 0; i < 18; i++)
            GameCatalogue.Register(new GameInfo
            {
                id = "Games/Long" + i,
                includeInRelease = i != 5,
                supports1 = i % 2 == 0,
                supports2 = true,
                supports3 = i % 3 != 0,
                supports4 = i % 3 != 0,
                supports2vs2 = i % 4 != 1,
                gameColor = Color.green,
            });
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));
        app.ServeUntil(() => app.WelcomeShown);
        app.Click(StartupSequenceTests.Button(app.Welcome, "Accept"));
        app.ServeUntil(() => app.Ready && StartupGame.Shown(app.Popups.GetPopupView<HomePopupView>()!));
    }

    public void Dispose() => app.Dispose();

    GamesListPopupView List => app.Popups.GetPopupView<GamesListPopupView>()!;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(22, false)]
    [InlineData(22, true)]
    public void Every_banner_of_the_list_can_be_brought_whole_into_view(int playersCount, bool withTheWheel)
    {
        var tile = app.Popups.GetPopupView<HomePopupView>()!.Transform.Find("Wrapper")!.Find("Card")!.Find("Players " + playersCount)!;
        // Clicks the tile at its place on the screen instead of calling its handler, so the press
        // takes the same route as a player's.
        app.ClickAt(Bounds(tile).center);
        app.ServeUntil(() => StartupGame.Shown(List));
        app.Serve(5);
        // Switched-off buttons are left out, so the last element is the last banner of this
        // count's list.
        var banners = List.gameBannerButtons!.gameBannerButtons.Where(b => b.SceneObject.ActiveSelf).Select(b => b.Transform).ToArray();
        Assert.True(banners.Length > 8, "too few banners to scroll: " + banners.Length);
        var view = Bounds(List.scrollrect!.Viewport!.Transform);

        Scroll(view, toBottom: true, withTheWheel);
        AssertWhollyInside(view, Bounds(banners[^1]));
        // Shows that the list really moved: a list short enough to fit would pass the check above
        // without scrolling.
        Assert.True(Bounds(banners[0]).yMin > view.yMax, "the first banner is still in view");

        Scroll(view, toBottom: false, withTheWheel);
        AssertWhollyInside(view, Bounds(banners[0]));
    }

    // Pointer strokes (or wheel notches) well past the end, then time for the content to glide and spring back.
    void Scroll(Rect view, bool toBottom, bool withTheWheel)
    {
        float way = toBottom ? 1f : -1f;
        var centre = view.center;
        for (int stroke = 0; stroke < 14; stroke++)
        {
            if (withTheWheel)
            {
                app.Game.Input.MoveMouse(centre);
                // The wheel has the opposite sign to a drag: going to the bottom needs a negative
                // notch but an upward stroke. Setting it back to zero afterwards ends the notch,
                // so it does not repeat in the next frame.
                app.Game.Input.Scroll(new Vector2(0f, -way * 10f));
                app.Serve();
                app.Game.Input.Scroll(Vector2.Zero);
                app.Serve();
                continue;
            }
            // A stroke starts 0.4 of the view's height to one side of the centre and ends 0.4 to
            // the other, in four moves of 0.2. In a view from 0 to 1000, a stroke to the bottom
            // goes from 100 to 900, so the pointer stays inside the view.
            var from = centre - new Vector2(0f, way * view.height * 0.4f);
            app.Game.Input.PressMouse(from);
            app.Serve();
            for (int step = 1; step <= 4; step++)
            {
                app.Game.Input.MoveMouse(from + new Vector2(0f, way * view.height * 0.2f * step));
                app.Serve();
            }
            app.Game.Input.ReleaseMouse();
            app.Serve();
        }
        app.Serve(40);
    }

    static void AssertWhollyInside(Rect view, Rect banner)
    {
        // Half a pixel of tolerance absorbs rounding and the last remainder of the glide.
        Assert.True(banner.yMin >= view.yMin - 0.5f && banner.yMax <= view.yMax + 0.5f,
            $"banner {banner.yMin:0.#}..{banner.yMax:0.#} outside the view {view.yMin:0.#}..{view.yMax:0.#}");
    }

    static Rect Bounds(Transform target)
    {
        var rect = target.SceneObject.GetComponent<RectTransform>()!;
        return rect.GetScreenBounds(rect.EventCamera);
    }
}
