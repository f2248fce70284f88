/*
 * Checks how pointer events reach objects that are not interface graphics. FakeTester is
 * registered as a world hit tester and answers from a list that World fills, so a test sets each
 * object's distance directly, while ui supplies the clicks and the interface in front.
 */
using System.Numerics;
using Velmora.Engine.Tests.UI;

namespace Velmora.Engine.Tests.Events;

public class WorldHitTests : IDisposable
{
    private readonly UiScene ui = new();
    private readonly List<string> log = new();
    private readonly FakeTester tester = new();

    public WorldHitTests()
    {
        new SceneObject("Main Camera").AddComponent<Camera>();
        WorldHitTesters.Register(tester);
    }

    public void Dispose() => ui.Dispose();

    /// <summary>Reports the objects whose screen boxes hold the point, at their set distances.</summary>
    private sealed class FakeTester : IWorldHitTester
    {
        public readonly List<(SceneObject Target, Rect Box, float Distance)> Objects = new();

        /// <summary>
        /// Hits go out in the order the objects were added, unsorted, so picking the nearest is
        /// left to the event system.
        /// </summary>
        public void HitTest(Camera camera, Vector2 screenPoint, List<WorldHit> into)
        {
            foreach (var (target, box, distance) in Objects)
                if (box.Contains(screenPoint)) into.Add(new WorldHit(target, distance, Vector3.Zero));
        }
    }

    private SceneObject World(string name, float distance, bool handler)
    {
        var obj = new SceneObject(name);
        if (handler)
        {
            var rec = obj.AddComponent<EventRecorder>();
            rec.Log = log;
            rec.SkipHover = true;
        }
        // The box is the same for all objects, so at the clicked (100,100) only distance and
        // handlers decide.
        tester.Objects.Add((obj, new Rect(0, 0, 400, 400), distance));
        return obj;
    }

    [Fact]
    public void A_world_object_with_a_handler_is_clicked_where_no_interface_covers_it()
    {
        World("Crate", 5f, handler: true);
        ui.Click(new(100, 100));
        Assert.Equal("Crate.down Crate.up Crate.click", string.Join(" ", log));
        Assert.False(ui.Events.IsPointerOverUI(-1));
    }

    [Fact]
    public void The_interface_is_in_front_of_the_world()
    {
        World("Crate", 5f, handler: true);
        ui.Image("Panel", new(0, 0), new(200, 200));
        ui.Click(new(100, 100));
        Assert.Empty(log);
    }

    [Fact]
    public void World_objects_without_handlers_do_not_hide_those_behind_them()
    {
        // Wall is nearer and reported first, yet the click must reach Crate because Wall has no
        // handler.
        World("Wall", 1f, handler: false);
        World("Crate", 5f, handler: true);
        ui.Click(new(100, 100));
        Assert.Contains("Crate.click", log);
    }

    [Fact]
    public void The_nearer_of_two_world_objects_with_handlers_is_hit()
    {
        // Far is added first, so taking the first reported hit would fail here.
        World("Far", 9f, handler: true);
        World("Near", 2f, handler: true);
        ui.Click(new(100, 100));
        Assert.Contains("Near.click", log);
        Assert.DoesNotContain("Far.click", log);
    }
}
