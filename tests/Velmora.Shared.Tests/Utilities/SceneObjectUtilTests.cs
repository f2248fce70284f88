/*
 * Exercises SceneObjectUtil on small object trees built in a headless game: fading, paths, sorting
 * orders, collecting and deleting children, and playing templates. Each test builds its tree,
 * calls the utility and checks the objects directly, running frames only where the effect takes
 * time or destruction is deferred. The shared game advances 0.1 seconds a frame, so the durations
 * in the tests translate into small frame counts.
 */
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Utilities;

public sealed class SceneObjectUtilTests : IDisposable
{
    readonly SharedGame shared = new(frameTime: 0.1f);

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Attaches the new object after those already under the parent, so the order of calls is the
    /// sibling order that the collecting test expects.
    /// </summary>
    static SceneObject Child(SceneObject parent, string name, params Type[] components)
    {
        var child = new SceneObject(name, components);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>
    /// The cap is 0.8 and is itself outside the clearing range: 0.8 keeps all five particles, 0.79
    /// clears them.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 5)]
    [InlineData(1f, 5)]
    [InlineData(0.79f, 0)]
    [InlineData(0f, 0)]
    public void Fading_a_tree_clears_its_particles_only_below_the_cap(float alpha, int particlesLeft)
    {
        var root = new SceneObject("Effect");
        var hidden = Child(root, "Sparks", typeof(ParticleSystem));
        // The particle system sits on an inactive child, so the test also fails if the fade skips
        // inactive objects.
        hidden.SetActive(false);
        var sparks = hidden.GetComponent<ParticleSystem>()!;
        sparks.Emit(5);

        SceneObjectUtil.SetAlpha(root, alpha);

        Assert.Equal(particlesLeft, sparks.ParticleCount);
    }

    /// <summary>
    /// The root's group takes 0.25 while the group below stays at 1. Sprites are set one by one, on
    /// the root and on the inactive child alike, and only their alpha changes: red, green and blue
    /// must come through untouched.
    /// </summary>
    [Fact]
    public void Fading_a_tree_sets_the_own_canvas_group_and_every_sprite_below_but_no_child_group()
    {
        var root = new SceneObject("Root", typeof(CanvasGroup), typeof(SpriteRenderer));
        var childGroup = Child(root, "Panel", typeof(CanvasGroup)).GetComponent<CanvasGroup>()!;
        var inactive = Child(root, "Hidden", typeof(SpriteRenderer));
        inactive.SetActive(false);
        var sprite = inactive.GetComponent<SpriteRenderer>()!;
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1f);

        SceneObjectUtil.SetAlpha(root, 0.25f);

        Assert.Equal(0.25f, root.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1f, childGroup.Alpha);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), sprite.Color);
        Assert.Equal(0.25f, root.GetComponent<SpriteRenderer>()!.Color.a);
    }

    [Fact]
    public void A_cross_fade_starts_at_its_start_value_lands_exactly_on_its_target_and_ends_the_frame_after()
    {
        var root = new SceneObject("Cover", typeof(CanvasGroup));
        var group = root.GetComponent<CanvasGroup>()!;
        var seen = new List<string>();

        var fade = shared.Game.StartRoutine(SceneObjectUtil.CrossFadeAlphaCo(root, 0f, 1f, 0.5f));
        // Read before any frame has run: the routine takes its first step inside StartRoutine, so
        // the start value already shows here.
        seen.Add(group.Alpha.ToString("0.0", CultureInfo.InvariantCulture));
        int frames = 0;
        // The limit of 20 frames keeps a fade that never ends from hanging the test.
        while (fade.IsRunning && frames < 20)
        {
            shared.Game.Frame();
            frames++;
            seen.Add(group.Alpha.ToString("0.0", CultureInfo.InvariantCulture));
        }

        // Each frame adds 0.1 / 0.5 = 0.2, so five frames lead from 0.0 to 1.0. The routine
        // notices its end only in the sixth frame, which gives the second "1.0". Text with one
        // decimal keeps float rounding out of the comparison.
        Assert.Equal(new[] { "0.0", "0.2", "0.4", "0.6", "0.8", "1.0", "1.0" }, seen);
        Assert.Equal(6, frames);
    }

    [Fact]
    public void A_cross_fade_stands_still_at_time_scale_zero()
    {
        var root = new SceneObject("Cover", typeof(CanvasGroup));
        Time.TimeScale = 0f;

        var fade = shared.Game.StartRoutine(SceneObjectUtil.CrossFadeAlphaCo(root, 1f, 0f, 0.5f));
        // Ten frames are a full second of unscaled time, twice the fade's duration, so a fade that
        // ignored the time scale would have ended by now.
        shared.Game.Frames(10);

        Assert.True(fade.IsRunning);
        Assert.Equal(1f, root.GetComponent<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so a plain
    /// "duration &lt;= 0" check would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_cross_fade_without_a_duration_sets_its_target_at_once_and_ends(float duration)
    {
        var root = new SceneObject("Cover", typeof(CanvasGroup));

        var fade = shared.Game.StartRoutine(SceneObjectUtil.CrossFadeAlphaCo(root, 1f, 0.3f, duration));

        // No frame has run yet, so the routine must have set its target and ended within
        // StartRoutine.
        Assert.False(fade.IsRunning);
        Assert.Equal(0.3f, root.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void Fading_nothing_does_nothing()
    {
        // The casts pick the overload, since a bare null would not say which one is meant.
        SceneObjectUtil.SetAlpha((SceneObject?)null, 0f);
        SceneObjectUtil.SetAlpha((Graphic?)null, 0f);
        SceneObjectUtil.SetAlpha((SpriteRenderer?)null, 0f);
        var fade = shared.Game.StartRoutine(SceneObjectUtil.CrossFadeAlphaCo(null, 0f, 1f, 0.2f));
        shared.Game.Frames(4);
        Assert.False(fade.IsRunning);
        Assert.Empty(shared.Game.Problems);
    }

    [Fact]
    public void A_graphic_cross_fade_starts_from_the_given_value_and_the_graphic_fades_itself()
    {
        new SceneObject("Canvas", typeof(Canvas));
        var image = new SceneObject("Dot", typeof(Image)).GetComponent<Image>()!;
        image.Transform.SetParent(Canvas.AllCanvases[0].Transform, false);

        // The start value must show at once, before a frame. Five frames then make 0.5 seconds,
        // enough to pass the fade's 0.4.
        SceneObjectUtil.CrossFadeAlpha(image, 0.2f, 1f, 0.4f);
        Assert.Equal(0.2f, image.CanvasRenderer.Alpha);
        shared.Game.Frames(5);

        Assert.Equal(1f, image.CanvasRenderer.Alpha);
        // The fade lives in the canvas renderer's alpha, so the graphic's own colour must stay as
        // it was.
        Assert.Equal(Color.white, image.Color);
    }

    [Theory]
    [InlineData(2, "Root/Parent/Leaf")]
    [InlineData(1, "Root/Parent")]
    [InlineData(0, "Root")]
    public void An_object_path_names_its_ancestors_from_the_root_down(int depth, string path)
    {
        var root = new SceneObject("Root");
        var parent = Child(root, "Parent");
        var leaf = Child(parent, "Leaf");
        var target = depth switch { 0 => root, 1 => parent, _ => leaf };

        Assert.Equal(path, SceneObjectUtil.GetPath(target));
        Assert.Equal(path, SceneObjectUtil.GetPath(target.Transform));
    }

    /// <summary>
    /// The two overloads use different texts for null, and neither throws.
    /// </summary>
    [Fact]
    public void The_path_of_nothing_is_null_for_an_object_and_bracketed_for_a_transform()
    {
        Assert.Equal("null", SceneObjectUtil.GetPath((SceneObject?)null));
        Assert.Equal("[null]", SceneObjectUtil.GetPath((Transform?)null));
    }

    // Each item is "kind:layer:order" under a popup whose canvas has order 5; the popup is moved to order 100.
    [Theory]
    [InlineData("canvas:Popups:5", "canvas:Popups:100", 100)]
    [InlineData("canvas:Popups:5 renderer:Popups:7 group:Popups:6", "canvas:Popups:100 renderer:Popups:102 group:Popups:101", 102)]
    [InlineData("canvas:Default:5 renderer:Popups:9", "canvas:Default:5 renderer:Popups:104", 104)]
    [InlineData("canvas:Default:5 renderer:Default:9 group:Default:1", "canvas:Default:5 renderer:Default:9 group:Default:1", -1)]
    public void Popup_sorting_orders_shift_on_the_popups_layer_only(string items, string expected, int highest)
    {
        SortingLayers.Define("Default", "Popups");
        var popup = new SceneObject("Popup");
        var parts = items.Split(' ').Select(item => item.Split(':')).ToArray();
        // Holds readers instead of values: they run after the update and so report the orders as
        // they are then, in the order of the items.
        var made = new List<Func<string>>();
        foreach (var (part, index) in parts.Select((p, i) => (p, i)))
        {
            // The first item sits on the popup itself, where the canvas supplying the base order
            // is found; the others become its children.
            var holder = index == 0 ? popup : Child(popup, "Item " + index);
            // The third item is inactive and still has to shift, as the group going from 6 to 101
            // shows.
            if (index == 2)
                holder.SetActive(false);
            int order = int.Parse(part[2], CultureInfo.InvariantCulture);
            switch (part[0])
            {
                case "canvas":
                    var canvas = holder.AddComponent<Canvas>();
                    canvas.SortingLayerName = part[1];
                    canvas.SortingOrder = order;
                    made.Add(() => "canvas:" + canvas.SortingLayerName + ":" + canvas.SortingOrder);
                    break;
                case "group":
                    var group = holder.AddComponent<SortingGroup>();
                    group.SortingLayerName = part[1];
                    group.SortingOrder = order;
                    made.Add(() => "group:" + group.SortingLayerName + ":" + group.SortingOrder);
                    break;
                default:
                    var renderer = holder.AddComponent<SpriteRenderer>();
                    renderer.SortingLayerName = part[1];
                    renderer.SortingOrder = order;
                    made.Add(() => "renderer:" + renderer.SortingLayerName + ":" + renderer.SortingOrder);
                    break;
            }
        }

        // The shift is 100 - 5 = 95, so a renderer at 7 moves to 102. A canvas on another layer
        // keeps its own 5 but still supplies the base, which takes a renderer from 9 to 104. The
        // result is the highest order after the shift on the popup's layer, or -1 when nothing
        // lies on that layer.
        int result = SceneObjectUtil.UpdateLayerOrder(popup.Transform, 100);

        Assert.Equal(expected, string.Join(" ", made.Select(read => read())));
        Assert.Equal(highest, result);
    }

    [Fact]
    public void Sorting_orders_of_a_popup_without_a_canvas_shift_from_zero()
    {
        SortingLayers.Define("Default", "Popups");
        var popup = new SceneObject("Popup", typeof(SpriteRenderer));
        var renderer = popup.GetComponent<SpriteRenderer>()!;
        renderer.SortingLayerName = "Popups";
        renderer.SortingOrder = 3;

        // With no canvas the base is 0, so the shift is the full 50 and 3 becomes 53.
        Assert.Equal(53, SceneObjectUtil.UpdateLayerOrder(popup.Transform, 50));
    }

    [Fact]
    public void Components_in_children_are_collected_depth_first_into_the_given_list_inactive_ones_too()
    {
        var root = new SceneObject("A", typeof(CanvasGroup));
        var b = Child(root, "B", typeof(CanvasGroup));
        Child(b, "C", typeof(CanvasGroup)).SetActive(false);
        Child(root, "D", typeof(CanvasGroup));
        // The null entry shows that results are appended: a list cleared first would lose it, and
        // Skip(1) below would then drop "A".
        var target = new List<CanvasGroup> { null! };

        var result = SceneObjectUtil.GetComponentsInChildren(root.Transform, target);

        Assert.Same(target, result);
        // C comes before D because B's subtree is finished before the next sibling. The root's own
        // component counts too, whereas GetChildren returns direct children only.
        Assert.Equal(new[] { "A", "B", "C", "D" }, result.Skip(1).Select(g => g.Name));
        Assert.Equal(new[] { "B", "D" }, SceneObjectUtil.GetChildren(root.Transform).Select(t => t.Name));
    }

    [Fact]
    public void Deleting_all_children_leaves_the_parent_childless_at_once_and_destroys_them_after_the_frame()
    {
        var root = new SceneObject("Root");
        var first = Child(root, "First");
        var second = Child(root, "Second");

        SceneObjectUtil.DeleteAllChildren(root.Transform);

        // The children are detached at once, so code that refills the parent in the same frame
        // does not meet the old ones.
        Assert.Equal(0, root.Transform.ChildCount);
        shared.Game.Frame();
        // The variable still holds a reference; a destroyed object compares equal to null.
        Assert.True(first == null);
        Assert.True(second == null);
    }

    [Fact]
    public void A_played_template_is_a_copy_under_the_parent_gone_after_its_particle_duration_and_a_missing_one_is_logged()
    {
        var template = new SceneObject("Burst", typeof(ParticleSystem));
        template.GetComponent<ParticleSystem>()!.Main.Duration = 0.5f;
        var parent = new SceneObject("Effects");

        var copy = SceneObjectUtil.PlayTemplate(template, parent.Transform);

        Assert.NotNull(copy);
        Assert.Same(parent.Transform, copy!.Transform.Parent);
        // The copy is still there after 0.35 seconds and gone after 0.65 in total, on either side
        // of the 0.5 second duration. The template itself must outlive its copy.
        shared.Game.RunFor(0.35);
        Assert.True(copy);
        shared.Game.RunFor(0.3);
        Assert.False(copy);
        Assert.True(template);
        // A template without a particle system falls back to one second.
        Assert.Equal(1f, SceneObjectUtil.GetTemplateDuration(new SceneObject("Plain")));

        Assert.Null(SceneObjectUtil.PlayTemplate(null, parent.Transform));
        Assert.Contains(shared.Game.Logs, line => line.Severity == LogSeverity.Error && line.Text == "Missing animation prefab!");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Activate_if_else_switches_the_two_objects_opposite_ways(bool active)
    {
        var first = new SceneObject("First");
        var second = new SceneObject("Second");

        // Both objects are set in either case: true turns the first on and the second off, false
        // the reverse.
        SceneObjectUtil.ActivateIfElse(active, first, second);

        Assert.Equal(active, first.ActiveSelf);
        Assert.Equal(!active, second.ActiveSelf);
    }
}
