using System.Diagnostics;
using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The program's one random generator (xorshift128). Seed it with <see cref="InitState"/>, or save and
/// restore <see cref="State"/> to replay a sequence. Main thread only; no draw allocates.
/// Float draws include both ends; integer draws exclude the upper bound.
/// </summary>
public static class GameRandom
{
    // Value maps the low 23 bits of a word onto [0, 1], so both 0 and 1 come out exactly.
    const uint UnitMask = (1u << 23) - 1;
    const float UnitScale = 1f / UnitMask;

    static uint x, y, z, w;

    static GameRandom()
    {
        InitState(unchecked((int)(Stopwatch.GetTimestamp() ^ Environment.TickCount64)));
    }

    /// <summary>The generator's four words; save it to repeat the draws that follow.</summary>
    public readonly record struct RandomState(uint X, uint Y, uint Z, uint W);

    /// <summary>The same seed always gives the same sequence.</summary>
    public static void InitState(int seed)
    {
        // Spreads the seed over the four words so that nearby seeds start far apart.
        uint s = unchecked((uint)seed);
        x = Mix(ref s);
        y = Mix(ref s);
        z = Mix(ref s);
        w = Mix(ref s);
        if ((x | y | z | w) == 0)
            w = 1;
    }

    /// <summary>Setting an all-zero state is refused: xorshift would give zeros for ever.</summary>
    public static RandomState State
    {
        get => new(x, y, z, w);
        set
        {
            if ((value.X | value.Y | value.Z | value.W) == 0)
                throw new ArgumentException("An all-zero random state cannot produce numbers.", nameof(value));
            (x, y, z, w) = (value.X, value.Y, value.Z, value.W);
        }
    }

    /// <summary>Uniform in [0, 1]; 0 and 1 can both come out.</summary>
    public static float Value => (NextWord() & UnitMask) * UnitScale;

    /// <summary>Uniform between a and b, both ends possible; their order does not matter.</summary>
    public static float Range(float a, float b)
    {
        float u = Value;
        // Written this way, u = 0 gives exactly a and u = 1 exactly b.
        float result = a * (1f - u) + b * u;
        return a <= b ? Math.Clamp(result, a, b) : Math.Clamp(result, b, a);
    }

    /// <summary>
    /// An integer from a up to b - 1; a when a equals b. When a is above b the draw is from b + 1 up to a.
    /// </summary>
    public static int Range(int a, int b)
    {
        if (a == b)
            return a;
        ulong span = (ulong)Math.Abs((long)b - a);
        // Scales a 32-bit word onto [0, span) without a division.
        long offset = (long)((NextWord() * span) >> 32);
        return a < b ? (int)(a + offset) : (int)(a - offset);
    }

    /// <summary>A point uniform in the disc of radius 1.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                    return point;
            }
        }
    }

    /// <summary>A point uniform in the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                    return point;
            }
        }
    }

    /// <summary>A point uniform on the sphere of radius 1.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            // Height is uniform on a sphere, so a uniform height and longitude cover it evenly.
            float height = Range(-1f, 1f);
            float longitude = Range(0f, 2f * MathF.PI);
            float ring = MathF.Sqrt(MathF.Max(0f, 1f - height * height));
            (float sin, float cos) = MathF.SinCos(longitude);
            return new Vector3(ring * cos, ring * sin, height);
        }
    }

    /// <summary>A rotation uniform over all orientations.</summary>
    public static Quaternion Rotation
    {
        get
        {
            // Two independent angles on the two halves of the unit 4-sphere, split at a uniform radius.
            float split = Value;
            float first = Range(0f, 2f * MathF.PI);
            float second = Range(0f, 2f * MathF.PI);
            float a = MathF.Sqrt(1f - split);
            float b = MathF.Sqrt(split);
            (float sin1, float cos1) = MathF.SinCos(first);
            (float sin2, float cos2) = MathF.SinCos(second);
            return Quaternion.Normalize(new Quaternion(a * sin1, a * cos1, b * sin2, b * cos2));
        }
    }

    /// <summary>An opaque-by-default colour from hue, saturation, value and alpha drawn in these ranges, in that order.</summary>
    public static Color ColorHSV(
        float hueMin = 0f, float hueMax = 1f,
        float saturationMin = 0f, float saturationMax = 1f,
        float valueMin = 0f, float valueMax = 1f,
        float alphaMin = 1f, float alphaMax = 1f)
    {
        float hue = Range(hueMin, hueMax);
        float saturation = Range(saturationMin, saturationMax);
        float value = Range(valueMin, valueMax);
        float alpha = Range(alphaMin, alphaMax);
        return Color.HSVToRGB(hue, saturation, value).WithAlpha(alpha);
    }

    static uint NextWord()
    {
        uint t = x ^ (x << 11);
        x = y;
        y = z;
        z = w;
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    // One step of a 32-bit splitmix-style scrambler.
    static uint Mix(ref uint s)
    {
        unchecked
        {
            s += 0x9E3779B9u;
            uint v = s;
            v = (v ^ (v >> 16)) * 0x85EBCA6Bu;
            v = (v ^ (v >> 13)) * 0xC2B2AE35u;
            return v ^ (v >> 16);
        }
    }
}
