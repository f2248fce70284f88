namespace Velmora.Engine;

public sealed partial class Animator
{
    /// <summary>Whether the layer is blending from one state into another.</summary>
    public bool IsInTransition(int layerIndex)
    {
        EnsureRuns();
        return (uint)layerIndex < (uint)runs.Length && runs[layerIndex].Next is not null;
    }

    /// <summary>The state the layer is blending into; empty when it is not blending.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex)
    {
        EnsureRuns();
        if ((uint)layerIndex >= (uint)runs.Length || runs[layerIndex].Next is not { } next) return default;
        return Info(next, runs[layerIndex].NextTime);
    }

    /// <summary>
    /// Blends the layer into the state over <paramref name="normalizedTransitionDuration"/> of the current
    /// state's length, the state starting at <paramref name="normalizedTimeOffset"/>. A blend under way
    /// is cut short to its destination first.
    /// </summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f)
        => CrossFade(StringToHash(stateName), normalizedTransitionDuration, layer, normalizedTimeOffset, stateName);

    public void CrossFade(int stateNameHash, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f)
        => CrossFade(stateNameHash, normalizedTransitionDuration, layer, normalizedTimeOffset, null);

    /// <summary>As <see cref="CrossFade(string, float, int, float)"/> with the blend in seconds and the start in seconds of the clip.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f)
    {
        if (!Resolve(StringToHash(stateName), layer, stateName, "CrossFadeInFixedTime", out int index, out var state)) return;
        StartBlend(ref runs[index], state, fixedTimeOffset, fixedTransitionDuration);
        Apply();
    }

    private void CrossFade(int hash, float normalizedDuration, int layer, float normalizedOffset, string? name)
    {
        if (!Resolve(hash, layer, name, "CrossFade", out int index, out var state)) return;
        ref var run = ref runs[index];
        float seconds = normalizedDuration * LengthAtSpeed(run.Next ?? run.State ?? state);
        StartBlend(ref run, state, normalizedOffset * state.ClipLength, seconds);
        Apply();
    }

    /// <summary>Takes the first transition out of the layer's state that is due after a step from <paramref name="before"/> to <paramref name="now"/> (normalised).</summary>
    private void TakeTransition(int layerIndex, ref LayerRun run, float before, float now)
    {
        var state = run.State!;
        // Index loops: these are read-only interface lists, whose enumerators would be boxed every step.
        var anyState = controller!.Layers[layerIndex].AnyStateTransitions;
        for (int i = 0; i < anyState.Count; i++)
        {
            var t = anyState[i];
            if (!ReferenceEquals(t.Destination, state) && IsDue(t, state, before, now))
            {
                Take(ref run, t, state);
                return;
            }
        }
        var outgoing = state.Transitions;
        for (int i = 0; i < outgoing.Count; i++)
        {
            var t = outgoing[i];
            if (IsDue(t, state, before, now))
            {
                Take(ref run, t, state);
                return;
            }
        }
    }

    private void Take(ref LayerRun run, AnimatorStateTransition t, AnimatorState source)
    {
        UseTriggers(t);
        float seconds = t.HasFixedDuration ? t.Duration : t.Duration * LengthAtSpeed(source);
        StartBlend(ref run, t.Destination, t.Offset * t.Destination.ClipLength, seconds);
    }

    private bool IsDue(AnimatorStateTransition t, AnimatorState source, float before, float now)
    {
        if (!t.HasExitTime && t.Conditions.Count == 0) return false;
        if (t.HasExitTime && !HasReachedExit(t.ExitTime, source.Loop, before, now)) return false;
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    /// <summary>
    /// A state that does not loop is past its exit from then on; a looping one passes it once per loop
    /// when it lies below 1 (at its fraction of every loop), and once only when it lies beyond.
    /// </summary>
    private static bool HasReachedExit(float exitTime, bool loop, float before, float now)
    {
        if (!loop) return now >= exitTime;
        float point = exitTime < 1f ? exitTime + MathF.Floor(now - exitTime) : exitTime;
        return point >= exitTime && before < point && now >= point;
    }

    private void StartBlend(ref LayerRun run, AnimatorState destination, float destinationTime, float seconds)
    {
        if (run.Next is not null) FinishBlend(ref run);
        if (!(seconds > 0f))
        {
            run.State = destination;
            run.Time = destinationTime;
            run.Fresh = true;
            return;
        }
        run.Next = destination;
        run.NextTime = destinationTime;
        run.NextFresh = true;
        run.BlendElapsed = 0f;
        run.BlendDuration = seconds;
    }

    private static void FinishBlend(ref LayerRun run)
    {
        run.State = run.Next;
        run.Time = run.NextTime;
        run.Fresh = run.NextFresh;
        run.Next = null;
        run.NextFresh = false;
    }

    /// <summary>Seconds of one play of the state at its speed and this animator's.</summary>
    private float LengthAtSpeed(AnimatorState state)
    {
        float s = MathF.Abs(state.Speed * speed);
        return state.ClipLength / (s == 0f ? 1f : s);
    }
}
