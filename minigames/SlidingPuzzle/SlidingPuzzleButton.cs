/*
 * Turns a press on a board tile into a slide, a line push or a shake. Tap compares the pressed
 * cell with the gap's, rewrites PositionInGrid at once and leaves the transforms to catch up in
 * MoveToPosition routines, so grid and picture differ while a slide runs. Taps are refused while
 * the board's shared isMoving flag is up, and a finished routine asks the board whether the puzzle
 * is solved. InstantMove serves the shuffle: it swaps with the gap without animation, score or
 * solved check.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>
/// A tile, or the gap: a press beside the gap slides the tile into it, a press in the gap's row or column
/// pushes the whole line toward it, any other press shakes the tile. Each slide is one point for red.
/// </summary>
public class SlidingPuzzleButton : Component, IPointerDownHandler
{
    /// <summary>Seconds and board units of the refused tile's shake.</summary>
    public const float ShakeTime = 0.3f;
    public const float ShakeMagnitude = 0.01f;

    [NotAuthored] public SlidingPuzzleButton? GhostPiece;
    /// <summary>
    /// Column in X and row in Y, with rows counting downward as negatives: on a 3 x 3 board the
    /// tile with index 5 starts at (2, -1).
    /// </summary>
    public Vector2 PositionInGrid;
    [NotAuthored] public Vector3 LastPosition;
    [NotAuthored] public bool vibrating;
    /// <summary>
    /// Home slot in reading order; the board's Solved compares the tile's position with the home
    /// position stored at this index.
    /// </summary>
    public int index;
    public SpriteRenderer? spriteRender;
    [NotAuthored] public Vector2 LastPositionInGrid = Vector2.Zero;

    SlidingPuzzleLayoutOrganizer? Board => Transform.Parent ? Transform.Parent!.SceneObject.GetComponent<SlidingPuzzleLayoutOrganizer>() : null;

    /// <summary>A slide runs on this tile's board.</summary>
    public bool isMoving
    {
        get => Board is { } board && board.isMoving;
        set { if (Board is { } board) board.isMoving = value; }
    }

    public void OnPointerDown(PointerEventData eventData) => Tap();

    public void Tap()
    {
        var controller = SlidingPuzzleGameController.Instance;
        if (!controller || controller!.Covered || controller.vinto) return;
        if (Input.TouchCount > 1) return;
        LastPosition = Transform.LocalPosition;
        LastPositionInGrid = PositionInGrid;
        GhostPiece = controller.GhostPiece ? controller.GhostPiece!.GetComponent<SlidingPuzzleButton>() : null;
        if (!GhostPiece || GhostPiece == this || isMoving) return;

        var gap = GhostPiece!.PositionInGrid;
        var cell = PositionInGrid;
        bool sameRow = cell.Y == gap.Y, sameColumn = cell.X == gap.X;
        bool beside = (sameRow && MathF.Abs(cell.X - gap.X) == 1f) || (sameColumn && MathF.Abs(cell.Y - gap.Y) == 1f);
        if (beside)
        {
            var gapPosition = GhostPiece.Transform.LocalPosition;
            StartRoutine(MoveToPosition(SceneObject, gapPosition));
            GhostPiece.StartRoutine(MoveToPosition(GhostPiece.SceneObject, LastPosition));
            GhostPiece.LastPositionInGrid = gap;
            PositionInGrid = gap;
            GhostPiece.PositionInGrid = cell;
            Scored(controller);
        }
        else if (!sameRow && !sameColumn)
        {
            // A second shake would take the displaced position as its start and leave the tile
            // there, so a running one is left to finish.
            if (!vibrating) StartRoutine(ShakeSceneObject(SceneObject, ShakeTime, ShakeMagnitude));
            controller.Play(controller.InvalidMove);
        }
        else
        {
            MoveMultiplePieces();
            Scored(controller);
            Board?.PositionCheck();
        }
    }

    static void Scored(SlidingPuzzleGameController controller)
    {
        controller.Play(controller.Slide);
        controller.AumentaPunteggioGiocatore(Giocatore.ROSSO, 1, true, null, 0f, TipoCalcoloDifficolta.Elastico);
    }

    /// <summary>
    /// The tiles from this one up to the gap, read off the grid (a ray over lagging colliders could miss one),
    /// each slide one cell toward the gap; the gap jumps to this tile's cell.
    /// </summary>
    public void MoveMultiplePieces()
    {
        var board = Board!;
        var gap = GhostPiece!;
        // Needs a shared row or column, which Tap has checked: from (0, 0) to a gap at (2, 0) the
        // step is (1, 0), and the walk collects (0, 0) and (1, 0).
        var step = Vector2.Normalize(gap.PositionInGrid - PositionInGrid);
        var line = new List<SlidingPuzzleButton>();
        for (var cell = PositionInGrid; cell != gap.PositionInGrid; cell += step)
        {
            var tile = board.TileAt(cell);
            // Nothing has moved yet, so leaving here keeps the grid intact.
            if (!tile) return;
            line.Add(tile!);
        }
        line.Add(gap);
        // Old cells and positions are stored first, because the next loop overwrites the cell of
        // line[0], which the gap takes afterwards.
        foreach (var tile in line)
        {
            tile.LastPositionInGrid = tile.PositionInGrid;
            tile.LastPosition = tile.Transform.LocalPosition;
        }
        // Going from the pressed tile toward the gap reads each neighbour's cell before it is
        // overwritten: cells (0, 0), (1, 0) and gap (2, 0) become (1, 0), (2, 0) and (0, 0).
        for (int i = 0; i < line.Count - 1; i++)
        {
            line[i].StartRoutine(MoveToPosition(line[i].SceneObject, line[i + 1].Transform.LocalPosition));
            line[i].PositionInGrid = line[i + 1].PositionInGrid;
        }
        gap.PositionInGrid = line[0].LastPositionInGrid;
        gap.Transform.LocalPosition = line[0].LastPosition;
    }

    /// <summary>A shuffle slide: this tile and the gap trade places and cells at once.</summary>
    public void InstantMove()
    {
        var gap = SlidingPuzzleGameController.Instance!.GhostPiece!.GetComponent<SlidingPuzzleButton>()!;
        LastPosition = Transform.LocalPosition;
        LastPositionInGrid = PositionInGrid;
        Transform.LocalPosition = gap.Transform.LocalPosition;
        PositionInGrid = gap.PositionInGrid;
        gap.Transform.LocalPosition = LastPosition;
        gap.PositionInGrid = LastPositionInGrid;
    }

    public IEnumerator MoveToPosition(SceneObject target, Vector3 position)
    {
        yield return new WaitForEndOfFrame();
        isMoving = true;
        var speed = SlidingPuzzleGameController.Instance is { } controller ? controller.moveSpeed : 0.5f;
        var transform = target.Transform;
        position.Z = 0f;
        while (Vector3.Distance(transform.LocalPosition, position) > 0.001f)
        {
            transform.LocalPosition = MoveTowards(transform.LocalPosition, position, Time.DeltaTime * speed);
            yield return null;
        }
        // Solved accepts a squared distance of 1e-10, about 0.00001 units, far tighter than the
        // loop's 0.001, so this exact snap is what lets a tile count as home.
        transform.LocalPosition = position;
        isMoving = false;
        Board?.PositionCheck();
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var along = to - from;
        float length = along.Length();
        // Returning the target itself once it is within reach prevents overshoot; otherwise a
        // point 1 unit away with a limit of 0.3 gets 0.3 closer.
        return length <= most || length == 0f ? to : from + along / length * most;
    }

    public IEnumerator ShakeSceneObject(SceneObject target, float duration, float magnitude)
    {
        vibrating = true;
        var transform = target.Transform;
        var start = transform.LocalPosition;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            // Each offset is taken from the fixed start, so the jitter cannot add up to a drift.
            transform.LocalPosition = start + new Vector3(GameRandom.Range(-1f, 1f) * magnitude, GameRandom.Range(-1f, 1f) * magnitude, 0f);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        transform.LocalPosition = start;
        vibrating = false;
    }
}
