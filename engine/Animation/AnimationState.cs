namespace Velmora.Engine;

/// <summary>One clip of an <see cref="Animation"/>: whether it plays, its time, speed and wrap mode. Setting the time while the speed is 0 scrubs the clip.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.IsLooping ? AnimationWrapMode.Loop : AnimationWrapMode.Once;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public bool Enabled { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>0 to 1, how much this state's pose counts.</summary>
    public float Weight { get; set; } = 1f;

    public AnimationWrapMode WrapMode { get; set; }

    /// <summary>Just played: its next step includes the events at its start time.</summary>
    internal bool Fresh;

    /// <summary>Seconds into the clip (not wrapped).</summary>
    public float Time { get; set; }

    public float Length => Clip.Length;

    /// <summary>Time over length.</summary>
    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>The clip time the pose is taken at.</summary>
    internal float SampleTime => WrapMode switch
    {
        AnimationWrapMode.Loop => Mathf.Repeat(Time, Length),
        AnimationWrapMode.PingPong => Mathf.PingPong(Time, Length),
        _ => Math.Clamp(Time, 0f, Length),
    };
}
