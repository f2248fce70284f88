using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Duell;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Duell;

/// <summary>
/// The duel on the match screen, headless: the match host with its countdown, draw and victory views, the
/// sound service, the pointer event system, level tracking to a fake metrics transport and the game's
/// template registered. Seats press with a finger on their button's screen rectangle, as the desktop's
/// seat keys do. Frames are a 60th of a second.
/// </summary>
internal sealed class DuellField : IDisposable
{
    public DuellField(int seed = 7)
    {
        Services = new ServicesGame(frameTime: 1f / 60f, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new DuellGame().RegisterTemplate();

        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        new SceneObject("Sounds").AddComponent<AudioManager>();
        VFXManagerSetup.Place();
        var canvas = new SceneObject("Match canvas").AddComponent<Canvas>();
        Host = MatchScreenSetup.Build(canvas.Transform);
        MatchOverlaySetup.BuildCountdown(Host.Transform);
        MatchOverlaySetup.BuildPlayerStartSelection(Host.Transform);
        VictoryViewsSetup.Build(Host.Transform);
        Host.UpdateReferences();
        new SceneObject("MainView").AddComponent<MainView>();
        Game.Frame();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    public DuellController Level => Host.game!.GetComponent<DuellController>() ?? throw new InvalidOperationException("no match is on");

    public ItemsController Items => Level._itemsController!;

    public SceneObject? Item => Items._currentItem;

    public bool FruitOut => Item && Item!.GetComponent<FruitController>() is not null;

    /// <summary>The level records sent so far, each as its action, in order.</summary>
    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("duell/"));

    /// <summary>Loads the game and plays its countdown to the first item.</summary>
    public DuellController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = DuellGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 30);
        Game.Frame();
        var level = Level;
        Game.RunUntil(() => level.inizializzato, maxFrames: 600);
        return level;
    }

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Press(params Player[] seats)
    {
        foreach (var seat in seats) Game.Input.Touch(Finger(seat), Button(seat).RettangoloSchermo().center);
        Game.Frame();
        foreach (var seat in seats) Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    public Bottone Button(Player seat) => Host.game!.GetComponentsInChildren<GameButtonView>(true)
        .Single(view => view.player == seat).GetComponent<Bottone>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>Runs frames until the next item is on the table (another object than now).</summary>
    public void UntilNextItem(int maxFrames = 600)
    {
        var now = Item;
        Game.RunUntil(() => Item && Item != now, maxFrames);
    }

    /// <summary>Replaces the items until one of the wanted kind lies on the table.</summary>
    public void UntilItem(bool fruit, int maxItems = 50)
    {
        for (int i = 0; i < maxItems && FruitOut != fruit; i++) UntilNextItem();
        Assert.Equal(fruit, FruitOut);
    }

    /// <summary>From the next item on, only the named templates come.</summary>
    public void OnlyItems(params string[] names)
    {
        Items._itemsList = Items._itemsList.Where(template => names.Contains(template.Name)).ToList();
        Items._itemsListIndexes = Enumerable.Range(0, Items._itemsList.Count).ToList();
        Items._lastIndexSorted = -1;
    }

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds * 60f));

    static int Finger(Player seat) => 20 + (int)seat;

    public void Dispose() => Services.Dispose();
}
