/*
 * Forwards every read and write to the TimeState of the current GameHost. The host is looked up on
 * each access, so no clock value is kept here and a new host brings fresh clocks. Without a
 * running host, access throws InvalidOperationException.
 */
namespace Velmora.Engine;

/// <summary>The running game's clocks, in seconds.</summary>
public static class Time
{
    private static TimeState State => GameHost.Current.Time;

    public static float DeltaTime => State.DeltaTime;
    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;
    public static float SmoothDeltaTime => State.SmoothDeltaTime;
    public static float FixedDeltaTime { get => State.FixedDeltaTime; set => State.FixedDeltaTime = value; }
    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = value; }
    /// <summary>
    /// A value below the fixed step is raised to it: with a step of 0.02, setting 0.01 stores 0.02.
    /// </summary>
    public static float MaximumDeltaTime { get => State.MaximumDeltaTime; set => State.MaximumDeltaTime = value; }
    public static float GameTime => State.GameTime;
    public static double GameTimeAsDouble => State.GameTimeAsDouble;
    public static float FixedTime => (float)State.FixedTime;
    public static float UnscaledTime => (float)State.UnscaledTime;
    public static float RealTimeSinceStartup => (float)State.RealTimeSinceStartup;
    public static double RealTimeSinceStartupAsDouble => State.RealTimeSinceStartup;
    public static int FrameCount => State.FrameCount;
    public static bool InFixedTimeStep => State.InFixedTimeStep;
}
