using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop;

/// <summary>
/// Temporary, until the game shell brings its own: the app's two scenes for the start-up sequence.
/// "Loader" holds the one camera, the loader view, the scene loader and the loading cover (a screen-space
/// canvas with a full-screen image whose canvas group fades); "Main" holds nothing yet but brings the
/// placeholder scene in beside it, so the placeholder is what the cover fades away from.
/// </summary>
internal static class StartupScenes
{
    public const string LoaderName = "Loader";
    public const string MainName = "Main";

    /// <summary>Above every other canvas of the app: the cover hides everything while it is up.</summary>
    public const int CoverSortingOrder = 20000;

    public static readonly Color CoverColor = new(0.1f, 0.06f, 0.19f);

    /// <summary>Registers both scenes; the placeholder scene must be registered too.</summary>
    public static void Register(GameHost host)
    {
        host.Scenes.Register(LoaderName, _ => BuildLoader());
        host.Scenes.Register(MainName, _ => SceneManager.LoadScene(PlaceholderScene.Name, LoadSceneMode.Additive));
    }

    private static void BuildLoader()
    {
        // The loader scene needs exactly one camera; it draws nothing and sits below the placeholder's.
        var camera = new SceneObject("Loader Camera").AddComponent<Camera>();
        camera.Depth = -10f;
        camera.CullingMask = 0;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = CoverColor;

        var cover = BuildCover();

        var viewObject = new SceneObject("Loader View", typeof(RoutineQueueComponent));
        var view = viewObject.AddComponent<StartupLoaderView>();
        view.loaderCover = cover.SceneObject;
        view.loaderCoverCanvasGroup = cover;
        view.routineQueueComponent = viewObject.GetComponent<RoutineQueueComponent>()!;

        new SceneObject("Scene Loader").AddComponent<StartupSceneLoader>();
    }

    private static CanvasGroup BuildCover()
    {
        var canvas = new SceneObject("Loader Cover").AddComponent<Canvas>();
        canvas.SortingOrder = CoverSortingOrder;
        canvas.SceneObject.AddComponent<CanvasScaler>();
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();

        var background = UiParts.Stretched("Background", canvas);
        var image = background.SceneObject.AddComponent<EngineImage>();
        image.Color = CoverColor;

        // Where the placeholder shows its title, so the one turns into the other as the cover fades.
        var title = UiParts.Image("Title", canvas, PlaceholderArt.Title(), (Screen.Width - 1200f) / 2f, Screen.Height / 2f + 195f, 1200f, 260f);
        title.PreserveAspect = true;
        UiParts.Label("Loading", canvas, "Loading\u2026", 0f, Screen.Height / 2f - 120f, Screen.Width, 60f, 40, new Color(1f, 1f, 1f, 0.85f), TextAnchor.MiddleCenter);

        var spinner = UiParts.Image("Spinner", canvas, PlaceholderArt.Spinner(), Screen.Width / 2f - 32f, Screen.Height / 2f - 220f, 64f, 64f);
        spinner.RectTransform.Pivot = new Vector2(0.5f);
        spinner.RectTransform.AnchoredPosition += new Vector2(32f, 32f);
        spinner.SceneObject.AddComponent<Spin>().DegreesPerSecond = -240f;
        return group;
    }
}
