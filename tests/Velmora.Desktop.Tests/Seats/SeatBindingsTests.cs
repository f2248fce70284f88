/*
 * Pins the rules that turn devices into seat input: the six keys each seat owns, the way connected
 * pads are dealt out to seats, and how keys, stick and cross merge into one SeatCommand. The tests
 * call SeatBindings, SeatPads and SeatCommand directly on an InputState they fill by hand, so no
 * engine host or frame is involved. State set on an InputState stays until it is set again, so the
 * later steps of a test build on the earlier ones.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates;

namespace Velmora.Desktop.Tests.Seats;

public class SeatBindingsTests
{
    /// <summary>
    /// RED2 and BLUE2 expect the same keys as GREEN and YELLOW, which is how six seats get by with
    /// four groups.
    /// </summary>
    [Theory]
    [InlineData(Player.RED, "W A S D LeftShift Q")]
    [InlineData(Player.BLUE, "UpArrow LeftArrow DownArrow RightArrow RightShift RightControl")]
    [InlineData(Player.GREEN, "I J K L Space U")]
    [InlineData(Player.YELLOW, "Keypad8 Keypad4 Keypad5 Keypad6 Keypad0 KeypadEnter")]
    [InlineData(Player.RED2, "I J K L Space U")]
    [InlineData(Player.BLUE2, "Keypad8 Keypad4 Keypad5 Keypad6 Keypad0 KeypadEnter")]
    public void Each_seat_has_up_left_down_right_action_and_second_keys(Player seat, string keys)
        => Assert.Equal(keys, string.Join(" ", SeatBindings.KeysOf(seat).All));

    [Fact]
    public void The_four_groups_share_no_key_and_the_window_reads_every_one()
    {
        // Four groups of six keys make 24, so a key used by two groups would bring the distinct
        // count below 24.
        var all = SeatBindings.Table.SelectMany(row => row.Keys.All).ToList();
        Assert.Equal(24, all.Distinct().Count());
        var read = KeyMap.Pairs.Select(p => p.Code).ToHashSet();
        Assert.All(all, key => Assert.Contains(key, read));
        Assert.DoesNotContain(KeyCode.Escape, all);
    }

    [Theory]
    [InlineData(KeyCode.LeftShift, "Left Shift")]
    [InlineData(KeyCode.Keypad0, "Keypad 0")]
    [InlineData(KeyCode.RightControl, "Right Ctrl")]
    [InlineData(KeyCode.Q, "Q")]
    public void Keys_are_written_for_people(KeyCode key, string label) => Assert.Equal(label, SeatBindings.Label(key));

    // Pads given as the connected slots, seats as their order of play; the answer as seat=pad.
    [Theory]
    [InlineData("0 1 2 3", "RED BLUE", "RED=0 BLUE=1")]
    [InlineData("1 3", "RED BLUE GREEN", "RED=1 BLUE=3")]
    [InlineData("3", "BLUE GREEN", "BLUE=3")]
    [InlineData("", "RED BLUE", "")]
    [InlineData("0 2", "", "")]
    [InlineData("0 1 2 3", "RED BLUE RED2 BLUE2", "RED=0 BLUE=1 RED2=2 BLUE2=3")]
    public void The_nth_connected_pad_drives_the_nth_seat(string pads, string seats, string expected)
    {
        var state = new InputState();
        // Dropping empty entries makes "" mean no pads; a plain split would give one empty string,
        // on which int.Parse throws.
        foreach (var pad in pads.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            state.SetGamepad(int.Parse(pad), new GamepadState(true, GamepadButton.None, default, default, 0, 0));
        var order = seats.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Player>).ToArray();
        var assigned = SeatPads.Assign(order, state);
        // The pairs are joined as the result enumerates them, so the order of seats is checked
        // too. For pads "1 3" and three seats, RED takes slot 1, BLUE takes slot 3 and GREEN gets
        // no entry.
        Assert.Equal(expected, string.Join(" ", assigned.Select(p => $"{p.Key}={p.Value}")));
    }

    [Fact]
    public void Pads_move_up_a_seat_when_one_goes_and_a_new_one_takes_the_free_seat()
    {
        var seats = new[] { Player.RED, Player.BLUE };
        var state = new InputState();
        var connected = new GamepadState(true, GamepadButton.None, default, default, 0, 0);
        state.SetGamepad(0, connected);
        state.SetGamepad(1, connected);
        Assert.Equal(1, SeatPads.Assign(seats, state)[Player.BLUE]);

        // Slot 1 is now the first connected pad, so it passes from BLUE to RED, and BLUE drops out
        // of the result instead of keeping a stale slot.
        state.SetGamepad(0, GamepadState.Disconnected);
        Assert.Equal(new Dictionary<Player, int> { [Player.RED] = 1 }, SeatPads.Assign(seats, state));

        state.SetGamepad(2, connected);
        Assert.Equal(new Dictionary<Player, int> { [Player.RED] = 1, [Player.BLUE] = 2 }, SeatPads.Assign(seats, state));
    }

    [Fact]
    public void Keys_give_full_deflection_and_win_over_the_stick_which_wins_over_the_cross()
    {
        var keys = SeatBindings.KeysOf(Player.RED);
        var state = new InputState();
        var stick = new Vector2(0.3f, -0.4f);
        state.SetGamepad(0, new GamepadState(true, GamepadButton.South | GamepadButton.DpadUp, stick, default, 0, 0));

        // DpadUp is held as well, yet the direction equals the stick exactly, unscaled. South is
        // what sets the action flag.
        Assert.Equal(new SeatCommand(stick, true, false), SeatCommand.Read(keys, state, 0));
        state.SetKey(KeyCode.W, true);
        state.SetKey(KeyCode.D, true);
        state.SetKey(KeyCode.Q, true);
        var both = SeatCommand.Read(keys, state, 0);
        // W and D together are scaled back to length 1, about (0.71, 0.71), so a diagonal is no
        // stronger than a single key.
        Assert.Equal(1f, both.Direction.Length(), 4);
        Assert.True(both.Direction.X > 0 && both.Direction.Y > 0);
        Assert.True(both.Second);
        // Opposite keys cancel out, and then the stick steers.
        state.SetKey(KeyCode.W, false);
        state.SetKey(KeyCode.A, true);
        Assert.Equal(stick, SeatCommand.Read(keys, state, 0).Direction);
        // Without a pad of its own the seat reads no pad.
        Assert.Equal(new SeatCommand(Vector2.Zero, false, true), SeatCommand.Read(keys, state, null));

        state.SetKey(KeyCode.A, false);
        state.SetKey(KeyCode.D, false);
        state.SetKey(KeyCode.Q, false);
        // With the keys up and the stick at zero, the cross alone gives (0, 1). East sets the
        // second flag, and the action flag stays off because South is not held.
        state.SetGamepad(0, new GamepadState(true, GamepadButton.DpadUp | GamepadButton.East, default, default, 0, 0));
        Assert.Equal(new SeatCommand(new Vector2(0f, 1f), false, true), SeatCommand.Read(keys, state, 0));
    }
}
