namespace Velmora.Engine;

/// <summary>The output the program plays through; it calls <see cref="Present"/> once per frame, after the frame has run.</summary>
public static class AudioOutput
{
    private static readonly List<AudioVoice> voices = new();

    /// <summary>The silent output until the program installs its own; setting null goes back to it.</summary>
    public static IAudioOutput Device
    {
        get => device;
        set => device = value ?? SilentAudioOutput.Instance;
    }

    private static IAudioOutput device = SilentAudioOutput.Instance;

    /// <summary>Hands the frame's sounds to <see cref="Device"/>.</summary>
    public static void Present()
    {
        AudioSource.CollectVoices(voices);
        device.Present(voices);
    }
}
