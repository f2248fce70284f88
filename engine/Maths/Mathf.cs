namespace Velmora.Engine;

/// <summary>
/// Float maths in the shape game code expects. Angles are in degrees unless a name says radians.
/// </summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>The smallest positive float; a divisor below it counts as zero.</summary>
    public const float Epsilon = float.Epsilon;

    public const float Infinity = float.PositiveInfinity;
    public const float NegativeInfinity = float.NegativeInfinity;

    public static float Clamp(float value, float min, float max) =>
        value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>t is clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where value lies between a and b as a fraction in [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) =>
        a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Lerp along the shorter way round the circle; t is clamped.</summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>Steps current toward target by at most maxDelta, never past it. A negative maxDelta moves away.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        float delta = target - current;
        if (MathF.Abs(delta) <= maxDelta)
            return target;
        return current + Sign(delta) * maxDelta;
    }

    /// <summary>As <see cref="MoveTowards"/> but the shorter way round the circle; lands exactly on target.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float delta = DeltaAngle(current, target);
        if (-maxDelta < delta && delta < maxDelta)
            return target;
        return MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>The shortest signed turn from current to target, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        float delta = Repeat(target - current, 360f);
        if (delta > 180f)
            delta -= 360f;
        return delta;
    }

    /// <summary>Wraps t into [0, length); also for negative t.</summary>
    public static float Repeat(float t, float length) =>
        Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>Goes 0 → length → 0 as t grows by 2 × length.</summary>
    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>Interpolates with zero slope at both ends; t is clamped.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3f - 2f * t);
        return from + (to - from) * t;
    }

    /// <summary>
    /// Moves current toward target like a critically damped spring that arrives in about smoothTime seconds,
    /// at no more than maxSpeed units per second. velocity carries the spring's state between calls.
    /// Never overshoots the target.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0f)
            return current;

        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // A cheap stand-in for e^-x, close enough over one frame.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

        float goal = target;
        float maxChange = maxSpeed * smoothTime;
        float change = Clamp(current - target, -maxChange, maxChange);
        target = current - change;

        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        float result = target + (change + temp) * decay;

        // Landing beyond the goal would make the spring swing back; stop on it instead.
        if (goal - current > 0f == result > goal)
        {
            result = goal;
            velocity = 0f;
        }
        return result;
    }

    /// <summary>Equal within a millionth of the larger magnitude, or within a few float steps of zero.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), Epsilon * 8f);

    /// <summary>1 for zero and positive values, -1 for negative ones.</summary>
    public static float Sign(float f) => f >= 0f ? 1f : -1f;

    public static float Abs(float f) => MathF.Abs(f);
    public static int Abs(int value) => Math.Abs(value);

    public static float Min(float a, float b) => a < b ? a : b;
    public static int Min(int a, int b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>0 when no value is given.</summary>
    public static float Min(params float[] values)
    {
        if (values.Length == 0)
            return 0f;
        float result = values[0];
        for (int i = 1; i < values.Length; i++)
            if (values[i] < result)
                result = values[i];
        return result;
    }

    /// <summary>0 when no value is given.</summary>
    public static int Min(params int[] values)
    {
        if (values.Length == 0)
            return 0;
        int result = values[0];
        for (int i = 1; i < values.Length; i++)
            if (values[i] < result)
                result = values[i];
        return result;
    }

    /// <summary>0 when no value is given.</summary>
    public static float Max(params float[] values)
    {
        if (values.Length == 0)
            return 0f;
        float result = values[0];
        for (int i = 1; i < values.Length; i++)
            if (values[i] > result)
                result = values[i];
        return result;
    }

    /// <summary>0 when no value is given.</summary>
    public static int Max(params int[] values)
    {
        if (values.Length == 0)
            return 0;
        int result = values[0];
        for (int i = 1; i < values.Length; i++)
            if (values[i] > result)
                result = values[i];
        return result;
    }

    public static float Sqrt(float f) => MathF.Sqrt(f);
    public static float Pow(float f, float p) => MathF.Pow(f, p);
    public static float Exp(float power) => MathF.Exp(power);
    public static float Log(float f) => MathF.Log(f);

    // Trigonometry takes and gives radians, as the standard library does.
    public static float Sin(float radians) => MathF.Sin(radians);
    public static float Cos(float radians) => MathF.Cos(radians);
    public static float Tan(float radians) => MathF.Tan(radians);
    public static float Asin(float f) => MathF.Asin(f);
    public static float Acos(float f) => MathF.Acos(f);
    public static float Atan(float f) => MathF.Atan(f);
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);

    public static float Floor(float f) => MathF.Floor(f);
    public static float Ceil(float f) => MathF.Ceiling(f);

    /// <summary>Halves go to the even neighbour: 0.5 → 0, 1.5 → 2, 2.5 → 2.</summary>
    public static float Round(float f) => MathF.Round(f, MidpointRounding.ToEven);

    public static int FloorToInt(float f) => (int)MathF.Floor(f);
    public static int CeilToInt(float f) => (int)MathF.Ceiling(f);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float f) => (int)MathF.Round(f, MidpointRounding.ToEven);
}
