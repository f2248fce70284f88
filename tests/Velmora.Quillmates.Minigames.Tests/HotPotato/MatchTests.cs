/*
 * Plays one whole three-seat match, from the countdown to the reported finish. The condition given
 * to RunUntil also acts as the players: each check finds the current holder, counts a fresh catch
 * and may press that seat's button, until level.vinto ends the run. Green loses each round, so the
 * winning score, the rounds played and the fall sounds must all come to the same number.
 */
using Velmora.Engine;
using Velmora.Quillmates.HotPotato;

namespace Velmora.Quillmates.Minigames.Tests.HotPotato;

public sealed class MatchTests : IDisposable
{
    readonly PotatoLawn lawn = new(seed: 23);

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Three people: red and blue press as soon as they face the next figure; green only starts rounds and
    /// otherwise lets the turn run out, so every round is lost by green and red and blue score together.
    /// </summary>
    [Fact]
    public void Three_people_play_from_the_countdown_to_a_shared_victory_and_the_level_is_reported_begun_and_finished()
    {
        var level = lawn.StartMatch(3);
        Assert.False(level.canTap);
        lawn.RunUntil(() => level.inizializzato, maxFrames: 1000);
        int catches = 0;
        bool wasHeld = false;

        lawn.RunUntil(() =>
        {
            if (level.vinto) return true;
            var holder = level.characters.FirstOrDefault(c => c.hasBall);
            // Counts only the step from no holder to a holder, so keeping the potato for many
            // frames adds one. Holders with isFirst set are left out.
            if (holder is not null && !wasHeld && !holder.isFirst) catches++;
            wasHeld = holder is not null;
            if (holder is null || !level.canTap) return false;
            // A first holder presses whatever its aim, which lets green start a round; after that
            // only red and blue press, within 8 degrees.
            bool presses = holder.isFirst || (holder.color != Giocatore.GREEN && lawn.AimError(holder) < 8f);
            if (presses) lawn.Press(holder);
            return false;
        }, maxFrames: 20000);

        Assert.Equal(level.punteggioPerVincere, lawn.Score(Player.RED));
        Assert.Equal(level.punteggioPerVincere, lawn.Score(Player.BLUE));
        Assert.Equal(0, lawn.Score(Player.GREEN));
        Assert.True(catches >= level.punteggioPerVincere, "every round has passes before green's loss");
        Assert.Equal(level.punteggioPerVincere, lawn.SoundsPlayed.Count(name => name == "hotpotato/fall"));

        lawn.RunUntil(() => !lawn.Host.game, maxFrames: 2000);
        Assert.False(level.SceneObject);
        Assert.Equal(["level_begin", "level_finished"], lawn.LevelActions);
        Assert.Contains(lawn.Services.Fakes.Metrics.SentJson,
            json => json.StartsWith("{\"action\":\"level_begin\"") && json.Contains("\"level_name\":\"Games/HotPotato\",\"players_count\":3"));
        Assert.Empty(lawn.Game.Problems);
    }
}
