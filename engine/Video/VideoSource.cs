namespace Velmora.Engine;

/// <summary>Where a <see cref="VideoPlayer"/> takes its video from.</summary>
public enum VideoSource
{
    VideoClip = 0,
    Url = 1,
}
