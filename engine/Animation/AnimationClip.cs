namespace Velmora.Engine;

/// <summary>
/// Keyframe curves and keys that drive properties of an object and its children over time (floats,
/// sprites, colours, switches, positions), and events that call methods at clip times. Its length is
/// the time of its last key unless set. Clips are shared assets: states and animation components only read them.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    private readonly List<AnimationBinding> bindings = new();
    private readonly List<AnimationTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();
    private float? length;

    public AnimationClip(string name = "Clip")
    {
        Name = name;
    }

    public IReadOnlyList<AnimationBinding> Bindings => bindings;

    /// <summary>The keys of values other than floats.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Seconds; at least a tiny positive span so normalised time is defined.</summary>
    public float Length
    {
        get
        {
            if (length is { } l) return l;
            float last = 0f;
            foreach (var b in bindings)
                if (b.Curve.Length > 0) last = MathF.Max(last, b.Curve[b.Curve.Length - 1].Time);
            foreach (var t in tracks)
                last = MathF.Max(last, t.EndTime);
            return MathF.Max(last, 1e-4f);
        }
        set => length = value > 0f ? value : null;
    }

    /// <summary>Whether states of this clip loop by default.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Adds a curve for a property of the object at <paramref name="path"/> ("" for the animated object itself).</summary>
    public AnimationClip SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(property);
        ArgumentNullException.ThrowIfNull(curve);
        bindings.RemoveAll(b => b.Path == (path ?? "") && ReferenceEquals(b.Property, property));
        bindings.Add(new AnimationBinding(path ?? "", property, curve));
        return this;
    }

    /// <summary>Adds keys for a value of the object at <paramref name="path"/> ("" for the animated object itself), replacing any keys it had.</summary>
    public AnimationClip SetKeys<T>(string path, AnimatedProperty<T> property, params AnimationKey<T>[] keys)
    {
        ArgumentNullException.ThrowIfNull(property);
        ArgumentNullException.ThrowIfNull(keys);
        tracks.RemoveAll(t => t.Path == (path ?? "") && ReferenceEquals(t.PropertyKey, property));
        tracks.Add(new AnimationKeyTrack<T>(path ?? "", property, keys));
        return this;
    }

    /// <summary>Adds an event; events at the same time keep the order they were added in.</summary>
    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        int index = events.FindLastIndex(e => e.Time <= animationEvent.Time);
        events.Insert(index + 1, animationEvent);
        return this;
    }

    /// <summary>Writes every curve's and track's value at <paramref name="time"/> seconds onto the objects below <paramref name="root"/>, blended with what is there by <paramref name="weight"/>.</summary>
    public void SampleAnimation(SceneObject root, float time, float weight = 1f)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var b in bindings)
        {
            var target = Resolve(root, b.Path);
            if (target == null) continue;
            float value = b.Curve.Evaluate(time);
            if (weight < 1f)
            {
                if (b.Property.Read(target!) is not { } current) continue;
                value = current + (value - current) * Math.Clamp(weight, 0f, 1f);
            }
            b.Property.Write(target!, value);
        }
        foreach (var t in tracks)
        {
            var target = Resolve(root, t.Path);
            if (target != null) t.Sample(target!, time, weight);
        }
    }

    /// <summary>The object at a path of child names below <paramref name="root"/>, walked without splitting the path, since clips sample every frame.</summary>
    private static SceneObject? Resolve(SceneObject root, string path)
    {
        var current = root.Transform;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? default : rest[(slash + 1)..];
            Transform? next = null;
            for (int i = 0; i < current.ChildCount && next is null; i++)
                if (part.SequenceEqual(current.GetChild(i).Name)) next = current.GetChild(i);
            if (next is null) return null;
            current = next;
        }
        return current.SceneObject;
    }
}
