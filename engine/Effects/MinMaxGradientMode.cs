namespace Velmora.Engine;

public enum MinMaxGradientMode
{
    Color,
    /// <summary>A random blend between two colours.</summary>
    TwoColors,
    Gradient,
    /// <summary>A random blend between two gradients.</summary>
    TwoGradients,
}
