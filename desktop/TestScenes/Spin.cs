using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Turns its object about the view axis at a steady rate.</summary>
internal sealed class Spin : Component
{
    [Authored] private float degreesPerSecond = 45f;

    /// <summary>Anticlockwise as seen by the camera.</summary>
    public float DegreesPerSecond { get => degreesPerSecond; set => degreesPerSecond = value; }

    protected override void Update() => Transform.Rotate(new Vector3(0f, 0f, degreesPerSecond * Time.DeltaTime));
}
