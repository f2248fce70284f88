using System.Collections;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// The victory sequence: winner particles, the ranked seats' panels, medals from first place down, the
/// winners' text, then the end routine; the series wins go to the home screen's win bar.
/// </summary>
public partial class GameView
{
    /// <summary>Game seconds from the winner particles to the panels.</summary>
    public float delayToShowVictoryScreen = 2f;
    /// <summary>Game seconds before each medal.</summary>
    public float delayToShowNextMedal = 0.25f;
    /// <summary>Game seconds from the last medal to the end routine.</summary>
    public float durationVictoryScreenCompleted = 3f;

    /// <summary>Game seconds from the start of the end routine until every victory panel hides.</summary>
    const float HideVictoryViewsAfter = 0.5f;

    /// <summary>Registered once per seat by the match screen's views; they outlive matches.</summary>
    public readonly Dictionary<Player, GameVictoryView> victoryViewsByPlayer = new();

    /// <param name="showSinglePlayer">Ignored: the one-seat screen has its own entry.</param>
    public void ShowVictoryScreen(bool showSinglePlayer) => VictoryScreen(scores!.GetPlayersWithPosition(GetPlayersPlaying(), true));

    public void ShowVictoryScreenSinglePlayer(Player player, int position) => VictoryScreenSinglePlayer(player, position);

    /// <param name="playersWithPosition">The ranked seats, best first; the sequence keeps its own copy.</param>
    public void VictoryScreen(OrderedDictionary<Player, int> playersWithPosition)
    {
        var winners = Winners(playersWithPosition);
        var shown = new OrderedDictionary<Player, int>(playersWithPosition);
        if (playingTeamMatch)
        {
            // The second seats stand for their teams on screen.
            shown.Remove(Player.RED);
            shown.Remove(Player.BLUE);
        }
        else
        {
            foreach (var seat in (Player[])[Player.RED, Player.BLUE])
                if (View(seat) is { } view)
                {
                    if (playersCount <= 2) view.SetScreenHalfLayout();
                    else view.SetScreenCornerLayout();
                }
        }
        StartRoutine(VictoryScreenRoutine(shown));
        AddSeriesWins(winners);
    }

    public void VictoryScreenSinglePlayer(Player player, int position)
    {
        View(player)?.SetScreenFullLayout();
        StartRoutine(VictoryScreenRoutine(new OrderedDictionary<Player, int> { [player] = position }));
        AddSeriesWins([player]);
    }

    public IEnumerator VictoryScreenRoutine(OrderedDictionary<Player, int> playersWithPosition)
    {
        var winners = Winners(playersWithPosition);
        foreach (var winner in winners) View(winner)?.ShowVictoryParticles();

        yield return Wait.Seconds(delayToShowVictoryScreen);
        foreach (var seat in playersWithPosition.Keys) View(seat)?.ShowVictoryScreen();
        if (playersCount == 3) View(Player.YELLOW)?.ShowNotPlaying();

        foreach (var (seat, position) in playersWithPosition)
        {
            yield return Wait.Seconds(delayToShowNextMedal);
            View(seat)?.ShowVictoryMedal(position);
        }
        foreach (var winner in winners) View(winner)?.ShowVictoryText();

        yield return Wait.Seconds(durationVictoryScreenCompleted);
        // Alone against the computer, only a win earns the rate prompt.
        bool allowRate = playersCount != 1 || (playersWithPosition.TryGetValue(Player.RED, out int red) && red == 1);
        BeginEndRoutine(allowRate);

        yield return Wait.Seconds(HideVictoryViewsAfter);
        foreach (var view in victoryViewsByPlayer.Values)
            if (view) view.Hide();
    }

    /// <summary>The view registers under its seat once; a later view for the same seat is only hidden.</summary>
    public void InitVictoryView(GameVictoryView view)
    {
        victoryViewsByPlayer.TryAdd(view.player, view);
        view.Hide();
    }

    /// <summary>Hands the match to the end routine once its victory screen has been seen.</summary>
    protected virtual void BeginEndRoutine(bool triggerRateApp) => StartRoutine(EndGameRoutine(triggerRateApp));

    /// <summary>One win on the home screen's series bar for each winner.</summary>
    protected virtual void AddSeriesWins(List<Player> winners) => MainView.instance?.UpdatePlayerScore(winners);

    static List<Player> Winners(OrderedDictionary<Player, int> playersWithPosition)
        => [.. playersWithPosition.Where(entry => entry.Value == 1).Select(entry => entry.Key)];

    GameVictoryView? View(Player seat)
    {
        if (victoryViewsByPlayer.TryGetValue(seat, out var view) && view) return view;
        Log.Warning("No victory view for " + seat);
        return null;
    }
}
