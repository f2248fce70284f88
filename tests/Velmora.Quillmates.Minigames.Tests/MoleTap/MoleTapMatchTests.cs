/*
 * Plays one whole two-seat match, from countdown to the host clearing its game, and checks score,
 * winner, level events and logged problems. The touches are made inside the RunUntil condition:
 * each check looks at the board, makes at most one tap and reports whether the match is won.
 */
using System.Numerics;
using Velmora.Quillmates.MoleTap;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

public sealed class MoleTapMatchTests : IDisposable
{
    readonly MoleTapStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_two_seat_match_runs_from_the_countdown_to_the_victory_on_scripted_touches()
    {
        var level = stage.StartMatch(2, Difficulty.Medium);
        Assert.False(level.canTap);
        stage.Game.RunUntil(() => level.canTap, maxFrames: 1000);

        // Red's player taps every red mole; blue's taps only the first blue mole, and once taps a hole with no mole.
        bool blueTapped = false, missed = false;
        int misses = 0;
        // Each Tap in this condition runs two frames itself, so pits found before it are stale
        // afterwards; every tapping branch ends the check and the next one searches again.
        stage.Game.RunUntil(() =>
        {
            var red = level.pits.FirstOrDefault(p => p.IsOut() && p.moleColor == Giocatore.ROSSO);
            if (red) { stage.Tap(red!.Transform.Position, fingerId: 1); return level.vinto; }
            var blue = level.pits.FirstOrDefault(p => p.IsOut() && p.moleColor == Giocatore.BLU);
            // Tapped once only, which fixes blue's final score at exactly 1.
            if (blue && !blueTapped) { stage.Tap(blue!.Transform.Position, fingerId: 2); blueTapped = true; return level.vinto; }
            var empty = level.pits.FirstOrDefault(p => p.IsHidden());
            if (blueTapped && !missed && empty)
            {
                int before = stage.Game.Sounds.Played.Count;
                stage.Tap(empty!.Transform.Position, fingerId: 2);
                // Counted by prefix, not with Single, because spawning goes on and pop sounds may
                // fall in the same two frames.
                misses = stage.Game.Sounds.Played.Skip(before).Count(s => s.Clip.Name.StartsWith("moletap/miss-"));
                missed = true;
            }
            return level.vinto;
        }, maxFrames: 20_000);

        Assert.Equal((MoleTapTemplate.PointsToWin, 1), (stage.Score(Player.RED), stage.Score(Player.BLUE)));
        Assert.Equal(1, misses);
        Assert.False(level.canTap);
        // Read before the host's game becomes null below, while the finished match is still there.
        var winner = stage.Host.victoryViewsByPlayer[Player.RED];
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 2000);

        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        Assert.Contains(stage.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"level_name\":\"Games/MoleTap\"") && json.Contains("\"players_count\":2"));
        Assert.NotNull(winner);
        Assert.Empty(stage.Game.Problems);
    }
}
