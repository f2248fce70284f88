using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The "Main" scene's parts that a caller may want to reach.</summary>
public sealed record MainScene(Camera Camera, HomeScreen Home, GameView Match, VFXManager Effects, SettingsManager Settings);

/// <summary>
/// The game's two scenes as descriptions: "Loader" from <see cref="StartupSetup"/>, and "Main" with the
/// mini-games' camera, the home screen, the match screen with its overlays and victory views, the impact
/// pool, the sound-effect player, the settings with the reminders, and the shell's popups (settings, toast, difficulty, rate prompt)
/// for the loader scene's popup manager to take. Canvases from bottom to top: home, match screen, popups, loading cover.
/// </summary>
public static class QuillmatesScenes
{
    public const int HomeSortingOrder = 0;

    /// <summary>Over the home screen, which stays beneath a match; under the popups.</summary>
    public const int MatchSortingOrder = 100;

    /// <summary>Half the canvas height in world units at the art's 100 pixels per unit.</summary>
    public const float OrthographicSize = 5.4f;

    public static readonly string Loader = QuillmatesSceneLoader.SceneName.Loader.ToString();

    public static readonly string Main = QuillmatesSceneLoader.SceneName.Main.ToString();

    public static void Register(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(Loader, _ => StartupSetup.BuildLoaderScene());
        host.Scenes.Register(Main, _ => BuildMainScene());
    }

    /// <summary>Builds the "Main" scene's objects into the scene being built.</summary>
    public static MainScene BuildMainScene()
    {
        var camera = BuildCamera();
        var homeCanvas = BuildCanvas("Home Canvas", HomeSortingOrder);
        var home = HomeSetup.Build(homeCanvas);
        var match = BuildMatchScreen(BuildCanvas("Match Canvas", MatchSortingOrder));
        var effects = VFXManagerSetup.Place();
        var settings = SettingsSetup.PlaceManager();
        SettingsSetup.PlaceNotifications();
        BuildShellPopups(homeCanvas);
        homeCanvas.SceneObject.AddComponent<HomeBehindMatch>().home = homeCanvas.GetComponent<Canvas>();
        // The one sound-effect player of the run, with its 16 channels.
        new SceneObject("AudioManager").AddComponent<AudioManager>();
        return new MainScene(camera, home, match, effects, settings);
    }

    /// <summary>The popups of the shell beside the home screen's own; made switched off, handed to the manager once it is initialised.</summary>
    static void BuildShellPopups(Transform canvas)
    {
        var container = HomeUi.Stretched("Shell Popups", canvas);
        container.SceneObject.SetActive(false);
        container.SceneObject.AddComponent<PopupsContainer>();
        SettingsSetup.BuildPopup(container.Transform);
        SettingsSetup.BuildToast(container.Transform);
        DifficultySetup.BuildPopup(container);
        RateSetup.BuildPopup(container);
        container.SceneObject.SetActive(true);
    }

    /// <summary>The match host with, over its container, the countdown, the draw and the six victory views.</summary>
    public static GameView BuildMatchScreen(Transform canvas)
    {
        var host = MatchScreenSetup.Build(canvas);
        host.countdown = MatchOverlaySetup.BuildCountdown(host.Transform);
        host.playerStartSelection = MatchOverlaySetup.BuildPlayerStartSelection(host.Transform);
        VictoryViewsSetup.Build(host.Transform);
        return host;
    }

    // The mini-games' world is drawn by this one; the loader's camera draws nothing.
    static Camera BuildCamera()
    {
        var obj = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = new System.Numerics.Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = OrthographicSize;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.black;
        return camera;
    }

    static Transform BuildCanvas(string name, int sortingOrder)
    {
        var obj = new SceneObject(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = StartupSetup.CanvasSize;
        return canvas.Transform;
    }
}
