using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A strip through a list of points, in world space or in its transform's space. Width and colour run along
/// the line from 0 at the first point to 1 at the last: the width is the curve's value times the multiplier.
/// </summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored] private List<Vector3> positions = new() { Vector3.Zero, Vector3.UnitZ };
    [Authored] private bool useWorldSpace = true;
    [Authored] private bool loop;

    /// <summary>Points are world positions (true) or positions in the transform's space (false).</summary>
    public bool UseWorldSpace { get => useWorldSpace; set => useWorldSpace = value; }

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get => loop; set => loop = value; }

    /// <summary>Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < positions.Count) positions.RemoveRange(value, positions.Count - value);
            while (positions.Count < value) positions.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    /// <summary>Replaces every point (and the count).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positions.Clear();
        foreach (var p in points) positions.Add(p);
    }

    /// <summary>Copies the points into <paramref name="into"/> as far as it reaches; returns how many were copied.</summary>
    public int GetPositions(Span<Vector3> into)
    {
        int n = Math.Min(into.Length, positions.Count);
        for (int i = 0; i < n; i++) into[i] = positions[i];
        return n;
    }

    /// <summary>The points in world space, in order, into a list the caller reuses.</summary>
    public void GetWorldPositions(List<Vector3> into)
    {
        into.Clear();
        if (useWorldSpace) into.AddRange(positions);
        else foreach (var p in positions) into.Add(Transform.TransformPoint(p));
    }

    public override Bounds Bounds
    {
        get
        {
            var world = new List<Vector3>(positions.Count);
            GetWorldPositions(world);
            if (world.Count == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var b = new Bounds(world[0], Vector3.Zero);
            foreach (var p in world) b.Encapsulate(p);
            b.Expand(WidestWidth);
            return b;
        }
    }
}
