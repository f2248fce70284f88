using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Turns "which fingers are down now" into a touch list with phases: a new id began, a known id moved
/// or stood still, a missing id ended (listed once more at its last position). Fingers keep the order
/// in which they first went down.
/// </summary>
internal sealed class FingerTracker
{
    private readonly List<(int Id, Vector2 Position)> active = new();
    private readonly List<Touch> touches = new();
    private readonly List<(int Id, Vector2 Position)> nextActive = new();

    public IReadOnlyList<Touch> Touches => touches;

    public void Advance(IReadOnlyList<(int Id, Vector2 Position)> down, IReadOnlyCollection<int> cancelled)
    {
        touches.Clear();
        nextActive.Clear();
        foreach (var (id, last) in active)
        {
            int index = IndexOf(down, id);
            if (index < 0 || cancelled.Contains(id))
            {
                touches.Add(new Touch(id, cancelled.Contains(id) ? TouchPhase.Canceled : TouchPhase.Ended, last, Vector2.Zero));
                continue;
            }
            var now = down[index].Position;
            touches.Add(new Touch(id, now == last ? TouchPhase.Stationary : TouchPhase.Moved, now, now - last));
            nextActive.Add((id, now));
        }
        foreach (var (id, position) in down)
        {
            if (IndexOf(active, id) >= 0 || cancelled.Contains(id)) continue;
            touches.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero));
            nextActive.Add((id, position));
        }
        active.Clear();
        active.AddRange(nextActive);
    }

    public void Clear()
    {
        active.Clear();
        touches.Clear();
    }

    private static int IndexOf(IReadOnlyList<(int Id, Vector2 Position)> list, int id)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Id == id) return i;
        return -1;
    }
}
