/*
 * Checks the object tree of a started match against what play relies on: one touch board for all
 * holes, pits that are wired, ordered and spaced for hit tests, and score views for the seats that
 * play.
 */
using Velmora.Engine;
using Velmora.Quillmates.MoleTap;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

public sealed class MoleTapTemplateTests : IDisposable
{
    readonly MoleTapStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_match_tree_has_one_board_touch_in_the_holes_plane_and_holes_that_do_not_overlap()
    {
        var level = stage.StartMatch(4);

        // The board is recognised by having a stored release listener; inactive objects are
        // searched too, so a hidden second board would be found.
        var boards = level.GetComponentsInChildren<Touchable>(true).Where(t => t.eventiTocco.onRelease.GetPersistentEventCount() > 0).ToList();
        var board = Assert.Single(boards);
        Assert.NotNull(board.GetComponent<BoxCollider2D>());
        Assert.All(level.pits, p => Assert.Equal(board.Transform.Position.Z, p.Transform.Position.Z));
        Assert.Same(stage.Camera, board.telecamera);
        Assert.Equal([board], level.toccoCPU!.listaTouchable.lista);

        Assert.Equal(13, level.pits.Length);
        // Array order must equal tree order; it matters because the earlier pit decides where
        // holes overlap.
        Assert.Equal(level.pits, level.GetComponentsInChildren<MolePit>(true));
        // Each pair is compared once. Centres more than two radii apart mean that a touch can fall
        // in one hole at most.
        for (int i = 0; i < level.pits.Length; i++)
            for (int j = i + 1; j < level.pits.Length; j++)
                Assert.True(System.Numerics.Vector3.Distance(level.pits[i].Transform.Position, level.pits[j].Transform.Position) > 2f * level.holeRadius);
        Assert.All(level.pits, p => Assert.Same(level, p.controller));
        // The rise must end before the computer's 0.2 s, so that its mole is fully out by then.
        Assert.All(level.pits, p => Assert.InRange(p.velocitaEntrata, 0.01f, 0.199f));
        // Yellow comes before green here, unlike the order of the colour cycle.
        Assert.Equal(new[] { Player.RED, Player.BLUE, Player.YELLOW, Player.GREEN }.Select(p => p.GetColor()), level.playerColors);
    }

    [Theory]
    [InlineData(1, new[] { Player.RED, Player.BLUE })]
    [InlineData(3, new[] { Player.RED, Player.BLUE, Player.GREEN })]
    [InlineData(22, new[] { Player.RED, Player.BLUE, Player.RED2, Player.BLUE2 })]
    public void Only_the_playing_seats_show_a_score_in_their_colour(int playersCount, Player[] shown)
    {
        var level = stage.StartMatch(playersCount);
        stage.Game.Frame();

        var views = level.GetComponentsInChildren<GameScoreView>(true);
        // Every seat has a view, in enum order, even when it does not play; the unused ones are
        // only inactive, so the search includes those.
        Assert.Equal(Enum.GetValues<Player>(), views.Select(v => v.player));
        Assert.Equal(shown, views.Where(v => v.SceneObject.ActiveSelf).Select(v => v.player));
        Assert.All(views, v => Assert.Equal(v.player.GetColor(), v.GetComponent<Image>()!.Color));
    }
}
