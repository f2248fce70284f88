/*
 * Turns a seat into a pitch and plays one of two sources at it. PlayLineSFX and PlayBoxSFX each
 * pair a source with its own pitch lookup and hand both to Play. The seats share these sources, so
 * the pitch is written again before each sound.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>The line and box sounds, each played at its seat's pitch; the team seats share their team's.</summary>
public class DotsBoxesAudio : Component
{
    public AudioSource? _lineCompletedSFX;
    public AudioSource? _boxCompletedSFX;
    public float _redLineSoundPitch = 1f;
    public float _redBoxSoundPitch = 1f;
    public float _blueLineSoundPitch = 1f;
    public float _blueBoxSoundPitch = 1f;
    public float _greenLineSoundPitch = 1f;
    public float _greenBoxSoundPitch = 1f;
    public float _yellowLineSoundPitch = 1f;
    public float _yellowBoxSoundPitch = 1f;

    public void PlayLineSFX(Giocatore giocatore) => Play(_lineCompletedSFX, GetPitchForLineSFX(giocatore));

    public void PlayBoxSFX(Giocatore giocatore) => Play(_boxCompletedSFX, GetPitchForBoxSFX(giocatore));

    /// <summary>
    /// RED2 has no arm and lands on the default with ROSSO, as would a seat added without an arm.
    /// </summary>
    public float GetPitchForLineSFX(Giocatore player) => player switch
    {
        Giocatore.BLU or Giocatore.BLUE2 => _blueLineSoundPitch,
        Giocatore.GREEN => _greenLineSoundPitch,
        Giocatore.YELLOW => _yellowLineSoundPitch,
        _ => _redLineSoundPitch,
    };

    public float GetPitchForBoxSFX(Giocatore player) => player switch
    {
        Giocatore.BLU or Giocatore.BLUE2 => _blueBoxSoundPitch,
        Giocatore.GREEN => _greenBoxSoundPitch,
        Giocatore.YELLOW => _yellowBoxSoundPitch,
        _ => _redBoxSoundPitch,
    };

    static void Play(AudioSource? source, float pitch)
    {
        // With no source assigned the sound is skipped and the caller carries on.
        if (!source) return;
        source!.Pitch = pitch;
        source.Play();
    }
}
