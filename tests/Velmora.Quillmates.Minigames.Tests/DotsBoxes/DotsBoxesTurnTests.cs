/*
 * Drives matches with simulated fingers, mouse and virtual pointers and checks who plays next,
 * what is scored and when. Tests start with StartPlaying, after which Play waits for input to open
 * before each line, while Lift acts at once. The starting seat comes from a draw, so tests read
 * the seat from the level or through SeatToPlay and compare others with it. A capture may set off
 * automatic moves, so tests wait for those to end before reading the result.
 */
using Velmora.Engine;
using Velmora.Quillmates.DotsBoxes;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

/// <summary>
/// Turns and captures on the 2 × 2 board. Its lines: row lines R(r, c) on dot rows 0 to 2, column lines
/// C(r, c) on dot columns 0 to 2; box (r, c) has sides R(r, c), R(r + 1, c), C(r, c), C(r, c + 1).
/// </summary>
public sealed class DotsBoxesTurnTests : IDisposable
{
    readonly DotsBoxesStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Serves two-seat matches: any seat other than RED gives RED.
    /// </summary>
    static Player Other(Player seat) => seat == Player.RED ? Player.BLUE : Player.RED;

    [Fact]
    public void A_line_closing_two_boxes_scores_two_and_the_same_seat_plays_again()
    {
        var level = stage.StartPlaying(2);
        // Both top boxes get three sides, each line passing the turn, so the middle column line closes both.
        stage.Play(stage.RowLine(0, 0), stage.RowLine(1, 0), stage.ColumnLine(0, 0), stage.RowLine(0, 1), stage.RowLine(1, 1), stage.ColumnLine(0, 2));
        // The seat has to be read before the closing line is played, since the point of the test
        // is that the turn stays with it.
        var capturer = stage.SeatToPlay();
        stage.Play(stage.ColumnLine(0, 1));
        stage.Game.RunUntil(() => !level._gameAutoplay!._autoplayIsExecuting, maxFrames: 40);
        // Half a second is longer than the turn delay, so a turn passed by mistake would show by
        // now.
        stage.Game.RunFor(0.5);

        Assert.Equal((2, 0), (stage.Score(capturer), stage.Score(Other(capturer))));
        Assert.True(stage.Box(0, 0).IsCompleted && stage.Box(0, 1).IsCompleted);
        Assert.Equal(capturer, level._currentPlayerTurn);
        Assert.True(level._gameInput!._inputIsActive);
        Assert.Contains(stage.Game.Sounds.Played, s => s.Clip.Name == "dotsboxes/box");
    }

    [Fact]
    public void A_line_closing_no_box_passes_the_turn_after_its_delay_and_greys_the_older_lines()
    {
        var level = stage.StartPlaying(2);
        var first = level._currentPlayerTurn;
        stage.Play(stage.RowLine(0, 0));
        var drawer = stage.SeatToPlay();
        var line = stage.RowLine(2, 1);
        // The touch is made by hand because Lift runs one more frame after the finger goes up,
        // which would eat into the delay measured below.
        stage.Game.Input.Touch(1, stage.Pixel(line.Transform.Position));
        stage.Game.Frame();
        stage.Game.Input.Lift(1);
        stage.Game.Frame();

        Assert.True(line.IsCompleted);
        Assert.False(level._gameInput!._inputIsActive);
        // The turn passes 0.15 s after the line: at 0.1 s the drawer still holds it, and at 0.2 s
        // the other seat does.
        stage.Game.RunFor(0.1);
        Assert.Equal(drawer, level._currentPlayerTurn);
        stage.Game.RunFor(0.1);
        Assert.Equal(Other(drawer), level._currentPlayerTurn);
        Assert.Equal(Other(first), drawer);
        level._gameColors!.UpdateColorsForPlayer(drawer.ToGiocatore(), out var drawerLine, out _, out _);
        // The newest line keeps its drawer's colour, while the line from the turn before has gone
        // over to the static one.
        Assert.Equal(drawerLine, line._componentSprite!.Color);
        Assert.Equal(level._gameColors.GetLineStaticColor(), stage.RowLine(0, 0)._componentSprite!.Color);
    }

