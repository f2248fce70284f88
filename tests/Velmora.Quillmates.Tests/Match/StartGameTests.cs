/*
 * Checks what starting a match does to the host, the level and the reported metrics, up to the end
 * of the countdown. Most tests call StartMatch on the shared screen, which hands back the level
 * after its start step, and then read the level's or the host's fields. The state right after
 * StartMatch is the one before play: tapping is off and the close button disabled until
 * EndCountdown is called. The missing-template test runs StartGameCo on the host itself, and the
 * last test builds a second host by hand to check how it finds its references.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;

namespace Velmora.Quillmates.Tests.Match;

public sealed class StartGameTests : IDisposable
{
    readonly MatchScreen screen = new();

    public void Dispose() => screen.Dispose();

    GameView Host => screen.Host;

    [Theory]
    [InlineData(1, Difficulty.Hard, "Hard")]
    [InlineData(1, Difficulty.Easy, "Easy")]
    [InlineData(2, Difficulty.Hard, "")]
    [InlineData(22, Difficulty.Medium, "")]
    public void A_match_makes_its_tree_shows_the_container_and_reports_its_begin(int playersCount, Difficulty difficulty, string difficultyText)
    {
        // Session time gathered before the start tells a properly recorded gameStartedAt from one
        // left at its default of 0.
        screen.Game.RunFor(3);
        double activeBefore = SessionTrackingNow();

        screen.StartMatch(playersCount, difficulty);

        Assert.NotNull(Host.game);
        Assert.Equal(playersCount, Host.playersCount);
        Assert.Equal(FixtureGame.Id, Host.gameInfo!.id);
        Assert.True(Host.container!.ActiveSelf);
        Assert.InRange(Host.gameStartedAt, activeBefore, activeBefore + 1.0);
        // The whole text is compared, so the order of the keys counts, and Single also fails if
        // the begin is reported twice. The difficulty is filled in for a one-person match alone:
        // Hard with 2 players is sent as an empty text.
        Assert.Equal(
            "{\"action\":\"level_begin\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":" + playersCount + ",\"difficulty\":\"" + difficultyText + "\"}",
            Assert.Single(screen.Metrics.SentJson, json => json.Contains("level_begin")));
        Assert.Empty(screen.Game.Problems);
    }

    static double SessionTrackingNow() => Shared.SessionTracking.instance!.activeSecondsSinceStartup;

    [Fact]
    public void The_new_tree_keeps_no_audio_listener_of_its_own_not_even_a_switched_off_one()
    {
        screen.StartMatch(2);

        Assert.Empty(Host.game!.GetComponentsInChildren<AudioListener>(includeInactive: true));
    }

    [Fact]
    public void A_missing_template_is_logged_and_leaves_the_last_match_as_it_was_with_no_begin_reported()
    {
        screen.StartMatch(3);
        var scores = Host.scores;
        var tree = Host.game;
        scores!.Set(Player.GREEN, 4);

        // The routine runs on the host while the first match is still up, so the checks below can
        // see whether a failed load touched its count, tree or score table. The template must be
        // looked up before any of these are replaced.
        var start = Host.StartRoutine(Host.StartGameCo(FixtureGame.Info("Games/Nowhere"), 2));
        screen.Game.RunUntil(() => !start.IsRunning, maxFrames: 10);

        Assert.Contains("Game cannot be loaded: Games/Nowhere", screen.Lines(LogSeverity.Error));
        Assert.Same(scores, Host.scores);
        Assert.Equal(3, Host.playersCount);
        Assert.Same(tree, Host.game);
        // The one entry is the begin of the first match.
        Assert.Equal(["level_begin"], screen.LevelActions);
    }

    [Fact]
    public void The_level_start_step_clears_the_finished_flag_and_waits_for_the_countdown()
    {
        // Set beforehand, so that finding it false afterwards proves the start step cleared it.
        Host.finished = true;

        var level = screen.StartMatch(2);

        Assert.False(Host.finished);
        Assert.Same(Controller.Instance, level.controller);
        Assert.False(level.canTap);
        Assert.False(level.inizializzato);
        // Nothing has been counted towards initialisation yet; canTap and inizializzato turn true
        // when the countdown ends.
        Assert.Equal(0, level.inizializzaCount);
    }

    [Theory]
    [InlineData(1, true, false, 90f)]
    [InlineData(2, false, true, 180f)]
    [InlineData(4, false, true, 180f)]
    public void The_start_step_hides_the_computer_seats_controls_and_picks_the_countdown_turn(int playersCount, bool cpu, bool controlsShown, float rotation)
    {
        var level = screen.StartMatch(playersCount);

        // A count of 1 is the one case here with a computer opponent: its controls are hidden and
        // the turn is 90 degrees, while 2 and 4 players keep the controls and get 180.
        Assert.Equal(cpu, level.CPU);
        Assert.Equal(controlsShown, level.controlliGiocatoreCPU!.ActiveSelf);
        Assert.Equal(rotation, level.gameRotation);
    }

    [Theory]
    [InlineData(Difficulty.Easy, 0.25f)]
    [InlineData(Difficulty.Medium, 0.625f)]
    [InlineData(Difficulty.Hard, 0.875f)]
    public void The_start_step_copies_the_difficulty_and_starts_at_the_middle_of_its_interval(Difficulty difficulty, float middle)
    {
        var level = screen.StartMatch(1, difficulty);

        // The two enums are matched by number, not by name, so reordering the members of either
        // one would give the level a wrong difficulty.
        Assert.Equal((Difficolta)(int)difficulty, level.impostazioneDifficolta);
        Assert.Equal(middle, level.difficoltaCalcolata, 5);
        // The inverse is the rest up to 1: Medium has 0.625 and so 0.375.
        Assert.Equal(1f - middle, level.difficoltaCalcolataInversa, 5);
    }

    [Fact]
    public void The_end_of_the_countdown_starts_play_and_enables_the_close_button_that_the_start_disabled()
    {
        var level = screen.StartMatch(2);
        // Checked before the countdown ends, since otherwise the enabled button below would not
        // prove that anything switched it on.
        Assert.False(screen.Button.IsAttivo());

        screen.EndCountdown();

        Assert.True(level.canTap);
        Assert.True(level.inizializzato);
        Assert.True(screen.Button.IsAttivo());
    }

    [Fact]
    public void A_level_without_a_controller_fails_its_start_step_with_an_error()
    {
        EngineObject.Destroy(Controller.Instance);
        // One frame lets the destruction take effect before the level looks for its controller.
        screen.Game.Frame();

        screen.StartMatch(2);

        Assert.Contains(screen.Game.Problems, line => line.Text.Contains("Controller"));
        // A start step that fails must leave the level closed to taps.
        Assert.False(screen.RequireLevel.canTap);
    }

    [Fact]
    public void The_host_finds_its_container_and_its_countdown_and_draw_even_switched_off()
    {
        var hostObject = new SceneObject("Other host");
        var other = hostObject.AddComponent<GameView>();
        var container = new SceneObject("Container");
        container.Transform.SetParent(hostObject.Transform, false);
        var overlay = new SceneObject("Overlay");
        overlay.Transform.SetParent(container.Transform, false);
        var countdown = overlay.AddComponent<Countdown>();
        var draw = overlay.AddComponent<PlayerStartSelection>();
        // Switched off after both components are added, so a search that skips inactive objects
        // would miss them. They also sit two levels below the host, inside the container.
        overlay.SetActive(false);

        // Called by hand now that the children exist; when the host component was added above, its
        // object had none.
        other.UpdateReferences();

        Assert.Same(container, other.container);
        Assert.Same(countdown, other.countdown);
        Assert.Same(draw, other.playerStartSelection);
    }
}
