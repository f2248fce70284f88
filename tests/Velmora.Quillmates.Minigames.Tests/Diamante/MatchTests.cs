/*
 * Plays whole Diamante matches through DiamanteTable, from start to the host closing the game. The
 * two-seat test drives both hands with the Grab helper, which paces each press by the controller's
 * and the hand's own state; the solo test presses nothing and lets the computer win. Both end by
 * checking the reported level actions and that the run logged no problems.
 */
using Velmora.Engine;
using Velmora.Quillmates.Diamante;

namespace Velmora.Quillmates.Minigames.Tests.Diamante;

public sealed class MatchTests : IDisposable
{
    readonly DiamanteTable table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void Two_people_play_from_the_countdown_to_the_victory_and_the_level_is_reported_begun_and_finished()
    {
        var level = table.StartMatch(2);
        Assert.False(level.canTap);
        table.SecondsUntil(() => level.inizializzato);

        // The four grabs go red, blue, red, red, so the score moves 1-0, 1-1, 2-1, 3-1 and the
        // third red point ends the match. No frames run between the last grab and the check on
        // vinto, so the win has to be set together with that point.
        Grab(level, Giocatore.ROSSO);
        Grab(level, Giocatore.BLU);
        // Blue knocks on the glass before the next lift.
        table.SecondsUntil(() => !level.diamantePreso && level.canTap);
        table.Press(Giocatore.BLU);
        Grab(level, Giocatore.ROSSO);
        Assert.Single(table.SoundsPlayed, name => name.StartsWith("diamante/knock-"));
        Assert.False(level.vinto);
        Grab(level, Giocatore.ROSSO);

        Assert.True(level.vinto);
        Assert.False(level.canTap);
        Assert.Equal(3, table.Score(Player.RED));
        Assert.Equal(1, table.Score(Player.BLUE));
        // The winning grab sets up no next round.
        table.Run(4f);
        Assert.True(level.isTecaAlzata);
        Assert.False(level.isMettendoTeca);

        table.Game.RunUntil(() => !table.Host.game, maxFrames: 400);
        Assert.False(level.SceneObject);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
        Assert.Contains(table.Services.Fakes.Metrics.SentJson,
            json => json.StartsWith("{\"action\":\"level_begin\"") && json.Contains("\"level_name\":\"Games/Diamante\",\"players_count\":2,\"difficulty\":\"\""));
        Assert.Empty(table.Game.Problems);
    }

    [Fact]
    public void One_person_who_never_presses_loses_three_nil_to_the_computer()
    {
        var level = table.StartPlaying(1, Difficulty.Hard);

        table.Game.RunUntil(() => level.vinto, maxFrames: 1000);

        Assert.Equal(3, table.Score(Player.BLUE));
        Assert.Equal(0, table.Score(Player.RED));
        table.Game.RunUntil(() => !table.Host.game, maxFrames: 400);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
        Assert.Contains(table.Services.Fakes.Metrics.SentJson,
            json => json.StartsWith("{\"action\":\"level_finished\"") && json.Contains("\"players_count\":1,\"difficulty\":\"Hard\""));
        Assert.Empty(table.Game.Problems);
    }

    /// <summary>Waits for input to be open and the case to lift, then the seat grabs and scores.</summary>
    void Grab(ControllerDiamante level, Giocatore seat)
    {
        // The score is read before the press, so the wait at the end accepts exactly one more
        // point for this seat.
        int before = table.Score(seat.ToPlayer());
        table.SecondsUntil(() => !level.diamantePreso && level.canTap);
        table.WaitForLift();
        // The hand may still be on its way back from an earlier press, and a press on an inactive
        // button would start no reach.
        table.SecondsUntil(() => !table.Hand(seat).isRitornando && table.Hand(seat).bottone!.IsAttivo());
        table.Press(seat);
        table.SecondsUntil(() => table.Score(seat.ToPlayer()) == before + 1);
    }
}
