namespace Velmora.Engine;

/// <summary>The value of one curve segment between two keys.</summary>
internal static class CurveSegment
{
    const int MaxSolverSteps = 40;
    const double TimeTolerance = 1e-7;

    /// <summary>time lies in [left.Time, right.Time).</summary>
    public static float Evaluate(in Keyframe left, in Keyframe right, float time)
    {
        float duration = right.Time - left.Time;
        if (duration <= 0f)
            return right.Value;

        float outSlope = left.OutTangent;
        float inSlope = right.InTangent;
        if (float.IsInfinity(outSlope) || float.IsInfinity(inSlope))
            return left.Value;

        double u = (time - left.Time) / (double)duration;
        bool outWeighted = (left.WeightedMode & WeightedMode.Out) != 0;
        bool inWeighted = (right.WeightedMode & WeightedMode.In) != 0;
        if (!outWeighted && !inWeighted)
            return (float)Hermite(left.Value, outSlope * (double)duration, right.Value, inSlope * (double)duration, u);

        double outWeight = outWeighted ? Math.Clamp(left.OutWeight, 0f, 1f) : Keyframe.DefaultWeight;
        double inWeight = inWeighted ? Math.Clamp(right.InWeight, 0f, 1f) : Keyframe.DefaultWeight;

        // Control points in time are 0, outWeight, 1 - inWeight, 1 (as fractions of the segment).
        double s = SolveForParameter(u, outWeight, 1.0 - inWeight);
        double y1 = left.Value + outWeight * duration * outSlope;
        double y2 = right.Value - inWeight * duration * inSlope;
        return (float)Bezier(left.Value, y1, y2, right.Value, s);
    }

    // Tangents here are already scaled by the segment's duration.
    static double Hermite(double v0, double m0, double v1, double m1, double u)
    {
        double u2 = u * u;
        double u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * v0
            + (u3 - 2 * u2 + u) * m0
            + (-2 * u3 + 3 * u2) * v1
            + (u3 - u2) * m1;
    }

    static double Bezier(double p0, double p1, double p2, double p3, double s)
    {
        double r = 1 - s;
        return r * r * r * p0 + 3 * r * r * s * p1 + 3 * r * s * s * p2 + s * s * s * p3;
    }

    static double BezierSlope(double p0, double p1, double p2, double p3, double s)
    {
        double r = 1 - s;
        return 3 * r * r * (p1 - p0) + 6 * r * s * (p2 - p1) + 3 * s * s * (p3 - p2);
    }

    // Finds s in [0, 1] with x(s) = u. Newton converges in a few steps on well-shaped segments; the bracket
    // [lo, hi] always holds a root, and a step that would leave it bisects instead, so extreme weights
    // (a nearly flat x) still converge.
    static double SolveForParameter(double u, double x1, double x2)
    {
        double lo = 0;
        double hi = 1;
        double s = u;
        for (int step = 0; step < MaxSolverSteps; step++)
        {
            double error = Bezier(0, x1, x2, 1, s) - u;
            if (Math.Abs(error) < TimeTolerance)
                return s;
            if (error > 0)
                hi = s;
            else
                lo = s;

            double slope = BezierSlope(0, x1, x2, 1, s);
            double next = slope != 0 ? s - error / slope : double.NaN;
            s = next > lo && next < hi ? next : 0.5 * (lo + hi);
        }
        return s;
    }
}
