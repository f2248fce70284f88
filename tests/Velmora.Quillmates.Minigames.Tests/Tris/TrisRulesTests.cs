/*
 * Pins the rules of tic-tac-toe on a running level: the lines and their strikes, which taps count,
 * how a win scores, the computer's first wait and the order of the team's seats. Each test owns a
 * TrisTable and either writes a board straight into the cells or taps it sign by sign. SetBoard
 * writes only cell contents, so tests that need a known side to play begin with StartWithSide.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Tris;

namespace Velmora.Quillmates.Minigames.Tests.Tris;

public class TrisRulesTests
{
    [Fact]
    public void Each_line_is_its_row_column_or_diagonal_and_its_strike_lies_over_it()
    {
        using var table = new TrisTable();
        var level = table.StartMatch(2);
        // The order matters: a line's index also picks its strike and is what ControllaSeVinto
        // returns. Rows are 0 to 2, columns 3 to 5, diagonals 6 and 7.
        int[][] expected = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];
        Assert.Equal(8, level.tripletteDaControllare.Length);
        Assert.Equal(8, level.righeBianche.Length);
        for (int line = 0; line < expected.Length; line++)
        {
            var cells = expected[line];
            Assert.Equal(cells, level.tripletteDaControllare[line].celle.Select(c => c.indiceCella));
            // The same cell objects as the board's.
            Assert.Same(level.griglia[cells[1]], level.tripletteDaControllare[line].celle[1]);

            var board = new char[9];
            Array.Fill(board, '.');
            foreach (var cell in cells) board[cell] = 'X';
            // With red on these three cells alone, the check must name this line for red and give
            // -1 for blue.
            table.SetBoard(new string(board));
            Assert.Equal(line, level.ControllaSeVinto(Giocatore.ROSSO));
            Assert.Equal(-1, level.ControllaSeVinto(Giocatore.BLU));

            var strike = level.righeBianche[line].Transform;
            var first = level.posizioniGriglia[cells[0]].Position;
            var last = level.posizioniGriglia[cells[2]].Position;
            Assert.True(Vector3.Distance(level.posizioniGriglia[cells[1]].Position, strike.Position) < 1e-3f, $"strike {line} off its middle cell");
            var along = Vector3.Normalize(last - first);
            // The strike's own X axis, turned into world space, must lie along the line. The
            // absolute dot product accepts either direction, and 0.999 allows about 2.6 degrees of
            // tilt.
            var axis = Vector3.Transform(Vector3.UnitX, strike.Rotation);
            Assert.True(MathF.Abs(Vector3.Dot(along, axis)) > 0.999f, $"strike {line} does not run along its cells");
            Assert.False(level.righeBianche[line].ActiveSelf);
        }
    }

    /// <summary>
    /// In "OO.XX....", blue wins on 2 in the top row and blocks red on 5 in the middle row. In
    /// "X..X..O..", blue's nought already sits on 6, so the left column offers nothing to block.
    /// </summary>
    [Theory]
    // board, side, its winning cell, its blocking cell
    [InlineData("OO.XX....", Giocatore.BLU, 2, 5)]
    [InlineData("X..X.....", Giocatore.BLU, -1, 6)]
    [InlineData("X..X..O..", Giocatore.BLU, -1, -1)]
    [InlineData("O...O.X..", Giocatore.BLU, 8, -1)]
    [InlineData("OOX......", Giocatore.BLU, -1, -1)]
    [InlineData("XX.......", Giocatore.ROSSO, 2, -1)]
    public void A_line_offers_its_last_cell_to_win_or_to_block(string board, Giocatore side, int win, int block)
    {
        using var table = new TrisTable();
        var level = table.StartMatch(2);
        table.SetBoard(board);
        // Each line answers with a cell or -1, and the first cell in line order is taken. The
        // explicit default of -1 is needed because 0 is a real cell.
        Assert.Equal(win, level.tripletteDaControllare.Select(t => t.PuoVincere(side)).FirstOrDefault(c => c >= 0, -1));
        Assert.Equal(block, level.tripletteDaControllare.Select(t => t.PuoBloccare(side)).FirstOrDefault(c => c >= 0, -1));
    }

    [Fact]
    public void A_ninth_sign_that_completes_a_line_wins_and_the_victory_follows_a_second_later()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(2, Giocatore.ROSSO);
        table.Run(0.1f);
        table.SetBoard("XOXOXOOX.");
        table.Tap(8);

        Assert.Equal(1, table.Score(Player.RED));
        Assert.Equal(0, table.Score(Player.BLUE));
        Assert.True(level.vinto);
        Assert.False(level.canTap);
        Assert.True(level.righeBianche[6].ActiveSelf);
        Assert.Equal(1, level.righeBianche.Count(r => r.ActiveSelf));
        Assert.Contains("tris/line", table.SoundsPlayed);

        var redVictory = table.Host.victoryViewsByPlayer[Player.RED];
        // The two runs bracket the delay: the victory corner is still hidden after 0.85 s and
        // showing after 1.05 s.
        table.Run(0.85f);
        Assert.False(redVictory._victoryCorner!.SceneObject.ActiveSelf);
        table.Run(0.2f);
        Assert.True(redVictory._victoryCorner!.SceneObject.ActiveSelf);
        // Not taken for a full board: nothing empties or turns.
        Assert.Equal("XOXOXOOXX", table.Board);
        Assert.Equal(Quaternion.Identity, level.trisTransform!.LocalRotation);
    }

    [Fact]
    public void Taps_count_only_on_an_empty_cell_while_input_is_open()
    {
        using var table = new TrisTable();
        var level = table.StartMatch(2);
        // This tap falls during the countdown, before play is initialised, so it must leave no
        // sign.
        table.Tap(4);
        Assert.Equal(".........", table.Board);

        table.Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        table.Run(0.1f);
        var first = level.turno;
        var sign = first == Giocatore.ROSSO ? "X" : "O";
        table.Tap(4);
        Assert.Equal("...." + sign + "....", table.Board);
        Assert.False(level.canTap);
        Assert.Equal(first.Inverso(), level.turno);

        // Closed until the wait after the turn change.
        table.Tap(0);
        Assert.Equal("...." + sign + "....", table.Board);
        table.Game.RunUntil(() => level.canTap, maxFrames: 40);
        // The cell is taken although input is open: the tap must cost nothing, leaving input open
        // and the turn with the same side.
        table.Tap(4);
        Assert.Equal("...." + sign + "....", table.Board);
        Assert.True(level.canTap);
        Assert.Equal(first.Inverso(), level.turno);
        table.Tap(0);
        Assert.Equal((first == Giocatore.ROSSO ? "O" : "X") + "..." + sign + "....", table.Board);
    }

    [Fact]
    public void The_sign_sound_is_higher_for_blue()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(2, Giocatore.ROSSO);
        table.Run(0.1f);
        table.Tap(0);
        table.TapWhenOpen(1);
        table.Game.Frame();
        // Played sounds are kept in order, so the first pitch belongs to red's sign and the second
        // to blue's.
        var pitches = table.Game.Sounds.Played.Where(s => s.Clip.Name == "tris/sign").Select(s => s.Pitch).ToArray();
        Assert.Equal([1f, 1.2f], pitches);
    }

    [Fact]
    public void Against_the_computer_its_first_nought_comes_after_the_wait_and_taps_meanwhile_do_nothing()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(1, Giocatore.BLU);
        Assert.False(level.canTap);
        table.Tap(0);
        Assert.Equal(".........", table.Board);
        // The tap above already used two frames, 0.1 s, so the board must still be empty about
        // 0.85 s after the start.
        table.Run(0.75f);
        Assert.Equal(".........", table.Board);
        // The wait is counted in the tween engine's steps: a frame or so later than the clock.
        table.Run(0.3f);
        Assert.Equal(1, table.Board.Count(c => c == 'O'));
        Assert.Equal(Giocatore.ROSSO, level.turno);
    }

    [Fact]
    public void The_team_match_walks_the_four_seats_and_a_second_seats_win_scores_for_its_team()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(22, Giocatore.ROSSO);
        var turns = GameTurnManager.Instance!;
        // Both lists begin with the starting seat, so six taps give seven entries to compare with
        // the order below.
        var seats = new List<Player> { level.CurrentPlayer };
        var markers = new List<GameTurnView?> { turns._currentPlayerTurn };
        // The second red seat's cross on 1 completes the top row.
        foreach (var cell in new[] { 0, 4, 8, 3, 2, 7 })
        {
            table.TapWhenOpen(cell);
            seats.Add(level.CurrentPlayer);
            // The seat is read straight after the tap, but the marker only after 0.35 s more.
            table.Run(0.35f);
            markers.Add(turns._currentPlayerTurn);
        }
        Player[] order = [Player.RED, Player.BLUE, Player.RED2, Player.BLUE2, Player.RED, Player.BLUE, Player.RED2];
        Assert.Equal(order, seats);
        Assert.Equal(order.Select(seat => Marker(turns, seat)), markers);

        table.TapWhenOpen(1);
        Assert.Equal(0, level.ControllaSeVinto(Giocatore.ROSSO));
        Assert.Equal(1, table.Score(Player.RED));
        Assert.Equal(0, table.Score(Player.BLUE));
        var views = table.Host.game!.GetComponentsInChildren<GameScoreView>();
        // The score is kept for the team, so the views of both red seats must show the same point.
        Assert.Equal("1", views.First(v => v.player == Player.RED2).valueText!.Content);
        Assert.Equal("1", views.First(v => v.player == Player.RED).valueText!.Content);
    }

    /// <summary>
    /// Finds the turn marker belonging to a seat; First throws if the seat has no entry.
    /// </summary>
    static GameTurnView Marker(GameTurnManager turns, Player seat) => turns._playerTurnObjects.First(e => e.player == seat).view!;
}
