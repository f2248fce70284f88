using System.Numerics;

namespace Velmora.Quillmates.BallHippos;

/// <summary>
/// Where things lie in the arena, in world units (the view is 26.7 x 15, centred on the origin). Six hippos
/// sit round the pool, a sixth of a turn apart, each facing the middle: red bottom left, yellow bottom right,
/// green top left, blue top right, and the second red and second blue at the left and right.
/// </summary>
public static class BallHipposArena
{
    /// <summary>Radius of the pool's wall; the heads poke in through it.</summary>
    public const float WallRadius = 5.2f;
    public const int WallSegments = 48;
    /// <summary>Distance from the middle to a resting head's centre.</summary>
    public const float RestRadius = 5f;
    /// <summary>How far a lunge reaches toward the middle: past a third of the way, but not into the heads across.</summary>
    public const float LungeLength = 2f;
    /// <summary>Balls come in from between the hippos, this far from the middle.</summary>
    public const float SpawnRadius = 3.4f;

    /// <summary>The seat of each hippo number, in seat order.</summary>
    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2];

    /// <summary>Degrees from the +x axis to each hippo, by hippo number.</summary>
    static readonly float[] angles = [240f, 60f, 120f, 300f, 180f, 0f];

    public static Vector3 Direction(int hippo)
    {
        float a = angles[hippo] * MathF.PI / 180f;
        return new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
    }

    public static Vector3 Rest(int hippo) => Direction(hippo) * RestRadius;

    /// <summary>The hippo's turn about z so its up axis points to the middle.</summary>
    public static float Facing(int hippo) => angles[hippo] + 90f;

    public static Vector3 LungeTarget(int hippo) => Direction(hippo) * (RestRadius - LungeLength);

    public static Vector3[] SpawnSpots() =>
        Enumerable.Range(0, 6).Select(i =>
        {
            float a = (30f + i * 60f) * MathF.PI / 180f;
            return new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * SpawnRadius;
        }).ToArray();
}
