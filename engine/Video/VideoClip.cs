namespace Velmora.Engine;

/// <summary>A video among the app's assets, known by its name. The desktop has no decoder, so it holds no frames.</summary>
public sealed class VideoClip(string name)
{
    public string Name { get; } = name ?? "";

    public override string ToString() => Name;
}
