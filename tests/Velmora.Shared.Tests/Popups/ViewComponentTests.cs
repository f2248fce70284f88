/*
 * Exercises view components inside a simulated game: anchoring a panel to the safe area, sizing
 * square grid cells from a container's width, and turning clicks on a label's links into link ids.
 * Most tests build scene objects, run one or more frames so that the components update, and then
 * read the resulting layout. The link test goes through simulated mouse input, while another calls
 * the click handler directly. SharedGame also collects the problems that some tests require to be
 * empty.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared.Views;

namespace Velmora.Shared.Tests.Popups;

public sealed class ViewComponentTests : IDisposable
{
    readonly SharedGame shared = new(frameTime: 0.1f);

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Each expected anchor is a safe-area edge divided by the screen size. With a 600 by 800
    /// screen and an area from y 40 with height 720, the vertical anchors are 40/800 = 0.05 and
    /// 760/800 = 0.95; in the third row 96/1920 gives 0.05 and 1824/1920 gives 0.95.
    /// </summary>
    [Theory]
    [InlineData(600, 800, 0f, 40f, 600f, 720f, 0f, 0.05f, 1f, 0.95f)]
    [InlineData(1920, 1080, 0f, 0f, 1920f, 1080f, 0f, 0f, 1f, 1f)]
    [InlineData(1920, 1080, 96f, 0f, 1728f, 1080f, 0.05f, 0f, 0.95f, 1f)]
    public void The_rectangle_is_anchored_to_the_safe_area_share_of_the_screen(
        int width, int height, float x, float y, float areaWidth, float areaHeight,
        float minX, float minY, float maxX, float maxY)
    {
        Screen.SetSize(width, height);
        Screen.SafeArea = new Rect(x, y, areaWidth, areaHeight);
        var panel = new SceneObject("Panel", typeof(RectTransform));
        var rect = panel.GetComponent<RectTransform>()!;
        // Non-zero offsets are set beforehand so that the later assert can tell whether moving the
        // anchors also rewrote them.
        rect.OffsetMin = new Vector2(4f, 5f);
        var keeper = panel.AddComponent<KeepInSafeArea>();

        shared.Game.Frame();

        Assert.Equal(new Vector2(minX, minY), rect.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), rect.AnchorMax);
        Assert.Equal(new Vector2(4f, 5f), rect.OffsetMin);
        Assert.Equal(Screen.SafeArea, keeper.lastSafeArea);
    }

    [Fact]
    public void The_anchors_are_set_once_while_the_safe_area_stays_and_again_when_it_changes()
    {
        Screen.SetSize(600, 800);
        Screen.SafeArea = new Rect(0, 40, 600, 720);
        var panel = new SceneObject("Panel", typeof(RectTransform), typeof(KeepInSafeArea));
        var rect = panel.GetComponent<RectTransform>()!;
        shared.Game.Frame();

        // Overwriting the anchor by hand leaves a mark: if the component wrote the anchors on
        // every frame, 0.3 would be gone after the next three.
        rect.AnchorMin = new Vector2(0.3f, 0.3f);
        shared.Game.Frames(3);
        Assert.Equal(new Vector2(0.3f, 0.3f), rect.AnchorMin);

        // The new left edge of 60 on a width of 600 gives the anchor 0.1, which also replaces the
        // mark left above.
        Screen.SafeArea = new Rect(60, 0, 540, 800);
        shared.Game.Frame();
        Assert.Equal(new Vector2(0.1f, 0f), rect.AnchorMin);
    }

    [Fact]
    public void An_object_without_a_rectangle_is_left_alone()
    {
        new SceneObject("Plain", typeof(KeepInSafeArea));
        shared.Game.Frames(2);
        Assert.Empty(shared.Game.Problems);
    }

    /// <summary>
    /// The side is the container width divided by the cell count, as in 1000 / 4 = 250; the height
    /// of 400 plays no part. A count of 0 leaves the cell size at the 77 set beforehand instead of
    /// dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(900f, 3, 300f)]
    [InlineData(1000f, 4, 250f)]
    [InlineData(640f, 1, 640f)]
    [InlineData(900f, 0, 77f)]
    public void The_grid_cells_are_square_and_share_out_the_container_width(float width, int cells, float side)
    {
        var container = new SceneObject("Grid", typeof(RectTransform), typeof(GridLayoutGroup));
        container.GetComponent<RectTransform>()!.SizeDelta = new Vector2(width, 400f);
        var grid = container.GetComponent<GridLayoutGroup>()!;
        grid.CellSize = new Vector2(77f, 77f);
        var scale = new SceneObject("Scaler").AddComponent<GridScale>();
        scale.container = container;
        scale.cellCount = cells;

        shared.Game.Frame();

        Assert.Equal(new Vector2(side, side), grid.CellSize);
    }

    [Fact]
    public void The_grid_follows_the_container_as_it_is_resized_and_a_missing_container_does_nothing()
    {
        var container = new SceneObject("Grid", typeof(RectTransform), typeof(GridLayoutGroup));
        var rect = container.GetComponent<RectTransform>()!;
        rect.SizeDelta = new Vector2(900f, 400f);
        var scale = new SceneObject("Scaler").AddComponent<GridScale>();
        // The cell count is left at its default, which the expected result shows to be 3: 600 / 3
        // = 200. The frame before the resize makes this a test of following a change, not just of
        // the first layout.
        scale.container = container;
        shared.Game.Frame();
        rect.SizeDelta = new Vector2(600f, 400f);
        shared.Game.Frame();
        Assert.Equal(new Vector2(200f, 200f), container.GetComponent<GridLayoutGroup>()!.CellSize);

        new SceneObject("Lonely").AddComponent<GridScale>();
        shared.Game.Frame();
        Assert.Empty(shared.Game.Problems);
    }

    [Fact]
    public void A_click_on_a_link_hands_its_id_over_and_a_click_beside_the_links_does_nothing()
    {
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var labelObject = new SceneObject("Terms");
        labelObject.Transform.SetParent(canvas.Transform, false);
        var label = labelObject.AddComponent<Text>();
        var rect = label.RectTransform;
        // Anchors and pivot at the lower left corner make AnchoredPosition the position of that
        // corner, so the label's place does not depend on the canvas size.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(1200f, 100f);
        rect.AnchoredPosition = new Vector2(100f, 100f);
        label.Content = "Read the <link=\"terms\">terms of use</link> and the <link=privacy>privacy policy</link>.";
        var handler = labelObject.AddComponent<RecordingHyperlinkHandler>();
        shared.Game.Frame();

        // The second link is clicked first, so the order of the recorded ids shows that each click
        // found its own link. The last click lands 2 units inside the label's left edge, on the
        // plain word before the first link, and must add nothing.
        Click(Centre(label, 1));
        Click(Centre(label, 0));
        Click(label.LocalToScreen(new Vector3(rect.Rect.xMin + 2f, rect.Rect.center.Y, 0f)));

        Assert.Equal(new[] { "privacy", "terms" }, handler.Clicked);
    }

    [Fact]
    public void A_label_without_a_canvas_or_text_does_not_throw_on_a_click()
    {
        // The first handler has no Text beside it, and the second has one but no canvas above it.
        // Calling OnPointerClick directly is needed because no event system exists here to deliver
        // a click.
        var handler = new SceneObject("Loose").AddComponent<RecordingHyperlinkHandler>();
        handler.OnPointerClick(new PointerEventData(null, PointerEventData.LeftMouseId));
        var label = new SceneObject("Loose label", typeof(Text)).AddComponent<RecordingHyperlinkHandler>();
        label.OnPointerClick(new PointerEventData(null, PointerEventData.LeftMouseId));
        Assert.Empty(handler.Clicked);
        Assert.Empty(label.Clicked);
    }

    static Vector2 Centre(Text label, int link)
    {
        // Takes the first box of the link, which is enough as long as its text stays on one line,
        // and converts the centre from label space to screen space.
        var box = label.Links[link].Boxes[0];
        return label.LocalToScreen(new Vector3(box.center, 0f));
    }

    void Click(Vector2 at)
    {
        // Press and release each get a frame of their own, so the input module sees both changes
        // and can make a click of them.
        shared.Game.Input.PressMouse(at);
        shared.Game.Frame();
        shared.Game.Input.ReleaseMouse();
        shared.Game.Frame();
    }

    sealed class RecordingHyperlinkHandler : AbstractHyperlinkHandler
    {
        public List<string> Clicked { get; } = new();

        protected override void OnLinkIDClick(string linkID) => Clicked.Add(linkID);
    }
}
