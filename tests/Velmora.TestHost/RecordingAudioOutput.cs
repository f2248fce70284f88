using Velmora.Engine;

namespace Velmora.TestHost;

/// <summary>
/// The test host's sound output: it keeps every sound that started (clip, source, volume and pitch as
/// the frame handed them over) and the sounds of the last frame, so a test can check what was heard.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<PlayedSound> played = new();
    private readonly HashSet<long> heard = new();
    private readonly List<AudioVoice> lastFrame = new();

    /// <summary>Every sound that started, in the order the frames handed them over (one entry per start).</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>The voices of the last frame, paused ones included.</summary>
    public IReadOnlyList<AudioVoice> LastFrame => lastFrame;

    public int FramesPresented { get; private set; }

    public void Present(IReadOnlyList<AudioVoice> voices)
    {
        FramesPresented++;
        lastFrame.Clear();
        lastFrame.AddRange(voices);
        foreach (var v in voices)
            if (heard.Add(v.Id)) played.Add(new PlayedSound(v.Clip, v.Source, v.Gain, v.Pitch, FramesPresented));
    }

    /// <summary>Forgets what was recorded; sounds that go on playing are not recorded again.</summary>
    public void Clear()
    {
        played.Clear();
        lastFrame.Clear();
    }
}

/// <summary>One start of a sound: <see cref="Volume"/> is the final gain (source, one-shot scale, listener, mute); <see cref="Frame"/> counts presented frames from 1.</summary>
public readonly record struct PlayedSound(AudioClip Clip, AudioSource Source, float Volume, float Pitch, int Frame);
