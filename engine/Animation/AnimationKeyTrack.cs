/*
 * Turns the sorted keys of one property into a value at a clip time and writes it onto a scene
 * object. The constructor rejects an empty key set, so Evaluate and EndTime can index without
 * checking. Sample calls Evaluate, mixes the result with the target's present value when the
 * weight is below 1, then writes through Property.
 */
namespace Velmora.Engine;

/// <summary>Keys of a value in time order. Before the first key the first value holds, after the last the last.</summary>
public sealed class AnimationKeyTrack<T> : AnimationTrack
{
    private readonly AnimationKey<T>[] keys;

    internal AnimationKeyTrack(string path, AnimatedProperty<T> property, IEnumerable<AnimationKey<T>> keys) : base(path)
    {
        Property = property;
        // The sort is stable: of keys sharing a time, the one given last wins from that time on.
        this.keys = keys.OrderBy(k => k.Time).ToArray();
        if (this.keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
    }

    public AnimatedProperty<T> Property { get; }

    public IReadOnlyList<AnimationKey<T>> Keys => keys;

    public override float EndTime => keys[^1].Time;

    internal override object PropertyKey => Property;

    /// <summary>The value at a clip time.</summary>
    public T Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        var before = keys[next - 1];
        if (next == keys.Length || Property.Blend is not { } blend) return before.Value;
        var after = keys[next];
        float span = after.Time - before.Time;
        // Keys at 1 s and 3 s sampled at 1.5 s give 0.5 / 2, a blend of 0.25.
        return blend(before.Value, after.Value, span > 0f ? (time - before.Time) / span : 1f);
    }

    internal override void Sample(SceneObject target, float time, float weight)
    {
        var value = Evaluate(time);
        if (weight < 1f)
        {
            if (Property.Blend is not { } blend)
            {
                if (weight < 0.5f) return;
            }
            else
            {
                if (!Property.TryRead(target, out var current)) return;
                value = blend(current, value, Math.Clamp(weight, 0f, 1f));
            }
        }
        Property.Write(target, value);
    }
}
