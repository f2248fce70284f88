using System.Numerics;
using Velmora.Engine;

namespace Velmora.Shared.Views;

/// <summary>Keeps the cells of a grid layout square and <see cref="cellCount"/> to a row of the container's width, every frame.</summary>
public sealed class GridScale : Component
{
    [Authored] private SceneObject? containerObject;
    [Authored] private int cellCountValue = 3;

    /// <summary>Carries the rectangle whose width is shared out and the grid layout whose cells are sized.</summary>
    public SceneObject? container { get => containerObject; set => containerObject = value; }

    /// <summary>Cells per row; below 1 nothing is sized.</summary>
    public int cellCount { get => cellCountValue; set => cellCountValue = value; }

    protected override void Update()
    {
        if (!containerObject || cellCountValue < 1)
            return;
        var rect = containerObject!.GetComponent<RectTransform>();
        var grid = containerObject.GetComponent<GridLayoutGroup>();
        if (rect is null || grid is null)
            return;
        float side = rect.Rect.width / cellCountValue;
        grid.CellSize = new Vector2(side, side);
    }
}
