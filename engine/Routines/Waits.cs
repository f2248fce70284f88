namespace Velmora.Engine;

/// <summary>Yield from a routine to resume once this many seconds of game time have passed; never at time scale 0.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield to resume after this many seconds on the real clock, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield to resume in the first frame in which the condition holds (checked at once, then after each Update).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}

/// <summary>Yield to resume in the first frame in which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}

/// <summary>Yield to resume at the end of this frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
}

/// <summary>Yield to resume after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
}

/// <summary>Shared wait objects and shorthands; yielding <c>null</c> waits for the next frame.</summary>
public static class Wait
{
    public static readonly WaitForEndOfFrame EndOfFrame = new();
    public static readonly WaitForFixedUpdate FixedUpdate = new();

    public static WaitForSeconds Seconds(float seconds) => new(seconds);
    public static WaitForSecondsRealtime RealSeconds(float seconds) => new(seconds);
    public static WaitUntil Until(Func<bool> condition) => new(condition);
    public static WaitWhile While(Func<bool> condition) => new(condition);
}
