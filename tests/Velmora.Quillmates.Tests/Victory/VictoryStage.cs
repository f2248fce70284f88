using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Victory;

/// <summary>A match host whose hand-over to the end routine and to the win bar is recorded instead of run.</summary>
public sealed class RecordingGameView : GameView
{
    public readonly List<(float At, bool RateAllowed)> endRoutines = [];
    public readonly List<List<Player>> seriesWins = [];

    protected override void BeginEndRoutine(bool triggerRateApp) => endRoutines.Add((Time.GameTime, triggerRateApp));

    protected override void AddSeriesWins(List<Player> winners) => seriesWins.Add(winners);
}

/// <summary>
/// The match screen's six victory views on a full-screen canvas beside a recording match host, run for one
/// frame so the views have registered. Frames are 0.05 s so every authored wait ends on a frame.
/// </summary>
public sealed class VictoryStage : IDisposable
{
    public const float FrameTime = 0.05f;

    public readonly TestGame game = new(frameTime: FrameTime);
    public readonly RecordingGameView host;
    public readonly GameVictoryView[] views;

    public VictoryStage()
    {
        host = game.Create<RecordingGameView>("GameView");
        var canvas = game.Create<Canvas>("Match Screen");
        views = VictoryViewsSetup.Build(canvas.Transform);
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    public GameVictoryView View(Player seat) => views[(int)seat - 1];

    /// <summary>A new match for the count with these scores (team seats fold onto red and blue).</summary>
    public void Match(int playersCount, params (Player Seat, int Score)[] scores)
    {
        host.InitializeGame(new GameInfo { id = "Fixture" }, playersCount);
        foreach (var (seat, score) in scores) host.scores!.Set(seat, score);
    }

    /// <summary>Runs the ranked sequence to 0.6 s past its hand-over, noting when each part first showed.</summary>
    public Timeline RunRanked() => Run(() => host.ShowVictoryScreen(false));

    public Timeline RunSingle(Player player, int position) => Run(() => host.ShowVictoryScreenSinglePlayer(player, position));

    Timeline Run(Action begin)
    {
        var timeline = new Timeline(Time.GameTime);
        begin();
        timeline.Note(this);
        for (int i = 0; i < 400 && !(host.endRoutines.Count > 0 && Time.GameTime > host.endRoutines[^1].At + 0.6f); i++)
        {
            game.Frame();
            timeline.Note(this);
        }
        return timeline;
    }

    public static bool Shown(Component? part) => part && part!.SceneObject.ActiveInHierarchy;

    public static bool Shown(SceneObject? part) => part && part!.ActiveInHierarchy;

    public static bool AnyShown(GameVictoryView view)
        => Shown(view._victoryCorner) || Shown(view._victoryBackground) || Shown(view._victoryMedal) || Shown(view._victoryText)
            || view._victoryParticles.Any(Shown);
}

/// <summary>Game seconds from the sequence's start at which each part of each view first showed.</summary>
public sealed class Timeline(float start)
{
    public readonly Dictionary<(Player Seat, string Part), float> firstShown = [];
    public float? allHiddenAt;

    public float Start => start;

    public float? At(Player seat, string part) => firstShown.TryGetValue((seat, part), out var at) ? at : null;

    internal void Note(VictoryStage stage)
    {
        float now = Time.GameTime - start;
        foreach (var view in stage.views)
        {
            Mark(view.player, "particles", view._victoryParticles.Any(VictoryStage.Shown) && VictoryStage.Shown(view._victoryCorner), now);
            Mark(view.player, "panel", VictoryStage.Shown(view._victoryBackground), now);
            Mark(view.player, "medal", VictoryStage.Shown(view._victoryMedal), now);
            Mark(view.player, "text", VictoryStage.Shown(view._victoryText), now);
        }
        if (allHiddenAt is null && stage.host.endRoutines.Count > 0 && !stage.views.Any(VictoryStage.AnyShown))
            allHiddenAt = now;
    }

    void Mark(Player seat, string part, bool shown, float now)
    {
        if (shown) firstShown.TryAdd((seat, part), now);
    }
}
