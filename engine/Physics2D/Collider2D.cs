using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Base of the 2D shapes. A collider belongs to the nearest enabled <see cref="Rigidbody2D"/> on its object or
/// above it; without one it is static. Its geometry follows the transform's position, turn about z and
/// scale, and lies in the plane of the transform's z (the depth used by queries). A trigger only reports
/// overlaps; a solid collider pushes and reports contacts.
/// </summary>
public abstract partial class Collider2D : Component
{
    [Authored] private bool isTrigger;
    [Authored] private Vector2 offset;
    [Authored] private PhysicsMaterial2D? sharedMaterial;

    public bool IsTrigger
    {
        get => isTrigger;
        set => SetShapeValue(ref isTrigger, value);
    }

    /// <summary>The shape's centre in the object's local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => SetShapeValue(ref offset, value);
    }

    /// <summary>This collider's surface; none takes the body's material, then the default one.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            if (ReferenceEquals(sharedMaterial, value)) return;
            sharedMaterial = value;
            MaterialChanged();
        }
    }

    /// <summary>The body this collider moves with; none for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            if (Dirty) world?.PrepareForQuery();
            return attached is { } rb && rb ? rb : null;
        }
    }

    /// <summary>The friction in use: the collider's material, else its body's, else the default.</summary>
    public float Friction => EffectiveMaterial?.Friction ?? PhysicsMaterial2D.DefaultFriction;

    public float Bounciness => EffectiveMaterial?.Bounciness ?? 0f;

    private PhysicsMaterial2D? EffectiveMaterial => sharedMaterial ?? AttachedRigidbody?.SharedMaterial;

    /// <summary>The world box around the shape, once it is in the simulation; else an empty box at the object.</summary>
    public Bounds Bounds
    {
        get
        {
            world?.PrepareForQuery();
            return FixtureBounds();
        }
    }

    /// <summary>Whether a world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        world?.PrepareForQuery();
        return ContainsPoint(point);
    }

    /// <summary>Whether the two touch (solid contact) or overlap (when either is a trigger) as of the last step.</summary>
    public bool IsTouching(Collider2D other) => world is not null && other is not null && world.AreTouching(this, other);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the colliders in solid contact with this one as of the
    /// last step, in pair order, and returns their count. Allocates nothing once the list has room, so a component
    /// can poll its touches every step without the garbage of contact reports.
    /// </summary>
    public int GetContacts(List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        world?.CollectTouching(this, results);
        return results.Count;
    }

    protected override void OnEnable() => Physics2D.World.AddCollider(this);

    protected override void OnDisable() => world?.RemoveCollider(this);

    /// <summary>Asks for the shape to be built again before the next step or query.</summary>
    protected void MarkShapeChanged() => world?.MarkDirty(this);

    /// <summary>Sets a field that shapes the collider, rebuilding its shapes only when the value changes.</summary>
    protected void SetShapeValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkShapeChanged();
    }
}
