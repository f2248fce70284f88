/*
 * Checks the geometry of RectTransform: how anchors, pivot, size and offsets make a rectangle, and
 * how it maps to the screen and back. Tests place boxes on a 1920 by 1080 overlay canvas, where
 * world units are screen pixels, and compare the outcome with numbers worked out from the parent's
 * size. UiScene.Box places a box by its lower left and upper right corners, while Child leaves the
 * rectangle for the test to set. Two tests change the canvas itself, through a scaler and through
 * a camera.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class RectTransformTests : IDisposable
{
    private readonly UiScene ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Parented with false so that the local values stay as they are; anchors, pivot and size keep
    /// their defaults until the test sets them.
    /// </summary>
    private RectTransform Child(string name, Component parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj.AddComponent<RectTransform>();
    }

    [Fact]
    public void An_overlay_canvas_covers_the_screen_in_screen_pixels()
    {
        var rt = ui.Canvas.RectTransform;
        Assert.Equal(new Vector2(1920, 1080), rt.Size);
        var corners = rt.GetWorldCorners();
        Assert.Equal(new Vector3(0, 0, 0), corners[0]);
        Assert.Equal(new Vector3(1920, 1080, 0), corners[2]);
    }

    [Fact]
    public void The_scaler_keeps_the_reference_layout_on_a_smaller_screen()
    {
        ui.Canvas.SceneObject.AddComponent<CanvasScaler>();
        Screen.SetSize(960, 540);
        // The scaler was added and the screen resized without running a frame, so the canvas has
        // to be brought up to date before it is measured.
        Canvas.ForceUpdateCanvases();
        var rt = ui.Canvas.RectTransform;
        // The canvas keeps its size in its own units and halves its scale instead, as 960 / 1920 =
        // 0.5.
        Assert.Equal(new Vector2(1920, 1080), rt.Size);
        Assert.Equal(0.5f, ui.Canvas.ScaleFactor);
        var button = UiScene.Box("Button", ui.Canvas, new(1800, 1000), new(1920, 1080));
        // The corner at (1920, 1080) in canvas units lands on the corner of the smaller screen, in
        // pixels.
        Assert.Equal(new Vector3(960, 540, 0), button.GetWorldCorners()[2]);
        Assert.Equal(0.5f, button.SceneObject.AddComponent<Image>().ScreenPixelsPerUnit, 5);
    }

    /// <summary>
    /// The result is measured from the pivot. With the anchors at one point, the size is SizeDelta
    /// itself, here 100 by 50 around the centre. Stretched both ways, SizeDelta is added to the
    /// parent's 400 by 200, so -20 gives 380 by 180, starting at -0.5 * 380 = -190. The last case
    /// stretches only across and hangs down from a pivot at its top left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0.5f, 0.5f, 100f, 50f, -50f, -25f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20f, -20f, -190f, -90f, 380f, 180f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f, 0f, 30f, 0f, -30f, 400f, 30f)]
    public void The_rectangle_follows_anchors_pivot_and_size(float aMinX, float aMinY, float aMaxX, float aMaxY, float px, float py,
        float sizeX, float sizeY, float x, float y, float w, float h)
    {
        var parent = UiScene.Box("Parent", ui.Canvas, new(0, 0), new(400, 200));
        var rt = Child("Child", parent);
        rt.AnchorMin = new(aMinX, aMinY);
        rt.AnchorMax = new(aMaxX, aMaxY);
        rt.Pivot = new(px, py);
        rt.SizeDelta = new(sizeX, sizeY);
        Assert.Equal(new Rect(x, y, w, h), rt.Rect);
    }

    [Fact]
    public void A_stretched_child_keeps_its_margins_when_the_parent_grows()
    {
        var parent = UiScene.Box("Parent", ui.Canvas, new(100, 100), new(500, 300));
        var rt = Child("Child", parent);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.OffsetMin = new(10, 20);
        rt.OffsetMax = new(-30, -40);
        // The parent grows from its fixed lower left corner, so its upper right moves to (900,
        // 700).
        parent.SizeDelta = new(800, 600);
        var c = rt.GetWorldCorners();
        Assert.Equal(new Vector3(110, 120, 0), c[0]);
        // A negative OffsetMax lies inside the parent, which puts this corner at (870, 660).
        Assert.Equal(new Vector3(100 + 800 - 30, 100 + 600 - 40, 0), c[2]);
        Assert.Equal(new Vector2(10, 20), rt.OffsetMin);
    }

    [Fact]
    public void A_corner_anchored_child_stays_at_its_corner_when_the_parent_grows()
    {
        var parent = UiScene.Box("Parent", ui.Canvas, new(0, 0), new(400, 200));
        var rt = Child("Badge", parent);
        rt.AnchorMin = rt.AnchorMax = Vector2.One;
        rt.Pivot = Vector2.One;
        rt.SizeDelta = new(50, 50);
        rt.AnchoredPosition = new(-5, -5);
        parent.SizeDelta = new(1000, 700);
        // The parent's corner is now at (1000, 700), and both anchor and pivot follow it, less the
        // 5 on each axis.
        Assert.Equal(new Vector3(995, 695, 0), rt.GetWorldCorners()[2]);
        Assert.Equal(new Vector2(-5, -5), rt.AnchoredPosition);
    }

    [Fact]
    public void A_new_pivot_keeps_the_anchored_position_so_the_rectangle_moves()
    {
        var rt = UiScene.Box("Box", ui.Canvas, new(100, 100), new(300, 200));
        rt.Pivot = new(0.5f, 0.5f);
        Assert.Equal(new Vector2(100, 100), rt.AnchoredPosition);
        // The anchored position says where the pivot lies. The 200 by 100 box now has its centre
        // at (100, 100), so its lower left corner is at (100 - 100, 100 - 50).
        Assert.Equal(new Vector3(0, 50, 0), rt.GetWorldCorners()[0]);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position()
    {
        var rt = UiScene.Box("Box", ui.Canvas, new(100, 100), new(200, 200));
        // The position is changed through the transform and read through the rectangle, so the two
        // have to stay in step.
        rt.Transform.LocalPosition += new Vector3(30, -10, 0);
        Assert.Equal(new Vector2(130, 90), rt.AnchoredPosition);
    }

    /// <summary>
    /// From the left the box runs from 10 to 10 + 50. From the right the inset is taken off the
    /// parent's 400, giving 390 as the far edge and 340 as the near one.
    /// </summary>
    [Theory]
    [InlineData(RectEdge.Left, 10f, 50f, 10f, 60f)]
    [InlineData(RectEdge.Right, 10f, 50f, 340f, 390f)]
    public void Inset_from_an_edge_places_and_sizes_along_that_axis(RectEdge edge, float inset, float size, float xMin, float xMax)
    {
        var parent = UiScene.Box("Parent", ui.Canvas, new(0, 0), new(400, 200));
        var rt = Child("Child", parent);
        rt.SetInsetAndSizeFromParentEdge(edge, inset, size);
        var c = rt.GetWorldCorners();
        Assert.Equal(xMin, c[0].X, 3);
        Assert.Equal(xMax, c[2].X, 3);
    }

    [Fact]
    public void Inset_from_the_top_measures_down_from_the_top_edge()
    {
        var parent = UiScene.Box("Parent", ui.Canvas, new(0, 0), new(400, 200));
        var rt = Child("Row", parent);
        rt.SetInsetAndSizeFromParentEdge(RectEdge.Top, 20f, 30f);
        var c = rt.GetWorldCorners();
        // The top edge lies at 200 - 20 = 180 and the bottom 30 below it. Corner 1 is the upper
        // left.
        Assert.Equal(150f, c[0].Y, 3);
        Assert.Equal(180f, c[1].Y, 3);
    }

    [Fact]
    public void A_screen_point_lands_in_local_space_without_a_camera()
    {
        var rt = UiScene.Box("Box", ui.Canvas, new(100, 100), new(300, 200));
        // Local space starts at the box's pivot, its lower left corner, so (250, 150) less (100,
        // 100) is (150, 50). Null stands for no camera, as on an overlay canvas.
        Assert.True(rt.ScreenPointToLocalPoint(new(250, 150), null, out var local));
        Assert.Equal(new Vector2(150, 50), local);
        Assert.True(rt.ContainsScreenPoint(new(101, 101), null));
        // One pixel beyond the right edge at 300.
        Assert.False(rt.ContainsScreenPoint(new(301, 150), null));
    }

    [Fact]
    public void A_camera_canvas_spreads_over_the_view_and_maps_screen_points_back()
    {
        var camObj = new SceneObject("Camera");
        var cam = camObj.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 60f;
        camObj.Transform.Position = new(3, 2, -10);
        ui.Canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        ui.Canvas.WorldCamera = cam;
        ui.Canvas.PlaneDistance = 50f;
        // Mode, camera and distance have just changed without a frame being run, so the canvas is
        // placed anew before a box is measured on it.
        Canvas.ForceUpdateCanvases();

        // This box is the upper right quarter of the canvas, so its far corner has to meet the
        // corner of the view.
        var box = UiScene.Box("Box", ui.Canvas, new(960, 540), new(1920, 1080));
        foreach (var corner in box.GetWorldCorners())
            Assert.Equal(40f, corner.Z, 3);
        var topRight = cam.WorldToScreenPoint(box.GetWorldCorners()[2]);
        Assert.Equal(1920f, topRight.X, 1);
        Assert.Equal(1080f, topRight.Y, 1);
        Assert.True(box.ScreenPointToLocalPoint(new(1440, 810), cam, out var local));
        // The point (1440, 810) is the middle of that quarter, 480 across and 270 up from its
        // lower left corner. The answer is in canvas units, not in the world units of the scaled
        // canvas.
        Assert.Equal(480f, local.X, 1);
        Assert.Equal(270f, local.Y, 1);
        Assert.Equal(cam, box.EventCamera);
    }

    [Fact]
    public void A_copied_template_keeps_its_rectangle()
    {
        var template = UiScene.Box("Card", ui.Canvas, new(10, 20), new(110, 70));
        var copy = EngineObject.Instantiate(template.SceneObject, ui.Canvas.Transform);
        var rt = copy.GetComponent<RectTransform>()!;
        Assert.Equal(template.SizeDelta, rt.SizeDelta);
        Assert.Equal(template.AnchoredPosition, rt.AnchoredPosition);
        // The rectangle also depends on anchors and pivot, so this covers more than the size and
        // position compared above.
        Assert.Equal(template.Rect, rt.Rect);
    }
}
