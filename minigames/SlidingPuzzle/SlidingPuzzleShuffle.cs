using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>
/// On the gap: shuffles the board behind the cover by random slides into the gap, avoiding the last four
/// tiles it moved, then lifts the cover. It reads the grid's cells, not colliders, so every slide is a
/// true neighbour of the gap and the board stays solvable.
/// </summary>
public class SlidingPuzzleShuffle : Component
{
    /// <summary>Tries of a step during which a recently moved tile is refused.</summary>
    public const int RefusingTries = 8;
    /// <summary>Seconds the cover stays after the shuffle stops.</summary>
    public const float CoverLinger = 0.3f;

    static readonly Vector2[] directions = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    [NotAuthored] public SlidingPuzzleButton? button;
    [NotAuthored] public Vector3 direction = Vector3.Zero;
    [NotAuthored] public bool stopShuffle;
    public SlidingPuzzleLayoutOrganizer? layoutOrganizer;
    [NotAuthored] public float ShuffleDelay = 1f;
    [NotAuthored] public float ShuffleTime;
    [NotAuthored] public SlidingPuzzleButton?[] LastButtons = new SlidingPuzzleButton?[4];

    protected override void Start()
    {
        if (!layoutOrganizer) layoutOrganizer = Transform.Parent!.SceneObject.GetComponent<SlidingPuzzleLayoutOrganizer>();
        ShuffleDelay = layoutOrganizer!.ShuffleDelay;
        ShuffleTime = layoutOrganizer.ShuffleTime;
        Shuffle();
    }

    public void Shuffle()
    {
        stopShuffle = false;
        StartRoutine(ShufflePieces());
        StartRoutine(StopShufflePieces());
    }

    public IEnumerator ShufflePieces()
    {
        while (true)
        {
            ShuffleStep();
            yield return new WaitForSeconds(ShuffleDelay);
            if (stopShuffle) yield break;
        }
    }

    /// <summary>One shuffle slide: a tile beside the gap, drawn by direction, the last four refused for eight tries.</summary>
    public void ShuffleStep()
    {
        for (int tries = 0; ; tries++)
        {
            var hit = SendRaycast();
            if (!hit) continue;
            if (tries < RefusingTries && CheckIfInLastButtons(hit!)) continue;
            button = hit;
            InsertIntoLastButtons(hit!);
            hit!.InstantMove();
            return;
        }
    }

    /// <summary>The tile beside the gap in a direction drawn uniformly, or none past the board's edge.</summary>
    public SlidingPuzzleButton? SendRaycast()
    {
        var drawn = directions[GameRandom.Range(0, directions.Length)];
        direction = new Vector3(drawn, 0f);
        var gap = GetComponent<SlidingPuzzleButton>()!;
        var tile = layoutOrganizer!.TileAt(gap.PositionInGrid + drawn);
        return tile == gap ? null : tile;
    }

    public bool CheckIfInLastButtons(SlidingPuzzleButton tile) => Array.IndexOf(LastButtons, tile) >= 0;

    public void InsertIntoLastButtons(SlidingPuzzleButton tile)
    {
        Array.Copy(LastButtons, 1, LastButtons, 0, LastButtons.Length - 1);
        LastButtons[^1] = tile;
    }

    public IEnumerator StopShufflePieces()
    {
        yield return new WaitForSeconds(ShuffleTime);
        stopShuffle = true;
        yield return new WaitForSeconds(CoverLinger);
        var controller = SlidingPuzzleGameController.Instance;
        if (controller && controller!.InvisibleBarrier) controller.InvisibleBarrier!.SetActive(false);
    }
}
