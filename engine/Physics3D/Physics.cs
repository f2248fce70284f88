using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The 3D physics of the running game: gravity, the layer matrix and ray queries. The world is made for
/// the current host when first needed and steps inside each fixed step of its frame loop. A collider
/// switched off or destroyed by a handler hears and causes none of that step's reports still to come.
/// </summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 1 << Layers.IgnoreRaycast;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = -1;

    private static readonly HostLocal<PhysicsWorld3D?> world = new();

    internal static PhysicsWorld3D World => world.Value ??= new PhysicsWorld3D(GameHost.Current);

    /// <summary>The gravity of the current host's world, without making a world when there is none yet.</summary>
    internal static Vector3 GravityOrDefault
        => world.Value is { } made ? made.Gravity : new Vector3(0f, PhysicsWorld3D.DefaultGravityY, 0f);

    /// <summary>World units per second squared; (0, -9.81, 0) unless set.</summary>
    public static Vector3 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>Whether rays report trigger colliders; on unless set.</summary>
    public static bool QueriesHitTriggers { get => World.QueriesHitTriggers; set => World.QueriesHitTriggers = value; }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.IgnoreLayerCollision(Check(layerA), Check(layerB), ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !World.LayersCollide(Check(layerA), Check(layerB));

    [ThreadStatic] private static List<RaycastHit>? raycastScratch;

    /// <summary>The nearest collider the ray enters within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        // Reused, so a ray query per finger and frame allocates nothing; taken fresh when a query nests.
        var hits = raycastScratch ?? new List<RaycastHit>(4);
        raycastScratch = null;
        World.Raycast(origin, direction, maxDistance, layerMask, World.QueriesHitTriggers, hits);
        hit = hits.Count > 0 ? hits[0] : default;
        bool found = hits.Count > 0;
        hits.Clear();
        raycastScratch = hits;
        return found;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>Every collider the ray enters, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var hits = new List<RaycastHit>(4);
        World.Raycast(origin, direction, maxDistance, layerMask, World.QueriesHitTriggers, hits);
        return hits.ToArray();
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask);

    /// <summary>Every collider overlapping the sphere, in creation order.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider>(4);
        World.OverlapSphere(center, radius, layerMask, World.QueriesHitTriggers, found);
        return found.ToArray();
    }

    private static int Check(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer lies between 0 and 31.");
        return layer;
    }
}
