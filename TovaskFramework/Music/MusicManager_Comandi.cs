/*
 * Runs the music commands as routines over the shared audio source and its state flags. Each
 * public method builds an enumerator and hands it to Comando, which keeps one command at a time in
 * routineMultimedia. The command works through the shared play and stop steps or its own pause and
 * resume steps, then ends in Concludi. isAzioneInCorso goes up at the start of those steps and
 * comes down in Concludi; while it is up, ImpostaVolumeMassimo records the new top volume without
 * moving the source.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>The music commands. All durations are real seconds; 0 means at once.</summary>
public sealed partial class MusicManager
{
    public void Play(string nomeTraccia, float durataFadeIn = 0f, Action? callbackCompletata = null)
        => Comando(PlayCo(nomeTraccia, durataFadeIn, callbackCompletata));

    public void Stop(float durataFadeOut = 0f, bool chiamaGarbageCollector = false, Action? callbackCompletata = null)
        => Comando(StopCo(durataFadeOut, chiamaGarbageCollector, callbackCompletata));

    public void Pausa(float durataFade = 0f, Action? callbackCompletata = null)
        => Comando(PausaCo(durataFade, callbackCompletata));

    public void Riprendi(float durataFade = 0f, Action? callbackCompletata = null)
        => Comando(RiprendiCo(durataFade, callbackCompletata));

    public void TogglePausa(float durataFade = 0f, Action? callbackCompletata = null)
    {
        if (isPaused) Riprendi(durataFade, callbackCompletata);
        else Pausa(durataFade, callbackCompletata);
    }

    public void CambiaTraccia(string nomeTraccia, float durataFadeOut = 0f, float durataFadeIn = 0f,
        bool chiamaGarbageCollector = false, Action? callbackCompletata = null)
        => Comando(CambiaTracciaCo(nomeTraccia, durataFadeOut, durataFadeIn, chiamaGarbageCollector, callbackCompletata));

    /// <summary>
    /// A stopped command never reaches Concludi, so isAzioneInCorso can stay true between the two
    /// commands; it falls when a later one concludes.
    /// </summary>
    private void Comando(IEnumerator comando)
    {
        if (routineMultimedia is { IsRunning: true }) FermaRoutineMultimedia();
        routineMultimedia = StartRoutine(comando);
    }

    private IEnumerator PlayCo(string nomeTraccia, float durataFadeIn, Action? callback)
    {
        yield return PassiPlay(nomeTraccia, durataFadeIn);
        Concludi(callback);
    }

    private IEnumerator StopCo(float durataFadeOut, bool chiamaGarbageCollector, Action? callback)
    {
        yield return PassiStop(durataFadeOut, chiamaGarbageCollector);
        Concludi(callback);
    }

    private IEnumerator PausaCo(float durataFade, Action? callback)
    {
        isAzioneInCorso = true;
        // The fade comes before the pause, since a paused source would cut the sound at once. With
        // 0 the volume is left as it is.
        if (durataFade > 0f) yield return Dissolvenza(0f, durataFade);
        audioSource!.Pause();
        SetIsPaused(true);
        Concludi(callback);
    }

    private IEnumerator RiprendiCo(float durataFade, Action? callback)
    {
        isAzioneInCorso = true;
        // Unpaused before the fade, so that the rise is heard.
        audioSource!.UnPause();
        SetIsPlaying(true);
        if (durataFade > 0f) yield return Dissolvenza(volumeMassimo, durataFade);
        else audioSource.Volume = volumeMassimo;
        Concludi(callback);
    }

    /// <summary>
    /// With a fade-out of 1 and a fade-in of 2, the callback comes after about 3 real seconds plus
    /// the loading time. With no clip set, the stop steps and their fade are skipped.
    /// </summary>
    private IEnumerator CambiaTracciaCo(string nomeTraccia, float durataFadeOut, float durataFadeIn,
        bool chiamaGarbageCollector, Action? callback)
    {
        isAzioneInCorso = true;
        if (audioSource!.Clip is not null) yield return PassiStop(durataFadeOut, chiamaGarbageCollector);
        yield return PassiPlay(nomeTraccia, durataFadeIn);
        Concludi(callback);
    }

    private IEnumerator PassiPlay(string nomeTraccia, float durataFadeIn)
    {
        isAzioneInCorso = true;
        var richiesta = Assets.LoadAsync<AudioClip>(nomeTraccia);
        richiestaCaricamentoRisorsa = richiesta;
        yield return StartRoutine(AttendiCaricamento(richiesta));

        // A missing track ends only these steps: the caller still goes on to Concludi, so the
        // callback comes here too. In a track change the old music has already stopped by then.
        if (richiesta.GetAsset<AudioClip>() is not { } traccia)
        {
            EngineLog.Warning("MUSIC MANAGER: Traccia non trovata: " + nomeTraccia);
            yield break;
        }
        SetIsPlaying(true);
        audioSource!.Clip = traccia;
        audioSource.Play();
        if (durataFadeIn == 0f) audioSource.Volume = volumeMassimo;
        else yield return Dissolvenza(volumeMassimo, durataFadeIn);
    }

    private IEnumerator PassiStop(float durataFadeOut, bool chiamaGarbageCollector)
    {
        isAzioneInCorso = true;
        yield return StartRoutine(FadeOutEFerma(durataFadeOut, chiamaGarbageCollector));
        // Reached only if the command outlives the fade; otherwise the flags are left to the next
        // command.
        SetIsPaused(true);
    }

    private static IEnumerator AttendiCaricamento(AssetRequest richiesta)
    {
        while (!richiesta.IsDone) yield return null;
    }

    // The final stop lives here, with the fade: it comes even when the command that asked for it was stopped.
    private IEnumerator FadeOutEFerma(float durataFadeOut, bool chiamaGarbageCollector)
    {
        if (durataFadeOut > 0f) yield return Dissolvenza(0f, durataFadeOut);
        audioSource!.Stop();
        // Cleared before the collection, so the source no longer holds the track when it runs.
        audioSource.Clip = null;
        if (chiamaGarbageCollector) GC.Collect();
    }

    /// <summary>
    /// The callback runs first and still sees isAzioneInCorso true.
    /// </summary>
    private void Concludi(Action? callback)
    {
        callback?.Invoke();
        isAzioneInCorso = false;
    }
}
