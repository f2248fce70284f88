namespace Velmora.Engine;

/// <summary>A named state of an animator layer: a clip played at a speed, looping or holding its last frame.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> transitions = new();

    internal AnimatorState(AnimatorLayer layer, string name, AnimationClip? clip, float speed, bool? loop)
    {
        Layer = layer;
        Name = name;
        NameHash = Animator.StringToHash(name);
        FullPathHash = Animator.StringToHash(layer.Name + "." + name);
        Clip = clip;
        Speed = speed;
        Loop = loop ?? clip?.IsLooping ?? false;
    }

    public AnimatorLayer Layer { get; }

    public string Name { get; }

    public int NameHash { get; }

    /// <summary>The hash of "layer name.state name".</summary>
    public int FullPathHash { get; }

    /// <summary>None: the state drives nothing and lasts one second.</summary>
    public AnimationClip? Clip { get; }

    public float Speed { get; set; }

    public bool Loop { get; set; }

    /// <summary>Tried in the order they were added, after the layer's transitions from any state.</summary>
    public IReadOnlyList<AnimatorStateTransition> Transitions => transitions;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (destination.Layer != Layer) throw new ArgumentException("A transition stays within its layer.", nameof(destination));
        var transition = new AnimatorStateTransition(this, destination);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Seconds at speed 1.</summary>
    public float ClipLength => Clip?.Length ?? 1f;
}
