/*
 * Checks the ways a match can be left or ended: holding the close button, Exit, EndGame and a
 * decided result, with the level records each one sends. Play brings a match past its countdown;
 * HoldFor and ReleaseFor then drive the button frame by frame and return the ring's fill after
 * each frame. One frame is 0.1 s, and a full hold takes one second, so the fill moves by 0.1 per
 * frame. Screen, host and button are shared within a test and made anew for the next.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;

namespace Velmora.Quillmates.Tests.Match;

public sealed class EndOfMatchTests : IDisposable
{
    readonly MatchScreen screen = new();

    public void Dispose() => screen.Dispose();

    GameView Host => screen.Host;

    FixtureLevel Play(int playersCount = 2)
    {
        var level = screen.StartMatch(playersCount);
        screen.EndCountdown();
        return level;
    }

    /// <summary>
    /// Presses once and does not let go, so the button stays held after the last frame until
    /// ReleaseFor is called.
    /// </summary>
    List<float> HoldFor(int frames)
    {
        var fills = new List<float>();
        screen.Button.OnPointerDown();
        for (int i = 0; i < frames; i++)
        {
            screen.Game.Frame();
            fills.Add(screen.Fill.FillAmount);
        }
        return fills;
    }

    List<float> ReleaseFor(int frames)
    {
        var fills = new List<float>();
        screen.Button.OnPointerUp();
        for (int i = 0; i < frames; i++)
        {
            screen.Game.Frame();
            fills.Add(screen.Fill.FillAmount);
        }
        return fills;
    }

    /// <summary>
    /// Fills build up from single-precision steps, so they are compared to four decimals.
    /// </summary>
    static void Near(float[] expected, List<float> actual)
    {
        Assert.Equal(expected.Length, actual.Count);
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], actual[i], 4);
    }

    [Fact]
    public void Letting_go_of_the_close_button_after_0_6_s_runs_the_fill_back_down_over_0_6_s_without_leaving()
    {
        var level = Play();

        Near([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f], HoldFor(6));
        // The seventh frame shows that the fill stops at 0 and does not go below it.
        Near([0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0f, 0f], ReleaseFor(7));

        Assert.False(Host.finished);
        Assert.True(level.canTap);
        Assert.Equal(["level_begin"], screen.LevelActions);
    }

    /// <summary>
    /// Five frames of holding give 0.5 and two of release bring it down to 0.3, so the next held
    /// frame shows 0.4 and not 0.1.
    /// </summary>
    [Fact]
    public void A_new_press_before_the_fill_is_back_goes_on_from_where_it_stands()
    {
        Play();
        HoldFor(5);
        ReleaseFor(2);

        Near([0.4f, 0.5f, 0.6f], HoldFor(3));
    }

    [Fact]
    public void Holding_the_close_button_a_full_second_quits_the_match_and_its_tree_is_gone_a_second_later()
    {
        var level = Play();
        screen.Game.RunFor(2);

        // The tenth frame completes the second, which fires the quit, disables the button and
        // empties the ring within the same frame.
        HoldFor(10);

        Assert.True(Host.finished);
        Assert.False(screen.Button.IsAttivo());
        Assert.Equal(0f, screen.Fill.FillAmount);
        Assert.Equal(["level_begin", "level_quit"], screen.LevelActions);
        // From the frame the tree was made: one frame of start, the 2.8 s countdown, two seconds of play and the one-second hold.
        Assert.Equal(
            "{\"action\":\"level_quit\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":2,\"difficulty\":\"\",\"play_time\":5.9}",
            screen.Metrics.SentJson.Last(json => json.Contains("level_quit")));
        // The cover is about nine tenths faded in and the tree still stands behind it; it goes
        // only once the cover is full.
        screen.Game.RunFor(0.9);
        Assert.InRange(screen.Loader.CoverAlpha, 0.85f, 0.95f);
        Assert.True(level.SceneObject);
        screen.Game.RunFor(0.3);
        Assert.False(level.SceneObject);
        Assert.Null(Host.game);
        Assert.False(Host.container!.ActiveSelf);
    }

    [Fact]
    public void The_end_of_a_match_during_a_hold_cancels_the_hold_and_a_later_release_changes_nothing()
    {
        var level = Play();
        HoldFor(4);

        // The 3 s delay outlasts the 15 frames that follow, so the victory sequence does not
        // interfere with the fills.
        level.GameFinished(3f, false);
        Assert.Equal(0f, screen.Fill.FillAmount);
        Assert.False(screen.Button.IsAttivo());
        var fills = ReleaseFor(3);
        // Twelve frames are longer than a full hold, so a button that still reacted would fill the
        // ring and quit.
        fills.AddRange(HoldFor(12));

        Assert.All(fills, fill => Assert.Equal(0f, fill));
        Assert.Equal(["level_begin"], screen.LevelActions);
    }

    [Fact]
    public void A_second_exit_only_logs_and_the_quit_is_reported_once()
    {
        Play();

        Host.Exit();
        Host.Exit();
        screen.Game.RunFor(2);

        Assert.Single(screen.Lines(LogSeverity.Log), line => line == "Game already finished");
        Assert.Equal(["level_begin", "level_quit"], screen.LevelActions);
    }

    [Fact]
    public void An_exit_after_the_match_was_decided_only_logs()
    {
        var level = Play();
        level.GameFinished(1f, false);

        Host.Exit();
        // Two seconds run past the 1 s delay, and the tree is still there: the refused exit did
        // not start the end routine beside the victory.
        screen.Game.RunFor(2);

        Assert.Contains("Game already finished", screen.Lines(LogSeverity.Log));
        Assert.Equal(["level_begin"], screen.LevelActions);
        Assert.True(level.SceneObject);
    }

    [Fact]
    public void After_an_exit_the_next_match_cannot_be_left_during_its_countdown()
    {
        Play();
        Host.Exit();
        screen.RunUntilBackAtTheList();
        // The home screen shows its list again; the close button is back where the last match left it.
        var level = screen.StartMatch(2);

        Assert.False(screen.Button.IsAttivo());
        screen.Button.OnPointerDown();
        // Long enough for a full hold but shorter than the 2.8 s countdown, so only the disabled
        // button keeps the match from quitting.
        screen.Game.RunFor(1.5);
        screen.Button.OnPointerUp();

        Assert.False(Host.finished);
        Assert.True(level.SceneObject);
        Assert.Equal(["level_begin", "level_quit", "level_begin"], screen.LevelActions);
        screen.EndCountdown();
        Assert.True(screen.Button.IsAttivo());
        // The earlier match's exit must not carry over: the new level is started exactly once,
        // after its own countdown.
        Assert.Equal(1, level.inizializzaCount);
    }

    [Fact]
    public void An_exit_during_the_countdown_disables_the_close_button_and_ends_the_match_as_a_quit()
    {
        var level = screen.StartMatch(3);
        // The button is inactive during a countdown, so it is switched on by hand to give Exit
        // something to switch off.
        screen.Button.Attiva();

        Host.Exit();
        screen.Game.RunUntil(() => !Host.game, maxFrames: 40);

        Assert.False(screen.Button.IsAttivo());
        Assert.False(level.SceneObject);
        // The tree went away before the countdown could start play, so the level's start step
        // never ran.
        Assert.Equal(0, level.inizializzaCount);
        Assert.Equal(["level_begin", "level_quit"], screen.LevelActions);
        Assert.Empty(screen.Game.Problems);
    }

    /// <summary>
    /// The two endings differ both in the argument and in whether GameFinished came first. Waiting
    /// for the tree to go after the first one lets the second match start on a host that holds no
    /// game.
    /// </summary>
    [Fact]
    public void Ending_an_undecided_match_directly_counts_as_a_quit_and_a_decided_one_as_finished()
    {
        Play();
        Host.EndGame(false);
        screen.Game.RunUntil(() => !Host.game, maxFrames: 40);
        var level = Play();
        level.GameFinished(0f, false);
        Host.EndGame(true);
        screen.Game.RunUntil(() => !Host.game, maxFrames: 40);

        Assert.Equal(["level_begin", "level_quit", "level_begin", "level_finished"], screen.LevelActions);
    }

    [Fact]
    public void The_close_button_shows_only_while_a_match_is_on_and_starts_with_an_empty_fill()
    {
        // The view exists from the start but is inactive along with its container, which is why
        // MatchScreen looks it up with inactive objects included.
        Assert.False(screen.CloseButton.SceneObject.ActiveInHierarchy);

        Play();
        Assert.True(screen.CloseButton.SceneObject.ActiveInHierarchy);
        Assert.Same(screen.CloseButton, GameCloseButtonView.Instance);
        Assert.Equal(0f, screen.Fill.FillAmount);

        Host.Exit();
        screen.Game.RunUntil(() => !Host.game, maxFrames: 40);
        Assert.False(screen.CloseButton.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_hold_ring_covers_the_close_button_exactly()
    {
        Play();

        var button = screen.CloseButton.SceneObject.GetComponent<RectTransform>()!.GetWorldCorners();
        var ring = screen.Fill.SceneObject.GetComponent<RectTransform>()!.GetWorldCorners();
        // Comparing all four corners catches a difference in size or rotation as well as in
        // position.
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(button[i].X, ring[i].X, 3);
            Assert.Equal(button[i].Y, ring[i].Y, 3);
        }
    }
}
