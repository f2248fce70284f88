namespace Velmora.Engine;

/// <summary>An output without a device: hears nothing, changes nothing.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public static SilentAudioOutput Instance { get; } = new();

    public void Present(IReadOnlyList<AudioVoice> voices)
    {
    }
}
