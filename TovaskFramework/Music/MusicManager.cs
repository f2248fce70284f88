using System.Collections;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The background music: one looping source on a persistent object, tracks loaded by resource path. Music
/// commands (play, stop, pause, resume, change) run one at a time: a new one stops the running one, whose
/// callback then never comes, while the step it had started (a load, a fade, the final stop) runs on to
/// its end. Every fade and wait counts real seconds, so the music moves on while the time scale is 0; the
/// source does not ignore the listener's pause, so a full-screen ad that pauses the listener holds the music.
/// </summary>
public sealed partial class MusicManager : SingletonIstanziabile<MusicManager>
{
    /// <summary>The music channel; none means the object's own, added when missing.</summary>
    public AudioSource? audioSource;
    /// <summary>What a fade-in or a resume reaches.</summary>
    public float volumeMassimo = 1f;
    [NotAuthored] public bool isPaused;
    /// <summary>A track is loaded and playing.</summary>
    [NotAuthored] public bool isPlaying;
    [NotAuthored] public AssetRequest? richiestaCaricamentoRisorsa;
    [NotAuthored] public bool isAzioneInCorso;
    [NotAuthored] public Routine? routineMultimedia;
    [NotAuthored] public Routine? routineVolume;

    protected override void Registra()
    {
        base.Registra();
        audioSource ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        audioSource.Loop = true;
        audioSource.Volume = 0f;
    }

    /// <summary>Also clears <see cref="isPlaying"/> when true.</summary>
    public void SetIsPaused(bool valore)
    {
        isPaused = valore;
        isPlaying = !valore;
    }

    public void SetIsPlaying(bool valore)
    {
        isPlaying = valore;
        isPaused = !valore;
    }

    /// <summary>Stops the running music command; the steps it started go on.</summary>
    public void FermaRoutineMultimedia() => StopRoutine(routineMultimedia);

    /// <summary>Sets the top volume and, while music plays with no command running, moves the volume to it.</summary>
    public void ImpostaVolumeMassimo(float volume, float durataTransizione, Action? callbackCompletata = null)
    {
        StopRoutine(routineVolume);
        routineVolume = StartRoutine(ImpostaVolumeCo(volume, durataTransizione, callbackCompletata));
    }

    private IEnumerator ImpostaVolumeCo(float volume, float durata, Action? callback)
    {
        volumeMassimo = volume;
        if (!isAzioneInCorso && isPlaying && !isPaused)
        {
            if (durata == 0f) audioSource!.Volume = volumeMassimo;
            else yield return Dissolvenza(volumeMassimo, durata);
        }
        callback?.Invoke();
    }

    // A real-time volume tween and the wait for it, as a routine of its own: stopping the command that
    // waits for it leaves the tween running.
    private Routine Dissolvenza(float volume, float durata) => StartRoutine(DissolvenzaCo(volume, durata));

    private IEnumerator DissolvenzaCo(float volume, float durata)
    {
        TovaskTween.Audio(audioSource, volume, durata).SetIgnoreTimeScale(true);
        yield return Wait.RealSeconds(durata);
    }
}
