using System.Collections;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Plays a video player's video into an image, showing a thumbnail until the picture is there. Where the
/// player gives no picture (the desktop decodes no video), the thumbnail stays. Without a player, playing
/// does nothing.
/// </summary>
public sealed class VideoStreaming : Component
{
    /// <summary>Show the thumbnail and play each time the component is enabled.</summary>
    public bool onStart = true;

    public bool usaAudio = true;

    public EngineObject? thumbnail;

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public int timeOutRichiestaConnessione = 10;

    /// <summary>Real seconds between starting the video and showing its picture.</summary>
    public float delay = 0.15f;

    public AudioSource? audioSource;

    /// <summary>Invoked each time playback starts.</summary>
    public EventList eventoOnPlay = new();

    public RawImage? rawImage;

    /// <summary>A separate image for the thumbnail; none: <see cref="rawImage"/> shows it.</summary>
    public RawImage? thumbnailRawImage;

    public VideoPlayer? videoPlayer;

    /// <summary>Playback has started at least once.</summary>
    public bool inizializzato;

    // Made for streamed sources; it sends nothing.
    private NetworkManager? networkManager;

    private bool isInizializzando;

    internal NetworkManager? NetworkManager => networkManager;

    protected override void Start()
    {
        if (videoPlayer is { Source: VideoSource.Url })
            networkManager = new NetworkManager(this);
    }

    protected override void OnEnable()
    {
        isInizializzando = false;
        if (!onStart) return;
        ApplicaThumbnail();
        TovaskFramework.InvokeNextFrame(this, () => Play());
    }

    /// <summary>Shows <paramref name="thumbnail"/>, or the component's own when none is given.</summary>
    public void ApplicaThumbnail(EngineObject? thumbnail = null)
    {
        var immagine = thumbnail ?? this.thumbnail;
        if (thumbnailRawImage is null)
        {
            if (rawImage is null) return;
            rawImage.Enabled = true;
            rawImage.Texture = immagine;
            return;
        }
        thumbnailRawImage.Enabled = true;
        thumbnailRawImage.Texture = immagine;
        if (rawImage is not null) rawImage.Enabled = false;
    }

    /// <summary>Starts playback, then calls <paramref name="callback"/>; ignored while a start is running.</summary>
    public void Play(Action? callback = null)
    {
        if (isInizializzando || videoPlayer is null) return;
        StartRoutine(PlayCo(videoPlayer, callback));
    }

    private IEnumerator PlayCo(VideoPlayer videoPlayer, Action? callback)
    {
        isInizializzando = true;
        if (thumbnailRawImage is not null)
        {
            if (rawImage is not null) rawImage.Enabled = false;
            thumbnailRawImage.Enabled = true;
        }
        videoPlayer.Prepare();
        while (!videoPlayer.IsPrepared)
            yield return null;

        videoPlayer.Play();
        inizializzato = true;
        if (usaAudio && audioSource is not null) audioSource.Play();
        eventoOnPlay.Invoke();
        if (delay != 0f)
            yield return new WaitForSecondsRealtime(delay);

        callback?.Invoke();
        // Without a picture from the player the thumbnail stays in view.
        if (videoPlayer.Texture is { } immagine)
        {
            if (thumbnailRawImage is not null)
            {
                thumbnailRawImage.Enabled = false;
                if (rawImage is not null) rawImage.Enabled = true;
            }
            if (rawImage is not null) rawImage.Texture = immagine;
        }
        isInizializzando = false;
    }
}
