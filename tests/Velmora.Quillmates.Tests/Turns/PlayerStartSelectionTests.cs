/*
 * Runs the draw that picks the starting player and checks its order, timing, result and clean-up.
 * ConfigurePlayers fills the list of circles, then StartSelection moves a highlight round that
 * list until the drawn duration has passed; the circle that grows next is chosen, shows its text
 * and leaves. RunDraw watches the circles frame by frame to rebuild the highlights, which the
 * tests compare with the seeded random values. Stop ends a draw without its callback.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Turns;

public sealed class PlayerStartSelectionTests : IDisposable
{
    readonly TestGame game = new();
    readonly OverlayScene scene = new();

    public void Dispose() => game.Dispose();

    PlayerStartSelection Selection => scene.Selection;

    /// <summary>
    /// Keeps the list order, so comparisons check the path of the highlight as well as the set of
    /// seats.
    /// </summary>
    static string Seats(IEnumerable<PlayerStartElement> circles) => string.Join(" ", circles.Select(c => c.GetPlayer()));

    /// <summary>
    /// The order is the highlight's path, not the enum's: four players give RED YELLOW BLUE GREEN.
    /// A count of 22 with teams gives two seats per team, and zero or a negative count gives no
    /// circles.
    /// </summary>
    [Theory]
    [InlineData(1, false, "RED BLUE")]
    [InlineData(2, false, "RED BLUE")]
    [InlineData(3, false, "RED BLUE GREEN")]
    [InlineData(4, false, "RED YELLOW BLUE GREEN")]
    [InlineData(22, true, "RED RED2 BLUE BLUE2")]
    [InlineData(0, false, "")]
    [InlineData(-1, true, "")]
    public void The_circles_of_a_draw_follow_the_players_count_in_highlight_order(int count, bool team, string seats)
    {
        Selection.ConfigurePlayers(count, team);
        Assert.Equal(seats, Seats(Selection._players));

        // Configuring again must replace the earlier circles, not add to them.
        Selection.ConfigurePlayers(2, false);
        Assert.Equal("RED BLUE", Seats(Selection._players));
    }

    /// <summary>Each time a circle starts to grow, with the draw's timer at that frame.</summary>
    sealed record Highlight(PlayerStartElement Circle, float Timer);

    (Player? Chosen, double At, List<Highlight> Highlights) RunDraw(Action<Action<Player>> start)
    {
        // Stays null until the callback comes, which is also what ends the run below.
        Player? chosen = null;
        double at = 0, begin = game.Clock.Now;
        var highlights = new List<Highlight>();
        var last = new Dictionary<PlayerStartElement, float>();
        start(p => { chosen = p; at = game.Clock.Now - begin; });
        game.RunUntil(() =>
        {
            foreach (var circle in Selection._players)
            {
                float x = circle.Transform.LocalScale.X;
                // A highlight starts where a circle's scale passes from normal to above normal
                // between two frames. The small tolerance ignores rounding, a circle's first
                // sighting has nothing to compare with, and the flag leaves out changes before the
                // highlighting begins.
                if (Selection._startedScaleAnimation && last.TryGetValue(circle, out var before)
                    && before <= circle._normalScale + 1e-4f && x > circle._normalScale + 1e-4f)
                    highlights.Add(new Highlight(circle, Selection._animationTimer));
                // Stored on every frame, so a circle that shrinks back to normal can be counted
                // again on the next lap.
                last[circle] = x;
            }
            return chosen is not null;
        });
        return (chosen, at, highlights);
    }

    [Theory]
    [InlineData(2, 1234)]
    [InlineData(3, 99)]
    [InlineData(4, 7)]
    [InlineData(4, 2024)]
    [InlineData(22, 5)]
    public void A_seeded_draw_starts_where_drawn_and_chooses_the_first_circle_to_grow_after_the_drawn_duration(int count, int seed)
    {
        bool team = count == 22;
        Selection.ConfigurePlayers(count, team);
        var circles = Selection._players.ToList();
        // Takes the two random values in the order the draw takes them, duration first and then
        // the starting circle. Changing that order in the draw breaks this prediction.
        GameRandom.InitState(seed);
        float duration = GameRandom.Range(1.5f, 2.5f);
        int first = GameRandom.Range(0, circles.Count);
        // Rewinds the generator, so the draw gets the same two values as the test.
        GameRandom.InitState(seed);

        var (chosen, at, highlights) = RunDraw(cb => Selection.StartSelection(cb));

        Assert.Same(circles[first], highlights[0].Circle);
        // The highlight travels in order and comes back round.
        for (int i = 1; i < highlights.Count; i++)
            Assert.Same(circles[(first + i) % circles.Count], highlights[i].Circle);
        var last = highlights[^1];
        // The duration falls between the last two highlights. If 2.0 s were drawn and circles
        // began to grow at 1.9 and 2.1 s, the one at 2.1 s would be chosen. The frame of slack
        // covers the moment at which the growth is noticed.
        Assert.True(last.Timer >= duration - game.FrameTime, $"{last.Timer} < {duration}");
        Assert.True(highlights[^2].Timer < duration, $"{highlights[^2].Timer} ≥ {duration}");
        Assert.Equal(last.Circle.GetPlayer(), chosen);
        Assert.Same(last.Circle, Selection._playerSelected);
        Assert.Contains(chosen!.Value, scene.WithPlayers(count).Host.GetPlayersPlaying());
        // 1 s of circles, the highlights up to the chosen one, its growth at the slowest speed, the text's delay and its time in sight.
        Assert.InRange(at, 1 + last.Timer + 0.55 + 1, 1 + last.Timer + 0.3 + 0.55 + 1 + 4 * game.FrameTime);
        var sounds = game.Sounds.Played.Select(s => s.Clip.Name).ToList();
        // One tick sound per highlight, the chosen one included.
        Assert.Equal(highlights.Count, sounds.Count(n => n == "match/selection-tick"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_same_seed_gives_the_same_seat_and_the_others_leave_the_screen()
    {
        var seats = new List<Player?>();
        foreach (int _ in new[] { 0, 1 })
        {
            // Seeded again in each round. The second round reuses the screen the first one
            // emptied, so it also shows that a finished draw can be repeated.
            GameRandom.InitState(42);
            Selection.ConfigurePlayers(4, false);
            seats.Add(RunDraw(cb => Selection.StartSelection(cb)).Chosen);
            // The callback comes before the circles and the background have left, so their exit
            // needs this time.
            game.RunFor(1.0);
            Assert.All(Selection._players, c => Assert.False(c.SceneObject.ActiveSelf));
            Assert.False(Selection._backgroundAnimation!.SceneObject.ActiveSelf);
        }
        Assert.Equal(seats[0], seats[1]);
        Assert.Equal("match/selection-confirmed", game.Sounds.Played[^1].Clip.Name);
    }

    [Fact]
    public void A_duration_of_one_and_a_half_seconds_chooses_the_circle_that_starts_growing_at_or_after_it()
    {
        // Equal ends fix the duration at 1.5 s whatever the random generator gives.
        Selection._selectionDurationRange = new(1.5f, 1.5f);
        Selection.ConfigurePlayers(3, false);

        var (chosen, _, highlights) = RunDraw(cb => Selection.StartSelection(cb));

        Assert.True(highlights[^1].Timer >= 1.5f - game.FrameTime);
        Assert.True(highlights[^2].Timer < 1.5f);
        Assert.Equal(highlights[^1].Circle.GetPlayer(), chosen);
        // Drawn above the other circles.
        var parent = highlights[^1].Circle.Transform.Parent!;
        // The last child is drawn on top, so the chosen circle must have been moved to the end of
        // its siblings.
        Assert.Same(highlights[^1].Circle.Transform, parent.GetChild(parent.ChildCount - 1));
    }

    [Fact]
    public void A_frame_long_enough_for_a_whole_grow_or_shrink_still_ends_the_step_and_the_draw()
    {
        Selection.ConfigurePlayers(2, false);
        var circle = Selection._players[0];
        game.FrameTime = 0.3f;
        // Runs one long frame first, so the steps driven by hand below see the 0.3 s frame time
        // and the circle's first-frame reset is already behind it.
        game.Frame();
        // Each step waits a frame, or the draw's loop never sees its timer move.
        Assert.True(circle.GrowCo(Selection._scaleAnimationInitialSpeed).MoveNext());
        Assert.Equal(circle._fullScale, circle.Transform.LocalScale.X);
        Assert.True(circle.ShrinkCo(Selection._scaleAnimationInitialSpeed).MoveNext());
        Assert.Equal(circle._normalScale, circle.Transform.LocalScale.X);

        // Repeats the check on a whole draw with the same long frames: it must still end and
        // choose someone.
        var (chosen, _, _) = RunDraw(Selection.StartSelection);
        Assert.NotNull(chosen);
    }

    [Fact]
    public void The_chosen_circle_glides_to_the_centre_and_shows_its_text_before_leaving()
    {
        Selection._selectionDurationRange = new(1.5f, 1.5f);
        Selection.ConfigurePlayers(2, false);
        var circle = Selection._players[0];
        // Leaves a single circle in the list, so the chosen one is known in advance. The draw also
        // has to work when the highlight can only return to the same circle.
        Selection._players.RemoveAt(1);

        // A draw needs no callback; the test follows the chosen circle through the selection's
        // state instead.
        Selection.StartSelection(null);
        game.RunUntil(() => Selection._playerSelected is not null);
        var text = circle._textShowAnimation!.SceneObject;
        Assert.False(text.ActiveSelf);
        // Just over the 0.55 s delay of the text, by which time the glide must be over too.
        game.RunFor(0.6);
        Assert.True(text.ActiveSelf);
        var centre = Selection.Transform.Find("Centre")!;
        // The movement acts on the circle's inner animated object, so that position is compared
        // and not the circle's own.
        Assert.True(System.Numerics.Vector3.Distance(centre.Position, circle._circleMovementAnimation!.Transform.Position) < 1e-3f);
        game.RunFor(1.5);
        Assert.False(circle.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Stop_ends_a_running_draw_without_its_callback_and_takes_the_screen_away()
    {
        Selection.ConfigurePlayers(4, false);
        bool called = false;
        Selection.StartSelection(_ => called = true);
        // The circles take the first second, so this stops the draw while the highlight is
        // travelling.
        game.RunFor(1.5);

        Selection.Stop();

        // No frame runs after Stop, so the background and the circles must be off at once, without
        // an exit animation.
        Assert.False(Selection._backgroundAnimation!.SceneObject.ActiveSelf);
        Assert.All(Selection._players, c => Assert.False(c.SceneObject.ActiveSelf));
        // Longer than what was left of the draw, so a callback that survived Stop would arrive
        // here.
        game.RunFor(6.0);
        Assert.False(called);
        Assert.False(Selection._startedScaleAnimation);
    }

    [Theory]
    [InlineData(3, "RED BLUE GREEN")]
    [InlineData(22, "RED RED2 BLUE BLUE2")]
    public void The_host_stops_a_running_countdown_and_draws_among_its_seats(int count, string seats)
    {
        // The host takes its seats from the players count, so this has to come before the draw is
        // shown. The test passes no team flag: for 22 the host itself must choose the team layout.
        scene.WithPlayers(count);
        bool countdownEnded = false;
        Player? chosen = null;
        scene.Host.ShowCountdown(0f, () => countdownEnded = true);
        game.Frame();

        scene.Host.ShowPlayerStartSelection(p => chosen = p);

        // Checked straight after the call: the host must have stopped the countdown by then, not
        // when the draw ends.
        Assert.False(scene.Countdown.isPlaying);
        Assert.False(scene.Countdown._background!.SceneObject.ActiveSelf);
        Assert.Equal(seats, Seats(Selection._players));
        game.RunUntil(() => chosen is not null, maxFrames: 600);
        Assert.Contains(chosen!.Value.ToString(), seats.Split(' '));
        // Read after the whole draw, which gave a countdown that was still running time to call
        // back.
        Assert.False(countdownEnded);
    }

    [Fact]
    public void The_authoring_switch_runs_a_four_seat_draw_once()
    {
        // The flag is picked up when a frame runs and is cleared again there, so setting it once
        // starts a single draw.
        Selection._testSelectionScreen = true;
        game.Frame();

        Assert.False(Selection._testSelectionScreen);
        Assert.Equal("RED YELLOW BLUE GREEN", Seats(Selection._players));
        game.RunUntil(() => Selection._playerSelected is not null, maxFrames: 600);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Each_circle_starts_from_nothing_at_its_first_frame()
    {
        var circle = Selection._redPlayerStart!;
        circle.SceneObject.SetActive(true);
        Assert.Equal(1f, circle.Transform.LocalScale.X);
        // The circle keeps scale 1 when activated and drops to 0 only in its first frame. Code
        // that reads or sets its scale before that frame sees a value about to be replaced.
        game.Frame();
        Assert.Equal(0f, circle.Transform.LocalScale.X);
    }
}
