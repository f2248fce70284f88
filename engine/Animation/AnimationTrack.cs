namespace Velmora.Engine;

/// <summary>Keys of one value of a clip (other than a float curve): the object they drive, a path of child names below the animated object ("" for that object).</summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string path) => Path = path ?? "";

    public string Path { get; }

    /// <summary>The time of the last key, in seconds.</summary>
    public abstract float EndTime { get; }

    internal abstract object PropertyKey { get; }

    /// <summary>Writes the value at <paramref name="time"/>, blended with what is there by <paramref name="weight"/>; values that step are written from a weight of one half up.</summary>
    internal abstract void Sample(SceneObject target, float time, float weight);
}
