using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Pointers pressed by code (seat keys, computer players). Changes made during a frame take effect at
/// the next snapshot; a press and release before that snapshot still shows the press for one frame. A
/// cancelled pointer ends with the cancelled phase; one cancelled before any snapshot showed it never appears.
/// </summary>
internal sealed class VirtualPointerQueue
{
    private readonly List<Pointer> pointers = new();
    private readonly FingerTracker tracker = new();
    private readonly List<(int Id, Vector2 Position)> down = new();
    private readonly HashSet<int> cancelled = new();

    public IReadOnlyList<Touch> Touches => tracker.Touches;

    public void Press(int id, Vector2 position)
    {
        Check(id);
        var p = Find(id);
        if (p is null) pointers.Add(new Pointer { Id = id, Position = position });
        else
        {
            p.Position = position;
            p.ReleaseAfterShown = false;
        }
    }

    public void Move(int id, Vector2 position)
    {
        var p = Find(id);
        if (p is not null) p.Position = position;
    }

    public void Release(int id)
    {
        var p = Find(id);
        if (p is null) return;
        if (p.Shown) pointers.Remove(p);
        else p.ReleaseAfterShown = true;
    }

    public void Cancel(int id)
    {
        var p = Find(id);
        if (p is null) return;
        if (p.Shown) p.Cancelled = true;
        else pointers.Remove(p);
    }

    public bool IsDown(int id) => Find(id) is { ReleaseAfterShown: false, Cancelled: false };

    public void Advance()
    {
        down.Clear();
        for (int i = 0; i < pointers.Count; i++)
        {
            var p = pointers[i];
            if (p.Cancelled)
            {
                cancelled.Add(p.Id);
                pointers.RemoveAt(i--);
                continue;
            }
            if (p.Shown && p.ReleaseAfterShown)
            {
                pointers.RemoveAt(i--);
                continue;
            }
            p.Shown = true;
            down.Add((p.Id, p.Position));
        }
        tracker.Advance(down, cancelled);
        cancelled.Clear();
    }

    public void Clear()
    {
        pointers.Clear();
        cancelled.Clear();
        tracker.Clear();
    }

    private Pointer? Find(int id)
    {
        foreach (var p in pointers)
            if (p.Id == id) return p;
        return null;
    }

    private static void Check(int id)
    {
        if (id > Input.FirstVirtualPointerId)
            throw new ArgumentOutOfRangeException(nameof(id), id, $"Virtual pointer ids are {Input.FirstVirtualPointerId} and below.");
    }

    private sealed class Pointer
    {
        public int Id;
        public Vector2 Position;
        /// <summary>Listed in at least one snapshot.</summary>
        public bool Shown;
        public bool ReleaseAfterShown;
        public bool Cancelled;
    }
}
