using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests;

/// <summary>
/// The home screen's popups as the "Main" scene holds them: a canvas with the popup manager, the
/// difficulty popup and the rate prompt from their builders, a game list, the match host and the home
/// screen, on faked device services with frames of 0.1 s.
/// </summary>
sealed class ShellPopupScene : IDisposable
{
    public const string StorePage = "https://store.example.org/app/{0}";

    public ShellPopupScene(PlatformSettings? settings = null)
    {
        Services = new ServicesGame(settings: settings ?? new PlatformSettings { StorePageUrl = StorePage });
        Manager = PopupCanvas.Place();
        var popups = Manager.SceneObject;
        Difficulty = DifficultySetup.BuildPopup(Manager);
        Rate = RateSetup.BuildPopup(Manager);
        var list = new SceneObject("GamesList");
        list.Transform.SetParent(popups.Transform, false);
        list.SetActive(false);
        list.AddComponent<RectTransform>();
        list.AddComponent<Transizione>();
        List = list.AddComponent<GamesListPopupView>();
        Host = new SceneObject("GameView").AddComponent<GameView>();
        Main = new SceneObject("MainView").AddComponent<MainView>();
        Manager.Initialize();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public FakePlatform Fakes => Services.Fakes;

    public PopupManager Manager { get; }

    public GameDifficultyPopupView Difficulty { get; }

    public RateAppPopupView Rate { get; }

    public GamesListPopupView List { get; }

    public GameView Host { get; }

    public MainView Main { get; }

    /// <summary>Errors and exceptions logged so far, as text.</summary>
    public IEnumerable<string> Problems => Game.Problems.Select(line => line.Text);

    /// <summary>Opens the popup and runs frames until its open steps have finished.</summary>
    public T Open<T>(Action<T>? fill = null) where T : PopupView
    {
        bool finished = false;
        void Finished(PopupView opened) => finished |= opened is T;
        Manager.OnOpenPopupFinished += Finished;
        var view = Manager.OpenPopup<T>(fill);
        Game.RunUntil(() => finished, maxFrames: 50);
        Manager.OnOpenPopupFinished -= Finished;
        return view;
    }

    /// <summary>Presses the button on the object at <paramref name="path"/> below the popup.</summary>
    public static void Press(PopupView popup, string path)
    {
        var target = popup.Transform.Find(path) ?? throw new InvalidOperationException("No " + path + " below " + popup.popupName);
        target.SceneObject.GetComponent<Button>()!.OnClick.Invoke();
    }

    public void Dispose() => Services.Dispose();
}
