namespace Velmora.Engine;

public enum MinMaxCurveMode
{
    Constant,
    /// <summary>A random value between two constants, drawn per particle (or per use).</summary>
    TwoConstants,
    /// <summary>A curve over the normalised time, times the multiplier.</summary>
    Curve,
    /// <summary>A random blend between two curves.</summary>
    TwoCurves,
}
