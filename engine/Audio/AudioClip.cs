namespace Velmora.Engine;

/// <summary>
/// Sound samples held in memory: <see cref="Samples"/> frames of <see cref="Channels"/> interleaved
/// floats (-1 to 1) at <see cref="Frequency"/> frames per second. Clips are registered by path and
/// loaded like other assets (<c>Assets.Load&lt;AudioClip&gt;</c>, or <c>LoadAsync</c>).
/// <see cref="Version"/> changes with every write so the program re-uploads the samples.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly float[] data;

    private AudioClip(string name, int samples, int channels, int frequency)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        data = new float[samples * channels];
    }

    /// <summary>A silent clip of <paramref name="lengthSamples"/> frames.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples <= 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples), "A clip has at least one sample frame.");
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has 1 to 8 channels.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "The frequency is positive.");
        return new AudioClip(name ?? "", lengthSamples, channels, frequency);
    }

    /// <summary>A clip of the given interleaved samples.</summary>
    public static AudioClip Create(string name, float[] interleaved, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(interleaved);
        if (channels < 1 || interleaved.Length % channels != 0)
            throw new ArgumentException("The sample count must be a whole number of frames.", nameof(interleaved));
        var clip = Create(name, interleaved.Length / channels, channels, frequency);
        interleaved.CopyTo(clip.data, 0);
        return clip;
    }

    /// <summary>Sample frames per channel.</summary>
    public int Samples { get; }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Samples / Frequency;

    public int Version { get; private set; }

    /// <summary>All samples, interleaved.</summary>
    public ReadOnlySpan<float> Data => data;

    /// <summary>Copies samples out, starting at frame <paramref name="offsetSamples"/>; as many as fit.</summary>
    public bool GetData(float[] into, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(into);
        int start = offsetSamples * Channels;
        if (start < 0 || start > data.Length) return false;
        Array.Copy(data, start, into, 0, Math.Min(into.Length, data.Length - start));
        return true;
    }

    /// <summary>Writes samples in, starting at frame <paramref name="offsetSamples"/>; what does not fit is dropped.</summary>
    public bool SetData(float[] from, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(from);
        int start = offsetSamples * Channels;
        if (start < 0 || start > data.Length) return false;
        Array.Copy(from, 0, data, start, Math.Min(from.Length, data.Length - start));
        Version++;
        return true;
    }
}
