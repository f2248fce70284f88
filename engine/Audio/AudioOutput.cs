namespace Velmora.Engine;

/// <summary>Hands the frame's sounds to the running host's <see cref="EngineBackend.AudioOutput"/>; the host does it at the end of every frame.</summary>
public static class AudioOutput
{
    // Main-thread scratch, refilled every frame and emptied after it, so it keeps no source of a finished run.
    private static readonly List<AudioVoice> voices = new();

    /// <summary>The running host's output; the silent one when no host runs.</summary>
    public static IAudioOutput Device => GameHost.CurrentOrNull?.Backend.AudioOutput ?? SilentAudioOutput.Instance;

    internal static void Present()
    {
        AudioSource.CollectVoices(voices);
        Device.Present(voices);
        voices.Clear();
    }
}
