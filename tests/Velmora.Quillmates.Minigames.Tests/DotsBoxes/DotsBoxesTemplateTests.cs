/*
 * Checks the boards that the template builds: their size, the links between boxes and lines, and
 * the touch areas of the lines. The boards are inspected after StartPlaying, once the controller
 * has filled its lists. The touch tests ask the physics scene directly, with the game's own layer
 * mask, and move no finger.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.DotsBoxes;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

public sealed class DotsBoxesTemplateTests : IDisposable
{
    readonly DotsBoxesStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(DotsBoxesGame.GameId, 5, 5)]
    [InlineData(DotsBoxesStage.SmallBoardId, 2, 2)]
    public void The_match_ends_at_the_number_of_boxes_the_board_has(string id, int rows, int columns)
    {
        var level = stage.StartPlaying(2, id);

        Assert.Equal(rows * columns, level._boxes.Count);
        Assert.Equal(level._boxes.Count, level._numberOfBoxesToEndgame);
        // Row lines lie on one more row than there are boxes, and column lines on one more column:
        // 5 × 5 gives 6 × 5 + 5 × 6 = 60 lines, and 2 × 2 gives 3 × 2 + 2 × 3 = 12.
        Assert.Equal((rows + 1) * columns + rows * (columns + 1), level._lines.Count);
    }

    [Fact]
    public void Boxes_and_lines_are_linked_both_ways()
    {
        var level = stage.StartPlaying(2, DotsBoxesGame.GameId);

        foreach (var box in level._boxes)
        {
            Assert.Equal(4, box.LineConnections.Distinct().Count());
            Assert.All(box.LineConnections, side => Assert.Contains(box, side.BoxConnections));
            Assert.Empty(box.BoxConnections);
        }
        foreach (var line in level._lines)
        {
            // A line on the rim borders one box and an inner line two, so it is linked to 3 or 6
            // other lines.
            Assert.InRange(line.BoxConnections.Count, 1, 2);
            var sharing = line.BoxConnections.SelectMany(b => b.LineConnections).Where(l => l != line).Distinct();
            Assert.Equal(sharing.ToHashSet(), line.LineConnections.ToHashSet());
            // The set comparison above would hide a line linked twice, so duplicates are ruled out
            // by count.
            Assert.Equal(line.LineConnections.Count, line.LineConnections.Distinct().Count());
        }
    }

    [Fact]
    public void A_finger_stepped_onto_a_line_and_any_point_of_the_board_find_the_nearest_line()
    {
        var level = stage.StartPlaying(2, DotsBoxesGame.GameId);
        var areas = level._lines.ToDictionary(l => l._lineTrigger!.GetComponent<Collider2D>()!, l => l);

        foreach (var line in level._lines)
        {
            // The key-driven finger steps to the line's own place.
            var point = new Vector2(line._stepTarget!.Transform.Position.X, line._stepTarget.Transform.Position.Y);
            // A ray of zero length tests the point itself and returns the collider found there.
            Assert.Same(line, areas[Physics2D.Raycast(point, Vector2.Zero, 0f, level._gameInput!._touchLayers).Collider!]);
        }
        // The fixed seed gives the same 200 points on every run, so a failure can be repeated.
        var random = new Random(5);
        // Half the width of the five-box board, which is centred on the origin, so the points fall
        // between -half and half on both axes.
        float half = 2.5f * BoardBuilder.BoxSize;
        for (int i = 0; i < 200; i++)
        {
            var point = new Vector2((float)random.NextDouble() * 2f * half - half, (float)random.NextDouble() * 2f * half - half);
            var hit = Physics2D.Raycast(point, Vector2.Zero, 0f, level._gameInput!._touchLayers).Collider;
            var nearest = level._lines.MinBy(l => Vector2.Distance(point, new Vector2(l.Transform.Position.X, l.Transform.Position.Y)))!;
            // A point covered by no touch area would give a null collider and make the lookup
            // throw, so this also shows that the areas leave no gap at the sampled points.
            Assert.Same(nearest, areas[hit!]);
        }
    }
}
