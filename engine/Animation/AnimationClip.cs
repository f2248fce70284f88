namespace Velmora.Engine;

/// <summary>
/// Keyframe curves that drive properties of an object and its children over time. Its length is the
/// time of its last key unless set. Clips are shared assets: states and animation components only read them.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    private readonly List<AnimationBinding> bindings = new();
    private float? length;

    public AnimationClip(string name = "Clip")
    {
        Name = name;
    }

    public IReadOnlyList<AnimationBinding> Bindings => bindings;

    /// <summary>Seconds; at least a tiny positive span so normalised time is defined.</summary>
    public float Length
    {
        get
        {
            if (length is { } l) return l;
            float last = 0f;
            foreach (var b in bindings)
                if (b.Curve.Length > 0) last = MathF.Max(last, b.Curve[b.Curve.Length - 1].Time);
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

    /// <summary>Writes every curve's value at <paramref name="time"/> seconds onto the objects below <paramref name="root"/>, blended with what is there by <paramref name="weight"/>.</summary>
    public void SampleAnimation(SceneObject root, float time, float weight = 1f)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var b in bindings)
        {
            var target = b.Path.Length == 0 ? root : root.Transform.Find(b.Path)?.SceneObject;
            if (target == null) continue;
            float value = b.Curve.Evaluate(time);
            if (weight < 1f)
            {
                if (b.Property.Read(target!) is not { } current) continue;
                value = current + (value - current) * Math.Clamp(weight, 0f, 1f);
            }
            b.Property.Write(target!, value);
        }
    }
}
