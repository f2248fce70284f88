namespace Velmora.Engine;

/// <summary>The clocks of one host; <see cref="Time"/> reads them for the running game.</summary>
public sealed class TimeState
{
    /// <summary>Timers within this many seconds of their end count as ended, so float steps do not cost a frame.</summary>
    internal const double Tolerance = 1e-6;

    private float timeScale = 1f;
    private float fixedDeltaTime = 0.02f;
    private float maximumDeltaTime = 1f / 3f;

    /// <summary>Scaled seconds of this frame, capped by <see cref="MaximumDeltaTime"/>; the fixed step inside physics steps.</summary>
    public float DeltaTime => InFixedTimeStep ? fixedDeltaTime : FrameDeltaTime;

    internal float FrameDeltaTime { get; set; }

    /// <summary>
    /// The scaled frame time with the ups and downs of single frames taken out: the mean of the last
    /// eight frames without the longest and the shortest, so one long frame does not move it at all and
    /// a lasting change of pace comes through within a few frames. 0 before the first frame.
    /// </summary>
    public float SmoothDeltaTime { get; private set; }

    private const int SmoothWindow = 8;
    private readonly float[] recentFrames = new float[SmoothWindow];
    private int nextRecentFrame = -1;

    internal void RecordFrameDeltaTime(float scaled)
    {
        // The first frame stands for the whole window, so the value starts at it.
        if (nextRecentFrame < 0) Array.Fill(recentFrames, scaled);
        else recentFrames[nextRecentFrame] = scaled;
        nextRecentFrame = (nextRecentFrame + 1) % SmoothWindow;
        // Summed in double, so a steady pace gives back exactly its frame time.
        double sum = 0;
        float longest = float.MinValue, shortest = float.MaxValue;
        foreach (float f in recentFrames)
        {
            sum += f;
            longest = Math.Max(longest, f);
            shortest = Math.Min(shortest, f);
        }
        SmoothDeltaTime = (float)((sum - longest - shortest) / (SmoothWindow - 2));
    }

    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Seconds of one physics step; 0.02 unless changed.</summary>
    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), "The fixed step must be positive.");
            fixedDeltaTime = value;
        }
    }

    /// <summary>Game time per real time; 0 stops game time, fixed steps and scaled waits.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "The time scale cannot be negative.");
            timeScale = value;
        }
    }

    /// <summary>The most unscaled seconds one frame may add to game time (before scaling).</summary>
    public float MaximumDeltaTime
    {
        get => maximumDeltaTime;
        set => maximumDeltaTime = Math.Max(value, fixedDeltaTime);
    }

    /// <summary>Fixed steps run per frame at most; the rest of the accumulator is dropped, so a slow frame cannot snowball.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    /// <summary>Scaled seconds since start, as of this frame (or this physics step).</summary>
    public double GameTimeAsDouble => InFixedTimeStep ? FixedTime : FrameGameTime;

    public float GameTime => (float)GameTimeAsDouble;

    internal double FrameGameTime { get; set; }

    /// <summary>Game time at the current or last physics step.</summary>
    public double FixedTime { get; internal set; }

    /// <summary>Unscaled seconds since start, as of this frame.</summary>
    public double UnscaledTime { get; internal set; }

    /// <summary>Seconds on the real clock since the host started, read now.</summary>
    public double RealTimeSinceStartup => clock.Now - startClock;

    public int FrameCount { get; internal set; }

    public bool InFixedTimeStep { get; internal set; }

    internal double Accumulator { get; set; }

    private readonly IClock clock;
    private readonly double startClock;

    internal TimeState(IClock clock)
    {
        this.clock = clock;
        startClock = clock.Now;
        LastFrameClock = startClock;
    }

    internal double LastFrameClock { get; set; }

    internal double ClockNow => clock.Now;
}
