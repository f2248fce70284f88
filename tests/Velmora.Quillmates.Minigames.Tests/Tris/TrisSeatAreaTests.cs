/*
 * Drives the board by seat key presses and by the mouse to show whose input gets through at each
 * point of a match. SeatTap presses a virtual pointer and scripts a touch on each area the seat
 * has on. The tests wait for canTap before pressing, so a refused press is down to the seat and
 * not to closed input, then compare the board and the areas left on.
 */
using Velmora.Quillmates.Tris;

namespace Velmora.Quillmates.Minigames.Tests.Tris;

/// <summary>Only the seat to play reaches the board with its keys; the mouse plays for whichever side is to play.</summary>
public class TrisSeatAreaTests
{
    /// <summary>
    /// Listed in the team match's turn order, so an even index plays a cross and an odd one a
    /// nought.
    /// </summary>
    static readonly Player[] seats = [Player.RED, Player.BLUE, Player.RED2, Player.BLUE2];

    [Fact]
    public void In_the_team_match_only_the_seat_in_turn_places_a_sign_and_the_turn_goes_round_all_four()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(22, Giocatore.ROSSO);
        var board = new[] { '.', '.', '.', '.', '.', '.', '.', '.', '.' };
        // Red gets 0 and 8, blue gets 4 and 2: no line is completed, so all four seats have their
        // turn.
        var cells = new[] { 0, 4, 8, 2 };
        for (int turn = 0; turn < seats.Length; turn++)
        {
            table.Game.RunUntil(() => level.canTap, maxFrames: 100);
            var inTurn = seats[turn];
            Assert.Equal(inTurn, level.CurrentPlayer);
            // The other seats press first, on the very cell about to be played, so a press let
            // through would show on the board.
            foreach (var other in seats.Where(s => s != inTurn))
            {
                Assert.Empty(table.SeatAreasOn(other));
                table.SeatTap(other, cells[turn]);
                Assert.Equal(new string(board), table.Board);
            }
            table.SeatTap(inTurn, cells[turn]);
            board[cells[turn]] = turn % 2 == 0 ? 'X' : 'O';
            Assert.Equal(new string(board), table.Board);
        }
    }

    [Fact]
    public void Against_the_computer_only_reds_keys_reach_the_board()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(1, Giocatore.ROSSO);
        table.Game.RunUntil(() => level.canTap, maxFrames: 100);
        table.SeatTap(Player.BLUE, 4);
        Assert.Equal(".........", table.Board);
        table.SeatTap(Player.RED, 4);
        Assert.Equal("....X....", table.Board);

        // The computer's turn: no seat's area is on until it has played.
        Assert.True(level.cpuIsPlaying);
        Assert.Empty(level.seatAreas!.SeatsOn);
        table.Game.RunUntil(() => level.canTap, maxFrames: 100);
        // Two signs in all: red's cross and the computer's single reply, after which red's area
        // alone comes back on.
        Assert.Equal(2, table.Board.Count(c => c != '.'));
        Assert.Equal([Player.RED], level.seatAreas.SeatsOn);
    }

    [Theory]
    [InlineData(Giocatore.ROSSO, "X")]
    [InlineData(Giocatore.BLU, "O")]
    public void The_mouse_places_the_sign_of_the_side_to_play(Giocatore side, string sign)
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(2, side);
        table.Game.RunUntil(() => level.canTap, maxFrames: 100);
        table.Game.Input.PressMouse(table.CellOnScreen(5));
        table.Game.Frame();
        table.Game.Input.ReleaseMouse();
        table.Game.Frame();

        Assert.Equal("....." + sign + "...", table.Board);
    }

    [Fact]
    public void After_the_winning_line_no_seat_has_its_area_on()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(2, Giocatore.BLU);
        // Blue starts and takes 6, 7 and 8, while red's 0 and 1 fall between.
        foreach (var cell in new[] { 6, 0, 7, 1, 8 })
        {
            table.Game.RunUntil(() => level.canTap, maxFrames: 100);
            table.SeatTap(level.CurrentPlayer, cell);
        }

        Assert.True(level.vinto);
        // Blue's noughts fill the bottom row.
        Assert.Equal("XX....OOO", table.Board);
        Assert.Empty(level.seatAreas!.SeatsOn);
        Assert.All(seats, seat => Assert.Empty(table.SeatAreasOn(seat)));
        // Cell 2 is empty and would complete red's top row, so a press let through after the win
        // would change the board.
        table.SeatTap(Player.RED, 2);
        Assert.Equal('.', table.Board[2]);
    }
}
