using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The sound-effect service: a fixed bank of channels on one object, with an optional cap on how many
/// play at once. Channel n is <see cref="canali"/>[n]. A refused sound is dropped without a word.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>Read once, at creation; at least one channel is always made.</summary>
    public int numeroCanali = 16;

    public bool limitaSuoniContemporanei = true;

    /// <summary>While this many channels play, a new sound is dropped (when the cap is on).</summary>
    public int maxSuoniContemporanei = 16;

    [NotAuthored] public AudioSource[] canali = [];

    protected override void Registra()
    {
        base.Registra();
        numeroCanali = Math.Max(1, numeroCanali);
        canali = new AudioSource[numeroCanali];
        for (int i = 0; i < canali.Length; i++)
        {
            var canale = SceneObject.AddComponent<AudioSource>();
            canale.PlayOnAwake = false;
            canale.Loop = false;
            canali[i] = canale;
        }
    }

    public void Play(AudioClip suono) => Play(suono, 1f, 0f, 1f, 0, false, true);

    public void PlayWithRandomPitch(AudioClip suono) => Play(suono, 1f, 0.1f, 1f, 0, false, true);

    /// <summary>One clip of the array, drawn uniformly; an empty array plays nothing and draws nothing.</summary>
    public void Play(AudioClip[]? arrayClip, float pitch, float randomPitch, float volume, int channel, bool waitForComplete, bool playOnEmptyChannel)
    {
        if (arrayClip is null || arrayClip.Length == 0) return;
        var suono = arrayClip[TovaskFramework.RandomIntero((0, arrayClip.Length))];
        Play(suono, pitch, randomPitch, volume, channel, waitForComplete, playOnEmptyChannel);
    }

    /// <param name="channel">0 or more; beyond the last it means the last.</param>
    /// <param name="randomPitch">The pitch moves by a uniform draw within ± this, both ends included.</param>
    /// <param name="waitForComplete">Drop the sound while the requested channel plays, even when others are idle.</param>
    /// <param name="playOnEmptyChannel">Take the lowest idle channel; when none is idle the requested one is cut off.</param>
    public void Play(AudioClip? suono, float pitch, float randomPitch, float volume, int channel, bool waitForComplete, bool playOnEmptyChannel)
    {
        // No clip would silence the channel without playing anything; no channels means not yet created.
        if (suono is null || canali.Length == 0) return;
        int canale = Math.Clamp(channel, 0, canali.Length - 1);
        if (waitForComplete && canali[canale].IsPlaying) return;
        if (limitaSuoniContemporanei && CapRaggiunto()) return;
        if (playOnEmptyChannel && PrimoCanaleLibero() is int libero) canale = libero;

        var sorgente = canali[canale];
        sorgente.Pitch = pitch + TovaskFramework.Random(new Vector2(-randomPitch, randomPitch));
        sorgente.Volume = volume;
        sorgente.Clip = suono;
        sorgente.Play();
    }

    public bool IsChannelPlaying(int canaleDaControllare)
    {
        if (canaleDaControllare < 0 || canaleDaControllare >= canali.Length)
        {
            EngineLog.Warning("AUDIO MANAGER: Non esiste il canale numero " + canaleDaControllare);
            return false;
        }
        return canali[canaleDaControllare].IsPlaying;
    }

    // Counts from channel 0 and stops as soon as the cap is reached.
    private bool CapRaggiunto()
    {
        int inUso = 0;
        for (int i = 0; i < canali.Length && inUso < maxSuoniContemporanei; i++)
            if (canali[i].IsPlaying) inUso++;
        return inUso >= maxSuoniContemporanei;
    }

    private int? PrimoCanaleLibero()
    {
        for (int i = 0; i < canali.Length; i++)
            if (!canali[i].IsPlaying) return i;
        return null;
    }
}
