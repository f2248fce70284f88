using System.Numerics;

namespace Velmora.Desktop;

/// <summary>Picks the touch target a seat's finger steps to when a direction key goes down.</summary>
internal static class SeatFingerSteps
{
    /// <summary>Targets further than this many degrees off the pressed direction are not in that direction.</summary>
    public const float ConeDegrees = 60f;

    /// <summary>Canvas pixels: a target this close is the one the finger is on.</summary>
    public const float SamePlace = 4f;

    /// <returns>The index of the nearest target in the direction, a target straight ahead preferred to one as near but off to the side; -1 when there is none.</returns>
    public static int Next(Vector2 from, Vector2 direction, IReadOnlyList<Vector2> targets)
    {
        if (direction == Vector2.Zero) return -1;
        var dir = Vector2.Normalize(direction);
        float minCos = MathF.Cos(ConeDegrees * MathF.PI / 180f);
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < targets.Count; i++)
        {
            var offset = targets[i] - from;
            float distance = offset.Length();
            if (distance <= SamePlace) continue;
            float cos = Vector2.Dot(offset / distance, dir);
            if (cos < minCos) continue;
            float score = distance / (cos * cos);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }
}
