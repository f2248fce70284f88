using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// Marks the board's root. Its static part lays the grid out in code: dots, the row and column lines with
/// their touch areas, the boxes, and every link between them (each box its four sides, each line its one
/// or two boxes and the lines sharing a box with it). Row 0 is the top; the board is centred on its parent.
/// </summary>
public class BoardBuilder : Component
{
    /// <summary>World units of one box side.</summary>
    public const float BoxSize = DotsBoxesArt.BoxPixels / 100f;

    const int BackdropOrder = -40;
    const int PaperOrder = -30;
    const int GuideOrder = -20;
    const int BoxOrder = -10;
    const int LineOrder = 0;
    const int DotOrder = 10;
    /// <summary>Seconds of a line's stroke and of a box's pop.</summary>
    const float LineDrawSeconds = 0.18f;
    const float BoxPopSeconds = 0.3f;

    /// <summary>The parts the level controller and the seats' areas need.</summary>
    public sealed record Parts(Transform RowLines, Transform ColumnLines, Transform Boxes, Vector2 Size);

    public static Parts Build(Transform parent, int rows, int columns, Camera camera)
    {
        var board = Child("Board", parent);
        board.AddComponent<BoardBuilder>();
        Sprite("Backdrop", board.Transform, DotsBoxesArt.Backdrop(), BackdropOrder);
        Sprite("Paper", board.Transform, DotsBoxesArt.Board(rows, columns), PaperOrder);

        var rowLines = Child("Row lines", board.Transform).Transform;
        var columnLines = Child("Column lines", board.Transform).Transform;
        var boxes = Child("Boxes", board.Transform).Transform;
        var dots = Child("Dots", board.Transform).Transform;

        var horizontal = new BoardLine[rows + 1, columns];
        for (int r = 0; r <= rows; r++)
            for (int c = 0; c < columns; c++)
                horizontal[r, c] = Line(rowLines, r, c, DotPoint(r, c + 0.5f, rows, columns), vertical: false, camera);
        var vertical = new BoardLine[rows, columns + 1];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c <= columns; c++)
                vertical[r, c] = Line(columnLines, r, c, DotPoint(r + 0.5f, c, rows, columns), vertical: true, camera);

        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                var box = Box(boxes, r, c, DotPoint(r + 0.5f, c + 0.5f, rows, columns));
                BoardLine[] sides = [horizontal[r, c], horizontal[r + 1, c], vertical[r, c], vertical[r, c + 1]];
                foreach (var side in sides) box.AddLineConnection(side);
                foreach (var side in sides)
                    foreach (var other in sides)
                        if (other != side) side.AddLineConnection(other);
            }

        for (int r = 0; r <= rows; r++)
            for (int c = 0; c <= columns; c++)
                Sprite($"Dot {r},{c}", dots, DotsBoxesArt.Dot(), DotOrder).Transform.LocalPosition = DotPoint(r, c, rows, columns);
        return new Parts(rowLines, columnLines, boxes, new Vector2(columns * BoxSize, rows * BoxSize));
    }

    /// <summary>A grid point in rows and columns of dots (halves fall between them).</summary>
    static Vector3 DotPoint(float row, float column, int rows, int columns) =>
        new((column - columns / 2f) * BoxSize, (rows / 2f - row) * BoxSize, 0f);

    static BoardLine Line(Transform parent, int row, int column, Vector3 at, bool vertical, Camera camera)
    {
        var obj = Child($"Line {row},{column}", parent);
        obj.Transform.LocalPosition = at;
        var line = obj.AddComponent<BoardLine>();
        line.SetBoardID(row, column);
        var turn = vertical ? Rotations.Euler(new Vector3(0f, 0f, 90f)) : Quaternion.Identity;

        var guide = Sprite("Guide", obj.Transform, DotsBoxesArt.Guide(), GuideOrder);
        guide.Transform.LocalRotation = turn;
        var stroke = Sprite("Stroke", obj.Transform, DotsBoxesArt.Line(), LineOrder);
        stroke.Transform.LocalRotation = turn;
        line._componentSprite = stroke;
        line._spriteAnimation = Pop(stroke.SceneObject, new Vector3(0.1f, 0.6f, 1f), LineDrawSeconds);

        line._lineTrigger = TouchArea(obj.Transform, camera, out var stepTarget);
        line._stepTarget = stepTarget;
        return line;
    }

    /// <summary>
    /// The diamond between the line's two dots and the centres of the boxes beside it: the areas tile the
    /// board, so a finger anywhere picks the nearest line, and one stepped onto a line rests in the middle
    /// of its area. It is also where a seat's keys step their finger to.
    /// </summary>
    static BoardLineTrigger TouchArea(Transform line, Camera camera, out Touchable stepTarget)
    {
        var obj = Child("Touch area", line);
        float h = BoxSize / 2f;
        obj.AddComponent<PolygonCollider2D>().Points = [new(-h, 0f), new(0f, -h), new(h, 0f), new(0f, h)];
        stepTarget = obj.AddComponent<Touchable>();
        stepTarget.telecamera = camera;
        stepTarget.permettiSoloTocchiVirtuali = true;
        return obj.AddComponent<BoardLineTrigger>();
    }

    static BoardBox Box(Transform parent, int row, int column, Vector3 at)
    {
        var obj = Child($"Box {row},{column}", parent);
        obj.Transform.LocalPosition = at;
        var box = obj.AddComponent<BoardBox>();
        box.SetBoardID(row, column);
        var fill = Sprite("Fill", obj.Transform, DotsBoxesArt.BoxFill(), BoxOrder);
        box._componentSprite = fill;
        box._spriteAnimation = Pop(fill.SceneObject, new Vector3(0.2f, 0.2f, 1f), BoxPopSeconds);
        return box;
    }

    /// <summary>A show that grows the object from <paramref name="from"/> to its rest size with a little overshoot.</summary>
    static Transizione Pop(SceneObject obj, Vector3 from, float seconds)
    {
        var show = obj.AddComponent<Transizione>();
        show.animazioneEntrata.SCALA = true;
        show.animazioneEntrata.scala.scala = from;
        show.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, seconds, CurvaAnimazione.BackOut());
        return show;
    }

    static SpriteRenderer Sprite(string name, Transform parent, Sprite sprite, int order)
    {
        var renderer = Child(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
