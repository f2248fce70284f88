namespace Velmora.Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/>: each layer is in one state at a time (two
/// while it blends from one to the next), whose clip's curves and keys it writes onto this object and
/// its children every frame (in Update), the base layer first, each further layer blended over by its
/// weight. <see cref="Play(string, int, float)"/> switches a layer to a state at once and
/// <see cref="CrossFade(string, float, int, float)"/> blends into it; the layer's state info shows a
/// played state straight away. After each step the layer takes the first transition whose conditions
/// on the parameters hold. A state that does not loop holds its last pose while its normalised time goes
/// on past 1. The clips' events passed in a step call their methods on this object's components, after
/// the pose is written. Switching the component on starts every layer again in its first state; the
/// parameters keep their values.
/// </summary>
// Poses are written after the game's own updates, so a parameter or a play set in an Update shows in that frame.
[ExecutionOrder(1000)]
public sealed partial class Animator : Component
{
    [Authored] private AnimatorController? controller;
    [Authored] private float speed = 1f;
    [Authored] private AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    private LayerRun[] runs = [];
    private readonly List<AnimationEvent> passedEvents = new();

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Reset();
        }
    }

    /// <summary>Multiplies every state's speed, and the pace of blends.</summary>
    public float Speed { get => speed; set => speed = value; }

    public AnimatorUpdateMode UpdateMode { get => updateMode; set => updateMode = value; }

    public int LayerCount => controller?.Layers.Count ?? 0;

    /// <summary>The engine's hash of a state, layer or parameter name (CRC-32 of its UTF-8 bytes).</summary>
    public static int StringToHash(string name) => unchecked((int)Crc32.Of(name ?? ""));

    /// <summary>The index of the layer with this name, or -1.</summary>
    public int GetLayerIndex(string layerName)
    {
        if (controller is null) return -1;
        var layers = controller.Layers;
        for (int i = 0; i < layers.Count; i++)
            if (layers[i].Name == layerName) return i;
        return -1;
    }

    public string GetLayerName(int layerIndex)
        => controller is not null && (uint)layerIndex < (uint)controller.Layers.Count ? controller.Layers[layerIndex].Name : "";

    public bool HasState(int layerIndex, int stateNameHash)
        => controller is not null && (uint)layerIndex < (uint)controller.Layers.Count && controller.Layers[layerIndex].Find(stateNameHash) is not null;

    public float GetLayerWeight(int layerIndex)
    {
        EnsureRuns();
        return (uint)layerIndex < (uint)runs.Length ? runs[layerIndex].Weight : 0f;
    }

    /// <summary>0 to 1; the base layer stays at 1.</summary>
    public void SetLayerWeight(int layerIndex, float weight)
    {
        EnsureRuns();
        if ((uint)layerIndex < (uint)runs.Length && layerIndex > 0) runs[layerIndex].Weight = Math.Clamp(weight, 0f, 1f);
    }

    /// <summary>The state the layer is in; while it blends, the one it blends from.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        EnsureRuns();
        if ((uint)layerIndex >= (uint)runs.Length || runs[layerIndex].State is not { } state) return default;
        return Info(state, runs[layerIndex].Time);
    }

    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(StringToHash(stateName), layer, normalizedTime, stateName);

    /// <summary>
    /// Puts a layer (-1: the first layer that has the state) into the state from <paramref name="normalizedTime"/>,
    /// ending any blend; with no time given, a state that is already current goes on and another one starts from 0.
    /// </summary>
    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(stateNameHash, layer, normalizedTime, null);

    /// <summary>Advances the layers by <paramref name="deltaTime"/> seconds, takes due transitions, writes the pose and calls the events passed, as a frame would.</summary>
    public void Advance(float deltaTime)
    {
        EnsureRuns();
        passedEvents.Clear();
        float step = deltaTime * speed;
        for (int i = 0; i < runs.Length; i++)
        {
            ref var run = ref runs[i];
            if (run.State is not { } state) continue;
            float before = run.Time;
            run.Time += step * state.Speed;
            AnimationEvents.Collect(state.Clip, before, run.Time, state.Loop, run.Fresh, passedEvents);
            run.Fresh = false;
            if (run.Next is { } next)
            {
                float nextBefore = run.NextTime;
                run.NextTime += step * next.Speed;
                AnimationEvents.Collect(next.Clip, nextBefore, run.NextTime, next.Loop, run.NextFresh, passedEvents);
                run.NextFresh = false;
                run.BlendElapsed += MathF.Abs(step);
                if (run.BlendElapsed >= run.BlendDuration) FinishBlend(ref run);
            }
            else
            {
                TakeTransition(i, ref run, before / state.ClipLength, run.Time / state.ClipLength);
            }
        }
        Apply();
        SendPassedEvents();
    }

    protected override void OnEnable() => Reset();

    protected override void Update()
    {
        var time = GameHost.Current.Time;
        Advance(updateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
    }

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        if (!Resolve(hash, layer, name, "Play", out int index, out var state)) return;
        ref var run = ref runs[index];
        if (run.Next is not null) FinishBlend(ref run);
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (!ReferenceEquals(run.State, state))
            {
                run.Time = 0f;
                run.Fresh = true;
            }
        }
        else
        {
            run.Time = normalizedTime * state.ClipLength;
            run.Fresh = true;
        }
        run.State = state;
        Apply();
    }

    /// <summary>Finds the layer (the first that has the state when <paramref name="layer"/> is negative) and the state, or warns.</summary>
    private bool Resolve(int hash, int layer, string? name, string operation, out int index, out AnimatorState state)
    {
        EnsureRuns();
        index = layer;
        if (index < 0)
        {
            index = -1;
            for (int i = 0; i < runs.Length && index < 0; i++)
                if (controller!.Layers[i].Find(hash) is not null) index = i;
        }
        var found = (uint)index < (uint)runs.Length ? controller!.Layers[index].Find(hash) : null;
        state = found!;
        if (found is not null) return true;
        EngineLog.Warning($"Animator.{operation}: state {name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)} could not be found on '{Name}'.");
        return false;
    }

    private AnimatorStateInfo Info(AnimatorState state, float time)
    {
        float stateSpeed = state.Speed * speed;
        float length = state.ClipLength / (stateSpeed == 0f ? 1f : MathF.Abs(stateSpeed));
        return new AnimatorStateInfo(state.NameHash, state.FullPathHash, time / state.ClipLength, length, stateSpeed, state.Loop);
    }

    private void Apply()
    {
        for (int i = 0; i < runs.Length; i++)
        {
            var run = runs[i];
            if (run.State is null) continue;
            float weight = i == 0 ? 1f : run.Weight;
            Sample(run.State, run.Time, weight);
            if (run.Next is not null)
                Sample(run.Next, run.NextTime, weight * Math.Clamp(run.BlendElapsed / run.BlendDuration, 0f, 1f));
        }
    }

    private void Sample(AnimatorState state, float time, float weight)
    {
        if (state.Clip is not { } clip) return;
        float length = state.ClipLength;
        clip.SampleAnimation(SceneObject, state.Loop ? Mathf.Repeat(time, length) : Math.Clamp(time, 0f, length), weight);
    }

    private void SendPassedEvents()
    {
        if (passedEvents.Count == 0) return;
        bool live = IsActiveAndEnabled;
        // A handler that switches the object off ends the rest of this step's events.
        for (int i = 0; i < passedEvents.Count && (!live || IsActiveAndEnabled); i++)
            AnimationEvents.Send(SceneObject, passedEvents[i]);
        passedEvents.Clear();
    }

    private void EnsureRuns()
    {
        int count = controller?.Layers.Count ?? 0;
        if (runs.Length != count) Reset();
    }

    private void Reset()
    {
        var layers = controller?.Layers;
        runs = new LayerRun[layers?.Count ?? 0];
        for (int i = 0; i < runs.Length; i++)
            runs[i] = new LayerRun { State = layers![i].DefaultState, Time = 0f, Fresh = true, Weight = i == 0 ? 1f : layers[i].DefaultWeight };
    }

    private struct LayerRun
    {
        public AnimatorState? State;
        /// <summary>Seconds of clip time into the state (not wrapped).</summary>
        public float Time;
        /// <summary>Just entered: its next step includes the events at its start time.</summary>
        public bool Fresh;
        public float Weight;

        /// <summary>The state being blended into, or none.</summary>
        public AnimatorState? Next;
        public float NextTime;
        public bool NextFresh;
        /// <summary>Seconds of the blend gone and in all.</summary>
        public float BlendElapsed;
        public float BlendDuration;
    }
}
