using System.Numerics;

namespace Velmora.Desktop;

/// <summary>
/// Where a graphic's own points go when drawn: through its local-to-world matrix, and for overlay
/// canvases (whose world is the canvas in pixels) onto the canvas plane, depth dropped.
/// </summary>
internal readonly struct Placement
{
    private readonly Matrix4x4 localToWorld;
    private readonly bool flat;

    public Placement(in Matrix4x4 localToWorld, bool flat)
    {
        this.localToWorld = localToWorld;
        this.flat = flat;
    }

    /// <summary>Overlay placement: canvas pixels, where whole pixels can be snapped to.</summary>
    public bool IsFlat => flat;

    public Vector3 Place(Vector3 local)
    {
        var p = Vector3.Transform(local, localToWorld);
        if (flat) p.Z = 0f;
        return p;
    }

    public Vector3 Place(float x, float y) => Place(new Vector3(x, y, 0f));

    /// <summary>A direction in the graphic's own space, as it is drawn (no translation).</summary>
    public Vector3 Direction(Vector3 local)
    {
        var d = Vector3.TransformNormal(local, localToWorld);
        if (flat) d.Z = 0f;
        return d;
    }
}