    [Fact]
    public void A_capture_closes_the_chain_of_three_sided_boxes_on_the_autoplay_steps_for_the_same_seat()
    {
        var level = stage.StartPlaying(2);
        // Top left three-sided; top right two-sided; bottom right two-sided; bottom left untouched.
        stage.Play(stage.RowLine(0, 0), stage.RowLine(1, 0), stage.ColumnLine(0, 0),
            stage.RowLine(0, 1), stage.ColumnLine(0, 2), stage.ColumnLine(1, 2), stage.RowLine(2, 1));
        var capturer = stage.SeatToPlay();
        // Handlers are attached before the capturing line, so the first box's time is recorded too
        // and serves as the zero point.
        var closedAt = new Dictionary<(int, int), float>();
        foreach (var box in level._boxes)
            box.OnBoxCompleted += b => closedAt[(b.RowID, b.ColumnID)] = Time.GameTime;

        // C(0, 1) closes box (0, 0) and is the third side of (0, 1). The game then draws R(1, 1),
        // which closes (0, 1) and is the third side of (1, 1), and C(1, 1), which closes that.
        // Three boxes fall to one touch.
        stage.Play(stage.ColumnLine(0, 1));
        stage.Game.RunUntil(() => !level._gameAutoplay!._autoplayIsExecuting, maxFrames: 60);

        // Each step waits 0.25 s; the step after every automatic line first takes the seat's own line
        // again, so the chain's boxes come two steps apart.
        float start = closedAt[(0, 0)];
        // The tolerance of 0.03 s is smaller than a 0.05 s frame, so a chain that slips by a
        // single frame fails.
        Assert.Equal(0.5f, closedAt[(0, 1)] - start, 0.03f);
        Assert.Equal(1.0f, closedAt[(1, 1)] - start, 0.03f);
        // The chain's last line, C(1, 1), also borders box (1, 0) but does not bring it to three
        // sides, so the chain stops there.
        Assert.False(closedAt.ContainsKey((1, 0)));
        Assert.Equal(3, stage.Score(capturer));
        Assert.Equal(capturer, level._currentPlayerTurn);
        level._gameColors!.UpdateColorsForPlayer(capturer.ToGiocatore(), out var seatLine, out _, out _);
        Assert.Equal(seatLine, stage.ColumnLine(1, 1)._componentSprite!.Color);
    }

    [Fact]
    public void The_last_box_ends_the_match_and_the_victory_follows_one_real_second_later()
    {
        var level = stage.StartPlaying(2);
        // These nine lines close nothing: three boxes end up with three sides and the bottom right
        // one with two, its C(1, 1) and C(1, 2) still open.
        stage.Play(stage.RowLine(0, 0), stage.RowLine(0, 1), stage.RowLine(1, 0), stage.RowLine(1, 1), stage.RowLine(2, 0), stage.RowLine(2, 1),
            stage.ColumnLine(0, 0), stage.ColumnLine(1, 0), stage.ColumnLine(0, 2));
        var winner = stage.SeatToPlay();
        // The bottom middle line closes the bottom left box, the chain the bottom right one; the same seat
        // then closes both top boxes with one line.
        stage.Play(stage.ColumnLine(1, 1));
        // The automatic line has to land first, because the last touch is meant to close both
        // remaining boxes and bring the count to four.
        stage.Game.RunUntil(() => stage.Box(1, 1).IsCompleted, maxFrames: 40);
        stage.Play(stage.ColumnLine(0, 1));
        stage.Game.RunUntil(() => level.vinto, maxFrames: 60);

        Assert.Equal(4, level._numberOfBoxesCompleted);
        // The end of the match shuts input in two ways: the level takes no taps, and no seat's
        // touch area is left on.
        Assert.False(level.canTap);
        Assert.DoesNotContain(level._seatAreas!.areas, a => a.area!.IsActiveAndEnabled);
        // Game time stopped: the victory still comes, after real time.
        Time.TimeScale = 0f;
        var view = stage.Host.victoryViewsByPlayer[winner];
        // The checks at 0.9 s and 1.1 s enclose the one-second wait: the particles must be off at
        // the first and on at the second.
        stage.Game.RunFor(0.9);
        Assert.False(view._victoryParticles[0]!.ActiveSelf);
        stage.Game.RunFor(0.2);
        Assert.True(view._victoryParticles[0]!.ActiveSelf);
        Assert.Equal(4, stage.Score(winner));
    }

    [Fact]
    public void A_finger_put_down_on_one_line_and_lifted_over_another_draws_the_second()
    {
        var level = stage.StartPlaying(2);
        stage.RunUntilInput();
        stage.Lift(over: stage.RowLine(1, 1), downOn: stage.RowLine(0, 0));

        Assert.True(stage.RowLine(1, 1).IsCompleted);
        Assert.False(stage.RowLine(0, 0).IsCompleted);
        // A seat's keys no longer step their finger onto the drawn line.
        Assert.False(stage.RowLine(1, 1)._stepTarget!.Enabled);
        Assert.True(stage.RowLine(0, 0)._stepTarget!.Enabled);
        // A total of one also rules out a line drawn somewhere between the two places.
        Assert.Equal(1, level._lines.Count(l => l.IsCompleted));
    }

