namespace Velmora.Desktop;

/// <summary>
/// One sound as the audio thread plays it: its own playhead (in clip frames, moved by the samples it
/// mixes), and left and right gains that glide to their targets over a few milliseconds so that
/// volume, pan, pause and stop never click. It follows the engine's playhead only when that one jumps
/// (a seek), not for the small drift between the game's clock and the sound card's.
/// </summary>
internal sealed class MixerVoice
{
    /// <summary>Seconds between the engine's playhead and where it should be that count as a seek.</summary>
    public const double SeekTolerance = 0.1;

    /// <summary>A sound the engine stops this close to its end plays out rather than being cut.</summary>
    public const double PlayOutSeconds = 0.15;

    private double reportedTime;
    private float reportedPitch;
    private bool reportedPaused;
    private bool playingOut;

    public MixerVoice(in VoiceCommand command)
    {
        Samples = command.Samples;
        Follow(command);
        if (command.Time < SeekTolerance)
        {
            // Frames come faster than the device asks for sound, so a sound is often first seen a frame
            // after it started: it is played from its start all the same, at full level, attack intact.
            (LeftGain, RightGain) = Targets(stale: false);
        }
        else
        {
            // Joined well after it started (the output came later than the sound): faded in where it is.
            Position = Math.Clamp(command.Time * Samples.Frequency, 0.0, Samples.Frames);
        }
    }

    public ClipSamples Samples { get; private set; }

    /// <summary>The playhead in frames of the clip.</summary>
    public double Position { get; set; }

    public float Pitch { get; private set; }

    public float Gain { get; private set; }

    public float Pan { get; private set; }

    public bool Loop { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>The engine no longer reports it: it fades out (or plays out its last moment) and goes.</summary>
    public bool Released { get; private set; }

    /// <summary>It reached the end of a clip that does not loop.</summary>
    public bool Finished { get; set; }

    /// <summary>Mixer bookkeeping: reported in the frame being followed.</summary>
    public bool Seen { get; set; }

    public float LeftGain { get; set; }

    public float RightGain { get; set; }

    /// <summary>The gains it glides to: none while paused, released, or while the game has stopped sending frames.</summary>
    public (float Left, float Right) Targets(bool stale)
    {
        if (Paused || stale || Released && !playingOut) return (0f, 0f);
        float left = Pan <= 0f ? 1f : 1f - Pan;
        float right = Pan >= 0f ? 1f : 1f + Pan;
        return (Gain * left, Gain * right);
    }

    /// <summary>Takes the frame's settings; <paramref name="elapsed"/> is the game's real time since the last frame the mixer saw.</summary>
    public void Update(in VoiceCommand command, double elapsed)
    {
        if (!ReferenceEquals(command.Samples, Samples))
        {
            Samples = command.Samples;
            Position = Math.Min(Position, Samples.Frames);
        }
        double expected = reportedPaused || command.Paused ? reportedTime : reportedTime + elapsed * reportedPitch;
        double drift = command.Time - expected;
        double length = Samples.Seconds;
        if (command.Loop && length > 0.0) drift -= Math.Round(drift / length) * length;
        if (Math.Abs(drift) > SeekTolerance)
        {
            Position = Math.Clamp(command.Time * Samples.Frequency, 0.0, Samples.Frames);
            Finished = false;
        }
        Follow(command);
    }

    /// <summary>The engine stopped reporting it: a sound about to end anyway plays out, any other fades.</summary>
    public void Release()
    {
        if (Released) return;
        Released = true;
        double left = (Samples.Frames - Position) / Samples.Frequency / Math.Max(Pitch, 1e-3f);
        playingOut = !Loop && !Paused && left <= PlayOutSeconds;
    }

    private void Follow(in VoiceCommand command)
    {
        reportedTime = command.Time;
        reportedPitch = command.Pitch;
        reportedPaused = command.Paused;
        Pitch = command.Pitch;
        Gain = Math.Max(0f, command.Gain);
        Pan = Math.Clamp(command.Pan, -1f, 1f);
        Loop = command.Loop;
        Paused = command.Paused;
    }
}
