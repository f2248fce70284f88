/*
 * Recomputes the points each frame from the game time and passes them to the LineRenderer on the
 * same object, doing nothing while there is none.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Keeps its line renderer's points on a travelling sine wave along local X.</summary>
internal sealed class Wave : Component
{
    [Authored] private int points = 24;
    [Authored] private float length = 6f;
    [Authored] private float height = 0.6f;
    [Authored] private float wavesPerLength = 1.5f;
    [Authored] private float speed = 1f;

    private Vector3[] buffer = Array.Empty<Vector3>();

    /// <summary>
    /// At least two, because Update divides by points - 1.
    /// </summary>
    public int Points { get => points; set => points = Math.Max(2, value); }

    /// <summary>World units from the first point to the last.</summary>
    public float Length { get => length; set => length = value; }

    public float Height { get => height; set => height = value; }

    public float WavesPerLength { get => wavesPerLength; set => wavesPerLength = value; }

    /// <summary>Waves per second.</summary>
    public float Speed { get => speed; set => speed = value; }

    protected override void Update()
    {
        if (GetComponent<LineRenderer>() is not { } line) return;
        // The array is reused between frames and replaced only when the count changes.
        if (buffer.Length != points) buffer = new Vector3[points];
        float phase = Time.GameTime * speed * MathF.Tau;
        for (int i = 0; i < points; i++)
        {
            float t = i / (points - 1f);
            // The line is centred on the origin: a length of 6 runs from -3 to 3. Subtracting the
            // phase moves crests towards positive X when speed and wavesPerLength are positive.
            buffer[i] = new Vector3((t - 0.5f) * length, MathF.Sin(t * wavesPerLength * MathF.Tau - phase) * height, 0f);
        }
        line.SetPositions(buffer);
    }
}
