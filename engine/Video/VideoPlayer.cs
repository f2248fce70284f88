namespace Velmora.Engine;

/// <summary>
/// Plays a video clip or a streamed address into a picture. There is no video decoder here: preparing
/// succeeds at once and the picture stays empty, so whatever showed a thumbnail keeps showing it. The
/// play, pause and stop states are kept as a decoding player would keep them.
/// </summary>
public sealed class VideoPlayer : Component
{
    [Authored] private VideoSource source;
    [Authored] private VideoClip? clip;
    [Authored] private string url = "";

    private bool prepared;
    private bool playing;
    private bool paused;

    public VideoSource Source
    {
        get => source;
        set { if (value != source) Unload(); source = value; }
    }

    /// <summary>Setting a clip also makes it the source.</summary>
    public VideoClip? Clip
    {
        get => clip;
        set { Unload(); clip = value; source = VideoSource.VideoClip; }
    }

    /// <summary>Setting an address also makes it the source.</summary>
    public string Url
    {
        get => url;
        set { Unload(); url = value ?? ""; source = VideoSource.Url; }
    }

    public bool IsPrepared => prepared;

    public bool IsPlaying => playing && !paused;

    /// <summary>Playback started and is held.</summary>
    public bool IsPaused => playing && paused;

    /// <summary>The current frame; none, as nothing decodes.</summary>
    public EngineObject? Texture => null;

    public void Prepare() => prepared = true;

    public void Play()
    {
        prepared = true;
        playing = true;
        paused = false;
    }

    /// <summary>Holds playback; a player that is not playing is not changed.</summary>
    public void Pause()
    {
        if (playing) paused = true;
    }

    public void Stop() => Unload();

    private void Unload()
    {
        prepared = false;
        playing = false;
        paused = false;
    }
}
