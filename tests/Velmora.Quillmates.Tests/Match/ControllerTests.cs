/*
 * Checks that the controller agrees with the match host and the level: it reads the difficulty and
 * the seats, shares the finished flag, sets scores and reacts to a victory. Each test gets its own
 * MatchScreen and reaches the controller through its static Instance.
 */
using Velmora.Quillmates.Tests.Match.Fixture;

namespace Velmora.Quillmates.Tests.Match;

public sealed class ControllerTests : IDisposable
{
    readonly MatchScreen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The property has the name of its type; in its body, Controller.Instance still resolves to
    /// the type's static member.
    /// </summary>
    static Controller Controller => Controller.Instance!;

    GameView Host => screen.Host;

    /// <summary>
    /// Only the one-seat match has a CPU. The two difficulty enums are matched by number, so their
    /// values must stay in step.
    /// </summary>
    [Theory]
    [InlineData(1, Difficulty.Hard, true)]
    [InlineData(3, Difficulty.Medium, false)]
    public void The_controller_reads_the_hosts_difficulty_and_seats(int playersCount, Difficulty difficulty, bool cpu)
    {
        screen.StartMatch(playersCount, difficulty);

        Assert.Equal((Difficolta)(int)difficulty, Controller.impostazioneDifficolta);
        Assert.Equal(cpu, Controller.CPU);
    }

    [Fact]
    public void The_finished_flag_is_the_hosts()
    {
        screen.StartMatch(2);

        Controller.vinto = true;
        Assert.True(Host.finished);
        Host.finished = false;
        Assert.False(Controller.vinto);
    }

    [Fact]
    public void A_point_set_outright_is_shown_and_neither_ends_the_match_nor_moves_the_strength()
    {
        var level = screen.StartMatch(1);
        screen.EndCountdown();
        float strength = level.difficoltaCalcolata;

        // Nine is well past the winning score of 3, so the match going on shows that no win check
        // runs here.
        Controller.Punto(Giocatore.ROSSO, 9);

        Assert.Equal(9, Controller.GetPlayerScore(Giocatore.ROSSO));
        Assert.Equal("9", Host.scoreViewsByPlayer[Player.RED].valueText!.Content);
        Assert.Equal(strength, level.difficoltaCalcolata);
        Assert.False(level.vinto);
        Assert.True(level.canTap);
    }

    [Fact]
    public void A_seat_converts_to_its_number_and_an_empty_one_is_an_error()
    {
        Assert.Equal(Player.BLUE2, Controller.GetPlayer(Giocatore.BLUE2));
        Assert.Equal(Player.RED, Controller.GetPlayer(Giocatore.ROSSO));
        Assert.Throws<ArgumentNullException>(() => Controller.GetPlayer(null));
    }

    [Fact]
    public void The_controllers_victory_disables_the_close_button()
    {
        screen.StartMatch(2);
        screen.EndCountdown();

        // The button is active once the countdown has ended, so it is this call that switches it
        // off.
        Controller.Vittoria(Giocatore.BLU);

        Assert.False(screen.Button.IsAttivo());
    }
}
