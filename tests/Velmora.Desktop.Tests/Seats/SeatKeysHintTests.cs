/*
 * Checks the on-screen hint that tells players their keys, and the two occasions that bring it up:
 * seats starting to play, and the home screen's count popup opening. The hint itself is tested in
 * a running TestGame, where time drives its fade. The announcements are tested by calling
 * SeatControls.Apply by hand, one call per frame, with a callback that records the seats instead
 * of showing a hint.
 */
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.TestHost;

namespace Velmora.Desktop.Tests.Seats;

public class SeatKeysHintTests
{
    [Fact]
    public void The_hint_lists_each_seat_once_then_fades_and_goes_and_a_new_one_replaces_it()
    {
        using var game = new TestGame();
        var first = SeatKeysHint.Show([Player.RED, Player.YELLOW], seconds: 2f);
        Assert.Equal(new[]
        {
            "Red: move W A S D, button Left Shift, second button Q",
            "Yellow: move Keypad 8 4 5 6, button Keypad 0, second button Keypad Enter",
        }, first.Rows);
        // For a hint of 2 seconds the checks fall at 1 s, still fully opaque, at 1.75 s, partly
        // faded, and at 2.25 s, gone.
        game.RunFor(1);
        var group = first.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, group.Alpha);
        // The hint lies over the game, so it must let touches through to what is beneath it.
        Assert.False(group.BlocksRaycasts);

        game.RunFor(0.75);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        game.RunFor(0.5);
        // The variable still holds its reference; the engine's own equality reports a destroyed
        // object as null, which Assert.Null would miss.
        Assert.True(first == null);

        var second = SeatKeysHint.Show([Player.BLUE]);
        var third = SeatKeysHint.Show([Player.RED2, Player.BLUE2]);
        game.Frame();
        Assert.True(second == null);
        Assert.Equal(new[] { "Red 2: move I J K L, button Space, second button U", "Blue 2: move Keypad 8 4 5 6, button Keypad 0, second button Keypad Enter" }, third.Rows);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Seats_starting_to_play_are_announced_once()
    {
        var announced = new List<string>();
        using var rig = new SeatRig();
        var controls = new SeatControls(new FixedRoster(rig), SeatTaggedControls.WithoutViews(), seats => announced.Add(string.Join(" ", seats)));
        var state = new InputState();
        controls.Apply(state, 0.1f);
        rig.Seats.AddRange([Player.RED, Player.BLUE]);
        controls.Apply(state, 0.1f);
        controls.Apply(state, 0.1f);
        rig.Seats.Clear();
        controls.Apply(state, 0.1f);
        rig.Seats.Add(Player.GREEN);
        controls.Apply(state, 0.1f);

        // Applying with nobody seated, with the same seats again or with the seats cleared adds no
        // entry; only the two arrivals do.
        Assert.Equal(new[] { "RED BLUE", "GREEN" }, announced);
    }

    [Fact]
    public void The_home_screen_shows_the_four_seats_keys_each_time_its_count_popup_comes_up()
    {
        var shown = new List<string>();
        bool open = false;
        var announcer = new HomeKeysAnnouncer(() => open, seats => shown.Add(string.Join(" ", seats)));
        using var rig = new SeatRig();
        var controls = new SeatControls(new FixedRoster(rig), SeatTaggedControls.WithoutViews(), home: announcer);
        var state = new InputState();

        // The popup goes from closed to open twice, at the second and the sixth value, so two
        // announcements are due. Staying open adds none, and the roster is empty throughout, so
        // the four seats do not come from it.
        foreach (bool frame in new[] { false, true, true, false, false, true })
        {
            open = frame;
            controls.Apply(state, 0.1f);
        }

        Assert.Equal(new[] { "RED BLUE GREEN YELLOW", "RED BLUE GREEN YELLOW" }, shown);
    }

    [Fact]
    public void Every_seats_row_fits_its_line_in_the_system_font()
    {
        using var measurer = Velmora.Art.SkiaTextMeasurer.TryCreate();
        // A machine on which no measurer can be made fails the test here, so the width check is
        // not skipped silently.
        Assert.NotNull(measurer);
        using var game = new TestGame();
        var hint = SeatKeysHint.Show(Enum.GetValues<Player>());
        foreach (var text in hint.GetComponentsInChildren<Text>())
        {
            float room = text.GetComponent<RectTransform>()!.SizeDelta.X;
            Assert.True(measurer!.MeasureWidth(text.Content, text.FontSize, text.FontStyle == FontStyle.Bold) <= room, $"\"{text.Content}\" is wider than {room}");
        }
        Assert.Equal(6, hint.Rows.Count);
    }

    /// <summary>
    /// Hands out a copy of the rig's seats on each call, so a change to the list shows at the next
    /// Apply.
    /// </summary>
    sealed class FixedRoster(SeatRig rig) : ISeatRoster
    {
        public IReadOnlyList<Player> PeopleSeats() => rig.Seats.ToArray();
    }
}
