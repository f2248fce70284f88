namespace Velmora.Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/>: each layer is in one state at a time, whose
/// clip's curves it writes onto this object and its children every frame (in Update), the base layer
/// first, each further layer blended over by its weight. <see cref="Play(string, int, float)"/> switches a
/// layer to a state at once; the layer's state info shows it straight away. A state that does not loop
/// holds its last pose while its normalised time goes on past 1. Switching the component on starts
/// every layer again in its first state.
/// </summary>
public sealed class Animator : Component
{
    [Authored] private AnimatorController? controller;
    [Authored] private float speed = 1f;
    [Authored] private AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    private LayerRun[] runs = [];

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Reset();
        }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get => speed; set => speed = value; }

    public AnimatorUpdateMode UpdateMode { get => updateMode; set => updateMode = value; }

    public int LayerCount => controller?.Layers.Count ?? 0;

    /// <summary>The engine's hash of a state or layer name (CRC-32 of its UTF-8 bytes).</summary>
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

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        EnsureRuns();
        if ((uint)layerIndex >= (uint)runs.Length || runs[layerIndex].State is not { } state) return default;
        var run = runs[layerIndex];
        float stateSpeed = state.Speed * speed;
        float length = state.ClipLength / (stateSpeed == 0f ? 1f : MathF.Abs(stateSpeed));
        return new AnimatorStateInfo(state.NameHash, state.FullPathHash, run.Time / state.ClipLength, length, stateSpeed, state.Loop);
    }

    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(StringToHash(stateName), layer, normalizedTime, stateName);

    /// <summary>
    /// Puts a layer (-1: the first layer that has the state) into the state from <paramref name="normalizedTime"/>;
    /// with no time given, a state that is already current goes on and another one starts from 0.
    /// </summary>
    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(stateNameHash, layer, normalizedTime, null);

    /// <summary>Advances the layers by <paramref name="deltaTime"/> seconds and writes the pose, as a frame would.</summary>
    public void Advance(float deltaTime)
    {
        EnsureRuns();
        for (int i = 0; i < runs.Length; i++)
            if (runs[i].State is { } state) runs[i].Time += deltaTime * speed * state.Speed;
        Apply();
    }

    protected override void OnEnable() => Reset();

    protected override void Update()
    {
        var time = GameHost.Current.Time;
        Advance(updateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
    }

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        EnsureRuns();
        int index = layer;
        if (index < 0)
        {
            index = -1;
            for (int i = 0; i < runs.Length && index < 0; i++)
                if (controller!.Layers[i].Find(hash) is not null) index = i;
        }
        var state = (uint)index < (uint)runs.Length ? controller!.Layers[index].Find(hash) : null;
        if (state is null)
        {
            EngineLog.Warning($"Animator.Play: state {name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)} could not be found on '{Name}'.");
            return;
        }
        ref var run = ref runs[index];
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (!ReferenceEquals(run.State, state)) run.Time = 0f;
        }
        else
        {
            run.Time = normalizedTime * state.ClipLength;
        }
        run.State = state;
        Apply();
    }

    private void Apply()
    {
        for (int i = 0; i < runs.Length; i++)
        {
            var run = runs[i];
            if (run.State?.Clip is not { } clip) continue;
            float length = run.State.ClipLength;
            float t = run.State.Loop ? Mathf.Repeat(run.Time, length) : Math.Clamp(run.Time, 0f, length);
            clip.SampleAnimation(SceneObject, t, i == 0 ? 1f : run.Weight);
        }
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
            runs[i] = new LayerRun { State = layers![i].DefaultState, Time = 0f, Weight = i == 0 ? 1f : layers[i].DefaultWeight };
    }

    private struct LayerRun
    {
        public AnimatorState? State;
        /// <summary>Seconds of clip time into the state (not wrapped).</summary>
        public float Time;
        public float Weight;
    }
}
