using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A strip through a list of points, in world space or in its transform's space. Width and colour run along
/// the line from 0 at the first point to 1 at the last: the width is the curve's value times the multiplier.
/// </summary>
public sealed class LineRenderer : Renderer
{
    [Authored] private List<Vector3> positions = new() { Vector3.Zero, Vector3.UnitZ };
    [Authored] private bool useWorldSpace = true;
    [Authored] private bool loop;
    [Authored] private AnimationCurve widthCurve = AnimationCurve.Constant(0f, 1f, 1f);
    [Authored] private float widthMultiplier = 1f;
    [Authored] private Gradient colorGradient = new();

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

    /// <summary>A copy of the width along the line; assign to change it.</summary>
    public AnimationCurve WidthCurve { get => widthCurve.Clone(); set => widthCurve = (value ?? throw new ArgumentNullException(nameof(value))).Clone(); }

    public float WidthMultiplier { get => widthMultiplier; set => widthMultiplier = value; }

    /// <summary>The width at the first point; setting it makes the width run straight from it to <see cref="EndWidth"/>.</summary>
    public float StartWidth
    {
        get => WidthAt(0f);
        set => SetWidths(value, EndWidth);
    }

    public float EndWidth
    {
        get => WidthAt(1f);
        set => SetWidths(StartWidth, value);
    }

    /// <summary>A copy of the colour along the line; assign to change it.</summary>
    public Gradient ColorGradient { get => colorGradient.Clone(); set => colorGradient = (value ?? throw new ArgumentNullException(nameof(value))).Clone(); }

    /// <summary>The colour at the first point; setting it makes the colour run straight from it to <see cref="EndColor"/>.</summary>
    public Color StartColor
    {
        get => colorGradient.Evaluate(0f);
        set => colorGradient = Gradient.Between(value, EndColor);
    }

    public Color EndColor
    {
        get => colorGradient.Evaluate(1f);
        set => colorGradient = Gradient.Between(StartColor, value);
    }

    /// <summary>World units across the line at a fraction of its points (0 first, 1 last).</summary>
    public float WidthAt(float t) => widthCurve.Evaluate(t) * widthMultiplier;

    public Color ColorAt(float t) => colorGradient.Evaluate(t);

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
            float widest = 0f;
            foreach (var key in widthCurve.Keys) widest = Math.Max(widest, Math.Abs(key.Value));
            b.Expand(widest * Math.Abs(widthMultiplier));
            return b;
        }
    }

    private void SetWidths(float start, float end)
    {
        float m = widthMultiplier == 0f ? 1f : widthMultiplier;
        if (widthMultiplier == 0f) widthMultiplier = 1f;
        widthCurve = AnimationCurve.Linear(0f, start / m, 1f, end / m);
    }
}
