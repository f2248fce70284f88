using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Mixes the engine's voices into interleaved stereo floats at a fixed rate. The main thread hands
/// over each frame's voices with <see cref="Submit"/>; the audio thread pulls samples with
/// <see cref="Mix"/> whenever the device wants them, so sound never waits for a frame. The two meet
/// only in a three-buffer exchange under a short lock. Voices are resampled by linear interpolation
/// (pitch and clip rate both), panned, summed, and the sum is rounded off softly above 0.9 so that many
/// loud sounds at once do not crackle.
/// </summary>
internal sealed class VoiceMixer
{
    public const int Channels = 2;

    /// <summary>Seconds over which gains glide to a new value.</summary>
    public const float RampSeconds = 0.005f;

    /// <summary>When the game has sent no frame for this long (minimised, or stalled), every voice holds, faded out.</summary>
    public const double StaleSeconds = 0.25;

    private const float KneeStart = 0.9f;

    private readonly object gate = new();
    private readonly Dictionary<AudioClip, ClipSamples> clips = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioClip> goneClips = new();
    private readonly Dictionary<long, MixerVoice> voices = new();
    private readonly List<long> ended = new();
    private readonly float rampStep;
    private readonly TimeProvider clock;

    private VoiceCommand[] writing = new VoiceCommand[32];
    private VoiceCommand[] published = new VoiceCommand[32];
    private VoiceCommand[] reading = new VoiceCommand[32];
    private int publishedCount;
    private long publishedSerial;
    private double publishedElapsed;
    private long publishedStamp;
    private long readSerial;
    private int submits;

    /// <param name="clock">The real clock that tells a stalled game; the system's unless a test gives its own.</param>
    public VoiceMixer(int sampleRate, TimeProvider? clock = null)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "The output rate is positive.");
        SampleRate = sampleRate;
        this.clock = clock ?? TimeProvider.System;
        rampStep = 1f / (RampSeconds * sampleRate);
    }

    /// <summary>Output frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Voices the audio thread followed in its last mix.</summary>
    public int VoiceCount { get; private set; }

    /// <summary>Main thread: the voices of this frame, and the game's real time since the last call.</summary>
    public void Submit(IReadOnlyList<AudioVoice> frameVoices, double elapsedSeconds)
    {
        ArgumentNullException.ThrowIfNull(frameVoices);
        if (writing.Length < frameVoices.Count) writing = new VoiceCommand[Math.Max(frameVoices.Count, writing.Length * 2)];
        int count = 0;
        foreach (var v in frameVoices)
        {
            if (v.Clip is null || !v.Clip) continue;
            writing[count++] = new VoiceCommand(v.Id, SamplesOf(v.Clip), v.Time, v.Pitch, v.Gain, v.Pan, v.Loop, v.Paused);
        }
        lock (gate)
        {
            (writing, published) = (published, writing);
            publishedCount = count;
            // Frames the audio thread has not picked up yet still count towards the time it is told has passed.
            publishedElapsed = publishedSerial == readSerial ? elapsedSeconds : publishedElapsed + elapsedSeconds;
            publishedSerial++;
            publishedStamp = clock.GetTimestamp();
        }
        if (++submits % 300 == 0) ForgetDestroyedClips();
    }

    /// <summary>Audio thread: fills <paramref name="output"/> (interleaved left, right) with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        bool stale = TakeFrame();
        foreach (var (id, voice) in voices)
        {
            MixVoice(voice, output, stale);
            if (voice.Finished || voice.Released && voice.LeftGain == 0f && voice.RightGain == 0f) ended.Add(id);
        }
        foreach (long id in ended) voices.Remove(id);
        ended.Clear();
        VoiceCount = voices.Count;
        for (int i = 0; i < output.Length; i++) output[i] = SoftLimit(output[i]);
    }

    /// <summary>Rounds values past the knee off towards 1, leaving quieter ones exactly as they are.</summary>
    public static float SoftLimit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= KneeStart) return x;
        float room = 1f - KneeStart;
        return MathF.CopySign(KneeStart + room * MathF.Tanh((a - KneeStart) / room), x);
    }

    private ClipSamples SamplesOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var kept) && kept.Version == clip.Version) return kept;
        var copy = new ClipSamples(clip);
        clips[clip] = copy;
        return copy;
    }

    private void ForgetDestroyedClips()
    {
        foreach (var clip in clips.Keys)
            if (!clip) goneClips.Add(clip);
        foreach (var clip in goneClips) clips.Remove(clip);
        goneClips.Clear();
    }

    /// <summary>Takes the newest frame, if there is one, and says whether the game has gone quiet.</summary>
    private bool TakeFrame()
    {
        int count;
        double elapsed;
        long stamp;
        bool fresh;
        lock (gate)
        {
            stamp = publishedStamp;
            fresh = publishedSerial != readSerial;
            if (fresh)
            {
                (reading, published) = (published, reading);
                readSerial = publishedSerial;
            }
            count = publishedCount;
            elapsed = publishedElapsed;
        }
        if (fresh) Follow(reading.AsSpan(0, count), elapsed);
        return stamp == 0 || clock.GetElapsedTime(stamp).TotalSeconds > StaleSeconds;
    }

    private void Follow(ReadOnlySpan<VoiceCommand> commands, double elapsed)
    {
        foreach (var voice in voices.Values) voice.Seen = false;
        foreach (ref readonly var command in commands)
        {
            if (voices.TryGetValue(command.Id, out var voice)) voice.Update(command, elapsed);
            else voices[command.Id] = voice = new MixerVoice(command);
            voice.Seen = true;
        }
        foreach (var voice in voices.Values)
            if (!voice.Seen) voice.Release();
    }

    private void MixVoice(MixerVoice voice, Span<float> output, bool stale)
    {
        if (voice.Finished) return;
        var (targetLeft, targetRight) = voice.Targets(stale);
        float left = voice.LeftGain, right = voice.RightGain;
        // Silent and staying silent: the playhead holds.
        if (left == 0f && right == 0f && targetLeft == 0f && targetRight == 0f) return;

        var samples = voice.Samples;
        var data = samples.Data;
        int channels = samples.Channels;
        int frames = samples.Frames;
        double step = voice.Pitch * samples.Frequency / (double)SampleRate;
        double position = voice.Position;
        bool loop = voice.Loop;
        if (position >= frames)
        {
            // Seeked to or past the end: a looping sound goes round, any other has ended.
            if (!loop || frames == 0)
            {
                voice.Finished = true;
                return;
            }
            position %= frames;
        }
        int outFrames = output.Length / Channels;
        for (int n = 0; n < outFrames; n++)
        {
            left = Toward(left, targetLeft, rampStep);
            right = Toward(right, targetRight, rampStep);
            int i = (int)position;
            float t = (float)(position - i);
            int j = i + 1;
            if (j >= frames) j = loop ? 0 : i;
            int a = i * channels, b = j * channels;
            float l = data[a] + (data[b] - data[a]) * t;
            float r = channels == 1 ? l : data[a + 1] + (data[b + 1] - data[a + 1]) * t;
            output[2 * n] += l * left;
            output[2 * n + 1] += r * right;
            position += step;
            if (position >= frames)
            {
                if (!loop || frames == 0)
                {
                    voice.Finished = true;
                    break;
                }
                position %= frames;
            }
            // Faded out to a hold: stop here so the playhead stays put while paused.
            if (left == 0f && right == 0f && targetLeft == 0f && targetRight == 0f) break;
        }
        voice.Position = position;
        voice.LeftGain = left;
        voice.RightGain = right;
    }

    private static float Toward(float value, float target, float step)
        => value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);
}
