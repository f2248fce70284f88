using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A strip left behind by its moving object. While emitting, a point is dropped each time the object has
/// moved <see cref="MinVertexDistance"/> from the last one; each point lives <see cref="Time"/> seconds of
/// game time. Width and colour run from 0 at the head (the object) to 1 at the oldest point.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    [Authored] private float time = 5f;
    [Authored] private float minVertexDistance = 0.1f;
    [Authored] private bool emitting = true;
    [Authored] private bool autodestruct;

    private readonly List<TrailPoint> points = new();
    private bool everHadPoints;

    /// <summary>Seconds each point lasts.</summary>
    public float Time { get => time; set => time = Math.Max(0f, value); }

    public float MinVertexDistance { get => minVertexDistance; set => minVertexDistance = Math.Max(0f, value); }

    /// <summary>Off drops no new points; the old ones still fade away.</summary>
    public bool Emitting { get => emitting; set => emitting = value; }

    /// <summary>Destroys the object once the trail has had points and all have gone.</summary>
    public bool Autodestruct { get => autodestruct; set => autodestruct = value; }

    /// <summary>The points left behind, oldest first (the head, at the object, is not among them).</summary>
    public IReadOnlyList<TrailPoint> Points => points;

    public int PositionCount => points.Count;

    public Vector3 GetPosition(int index) => points[index].Position;

    /// <summary>Adds a point at a world position now, as if the object had passed there.</summary>
    public void AddPosition(Vector3 position)
    {
        points.Add(new TrailPoint(position, Now));
        everHadPoints = true;
    }

    /// <summary>Removes every point, so the trail starts again from where the object is (after a jump, say).</summary>
    public void Clear() => points.Clear();

    /// <summary>How far along the trail a point is: 0 just dropped, 1 about to vanish.</summary>
    public float AgeFraction(in TrailPoint point) => time > 0f ? Math.Clamp((float)((Now - point.Time) / time), 0f, 1f) : 1f;

    public override Bounds Bounds
    {
        get
        {
            var b = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var p in points) b.Encapsulate(p.Position);
            b.Expand(WidestWidth);
            return b;
        }
    }

    protected override void OnEnable() => points.Clear();

    protected override void LateUpdate()
    {
        double now = Now;
        int expired = 0;
        while (expired < points.Count && now - points[expired].Time >= time) expired++;
        if (expired > 0) points.RemoveRange(0, expired);
        if (emitting)
        {
            var head = Transform.Position;
            if (points.Count == 0 || Vector3.Distance(points[^1].Position, head) >= minVertexDistance)
            {
                points.Add(new TrailPoint(head, now));
                everHadPoints = true;
            }
        }
        if (autodestruct && everHadPoints && points.Count == 0) Destroy(SceneObject);
    }

    private static double Now => Velmora.Engine.Time.GameTimeAsDouble;
}
