/*
 * Checks the layout groups, the content size fitter and layout elements on small trees of
 * RectTransforms. Each test sets up a tree, has it laid out either by running a frame or by
 * calling LayoutRebuilder.ForceRebuildLayoutImmediate on its root, and only then reads sizes and
 * world corners. The canvas is 1920 by 1080 with y pointing up, so top edges have the larger
 * values and lists run towards smaller ones.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class LayoutTests : IDisposable
{
    private readonly UiScene ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Takes a size but no position, because placing the child is the job of the layout group.
    /// Parenting with false keeps the local values instead of the world place.
    /// </summary>
    private static RectTransform Child(string name, Component parent, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>
    /// Corner 0 is the lower left and corner 2 the upper right, so these two hold all four edges.
    /// </summary>
    private static (float Bottom, float Top, float Left, float Right) Edges(RectTransform rt)
    {
        var c = rt.GetWorldCorners();
        return (c[0].Y, c[2].Y, c[0].X, c[2].X);
    }

    [Fact]
    public void A_vertical_list_with_a_fitter_grows_to_its_banners_from_the_top()
    {
        var list = UiScene.Box("Content", ui.Canvas, new(0, 0), new(400, 10));
        // With anchor and pivot both at the top left, a change of height moves only the bottom
        // edge, and the top stays at 1080 - 100 = 980.
        list.AnchorMin = list.AnchorMax = new(0, 1);
        list.Pivot = new(0, 1);
        list.AnchoredPosition = new(100, -100);
        var group = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 20, 30);
        group.Spacing = 5;
        group.ChildForceExpandHeight = false;
        list.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var banners = Enumerable.Range(0, 3).Select(i => Child($"Banner {i}", list, new(380, 100))).ToArray();
        var hidden = Child("Hidden", list, new(380, 100));
        // An inactive child must take neither height nor spacing; if it counted, the list would be
        // 105 taller.
        hidden.SceneObject.SetActive(false);

        ui.Game.Frame();

        // Top padding, three banners, two gaps and bottom padding make 360, replacing the height
        // of 10 set at the start.
        Assert.Equal(20 + 3 * 100 + 2 * 5 + 30, list.Size.Y, 3);
        float top = 1080 - 100;
        for (int i = 0; i < 3; i++)
        {
            var (bottom, upper, left, _) = Edges(banners[i]);
            // Each step is a banner of 100 plus the spacing of 5, so the tops lie at 960, 855 and
            // 750.
            Assert.Equal(top - 20 - i * 105, upper, 3);
            Assert.Equal(upper - 100, bottom, 3);
            // The list starts at 100 and its left padding adds 10.
            Assert.Equal(110f, left, 3);
        }
    }

    [Fact]
    public void Switching_a_banner_off_closes_the_gap_at_the_next_layout()
    {
        var list = UiScene.Box("Content", ui.Canvas, new(0, 0), new(400, 10));
        list.SceneObject.AddComponent<VerticalLayoutGroup>().ChildForceExpandHeight = false;
        list.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var a = Child("A", list, new(400, 50));
        Child("B", list, new(400, 50));
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
        Assert.Equal(100f, list.Size.Y, 3);
        a.SceneObject.SetActive(false);
        // The fitter has to shrink the list as well as grow it: with only B active, the height
        // falls from 100 to 50.
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
        Assert.Equal(50f, list.Size.Y, 3);
    }

    [Fact]
    public void A_horizontal_group_that_controls_sizes_shares_out_the_spare_width()
    {
        var row = UiScene.Box("Row", ui.Canvas, new(0, 0), new(300, 50));
        var group = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        // Both children start with zero size, so the sizes read below come from the group.
        var fixedOne = Child("Fixed", row, Vector2.Zero);
        var element = fixedOne.SceneObject.AddComponent<LayoutElement>();
        element.PreferredWidth = 100;
        // Zero weight keeps this child at its preferred 100, and the other child, with weight 1,
        // takes the remaining 200 of the row's 300.
        element.FlexibleWidth = 0;
        group.ChildForceExpandWidth = false;
        var flexible = Child("Flexible", row, Vector2.Zero);
        flexible.SceneObject.AddComponent<LayoutElement>().FlexibleWidth = 1;
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        Assert.Equal((0f, 100f), (Edges(fixedOne).Left, Edges(fixedOne).Right));
        Assert.Equal((100f, 300f), (Edges(flexible).Left, Edges(flexible).Right));
        Assert.Equal(50f, flexible.Size.Y, 3);
    }

    [Fact]
    public void A_grid_of_three_to_a_row_fills_rows_from_the_upper_left()
    {
        var grid = UiScene.Box("Grid", ui.Canvas, new(0, 0), new(900, 600));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        // Three cells of 300 fill the width of 900 exactly, which leaves no spare space to hide a
        // wrong position.
        layout.CellSize = new(900 / 3f, 900 / 3f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        // Four cells, so that the last one has to start a second row.
        var cells = Enumerable.Range(0, 4).Select(i => Child($"Cell {i}", grid, Vector2.Zero)).ToArray();
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);
        Assert.Equal(new Vector2(300, 300), cells[0].Size);
        Assert.Equal((0f, 600f), (Edges(cells[0]).Left, Edges(cells[0]).Top));
        Assert.Equal((600f, 600f), (Edges(cells[2]).Left, Edges(cells[2]).Top));
        // The second row begins one cell height lower, at 600 - 300, and back at the left edge.
        Assert.Equal((0f, 300f), (Edges(cells[3]).Left, Edges(cells[3]).Top));
        // Two rows of 300; the second counts in full although it holds a single cell.
        Assert.Equal(600f, layout.PreferredHeight, 3);
    }

    [Fact]
    public void A_fitted_label_takes_the_size_of_its_text()
    {
        // The size expected at the end holds only for this measurer. As it is static and
        // replaceable, the test first makes sure it is the one installed.
        Assert.Same(TextMeasure.Rough, TextMeasure.Measurer);
        var label = UiScene.Box("Label", ui.Canvas, new(0, 0), new(10, 10));
        var text = label.SceneObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Content = "hello";
        var fitter = label.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        ui.Game.Frame();
        // The rough measure gives 11 for each of the five letters at font size 20, and one line is
        // as high as the font size.
        Assert.Equal(new Vector2(5 * 11, 20), label.Size);
    }

    [Fact]
    public void A_child_that_ignores_layout_keeps_its_place()
    {
        var list = UiScene.Box("Content", ui.Canvas, new(0, 0), new(400, 400));
        list.SceneObject.AddComponent<VerticalLayoutGroup>();
        // Placed by its corners, at a spot where the list would not put its first child, so a
        // layout that did move it would show.
        var free = UiScene.Box("Free", list, new(33, 44), new(50, 60));
        free.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
        Assert.Equal(new Vector2(33, 44), free.AnchoredPosition);
    }
}
