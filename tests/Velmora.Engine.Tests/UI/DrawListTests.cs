/*
 * Checks the order in which UIDrawList gathers graphics and renderers, and how masks and canvases
 * map graphics to the screen. The order tests build canvases in a UiScene and flatten the result
 * into a string of names: Order covers the graphics of the whole interface, while Contents covers
 * one canvas and marks its renderers with brackets. A single string comparison then catches a
 * wrong place, a missing item or a duplicate.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class DrawListTests : IDisposable
{
    private readonly UiScene ui = new();

    public void Dispose()
    {
        ui.Dispose();
        // Sorting layers are static and outlive the scene, so the layer that a test adds is
        // dropped again here.
        SortingLayers.Define(SortingLayers.DefaultName);
    }

    /// <summary>
    /// The list is in drawing order, so a later name is drawn over an earlier one.
    /// </summary>
    private string Order()
    {
        var graphics = new List<Graphic>();
        UIDrawList.Collect(graphics);
        return string.Join(" ", graphics.Select(g => g.Name));
    }

    [Fact]
    public void Canvases_draw_by_kind_then_layer_then_order_then_hierarchy()
    {
        // The order of the names is the order of the layers, which puts Popups above Default.
        SortingLayers.Define("Default", "Popups");
        ui.Image("Base", Vector2.Zero, new(10, 10));
        var popups = new SceneObject("Popups").AddComponent<Canvas>();
        popups.SortingLayerName = "Popups";
        ui.Image("Popup", Vector2.Zero, new(10, 10), popups);
        var high = new SceneObject("High").AddComponent<Canvas>();
        high.SortingOrder = 3;
        ui.Image("Raised", Vector2.Zero, new(10, 10), high);
        var cam = new SceneObject("Cam").AddComponent<Camera>();
        var world = new SceneObject("World").AddComponent<Canvas>();
        world.RenderMode = RenderMode.ScreenSpaceCamera;
        world.WorldCamera = cam;
        world.SortingOrder = 99;
        ui.Image("InWorld", Vector2.Zero, new(10, 10), world);
        // InWorld comes first despite its order of 99, because the kind of canvas is compared
        // before anything else. Among the others the layer outranks the order: Raised has order 3
        // but stays in Default, below Popup.
        Assert.Equal("InWorld Base Raised Popup", Order());
    }

    [Fact]
    public void Within_a_canvas_graphics_draw_in_hierarchy_order_and_a_nested_sorting_canvas_on_its_own()
    {
        var panel = ui.Image("Panel", Vector2.Zero, new(100, 100));
        ui.Image("Icon", Vector2.Zero, new(10, 10), panel);
        var nested = UiScene.Box("Nested", panel, Vector2.Zero, new(10, 10)).SceneObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        nested.SortingOrder = 1;
        ui.Image("OnTop", Vector2.Zero, new(10, 10), nested);
        ui.Image("Label", Vector2.Zero, new(10, 10), panel);
        // Sorting on its own, the nested canvas leaves the panel's sequence, so OnTop follows
        // Label although Label is the later sibling.
        Assert.Equal("Panel Icon Label OnTop", Order());
        nested.OverrideSorting = false;
        // Without its own sorting the nested canvas falls back to its place in the hierarchy,
        // between Icon and Label.
        Assert.Equal("Panel Icon OnTop Label", Order());
        nested.Enabled = false;
        Assert.Equal("Panel Icon Label", Order());
        Assert.False(nested.GetComponentInChildren<Image>()!.IsDrawn);
    }

    /// <summary>The canvas's graphics with its renderers in brackets where they are drawn among them.</summary>
    private static string Contents(Canvas canvas)
    {
        var graphics = new List<Graphic>();
        var renderers = new List<CanvasRendererSlot>();
        UIDrawList.CollectGraphics(canvas, graphics);
        UIDrawList.CollectRenderers(canvas, renderers);
        // Before is the number of graphics drawn ahead of a renderer. With Panel and Label as
        // graphics and slots Sparks 1, Badge 1 and Trailing 2, the inserts run Trailing, Badge,
        // Sparks and give "Panel [Sparks] [Badge] Label [Trailing]". Going backwards also keeps
        // two renderers with the same index in their own order.
        var names = graphics.Select(g => g.Name).ToList();
        // From the last, so earlier places stay where they were.
        for (int i = renderers.Count - 1; i >= 0; i--) names.Insert(renderers[i].Before, "[" + renderers[i].Renderer.Name + "]");
        return string.Join(" ", names);
    }

    [Fact]
    public void Renderers_inside_a_canvas_draw_in_its_hierarchy_order_and_not_through_the_cameras()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var world = new SceneObject("World").AddComponent<SpriteRenderer>();
        var panel = ui.Image("Panel", Vector2.Zero, new(100, 100));
        var sparks = UiScene.Box("Sparks", panel, Vector2.Zero, new(10, 10)).SceneObject.AddComponent<ParticleSystem>();
        var badge = UiScene.Box("Badge", panel, Vector2.Zero, new(10, 10)).SceneObject.AddComponent<SpriteRenderer>();
        ui.Image("Label", Vector2.Zero, new(10, 10), panel);
        var nested = UiScene.Box("Nested", panel, Vector2.Zero, new(10, 10)).SceneObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        var glow = UiScene.Box("Glow", nested, Vector2.Zero, new(10, 10)).SceneObject.AddComponent<ParticleSystem>();
        var trailing = UiScene.Box("Trailing", ui.Canvas, Vector2.Zero, new(10, 10)).SceneObject.AddComponent<SpriteRenderer>();
        // These orders have no effect inside a canvas, where the hierarchy decides. They count
        // once the renderers are back in the world, where Glow (1) comes before Trailing (2).
        glow.SortingOrder = 1;
        trailing.SortingOrder = 2;
        string Drawn() => string.Join(" ", camera.GetDrawOrder().Select(r => r.Name));

        Assert.Equal("Panel [Sparks] [Badge] Label [Trailing]", Contents(ui.Canvas));
        // The nested canvas sorts on its own, so Glow is listed with it and is absent from the
        // outer canvas above.
        Assert.Equal("[Glow]", Contents(nested));
        Assert.Equal("World", Drawn());
        // Pointers pass through them: only graphics are numbered for hits.
        Assert.Equal("Panel Label", Order());

        // Two ways of switching off, the component and the whole object, both have to take the
        // renderer out of the list.
        badge.Enabled = false;
        sparks.SceneObject.SetActive(false);
        Assert.Equal("Panel Label [Trailing]", Contents(ui.Canvas));
        // Taken out of the interface, a renderer is the world's again.
        trailing.Transform.SetParent(null, true);
        glow.Transform.SetParent(world.Transform, true);
        Assert.Equal("Panel Label", Contents(ui.Canvas));
        Assert.Equal("World Glow Trailing", Drawn());
        // So is one below a canvas that is switched off, as a switched-off canvas only hides its graphics.
        trailing.Transform.SetParent(panel.Transform, true);
        Assert.Equal("World Glow", Drawn());
        // Badge and Sparks lie below this canvas too, but they are still switched off from the
        // earlier step, so Trailing alone comes back to the camera.
        ui.Canvas.Enabled = false;
        Assert.Equal("World Glow Trailing", Drawn());
        ui.Canvas.Enabled = true;
        Assert.Equal("World Glow", Drawn());
    }

    [Fact]
    public void A_mask_clips_what_lies_below_it_but_not_its_own_graphic()
    {
        // The two vectors are the lower left and upper right corners within the parent, not a
        // position and a size, so the view is 200 by 200.
        var view = ui.Image("View", new(100, 100), new(300, 300));
        view.SceneObject.AddComponent<RectMask>();
        // On the screen: (150, 150) to (250, 450), running out of the view at the top.
        var item = ui.Image("Item", new(50, 50), new(150, 350), view);
        Assert.Null(view.GetScreenClipRect());
        Assert.Equal(new Rect(100, 100, 200, 200), item.GetScreenClipRect());
        var rec = new List<RaycastResult>();
        // This point is inside Item, which reaches up to 450, but above the view's top edge at
        // 300, so the mask has to stop the hit.
        ui.Events.RaycastAll(new Vector2(200, 350), rec);
        Assert.Empty(rec);
        ui.Events.RaycastAll(new Vector2(200, 250), rec);
        // The view's own image contains this point as well; Item comes first because it is drawn
        // on top.
        Assert.Equal("Item", rec[0].SceneObject!.Name);
    }

    [Fact]
    public void A_graphic_reports_its_screen_corners_through_its_canvas_camera()
    {
        var image = ui.Image("Dot", new(10, 20), new(30, 60));
        Span<Vector2> corners = stackalloc Vector2[4];
        // The caller supplies room for four corners; index 0 is the lower left and index 2 the
        // upper right.
        image.GetScreenCorners(corners);
        Assert.Equal(new Vector2(10, 20), corners[0]);
        Assert.Equal(new Vector2(30, 60), corners[2]);
    }
}
