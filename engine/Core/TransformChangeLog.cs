namespace Velmora.Engine;

/// <summary>
/// The transforms whose world pose changed since the log was last drained, each listed once. A transform
/// reports to the log that watches it (<see cref="Transform.ChangeLog"/>), its children through their own
/// watch; the 2D physics world keeps one so that steps and queries bring only what moved to its transform.
/// </summary>
internal sealed class TransformChangeLog
{
    private List<Transform> changed = new();
    private List<Transform> handedOut = new();

    public int Count => changed.Count;

    public void Add(Transform t)
    {
        if (t.InChangeLog) return;
        t.InChangeLog = true;
        changed.Add(t);
    }

    /// <summary>The transforms logged so far; the log starts afresh, so changes made while they are handled are logged again.</summary>
    public List<Transform> Drain()
    {
        (changed, handedOut) = (handedOut, changed);
        changed.Clear();
        foreach (var t in handedOut) t.InChangeLog = false;
        return handedOut;
    }
}
