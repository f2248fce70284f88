using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A <see cref="Shadow"/> drawn in eight directions around the text (the four diagonals at the effect
/// distance and the four sides at its width and height), so the text gets a rim of the effect colour.
/// </summary>
public sealed class Outline : Shadow
{
    private protected override void AddOffsets(Vector2 distance, List<Vector2> into)
    {
        float x = MathF.Abs(distance.X), y = MathF.Abs(distance.Y);
        into.Add(new Vector2(x, y));
        into.Add(new Vector2(x, -y));
        into.Add(new Vector2(-x, y));
        into.Add(new Vector2(-x, -y));
        into.Add(new Vector2(x, 0f));
        into.Add(new Vector2(-x, 0f));
        into.Add(new Vector2(0f, y));
        into.Add(new Vector2(0f, -y));
    }
}
