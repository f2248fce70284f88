using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The "Main" scene's parts that a caller may want to reach.</summary>
public sealed record MainScene(Camera Camera, Camera HomeCamera, HomeScreen Home, GameView Match, VFXManager Effects, SettingsManager Settings);

/// <summary>
/// The game's two scenes as descriptions: "Loader" from <see cref="StartupSetup"/>, and "Main" with the
/// home screen, the mini-games' camera, the match screen with its overlays and victory views, the impact
/// pool, the sound-effect player, the settings with the reminders, and the shell's popups (difficulty,
/// rate prompt, settings, toast) for the loader scene's popup manager to take. From bottom to top: the
/// home screen, the mini-game's world, the match screen, the popups, the loading cover.
/// </summary>
public static class QuillmatesScenes
{
    public const int HomeSortingOrder = 0;

    /// <summary>Over the mini-game's world and the home screen, which stays on beneath a match; under the popups.</summary>
    public const int MatchSortingOrder = 100;

    /// <summary>The home screen's camera draws before the mini-games' one, so a match's world covers the home screen.</summary>
    public const float HomeCameraDepth = -5f;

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
        var homeCamera = BuildCamera("Home Camera", HomeCameraDepth);
        // Nothing of the world is the home screen's; its camera only carries the canvas.
        homeCamera.CullingMask = 0;
        homeCamera.ClearFlags = CameraClearFlags.SolidColor;
        var camera = BuildCamera("Main Camera", 0f);
        camera.SceneObject.Tag = Camera.MainCameraTag;
        camera.ClearFlags = CameraClearFlags.Depth;
        var homeCanvas = BuildCanvas("Home Canvas", HomeSortingOrder);
        var canvas = homeCanvas.SceneObject.GetComponent<Canvas>()!;
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = homeCamera;
        var home = HomeSetup.Build(homeCanvas);
        var match = BuildMatchScreen(BuildCanvas("Match Canvas", MatchSortingOrder));
        var effects = VFXManagerSetup.Place();
        var settings = SettingsSetup.PlaceManager();
        SettingsSetup.PlaceNotifications();
        BuildShellPopups(homeCanvas);
        // The one sound-effect player of the run, with its 16 channels.
        new SceneObject("AudioManager").AddComponent<AudioManager>();
        return new MainScene(camera, homeCamera, home, match, effects, settings);
    }

    /// <summary>The popups of the shell beside the home screen's own; made switched off, handed to the manager once it is initialised.</summary>
    static void BuildShellPopups(Transform canvas)
    {
        var container = HomeUi.Stretched("Shell Popups", canvas);
        container.SceneObject.SetActive(false);
        container.SceneObject.AddComponent<PopupsContainer>();
        DifficultySetup.BuildPopup(container);
        RateSetup.BuildPopup(container);
        SettingsSetup.BuildPopup(container.Transform);
        SettingsSetup.BuildToast(container.Transform);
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

    static Camera BuildCamera(string name, float depth)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new System.Numerics.Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = OrthographicSize;
        camera.Depth = depth;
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
