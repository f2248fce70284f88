using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>The home screen as the "Main" scene places it, and the parts a caller may want to reach.</summary>
public sealed record HomeScreen(MainView MainView, HomePopupView HomePopup, GamesListPopupView GamesList, PlayerScoreBar ScoreBar);

/// <summary>
/// Builds the home screen on a 1920 × 1080 canvas: the backdrop and title, the settings button, the
/// players-count popup and the game list with one banner per record of <see cref="GameCatalogue.All"/>
/// (so the catalogue is filled first). The popups register with the popup manager once it is initialised;
/// the manager then holds them under its own object, so that object sits on a canvas over the home screen.
/// </summary>
public static class HomeSetup
{
    public static HomeScreen Build(Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        MainMenuMusic.Register();
        var root = UiBoxes.Stretched("MainView", canvas);
        // Switched on once whole, so every part wakes with its fields set.
        root.SceneObject.SetActive(false);
        var main = root.SceneObject.AddComponent<MainView>();

        main.container = BuildContainer(root.Transform, main);
        var popups = UiBoxes.Stretched("Popups", root.Transform);
        popups.SceneObject.AddComponent<PopupsContainer>();
        var home = HomePopupSetup.Build(popups.Transform);
        var list = GamesListSetup.Build(popups.Transform, GameCatalogue.All);
        main.playerScoreBar = list.playerScoreBar;

        root.SceneObject.SetActive(true);
        return new HomeScreen(main, home, list, list.playerScoreBar!);
    }

    static SceneObject BuildContainer(Transform root, MainView main)
    {
        var container = UiBoxes.Stretched("Container", root);
        UiParts.Dress(UiBoxes.Stretched("Backdrop", container.Transform), HomeArt.Backdrop());
        HomeUi.Label("Title", container.Transform, "Quillmates", 360, 900, 1200, 150, 120, Color.white, shadow: HomeArt.Shade);
        var settings = HomeUi.Image("Settings", container.Transform, HomeArt.RoundButton("settings", Color.white), 1770, 930, 120, 120);
        HomeUi.Press(settings, main.OpenSettings);
        return container.SceneObject;
    }
}
