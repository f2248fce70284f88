using System.Globalization;
using System.Numerics;

namespace Velmora.Engine;

/// <summary>An axis-aligned box held as a center and half-sizes (extents). Its faces count as inside.</summary>
public struct Bounds : IEquatable<Bounds>
{
    Vector3 _center;
    Vector3 _extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        _center = center;
        _extents = size / 2f;
    }

    public Vector3 center { readonly get => _center; set => _center = value; }

    /// <summary>Twice the extents; setting keeps the center.</summary>
    public Vector3 size { readonly get => _extents * 2f; set => _extents = value / 2f; }

    public Vector3 extents { readonly get => _extents; set => _extents = value; }

    /// <summary>Setting moves the min faces only.</summary>
    public Vector3 min { readonly get => _center - _extents; set => SetMinMax(value, max); }

    /// <summary>Setting moves the max faces only.</summary>
    public Vector3 max { readonly get => _center + _extents; set => SetMinMax(min, value); }

    public void SetMinMax(Vector3 min, Vector3 max)
    {
        _extents = (max - min) / 2f;
        _center = min + _extents;
    }

    /// <summary>Grows the box just enough to hold point.</summary>
    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    /// <summary>Grows the box just enough to hold other.</summary>
    public void Encapsulate(Bounds other)
    {
        Encapsulate(other.min);
        Encapsulate(other.max);
    }

    /// <summary>Grows the size by amount on every axis (half on each side).</summary>
    public void Expand(float amount) => _extents += new Vector3(amount / 2f);

    /// <summary>Grows the size by amount per axis (half on each side).</summary>
    public void Expand(Vector3 amount) => _extents += amount / 2f;

    public readonly bool Contains(Vector3 point)
    {
        Vector3 low = min;
        Vector3 high = max;
        return point.X >= low.X && point.X <= high.X
            && point.Y >= low.Y && point.Y <= high.Y
            && point.Z >= low.Z && point.Z <= high.Z;
    }

    /// <summary>True when the boxes share at least a point; touching faces intersect.</summary>
    public readonly bool Intersects(Bounds other)
    {
        Vector3 low = min;
        Vector3 high = max;
        Vector3 otherLow = other.min;
        Vector3 otherHigh = other.max;
        return low.X <= otherHigh.X && high.X >= otherLow.X
            && low.Y <= otherHigh.Y && high.Y >= otherLow.Y
            && low.Z <= otherHigh.Z && high.Z >= otherLow.Z;
    }

    /// <summary>The point of the box nearest to point; point itself when it is inside.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    /// <summary>The squared distance from point to the box; 0 inside.</summary>
    public readonly float SqrDistance(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);
    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

    public readonly bool Equals(Bounds other) => _center.Equals(other._center) && _extents.Equals(other._extents);

    public override readonly bool Equals(object? obj) => obj is Bounds other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(_center, _extents);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture,
            $"Center: ({_center.X:F2}, {_center.Y:F2}, {_center.Z:F2}), Extents: ({_extents.X:F2}, {_extents.Y:F2}, {_extents.Z:F2})");
}
