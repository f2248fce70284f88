/*
 * Checks the points, widths and colours that LineRenderer and TrailRenderer report, without
 * drawing anything. Line tests set values and read them straight back. Trail tests move the object
 * and step a TestGame, since points are added and aged as frames run. A fixed frame time of 0.1
 * seconds makes the number of points predictable where ages matter.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Effects;

public class LineAndTrailTests
{
    [Fact]
    public void A_line_gives_its_points_in_world_space_with_widths_and_colours_along_it()
    {
        using var game = new TestGame();
        var line = game.Create<LineRenderer>("Rope");
        line.Transform.Position = new Vector3(1f, 2f, 0f);
        line.SetPositions(new[] { Vector3.Zero, new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 0f) });
        line.StartWidth = 0.4f;
        line.EndWidth = 0.1f;
        line.StartColor = Color.red;
        line.EndColor = new Color(0f, 0f, 1f, 0f);

        var world = new List<Vector3>();
        line.GetWorldPositions(world);
        Assert.Equal(new[] { Vector3.Zero, new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 0f) }, world);

        // The same points now count as local, so (2,2,0) plus the position (1,2,0) gives (3,4,0).
        // The list is filled afresh on each call; if it were appended to, index 2 would still hold
        // the old point.
        line.UseWorldSpace = false;
        line.GetWorldPositions(world);
        Assert.Equal(new Vector3(3f, 4f, 0f), world[2]);
        // Halfway along, the width is the mean of 0.4 and 0.1. The colour is mixed the same way,
        // alpha included: red and clear blue give (0.5, 0, 0.5, 0.5).
        Assert.Equal(0.25f, line.WidthAt(0.5f), 4);
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), line.ColorAt(0.5f));
        Assert.Equal(0.4f, line.StartWidth, 4);

        // The multiplier is part of the width read back, so 0.4 becomes 0.8 without StartWidth
        // being set again.
        line.WidthMultiplier = 2f;
        Assert.Equal(0.8f, line.StartWidth, 4);
    }

    [Fact]
    public void Changing_the_point_count_keeps_the_first_points()
    {
        using var game = new TestGame();
        var line = game.Create<LineRenderer>();
        line.PositionCount = 3;
        line.SetPosition(1, Vector3.One);
        // Shrinking to 2 cuts only the end, so the point at index 1 survives; growing to 4 fills
        // the new places with zero.
        line.PositionCount = 2;
        line.PositionCount = 4;

        Assert.Equal(4, line.PositionCount);
        Assert.Equal(Vector3.One, line.GetPosition(1));
        Assert.Equal(Vector3.Zero, line.GetPosition(3));
    }

    /// <summary>
    /// Editing the returned curve or gradient changes only the copy, so the line keeps its width of
    /// 1 and its white colour. To change the line, the edited object would have to be assigned
    /// back.
    /// </summary>
    [Fact]
    public void Curves_and_gradients_handed_out_are_copies()
    {
        using var game = new TestGame();
        var line = game.Create<LineRenderer>();
        line.WidthCurve.AddKey(0.5f, 9f);
        line.ColorGradient.SetKeys(new[] { new GradientColorKey(Color.black, 0f) }, Array.Empty<GradientAlphaKey>());
        Assert.Equal(1f, line.WidthAt(0.5f));
        Assert.Equal(Color.white, line.ColorAt(0.5f));
    }

    [Fact]
    public void A_trail_drops_points_as_its_object_moves_and_forgets_them_after_its_time()
    {
        using var game = new TestGame(frameTime: 0.1f);
        var trail = game.Create<TrailRenderer>("Trail");
        trail.Time = 1f;
        trail.MinVertexDistance = 0.5f;

        for (int i = 0; i < 5; i++)
        {
            // The move comes before the frame, so the first point lies at x = 0.3 and not at the
            // origin. The next ones fall at 0.9 and 1.5, the first places at least 0.5 from the
            // point before.
            trail.Transform.Position += new Vector3(0.3f, 0f, 0f);
            game.Frame();
        }

        // Moves of 0.3 drop a point every second frame (after the first).
        Assert.Equal(3, trail.PositionCount);
        Assert.Equal(new Vector3(0.3f, 0f, 0f), trail.GetPosition(0));
        // Points are stored oldest first, so index 0 has used up more of its time than index 2.
        Assert.True(trail.AgeFraction(trail.Points[0]) > trail.AgeFraction(trail.Points[2]));

        game.RunFor(2.0);
        // After two seconds at rest the old points have expired, but a trail that still emits
        // holds one point.
        Assert.Equal(1, trail.PositionCount);
    }

    [Fact]
    public void A_trail_that_stops_emitting_fades_out_and_clear_empties_it()
    {
        using var game = new TestGame(frameTime: 0.1f);
        var trail = game.Create<TrailRenderer>("Trail");
        trail.Time = 0.5f;
        for (int i = 0; i < 5; i++)
        {
            trail.Transform.Position += Vector3.UnitX;
            game.Frame();
        }
        // The oldest of the five points is about 0.4 seconds old, still under the limit of 0.5, so
        // none has expired yet.
        Assert.Equal(5, trail.PositionCount);

        trail.Emitting = false;
        game.RunFor(1.0);
        // With emitting off no point is held back, so the count reaches 0 and not 1 as for an
        // emitting trail at rest.
        Assert.Equal(0, trail.PositionCount);

        trail.Emitting = true;
        trail.AddPosition(new Vector3(9f, 9f, 0f));
        trail.Clear();
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public void A_trail_that_destroys_itself_goes_once_its_points_are_gone()
    {
        using var game = new TestGame(frameTime: 0.1f);
        var trail = game.Create<TrailRenderer>("Trail");
        trail.Time = 0.3f;
        trail.Autodestruct = true;
        // One frame with emitting on gives the trail a point to lose. After that it must outlive
        // its 0.3 seconds before the object goes.
        game.Frame();
        trail.Emitting = false;
        game.RunFor(1.0);
        // The whole SceneObject is destroyed, not just the trail component.
        Assert.True(trail.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// Fraction 0 is the head and 1 the tail, so the width halfway from 0.8 to 0 is 0.4.
    /// </summary>
    [Fact]
    public void Trail_widths_and_colours_run_from_head_to_tail()
    {
        using var game = new TestGame();
        var trail = game.Create<TrailRenderer>();
        trail.StartWidth = 0.8f;
        trail.EndWidth = 0f;
        trail.StartColor = Color.green;
        Assert.Equal(0.4f, trail.WidthAt(0.5f), 4);
        Assert.Equal(Color.green, trail.ColorAt(0f));
    }
}
