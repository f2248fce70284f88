using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>One seat's keys: four directions, the key of its first on-screen button and the key of its second.</summary>
internal sealed record SeatKeyGroup(KeyCode Up, KeyCode Left, KeyCode Down, KeyCode Right, KeyCode Action, KeyCode Second, string MoveLabel)
{
    public IReadOnlyList<KeyCode> All => [Up, Left, Down, Right, Action, Second];

    /// <summary>Held direction keys as a direction of length 1 (or 0): the keys give full deflection.</summary>
    public Vector2 Direction(Func<KeyCode, bool> held)
    {
        var d = new Vector2((held(Right) ? 1f : 0f) - (held(Left) ? 1f : 0f), (held(Up) ? 1f : 0f) - (held(Down) ? 1f : 0f));
        return d == Vector2.Zero ? d : Vector2.Normalize(d);
    }
}
