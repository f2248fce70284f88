namespace Velmora.Engine;

/// <summary>
/// Plays clips by name without a state machine: each clip has an <see cref="AnimationState"/>, and the
/// playing ones write their pose onto this object and its children every frame (in Update, game time).
/// With <see cref="PlayAutomatically"/> the default clip starts when the component is switched on.
/// The clips' events passed in a frame call their methods on this object's components, after the pose.
/// </summary>
// Poses are written after the game's own updates, so a parameter or a play set in an Update shows in that frame.
[ExecutionOrder(1000)]
public sealed class Animation : Component
{
    [Authored] private AnimationClip? clip;
    [Authored] private List<AnimationClip> clips = new();
    [Authored] private bool playAutomatically = true;

    private readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);
    private readonly List<AnimationEvent> passedEvents = new();

    /// <summary>The default clip.</summary>
    public AnimationClip? Clip { get => clip; set { clip = value; if (value is not null) AddClip(value, value.Name); } }

    public bool PlayAutomatically { get => playAutomatically; set => playAutomatically = value; }

    /// <summary>The state of the clip with this name, or none.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            EnsureStates();
            return states.GetValueOrDefault(name);
        }
    }

    public IEnumerable<AnimationState> States
    {
        get
        {
            EnsureStates();
            return states.Values;
        }
    }

    /// <summary>Some state is playing.</summary>
    public bool IsPlaying
    {
        get
        {
            EnsureStates();
            foreach (var s in states.Values)
                if (s.Enabled) return true;
            return false;
        }
    }

    public void AddClip(AnimationClip newClip, string name)
    {
        ArgumentNullException.ThrowIfNull(newClip);
        if (!clips.Contains(newClip)) clips.Add(newClip);
        EnsureStates();
        if (!states.ContainsKey(name)) states[name] = new AnimationState(name, newClip);
    }

    /// <summary>Plays the named clip (the default one when none is named) from its start, stopping the others; false when there is no such clip.</summary>
    public bool Play(string? name = null)
    {
        EnsureStates();
        name ??= clip?.Name;
        if (name is null || !states.TryGetValue(name, out var state)) return false;
        foreach (var s in states.Values)
            if (!ReferenceEquals(s, state)) s.Enabled = false;
        state.Enabled = true;
        state.Time = 0f;
        state.Fresh = true;
        return true;
    }

    public void Stop()
    {
        EnsureStates();
        foreach (var s in states.Values)
        {
            s.Enabled = false;
            s.Time = 0f;
        }
    }

    /// <summary>Writes the pose of every playing state now.</summary>
    public void Sample()
    {
        EnsureStates();
        foreach (var s in states.Values)
            if (s.Enabled) s.Clip.SampleAnimation(SceneObject, s.SampleTime, s.Weight);
    }

    protected override void OnEnable()
    {
        if (playAutomatically && clip is not null) Play(clip.Name);
    }

    protected override void Update()
    {
        EnsureStates();
        float dt = GameHost.Current.Time.DeltaTime;
        passedEvents.Clear();
        foreach (var s in states.Values)
        {
            if (!s.Enabled) continue;
            float before = s.Time;
            s.Time += dt * s.Speed;
            bool once = s.WrapMode == AnimationWrapMode.Once;
            float until = once ? Math.Min(s.Time, s.Length) : s.Time;
            AnimationEvents.Collect(s.Clip, before, until, s.WrapMode is AnimationWrapMode.Loop or AnimationWrapMode.PingPong, s.Fresh, passedEvents);
            s.Fresh = false;
            if (once && s.Time >= s.Length)
            {
                s.Time = s.Length;
                s.Clip.SampleAnimation(SceneObject, s.SampleTime, s.Weight);
                s.Enabled = false;
                s.Time = 0f;
                continue;
            }
            s.Clip.SampleAnimation(SceneObject, s.SampleTime, s.Weight);
        }
        // A handler that switches the object off ends the rest of this frame's events.
        for (int i = 0; i < passedEvents.Count && IsActiveAndEnabled; i++)
            AnimationEvents.Send(SceneObject, passedEvents[i]);
        passedEvents.Clear();
    }

    private void EnsureStates()
    {
        foreach (var c in clips)
            if (!states.ContainsKey(c.Name)) states[c.Name] = new AnimationState(c.Name, c);
    }
}
