using System.Collections;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Home;

/// <summary>
/// The home screen built by its scene builder over a small catalogue, with a popup manager, the match host,
/// and the neighbouring pieces replaced by recorders: matches started, interstitials shown, rate prompts
/// and difficulty popups opened. Frames of 0.05 s.
/// </summary>
internal sealed class HomeScene : IDisposable
{
    public HomeScene(params GameInfo[] games)
    {
        Shared = new SharedGame(frameTime: 0.05f);
        // A short stand-in loop, so the tests do not synthesise the whole menu tune each time.
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));
        Assets.Register(OtherMusic, () => AudioClip.Create("Other", new float[800], 1, 8000));
        new SceneObject("Loader").AddComponent<CoverRecorder>().Journal = Journal;
        foreach (var game in games.Length > 0 ? games : DefaultGames())
            GameCatalogue.Register(game);
        Match = new SceneObject("GameView").AddComponent<GameView>();
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Screen = HomeSetup.Build(canvas.Transform);
        // The manager takes the popups under its own object, so it sits on the canvas above the home screen.
        var manager = new SceneObject("Popups manager", typeof(RoutineQueueComponent));
        manager.Transform.SetParent(canvas.Transform, false);
        manager.AddComponent<PopupManager>();
        HomeLinks.StartMatchCo = (info, count) => Record("match " + info.id + " x" + count + " " + Match.difficulty);
        HomeLinks.ShowAdCo = _ => Record("interstitial");
        HomeLinks.IsRatePromptDue = () =>
        {
            Journal.Add("rate trigger");
            return RatePromptDue;
        };
        HomeLinks.OpenAndWaitForRatePromptCo = () => Record("rate prompt");
        HomeLinks.OpenDifficultyPopup = info => Journal.Add("difficulty " + info.id);
        PopupManager.instance!.Initialize();
        Game.Frame();
    }

    public const string OtherMusic = "Music/Other";

    public SharedGame Shared { get; }

    public TestGame Game => Shared.Game;

    public HomeScreen Screen { get; }

    public GameView Match { get; }

    public MainView Main => Screen.MainView;

    public GamesListPopupView List => Screen.GamesList;

    public PopupManager Popups => PopupManager.instance!;

    /// <summary>What the neighbouring pieces were asked to do, in order.</summary>
    public List<string> Journal { get; } = new();

    public bool RatePromptDue { get; set; }

    /// <summary>The name of the clip the music player holds; none when stopped.</summary>
    public string? MusicClip => MusicManager.Instance.audioSource?.Clip?.Name;

    /// <summary>Ids of the banners the list shows now, in list order.</summary>
    public string[] ShownGames => List.gameBannerButtons!.gameBannerButtons
        .Where(banner => banner.SceneObject.ActiveSelf).Select(banner => banner.gameInfo!.id).ToArray();

    public GameBannerButton Banner(string id) => List.gameBannerButtons!.gameBannerButtons.Single(banner => banner.gameInfo?.id == id);

    /// <summary>Runs long enough for every queued popup open or close to have finished.</summary>
    public void Settle() => Game.RunFor(1.5);

    /// <summary>Opens the home popup, then presses the count and waits for the list.</summary>
    public void OpenList(int playersCount)
    {
        Main.Initialize();
        Settle();
        Screen.HomePopup.PlayersButtonPressed(playersCount);
        Settle();
    }

    /// <summary>Starts the game from the open list and runs until its match has started, the popups closed behind the cover.</summary>
    public void PlayMatch(string id)
    {
        Banner(id).Pressed();
        if (List.playersCount == 1)
            GamesListPopupView.instance!.StartGame(Banner(id).gameInfo!);
        Game.RunFor(3);
    }

    public static GameInfo Game1(string id, bool one = false, bool two = false, bool three = false, bool four = false, bool teams = false, bool release = true)
        => new()
        {
            id = id,
            includeInRelease = release,
            supports1 = one,
            supports2 = two,
            supports3 = three,
            supports4 = four,
            supports2vs2 = teams,
            gameColor = Color.green,
        };

    static GameInfo[] DefaultGames() =>
    [
        Game1("solo", one: true),
        Game1("duel", two: true, teams: true),
        Game1("party", one: true, two: true, three: true, four: true),
        Game1("unreleased", one: true, two: true, three: true, four: true, teams: true, release: false),
    ];

    IEnumerator Record(string step)
    {
        Journal.Add(step);
        yield break;
    }

    public void Dispose() => Shared.Dispose();
}
