namespace Velmora.Engine;

/// <summary>A named layer of an animator controller with its states; the first state added is where the layer starts.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorStateTransition> anyStateTransitions = new();

    internal AnimatorLayer(string name, float weight)
    {
        Name = name;
        DefaultWeight = weight;
    }

    public string Name { get; }

    /// <summary>How strongly the layer overrides the ones below it, 0 to 1; the base layer is always 1.</summary>
    public float DefaultWeight { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState? DefaultState { get; set; }

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f, bool? loop = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (Find(Animator.StringToHash(name)) is not null) throw new ArgumentException($"The layer '{Name}' already has a state '{name}'.", nameof(name));
        var state = new AnimatorState(this, name, clip, speed, loop);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Tried first, from whatever state the layer is in other than their destination.</summary>
    public IReadOnlyList<AnimatorStateTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (destination.Layer != this) throw new ArgumentException("A transition stays within its layer.", nameof(destination));
        var transition = new AnimatorStateTransition(null, destination);
        anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>The state whose short or full name has this hash.</summary>
    public AnimatorState? Find(int hash)
    {
        foreach (var s in states)
            if (s.NameHash == hash || s.FullPathHash == hash) return s;
        return null;
    }
}
