/*
 * Passes the line renderer and point count to the curve, which does the drawing, at start and then
 * each frame as the flags allow.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Draws a Bezier path into a line renderer.</summary>
public sealed class BezierRenderer : Component
{
    public bool onStart = true;
    public bool onUpdate = true;

    /// <summary>Points drawn.</summary>
    public int risoluzioneLinea = 30;

    public LineRenderer? lineRenderer;
    public CurvaBezier curva = new();

    protected override void Start()
    {
        if (onStart) Disegna();
    }

    /// <summary>
    /// Runs after the frame's Update calls, so curve changes made there show at once.
    /// </summary>
    protected override void LateUpdate()
    {
        if (onUpdate) Disegna();
    }

    public void Disegna() => curva.Disegna(lineRenderer!, risoluzioneLinea);
}
