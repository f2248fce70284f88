using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// A clip's samples as the mixer reads them: a private copy taken on the main thread, so the audio
/// thread never reads a clip while the game writes it. A new copy is taken when the clip's version changes.
/// </summary>
internal sealed class ClipSamples
{
    public ClipSamples(AudioClip clip)
    {
        Data = clip.Data.ToArray();
        Channels = clip.Channels;
        Frequency = clip.Frequency;
        Frames = clip.Samples;
        Version = clip.Version;
    }

    /// <summary>Interleaved, <see cref="Channels"/> floats per frame.</summary>
    public float[] Data { get; }

    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int Frequency { get; }

    public int Frames { get; }

    public int Version { get; }

    public double Seconds => (double)Frames / Frequency;
}