    [Fact]
    public void The_mouse_released_over_a_line_draws_it()
    {
        var level = stage.StartPlaying(2);
        stage.RunUntilInput();
        var line = stage.ColumnLine(1, 0);
        stage.Game.Input.PressMouse(stage.Pixel(stage.RowLine(2, 1).Transform.Position));
        stage.Game.Frame();
        // The move and the release fall in the same frame, so the line has to be picked from the
        // pointer's latest place and not from where the button went down.
        stage.Game.Input.MoveMouse(stage.Pixel(line.Transform.Position));
        stage.Game.Input.ReleaseMouse();
        stage.Game.Frame();

        Assert.Equal([line], level._lines.Where(l => l.IsCompleted));
    }

    [Fact]
    public void Of_two_lifts_in_one_frame_only_the_first_draws_its_line()
    {
        var level = stage.StartPlaying(2);
        var first = level._currentPlayerTurn;
        stage.RunUntilInput();
        var touched = stage.RowLine(0, 0);
        var pointed = stage.ColumnLine(1, 2);
        // A device finger and another seat's key-driven finger, both lifted in the same frame.
        stage.Game.Input.Touch(1, stage.Pixel(touched.Transform.Position));
        Input.PressVirtualPointer(-2001, stage.Pixel(pointed.Transform.Position));
        stage.Game.Frame();
        stage.Game.Input.Lift(1);
        Input.ReleaseVirtualPointer(-2001);
        stage.Game.Frame();
        // This outlasts the turn delay. Had both lifts counted, the turn would have passed twice
        // and be back with the first seat.
        stage.Game.RunFor(0.5);

        Assert.True(touched.IsCompleted);
        Assert.False(pointed.IsCompleted);
        // One line sound shows that the second lift was dropped entirely and did not just fail to
        // mark its line.
        Assert.Equal(1, stage.Game.Sounds.Played.Count(s => s.Clip.Name == "dotsboxes/line"));
        Assert.Equal(Other(first), level._currentPlayerTurn);
    }

    [Fact]
    public void Only_the_seat_to_play_has_its_touch_area_over_the_board()
    {
        var level = stage.StartPlaying(2);
        // Three lines cannot close a box, which needs four sides, so the turn passes after each
        // one and the wait at the end of the loop is met.
        for (int turn = 0; turn < 3; turn++)
        {
            var seat = stage.SeatToPlay();
            var enabled = level._seatAreas!.areas.Where(a => a.area!.IsActiveAndEnabled).Select(a => a.player);
            Assert.Equal([seat], enabled);
            stage.Play(level._lines.First(l => !l.IsCompleted));
            stage.Game.RunUntil(() => level._currentPlayerTurn != seat, maxFrames: 20);
        }
    }

    [Fact]
    public void In_the_team_match_the_second_red_seat_plays_in_red_and_scores_for_its_team()
    {
        var level = stage.StartPlaying(22);
        stage.Play(stage.RowLine(0, 0), stage.RowLine(1, 0), stage.ColumnLine(0, 0));
        // Lines of the bottom boxes that close nothing, until the second red seat is to play.
        var waiting = new Queue<BoardLine>([stage.RowLine(2, 0), stage.RowLine(2, 1), stage.ColumnLine(1, 2)]);
        while (true)
        {
            stage.RunUntilInput();
            // The seat is checked before a line is taken from the queue. If the second red seat
            // did not come up in time, Dequeue would throw on the empty queue, so the loop cannot
            // run on for ever.
            if (level._currentPlayerTurn == Player.RED2) break;
            stage.Lift(waiting.Dequeue());
        }
        // Skipping the sounds heard so far leaves those of the capturing line. ToDictionary throws
        // on a repeated clip name, so the line and box sounds must each have played once.
        int sounds = stage.Game.Sounds.Played.Count;
        stage.Lift(stage.ColumnLine(0, 1));

        var colors = level._gameColors!;
        Assert.Equal(colors._redLineColor, stage.ColumnLine(0, 1)._componentSprite!.Color);
        Assert.Equal(colors._redBoxColor, stage.Box(0, 0)._componentSprite!.Color);
        var played = stage.Game.Sounds.Played.Skip(sounds).ToDictionary(s => s.Clip.Name, s => s.Pitch);
        Assert.Equal(level._gameAudio!._redLineSoundPitch, played["dotsboxes/line"]);
        Assert.Equal(level._gameAudio._redBoxSoundPitch, played["dotsboxes/box"]);
        // One box was closed, yet both red seats read 1, because they share their team's score.
        Assert.Equal((1, 1), (stage.Score(Player.RED), stage.Score(Player.RED2)));
        Assert.Equal(0, stage.Score(Player.BLUE));
    }
}
