using System.Globalization;
using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// An axis-aligned rectangle: a corner (x, y) and a size. Setting one edge (xMin, xMax, yMin, yMax)
/// moves only that edge; setting position or center moves the whole rectangle.
/// </summary>
public struct Rect : IEquatable<Rect>
{
    float _x;
    float _y;
    float _width;
    float _height;

    public Rect(float x, float y, float width, float height)
    {
        _x = x;
        _y = y;
        _width = width;
        _height = height;
    }

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public static Rect zero => new(0f, 0f, 0f, 0f);

    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) =>
        new(xmin, ymin, xmax - xmin, ymax - ymin);

    public float x { readonly get => _x; set => _x = value; }
    public float y { readonly get => _y; set => _y = value; }
    public float width { readonly get => _width; set => _width = value; }
    public float height { readonly get => _height; set => _height = value; }

    public float xMin
    {
        readonly get => _x;
        set
        {
            float right = xMax;
            _x = value;
            _width = right - value;
        }
    }

    public float xMax
    {
        readonly get => _x + _width;
        set => _width = value - _x;
    }

    public float yMin
    {
        readonly get => _y;
        set
        {
            float top = yMax;
            _y = value;
            _height = top - value;
        }
    }

    public float yMax
    {
        readonly get => _y + _height;
        set => _height = value - _y;
    }

    public Vector2 position
    {
        readonly get => new(_x, _y);
        set
        {
            _x = value.X;
            _y = value.Y;
        }
    }

    public Vector2 size
    {
        readonly get => new(_width, _height);
        set
        {
            _width = value.X;
            _height = value.Y;
        }
    }

    /// <summary>Setting keeps the size.</summary>
    public Vector2 center
    {
        readonly get => new(_x + _width / 2f, _y + _height / 2f);
        set
        {
            _x = value.X - _width / 2f;
            _y = value.Y - _height / 2f;
        }
    }

    /// <summary>The (xMin, yMin) corner; setting moves those two edges only.</summary>
    public Vector2 min
    {
        readonly get => new(xMin, yMin);
        set
        {
            xMin = value.X;
            yMin = value.Y;
        }
    }

    /// <summary>The (xMax, yMax) corner; setting moves those two edges only.</summary>
    public Vector2 max
    {
        readonly get => new(xMax, yMax);
        set
        {
            xMax = value.X;
            yMax = value.Y;
        }
    }

    /// <summary>The min edges are inside, the max edges outside, so tiled rectangles never share a point.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= xMin && point.X < xMax && point.Y >= yMin && point.Y < yMax;

    /// <summary>Tests x and y only.</summary>
    public readonly bool Contains(Vector3 point) => Contains(new Vector2(point.X, point.Y));

    /// <summary>True when the two share some area; rectangles that only touch do not overlap.</summary>
    public readonly bool Overlaps(Rect other) =>
        other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    public readonly bool Equals(Rect other) =>
        _x.Equals(other._x) && _y.Equals(other._y) && _width.Equals(other._width) && _height.Equals(other._height);

    public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(_x, _y, _width, _height);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(x:{_x:F2}, y:{_y:F2}, width:{_width:F2}, height:{_height:F2})");
}
