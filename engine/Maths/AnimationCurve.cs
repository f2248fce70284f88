namespace Velmora.Engine;

/// <summary>
/// A keyframe curve: keys sorted by time, cubic Hermite segments between them (2D cubic Bezier segments
/// where a key is weighted), and wrap modes outside the keyed span. Evaluation does not allocate.
/// The key-changing members are virtual so a shared read-only curve can refuse them.
/// </summary>
public class AnimationCurve : ICloneable
{
    readonly List<Keyframe> keys;

    public AnimationCurve()
    {
        keys = new List<Keyframe>();
    }

    /// <summary>Keys may come in any order; they are sorted by time.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        // Fills the storage directly: a derived curve that refuses Keys may still be built from keys.
        this.keys = new List<Keyframe>(keys.Length);
        ReplaceKeys(keys);
    }

    /// <summary>A copy of the keys in time order; setting replaces all of them (sorted by time, stable).</summary>
    public virtual Keyframe[] Keys
    {
        get => keys.ToArray();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            ReplaceKeys(value);
        }
    }

    public int Length => keys.Count;

    public Keyframe this[int index] => keys[index];

    public WrapMode PreWrapMode { get; set; } = WrapMode.Clamp;
    public WrapMode PostWrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>
    /// Adds a key whose tangents follow its neighbours (the chord between them, or the line to the only
    /// one), so the curve stays smooth. Returns its index, or -1 when a key already sits at that time.
    /// </summary>
    public virtual int AddKey(float time, float value)
    {
        int index = UpperBound(time);
        if (index > 0 && keys[index - 1].Time == time)
            return -1;

        float slope = 0f;
        bool hasPrevious = index > 0;
        bool hasNext = index < keys.Count;
        if (hasPrevious && hasNext)
            slope = Slope(keys[index - 1].Time, keys[index - 1].Value, keys[index].Time, keys[index].Value);
        else if (hasPrevious)
            slope = Slope(keys[index - 1].Time, keys[index - 1].Value, time, value);
        else if (hasNext)
            slope = Slope(time, value, keys[index].Time, keys[index].Value);

        keys.Insert(index, new Keyframe(time, value, slope, slope));
        return index;
    }

    /// <summary>Returns the new key's index, or -1 when a key already sits at its time.</summary>
    public virtual int AddKey(Keyframe key) => Insert(key);

    /// <summary>
    /// Replaces the key at index with key and re-sorts. When another key already sits at key's time, the
    /// moved key keeps its old time instead (what a key dragged in an editor wants). Returns the new index.
    /// </summary>
    public virtual int MoveKey(int index, Keyframe key)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, keys.Count);

        float oldTime = keys[index].Time;
        keys.RemoveAt(index);
        if (IndexOfTime(key.Time) >= 0)
            key.Time = oldTime;
        return Insert(key);
    }

    public virtual void RemoveKey(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, keys.Count);
        keys.RemoveAt(index);
    }

    /// <summary>0 with no keys; the only key's value with one.</summary>
    public float Evaluate(float time)
    {
        int count = keys.Count;
        if (count == 0)
            return 0f;
        if (count == 1)
            return keys[0].Value;

        float first = keys[0].Time;
        float last = keys[count - 1].Time;
        if (time < first || time > last)
        {
            bool before = time < first;
            WrapMode mode = before ? PreWrapMode : PostWrapMode;
            float span = last - first;
            if (mode == WrapMode.Clamp || span <= 0f || !float.IsFinite(time))
                return before ? keys[0].Value : keys[count - 1].Value;
            float offset = mode == WrapMode.Loop
                ? Mathf.Repeat(time - first, span)
                : Mathf.PingPong(time - first, span);
            time = first + offset;
        }

        if (time >= last)
            return keys[count - 1].Value;

        int segment = SegmentAt(time);
        return CurveSegment.Evaluate(keys[segment], keys[segment + 1], time);
    }

    /// <summary>A deep copy with the same keys and wrap modes. The copy is always a plain, editable curve.</summary>
    public AnimationCurve Clone()
    {
        var copy = new AnimationCurve();
        copy.keys.AddRange(keys);
        copy.PreWrapMode = PreWrapMode;
        copy.PostWrapMode = PostWrapMode;
        return copy;
    }

    object ICloneable.Clone() => Clone();

    /// <summary>A straight line; a single key when both times are equal.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, slope, slope),
            new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>Flat at both ends; a single key when both times are equal.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, 0f, 0f),
            new Keyframe(timeEnd, valueEnd, 0f, 0f));
    }

    /// <summary>The same value from timeStart to timeEnd; a single key when both times are equal.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
    {
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, value));
        return new AnimationCurve(
            new Keyframe(timeStart, value, 0f, 0f),
            new Keyframe(timeEnd, value, 0f, 0f));
    }

    void ReplaceKeys(Keyframe[] source)
    {
        keys.Clear();
        keys.AddRange(source);
        SortStable();
    }

    // Insertion sort keeps keys of equal time in the order given, and key lists are short.
    void SortStable()
    {
        for (int i = 1; i < keys.Count; i++)
        {
            Keyframe key = keys[i];
            int j = i - 1;
            while (j >= 0 && keys[j].Time > key.Time)
            {
                keys[j + 1] = keys[j];
                j--;
            }
            keys[j + 1] = key;
        }
    }

    int Insert(Keyframe key)
    {
        int index = UpperBound(key.Time);
        if (index > 0 && keys[index - 1].Time == key.Time)
            return -1;
        keys.Insert(index, key);
        return index;
    }

    int IndexOfTime(float time)
    {
        int index = UpperBound(time);
        return index > 0 && keys[index - 1].Time == time ? index - 1 : -1;
    }

    // The first index whose key time is greater than time.
    int UpperBound(float time)
    {
        int lo = 0;
        int hi = keys.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (keys[mid].Time <= time)
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }

    // The segment [i, i + 1] that holds time, for first key time <= time < last key time.
    int SegmentAt(float time) => Math.Clamp(UpperBound(time) - 1, 0, keys.Count - 2);

    static float Slope(float t0, float v0, float t1, float v1) => t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
}
