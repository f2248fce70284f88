namespace Velmora.Engine;

/// <summary>
/// A way from one state (or from any state) to another. It is taken when all its conditions hold
/// and, with <see cref="HasExitTime"/>, once the source state's normalised time has reached
/// <see cref="ExitTime"/> (a looping source with an exit time below 1 offers it at that point of
/// every loop). It blends the two states over <see cref="Duration"/>; 0 switches at once. The
/// triggers its conditions test are used up when it is taken. A transition needs a condition or an
/// exit time; one with neither is never taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> conditions = new();

    internal AnimatorStateTransition(AnimatorState? source, AnimatorState destination)
    {
        Source = source;
        Destination = destination;
    }

    /// <summary>None for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>In normalised time of the source state.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Of the blend: seconds with <see cref="HasFixedDuration"/>, else a fraction of the source state's length.</summary>
    public float Duration { get; set; }

    public bool HasFixedDuration { get; set; } = true;

    /// <summary>The normalised time the destination starts at.</summary>
    public float Offset { get; set; }

    /// <summary>Adds a condition; <paramref name="threshold"/> is read by the number tests only.</summary>
    public AnimatorStateTransition When(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    /// <summary>Waits for the source to reach <paramref name="exitTime"/> (normalised).</summary>
    public AnimatorStateTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    /// <summary>Blends over <paramref name="seconds"/>.</summary>
    public AnimatorStateTransition Over(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        HasFixedDuration = true;
        return this;
    }
}
