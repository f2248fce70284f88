using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The 2D physics of the running game: settings and queries. The world is made for the current host when
/// first needed and steps inside each fixed step of its frame loop; a new host starts a new world with the
/// default settings. Queries first bring what moved since the last step or query to its transform.
/// Depths are transform z values. Every query takes a <see cref="QueryFilter2D"/>, or its parts as arguments.
/// Contacts and overlaps end with an exit report also when a collider is switched off or destroyed (its
/// partner hears it at the next step); one switched off or destroyed by a handler hears and causes none
/// of that step's reports still to come.
/// </summary>
public static class Physics2D
{
    public const int IgnoreRaycastLayer = 1 << Layers.IgnoreRaycast;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = -1;

    private static readonly HostLocal<PhysicsWorld2D?> world = new();

    internal static PhysicsWorld2D World => world.Value ??= new PhysicsWorld2D(GameHost.Current);

    /// <summary>World units per second squared; (0, -9.81) unless set.</summary>
    public static Vector2 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>Whether queries report trigger colliders; on unless set. A query's own filter may say otherwise.</summary>
    public static bool QueriesHitTriggers { get => World.QueriesHitTriggers; set => World.QueriesHitTriggers = value; }

    /// <summary>
    /// Whether a ray or cast that starts inside a collider reports it (at distance 0); on unless set. When
    /// off, such colliders are left out of that query entirely. A query's own filter may say otherwise.
    /// </summary>
    public static bool QueriesStartInColliders { get => World.QueriesStartInColliders; set => World.QueriesStartInColliders = value; }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        World.IgnoreLayerCollision(layerA, layerB, ignore);
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return !World.LayersCollide(layerA, layerB);
    }

    /// <summary>The layers that <paramref name="layer"/> collides with and overlaps, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer)
    {
        CheckLayer(layer);
        return World.GetLayerCollisionMask(layer);
    }

    public static void SetLayerCollisionMask(int layer, int mask)
    {
        CheckLayer(layer);
        World.SetLayerCollisionMask(layer, mask);
    }

    /// <summary>Brings bodies and static colliders to their transforms now (queries and steps do it themselves).</summary>
    public static void SyncTransforms() => World.PrepareForQuery();

    /// <summary>The nearest collider along the ray within <paramref name="distance"/>; false when none.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => Raycast(origin, direction, distance, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, in QueryFilter2D filter)
    {
        var hits = Scratch;
        World.Raycast(origin, direction, distance, World.Resolve(filter), hits, nearestOnly: true);
        return First(hits);
    }

    /// <summary>Every collider along the ray, one hit each, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => RaycastAll(origin, direction, distance, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance, in QueryFilter2D filter)
    {
        var hits = Scratch;
        World.Raycast(origin, direction, distance, World.Resolve(filter), hits);
        return Drain(hits);
    }

    /// <summary>The nearest collider on the straight line from one point to another.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => Linecast(start, end, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, in QueryFilter2D filter)
        => Raycast(start, end - start, Vector2.Distance(start, end), filter);

    /// <summary>The first collider a circle touches when swept along the direction; the hit point lies on that collider.</summary>
    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => CircleCast(origin, radius, direction, distance, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, in QueryFilter2D filter)
    {
        var hits = Scratch;
        World.CircleCast(origin, radius, direction, distance, World.Resolve(filter), hits);
        return First(hits);
    }

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => CircleCastAll(origin, radius, direction, distance, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, in QueryFilter2D filter)
    {
        var hits = Scratch;
        World.CircleCast(origin, radius, direction, distance, World.Resolve(filter), hits);
        return Drain(hits);
    }

    /// <summary>The first (earliest created) collider containing the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => OverlapPoint(point, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static Collider2D? OverlapPoint(Vector2 point, in QueryFilter2D filter)
    {
        var found = Colliders;
        World.OverlapPoint(point, World.Resolve(filter), found);
        return FirstCollider(found);
    }

    /// <summary>Every collider containing the point, in creation order.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => OverlapPointAll(point, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static Collider2D[] OverlapPointAll(Vector2 point, in QueryFilter2D filter)
    {
        var found = Colliders;
        World.OverlapPoint(point, World.Resolve(filter), found);
        return DrainColliders(found);
    }

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => OverlapCircle(point, radius, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static Collider2D? OverlapCircle(Vector2 point, float radius, in QueryFilter2D filter)
    {
        var found = Colliders;
        World.OverlapCircle(point, radius, World.Resolve(filter), found);
        return FirstCollider(found);
    }

    /// <summary>Every collider overlapping the circle, in creation order (the same every time for the same scene).</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => OverlapCircleAll(point, radius, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, in QueryFilter2D filter)
    {
        var found = Colliders;
        World.OverlapCircle(point, radius, World.Resolve(filter), found);
        return DrainColliders(found);
    }

    /// <summary>The first collider overlapping a box of <paramref name="size"/> around a point, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => OverlapBox(point, size, angle, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, in QueryFilter2D filter)
    {
        var found = Colliders;
        World.OverlapBox(point, size, angle, World.Resolve(filter), found);
        return FirstCollider(found);
    }

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
        => OverlapBoxAll(point, size, angle, QueryFilter2D.Of(layerMask, minDepth, maxDepth));

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, in QueryFilter2D filter)
    {
        var found = Colliders;
        World.OverlapBox(point, size, angle, World.Resolve(filter), found);
        return DrainColliders(found);
    }

    /// <summary>The nearest 2D collider crossed by a 3D ray (a camera's ray through the screen, say), each shape in its z plane.</summary>
    public static RaycastHit2D GetRayIntersection(Ray ray, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => GetRayIntersection(ray, distance, QueryFilter2D.Layers(layerMask));

    public static RaycastHit2D GetRayIntersection(Ray ray, float distance, in QueryFilter2D filter)
    {
        var hits = Scratch;
        World.GetRayIntersection(ray, distance, World.Resolve(filter), hits);
        return First(hits);
    }

    public static RaycastHit2D[] GetRayIntersectionAll(Ray ray, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => GetRayIntersectionAll(ray, distance, QueryFilter2D.Layers(layerMask));

    public static RaycastHit2D[] GetRayIntersectionAll(Ray ray, float distance, in QueryFilter2D filter)
    {
        var hits = Scratch;
        World.GetRayIntersection(ray, distance, World.Resolve(filter), hits);
        return Drain(hits);
    }

    // Queries may nest (a handler querying inside a query's caller), so each call takes fresh lists when busy.
    [ThreadStatic] private static List<RaycastHit2D>? hitList;
    [ThreadStatic] private static List<Collider2D>? colliderList;

    private static List<RaycastHit2D> Scratch => Interlocked.Exchange(ref hitList, null) ?? new List<RaycastHit2D>();

    private static List<Collider2D> Colliders => Interlocked.Exchange(ref colliderList, null) ?? new List<Collider2D>();

    private static RaycastHit2D First(List<RaycastHit2D> hits)
    {
        var result = hits.Count > 0 ? hits[0] : default;
        hits.Clear();
        hitList = hits;
        return result;
    }

    private static RaycastHit2D[] Drain(List<RaycastHit2D> hits)
    {
        var result = hits.ToArray();
        hits.Clear();
        hitList = hits;
        return result;
    }

    private static Collider2D? FirstCollider(List<Collider2D> found)
    {
        var result = found.Count > 0 ? found[0] : null;
        found.Clear();
        colliderList = found;
        return result;
    }

    private static Collider2D[] DrainColliders(List<Collider2D> found)
    {
        var result = found.ToArray();
        found.Clear();
        colliderList = found;
        return result;
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer lies between 0 and 31.");
    }
}
