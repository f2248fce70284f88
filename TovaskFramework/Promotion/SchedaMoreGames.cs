/*
 * Fills one card of the list with a game's data and controls its preview. MoreGames.Start calls
 * Inizializza once on each copied card. MoreGames.Update then calls, on every frame the card lies
 * between the limits, InizializzaVideo until videoStreaming reports a first playback and Riprendi
 * from then on; outside them it calls Pausa.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>One card of <see cref="MoreGames"/>: a game's title, preview video, picture and store link.</summary>
public sealed class SchedaMoreGames : Component
{
    public Text? scrittaTitolo;

    public VideoPlayer? videoPlayer;

    public VideoStreaming? videoStreaming;

    public RawImage? rawImage;

    public ApriLinkUrl? scriptLinkUrl;

    /// <summary>Whether the card's video runs (shown read-only).</summary>
    public bool isPlaying;

    public bool wasPlaying;

    public void Inizializza(GiocoMoreGames gioco)
    {
        if (scrittaTitolo) scrittaTitolo!.Content = gioco.titoloGioco;
        if (videoPlayer)
        {
            if (gioco.VideoClipNonImpostato()) videoPlayer!.Url = gioco.urlVideoClip;
            else videoPlayer!.Clip = gioco.videoClip;
        }
        if (scriptLinkUrl)
        {
            scriptLinkUrl!.diversificaUrl = true;
            scriptLinkUrl.urlAndroid = gioco.linkAndroid;
            scriptLinkUrl.urlIOS = gioco.linkIOS;
        }
        if (rawImage) rawImage!.Texture = gioco.thumbnail;
    }

    public void InizializzaVideo()
    {
        // Asked again on each frame until playback begins; VideoStreaming.Play ignores the repeats
        // while its start is running.
        if (videoStreaming) videoStreaming!.Play();
    }

    public void Riprendi()
    {
        // Called every frame while the card is in range, so only a paused player is restarted.
        if (!videoPlayer || !videoPlayer!.IsPaused) return;
        videoPlayer.Play();
        isPlaying = wasPlaying = true;
    }

    public void Pausa()
    {
        if (!videoPlayer || videoPlayer!.IsPaused) return;
        videoPlayer.Pause();
        isPlaying = wasPlaying = false;
    }
}
