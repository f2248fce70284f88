namespace Velmora.Engine;

/// <summary>
/// A call at a clip time: the method named <see cref="FunctionName"/> on the components of the animated
/// object, once per pass of the clip. The method takes nothing, or one argument: a float, an int or a
/// text gets the parameter of that kind, an <see cref="AnimationEvent"/> gets the event itself, and any
/// other type gets <see cref="ObjectReferenceParameter"/>.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        Time = time;
        FunctionName = functionName;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }

    public string FunctionName { get; }

    public float FloatParameter { get; init; }

    public int IntParameter { get; init; }

    public string StringParameter { get; init; } = "";

    public object? ObjectReferenceParameter { get; init; }

    public override string ToString() => $"{FunctionName} at {Time}s";
}
