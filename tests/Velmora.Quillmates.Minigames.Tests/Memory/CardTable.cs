using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Memory;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Memory;

/// <summary>
/// Card pairs on the match screen, headless: the match host with its countdown, draw and victory views,
/// an event system for presses, the sound service, level tracking to a fake metrics transport and the
/// game's template. A press is a finger put down on a card's screen point and lifted a frame later, as
/// the mouse and the desktop's seat fingers do. Frames are 0.05 s of game and real time.
/// </summary>
internal sealed class CardTable : IDisposable
{
    public const float FrameTime = 0.05f;
    const int Finger = 7;

    public CardTable(int seed = 5)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new MemoryGame().RegisterTemplate();

        new SceneObject("Sounds").AddComponent<AudioManager>();
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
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

    public MemoryController Level => Host.game ? Host.game!.GetComponent<MemoryController>()! : throw new InvalidOperationException("no match is on");

    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    /// <summary>Loads the game and runs frames until its start step has opened the draw.</summary>
    public MemoryController StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = MemoryGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match, lets the deal end, and in place of the draw starts play with <paramref name="seat"/>.</summary>
    public MemoryController StartWith(int playersCount, Player seat, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Host.playerStartSelection!.Stop();
        Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        level.StartGame(seat);
        return level;
    }

    /// <summary>Runs until a person may press (at most a few seconds).</summary>
    public void WaitForTaps() => Game.RunUntil(() => Level.canTap || Level.vinto, maxFrames: 400);

    /// <summary>A finger goes down on the card and lifts in the next frame.</summary>
    public void Press(MemoryCard card)
    {
        Game.Input.Touch(Finger, OnScreen(card));
        Game.Frame();
        Game.Input.Lift(Finger);
        Game.Frame();
    }

    /// <summary>Fingers go down on every card in the same frame and lift together in the next.</summary>
    public void PressAtOnce(params MemoryCard[] cards)
    {
        for (int i = 0; i < cards.Length; i++) Game.Input.Touch(Finger + 1 + i, OnScreen(cards[i]));
        Game.Frame();
        for (int i = 0; i < cards.Length; i++) Game.Input.Lift(Finger + 1 + i);
        Game.Frame();
    }

    public Vector2 OnScreen(MemoryCard card)
    {
        var p = Level.cam!.WorldToScreenPoint(card.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The other card on the table with the same picture.</summary>
    public MemoryCard PartnerOf(MemoryCard card) => Level.cards.First(c => c != card && c.GetIconName() == card.GetIconName());

    /// <summary>Two cards on the table with different pictures.</summary>
    public (MemoryCard, MemoryCard) Miss()
    {
        var first = Level.cards[0];
        return (first, Level.cards.First(c => c.GetIconName() != first.GetIconName()));
    }

    /// <summary>Waits for the turn, then presses a pair.</summary>
    public void PlayPair()
    {
        WaitForTaps();
        var first = Level.cards[0];
        var second = PartnerOf(first);
        Press(first);
        Press(second);
    }

    /// <summary>Waits for the turn, then presses two different pictures.</summary>
    public void PlayMiss()
    {
        WaitForTaps();
        var (first, second) = Miss();
        Press(first);
        Press(second);
    }

    public int Score(Player seat) => Host.scores!.Get(seat);

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Services.Dispose();
}
