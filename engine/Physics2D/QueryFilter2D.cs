namespace Velmora.Engine;

/// <summary>
/// What one 2D query accepts. Whatever is left unset takes the default: the default raycast layers, every
/// depth, and <see cref="Physics2D.QueriesHitTriggers"/> and <see cref="Physics2D.QueriesStartInColliders"/>
/// as they are when the query runs; <c>default</c> is that filter.
/// </summary>
public readonly record struct QueryFilter2D
{
    private readonly int? layerMask;
    private readonly float? minDepth;
    private readonly float? maxDepth;

    /// <summary>The layers whose colliders count, as a bit mask.</summary>
    public int LayerMask { get => layerMask ?? Physics2D.DefaultRaycastLayers; init => layerMask = value; }

    /// <summary>The lowest transform z that counts.</summary>
    public float MinDepth { get => minDepth ?? float.NegativeInfinity; init => minDepth = value; }

    /// <summary>The highest transform z that counts.</summary>
    public float MaxDepth { get => maxDepth ?? float.PositiveInfinity; init => maxDepth = value; }

    /// <summary>Whether trigger colliders count; none takes the global setting.</summary>
    public bool? HitTriggers { get; init; }

    /// <summary>Whether a ray or cast that starts inside a collider reports it (at distance 0); none takes the global setting.</summary>
    public bool? StartInColliders { get; init; }

    /// <summary>A filter of layers only.</summary>
    public static QueryFilter2D Layers(int layerMask) => new() { LayerMask = layerMask };

    /// <summary>A filter of layers and a depth range.</summary>
    internal static QueryFilter2D Of(int layerMask, float minDepth, float maxDepth)
        => new() { LayerMask = layerMask, MinDepth = minDepth, MaxDepth = maxDepth };
}
