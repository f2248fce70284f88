namespace Velmora.Engine;

/// <summary>
/// Plays a clip, and any number of one-shot clips over it. Its state is kept here, headless: the
/// playhead moves with real time times the pitch (so sounds go on at time scale 0), from the frame after
/// the one it started in; a clip that is not looping stops at its end, a looping one wraps. Pausing (the
/// source, or the listener unless <see cref="IgnoreListenerPause"/>) holds the playhead. The program's
/// mixer only follows what <see cref="CollectVoices"/> reports.
/// </summary>
public sealed class AudioSource : Component
{
    private static readonly HostLocal<List<AudioSource>> enabledSources = new(static () => new());
    private static readonly HostLocal<long> nextVoiceId = new();

    [Authored] private AudioClip? clip;
    [Authored] private float volume = 1f;
    [Authored] private float pitch = 1f;
    [Authored] private float panStereo;
    [Authored] private bool loop;
    [Authored] private bool mute;
    [Authored] private bool playOnAwake = true;
    [Authored] private bool ignoreListenerPause;
    [Authored] private bool ignoreListenerVolume;

    private bool playing;
    private bool paused;
    private double time;
    private long voiceId;
    private int startFrame = -1;
    private readonly List<OneShot> oneShots = new();

    /// <summary>Giving a playing source another clip stops the old one; one-shots go on.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(value, clip)) return;
            clip = value;
            playing = false;
            time = 0.0;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume { get => volume; set => volume = Mathf.Clamp01(value); }

    /// <summary>Playback speed, 0 to 3; it also raises or lowers the sound.</summary>
    public float Pitch { get => pitch; set => pitch = Math.Clamp(value, 0f, 3f); }

    /// <summary>-1 full left, 1 full right.</summary>
    public float PanStereo { get => panStereo; set => panStereo = Math.Clamp(value, -1f, 1f); }

    public bool Loop { get => loop; set => loop = value; }

    /// <summary>Plays on, silently.</summary>
    public bool Mute { get => mute; set => mute = value; }

    /// <summary>Starts the clip when the component is switched on.</summary>
    public bool PlayOnAwake { get => playOnAwake; set => playOnAwake = value; }

    public bool IgnoreListenerPause { get => ignoreListenerPause; set => ignoreListenerPause = value; }

    public bool IgnoreListenerVolume { get => ignoreListenerVolume; set => ignoreListenerVolume = value; }

    /// <summary>The clip or a one-shot is playing and the source is not paused.</summary>
    public bool IsPlaying => !paused && (playing || oneShots.Count > 0);

    /// <summary>Paused with <see cref="Pause"/> while something was playing.</summary>
    public bool IsPaused => paused;

    /// <summary>The clip's playhead in seconds; setting it seeks (within the clip).</summary>
    public float Time
    {
        get => (float)time;
        set => time = clip is null ? 0.0 : Math.Clamp(value, 0.0, clip.Length);
    }

    /// <summary>The playhead in sample frames.</summary>
    public int TimeSamples
    {
        get => clip is null ? 0 : (int)(time * clip.Frequency);
        set => Time = clip is null ? 0f : (float)value / clip.Frequency;
    }

    /// <summary>Starts the clip from the beginning (a playing clip restarts); one-shots go on.</summary>
    public void Play()
    {
        if (clip is null) return;
        playing = true;
        paused = false;
        time = 0.0;
        voiceId = ++nextVoiceId.Ref;
        startFrame = CurrentFrame;
    }

    /// <summary>Plays a clip once over whatever plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null) return;
        paused = false;
        oneShots.Add(new OneShot { Clip = oneShot, Scale = volumeScale, Id = ++nextVoiceId.Ref, StartFrame = CurrentFrame });
    }

    /// <summary>Stops the clip and the one-shots; the playhead goes back to 0.</summary>
    public void Stop()
    {
        playing = false;
        paused = false;
        time = 0.0;
        oneShots.Clear();
    }

    public void Pause()
    {
        if (playing || oneShots.Count > 0) paused = true;
    }

    public void UnPause() => paused = false;

    protected override void OnEnable()
    {
        enabledSources.Value.Add(this);
        if (playOnAwake && clip is not null) Play();
    }

    protected override void OnDisable()
    {
        enabledSources.Value.Remove(this);
        Stop();
    }

    protected override void Update() => Advance(GameHost.Current.Time.UnscaledDeltaTime);

    /// <summary>The sounds of every enabled source, in the order the sources were enabled.</summary>
    public static void CollectVoices(List<AudioVoice> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        bool listenerPaused = AudioListener.Pause;
        float listenerVolume = AudioListener.Volume;
        foreach (var s in enabledSources.Value)
        {
            bool held = s.paused || listenerPaused && !s.ignoreListenerPause;
            float gain = s.mute ? 0f : s.volume * (s.ignoreListenerVolume ? 1f : listenerVolume);
            if (s.playing && s.clip is not null)
                into.Add(new AudioVoice(s.voiceId, s, s.clip, s.time, s.pitch, gain, s.panStereo, s.loop, held));
            foreach (var o in s.oneShots)
                into.Add(new AudioVoice(o.Id, s, o.Clip, o.Time, s.pitch, gain * o.Scale, s.panStereo, false, held));
        }
    }

    private static int CurrentFrame => GameHost.CurrentOrNull?.Time.FrameCount ?? 0;

    private void Advance(float realSeconds)
    {
        if (paused || AudioListener.Pause && !ignoreListenerPause) return;
        int frame = CurrentFrame;
        double step = realSeconds * pitch;
        if (playing && clip is not null && startFrame != frame)
        {
            time += step;
            double length = clip.Length;
            if (time >= length - 1e-6)
            {
                if (loop && length > 0) time %= length;
                else
                {
                    playing = false;
                    time = 0.0;
                }
            }
        }
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var o = oneShots[i];
            if (o.StartFrame == frame) continue;
            o.Time += step;
            if (o.Time >= o.Clip.Length - 1e-6) oneShots.RemoveAt(i);
        }
    }

    private sealed class OneShot
    {
        public AudioClip Clip = null!;
        public float Scale;
        public long Id;
        public double Time;
        public int StartFrame;
    }
}
