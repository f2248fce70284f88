/*
 * Treats each arrangement of the board as a node keyed by its joined indices. Solve records for
 * each one the arrangement before it and the cell pressed, then walks back from the goal;
 * Neighbours supplies the cells that can slide into the gap.
 */
namespace Velmora.Quillmates.Minigames.Tests.SlidingPuzzle;

/// <summary>A shortest plan for a small board, searched breadth first over the grid: the cells to press, one per slide into the gap.</summary>
internal static class SlidingPlan
{
    public static List<int> Solve(int[] cells, int side)
    {
        int gapIndex = cells.Length - 1;
        string start = Key(cells), goal = Key(Enumerable.Range(0, cells.Length).ToArray());
        // The start is entered at once so the search never comes back to it; its -1 is not read,
        // because the walk back stops there.
        var from = new Dictionary<string, (string Previous, int Pressed)> { [start] = ("", -1) };
        var queue = new Queue<int[]>();
        queue.Enqueue(cells);
        while (queue.Count > 0 && !from.ContainsKey(goal))
        {
            var board = queue.Dequeue();
            int gap = Array.IndexOf(board, gapIndex);
            foreach (int next in Neighbours(gap, side))
            {
                var moved = (int[])board.Clone();
                (moved[gap], moved[next]) = (moved[next], moved[gap]);
                var key = Key(moved);
                if (from.ContainsKey(key)) continue;
                from[key] = (Key(board), next);
                queue.Enqueue(moved);
            }
        }
        var plan = new List<int>();
        // A board already in order gives an empty plan; one that cannot be solved throws here, as
        // the goal has no entry.
        for (var at = goal; at != start; at = from[at].Previous) plan.Add(from[at].Pressed);
        plan.Reverse();
        return plan;
    }

    public static IEnumerable<int> Neighbours(int cell, int side)
    {
        // On side 3, cell 3 is x 0, y 1, so it yields 4, 0 and 6 and does not wrap round to 2.
        int x = cell % side, y = cell / side;
        if (x > 0) yield return cell - 1;
        if (x < side - 1) yield return cell + 1;
        if (y > 0) yield return cell - side;
        if (y < side - 1) yield return cell + side;
    }

    static string Key(int[] cells) => string.Join(',', cells);
}
