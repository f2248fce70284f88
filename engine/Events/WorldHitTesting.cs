using System.Numerics;

namespace Velmora.Engine;

/// <summary>One world object under a pointer, as a physics layer found it.</summary>
public readonly record struct WorldHit(SceneObject Target, float Distance, Vector3 Point);

/// <summary>
/// Finds the world objects under a screen point for a camera. The physics layers register one each,
/// so the event system can send pointer events to objects with 2D or 3D colliders.
/// </summary>
public interface IWorldHitTester
{
    /// <summary>Adds the hits under <paramref name="screenPoint"/> (canvas pixels from the bottom left), nearest first.</summary>
    void HitTest(Camera camera, Vector2 screenPoint, List<WorldHit> into);
}

/// <summary>The registered world hit testers of the running game.</summary>
public static class WorldHitTesters
{
    private static readonly HostLocal<List<IWorldHitTester>> registered = new(static () => new());

    private static List<IWorldHitTester> testers => registered.Value;

    public static IReadOnlyList<IWorldHitTester> All => testers;

    public static void Register(IWorldHitTester tester)
    {
        if (!testers.Contains(tester)) testers.Add(tester);
    }

    public static void Unregister(IWorldHitTester tester) => testers.Remove(tester);
}
