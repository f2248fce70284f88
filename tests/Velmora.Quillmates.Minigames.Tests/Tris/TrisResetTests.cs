using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Tris;

namespace Velmora.Quillmates.Minigames.Tests.Tris;

public class TrisResetTests
{
    /// <summary>Eight signs and no line; red's cross on the last cell, 8, fills the board without one.</summary>
    const string AlmostFull = "XOXXOOOX.";

    /// <summary>Frames from the last sign: 0.05 s each.</summary>
    static int Frames(float seconds) => (int)MathF.Round(seconds / TrisTable.FrameTime);

    [Fact]
    public void A_full_board_empties_at_half_a_second_turns_and_hands_play_to_the_other_side()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(2, Giocatore.ROSSO);
        table.Run(0.1f);
        table.SetBoard(AlmostFull);
        // The finger goes down and lifts: the tap lands on the lift's frame.
        table.Tap(8);
        Assert.Equal("XOXXOOOXX", table.Board);
        Assert.Single(level.listaSegni);
        var sign = level.listaSegni[0];
        Assert.False(level.canTap);
        Assert.False(level.vinto);

        // One frame of the tap's two is behind us already.
        int after = 0;
        void RunTo(float seconds)
        {
            table.Game.Frames(Frames(seconds) - after);
            after = Frames(seconds);
        }
        RunTo(0.45f);
        Assert.Equal("XOXXOOOXX", table.Board);
        RunTo(0.6f);
        Assert.Equal(".........", table.Board);
        Assert.Equal(Giocatore.ROSSO, level.turno);

        RunTo(1.05f);
        Assert.True(TurnedBy(level) > 90f, $"the board stands at {TurnedBy(level)} degrees half way through its turn");
        Assert.True(sign.Transform.LocalScale.X < 0.9f && sign.Transform.LocalScale.X > 0f);

        RunTo(1.25f);
        Assert.Equal(Giocatore.BLU, level.turno);
        Assert.False(level.canTap);
        RunTo(1.1f + level.tempoAttesa - 0.1f);
        Assert.False(level.canTap);
        RunTo(1.1f + level.tempoAttesa + 0.15f);
        Assert.True(level.canTap);
        Assert.True(TurnedBy(level) < 1f);
        Assert.Empty(level.listaSegni);
        Assert.False(sign);
        Assert.False(level.vinto);

        // The next board's first sign is blue's nought.
        table.Tap(4);
        Assert.Equal("....O....", table.Board);
    }

    [Fact]
    public void The_second_full_board_turns_the_board_again()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(2, Giocatore.ROSSO);
        table.Run(0.1f);
        table.SetBoard(AlmostFull);
        table.Tap(8);
        table.Run(1.05f);
        Assert.True(TurnedBy(level) > 90f);
        table.Game.RunUntil(() => level.canTap, maxFrames: 60);
        Assert.Equal(Giocatore.BLU, level.turno);

        // Blue fills this board: the same board with the signs swapped.
        table.SetBoard("OXOOXXXO.");
        table.Tap(8);
        Assert.Equal("OXOOXXXOO", table.Board);
        table.Run(1.05f);
        Assert.True(TurnedBy(level) > 90f, $"the second turn stands at {TurnedBy(level)} degrees half way");
        table.Game.RunUntil(() => level.canTap, maxFrames: 60);
        Assert.Equal(Giocatore.ROSSO, level.turno);
        Assert.True(TurnedBy(level) < 1f);
    }

    [Fact]
    public void An_exit_during_a_reset_stays_an_exit()
    {
        using var table = new TrisTable();
        var level = table.StartWithSide(2, Giocatore.ROSSO);
        level.tempoAttesa = 0.1f;
        table.Run(0.1f);
        table.SetBoard(AlmostFull);
        table.Tap(8);
        // Inside the reset's first half second, before the cells empty.
        table.Run(0.45f);
        table.Host.Exit();
        Assert.True(table.Host.finished);

        table.Run(0.2f);
        Assert.Equal(".........", table.Board);
        Assert.True(level.vinto);
        // The next side's turn opens as the tree waits under the cover: its tap is refused all the same.
        table.Game.RunUntil(() => level.canTap, maxFrames: 20);
        table.Tap(0);
        Assert.True(level, "the tree went before the tap landed");
        Assert.Equal(".........", table.Board);
        Assert.True(level.vinto);

        table.Run(8f);
        Assert.False(table.Host.game);
        Assert.Equal(["level_begin", "level_quit"], table.LevelActions);
        Assert.DoesNotContain("Game already finished", table.Game.Logs.Select(l => l.Text));
    }

    /// <summary>How far the board stands turned from upright, in degrees from 0 to 180.</summary>
    static float TurnedBy(ControllerTris level)
    {
        var q = level.trisTransform!.LocalRotation;
        float angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(q.W), 0f, 1f)) * 180f / MathF.PI;
        return angle;
    }
}
