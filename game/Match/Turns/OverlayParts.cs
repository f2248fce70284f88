/*
 * Builds the pieces the overlay setup hangs on its objects: silent audio sources, and Transizione
 * components whose entry half (animazioneEntrata) and exit half (animazioneUscita) are filled in
 * separately. PopIn and Fade add the component and return it; SwellOut, ShrinkOut and
 * LeaveWhenShown only adjust one that already exists, so they come after PopIn on the same
 * component. The methods only configure: motion starts later, when the component is told to appear
 * or leave.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>Sounds and show-and-hide animations for the match screen's overlays.</summary>
internal static class OverlayParts
{
    public static AudioSource Sound(string name, Transform parent, AudioClip clip)
    {
        var source = UiBoxes.New(name, parent).SceneObject.AddComponent<AudioSource>();
        source.Clip = clip;
        // Keeps the source silent when its object wakes, so the clip sounds only on an explicit
        // Play.
        source.PlayOnAwake = false;
        return source;
    }

    /// <summary>Pops in from nothing with a slight overshoot.</summary>
    public static Transizione PopIn(SceneObject target, float seconds)
    {
        var transizione = target.AddComponent<Transizione>();
        var entrata = transizione.animazioneEntrata;
        entrata.SCALA = true;
        entrata.scala.scala = Vector3.Zero;
        entrata.scala.parametri = new ParametriAnimazione(0f, seconds, CurvaAnimazione.BackOut());
        return transizione;
    }

    /// <summary>Leaves by swelling a little while fading out, after <paramref name="delay"/> seconds.</summary>
    public static void SwellOut(Transizione transizione, float delay, float seconds, float swell = 1.4f)
    {
        var uscita = transizione.animazioneUscita;
        uscita.SCALA = true;
        uscita.scala.scala = new Vector3(swell);
        // The delay counts from the start of the exit, not of the entry. A 0.7 s countdown word
        // pops in for 0.25 s, waits 0.15 s and swells out for 0.3 s, which fills its 0.7 s
        // exactly.
        uscita.scala.parametri = new ParametriAnimazione(delay, seconds, null);
        uscita.OPACITA = true;
        uscita.opacita.opacita = 0f;
        uscita.opacita.parametri = new ParametriAnimazione(delay, seconds, null);
        // The entry gives the opacity back.
        var entrata = transizione.animazioneEntrata;
        entrata.OPACITA = true;
        entrata.opacita.opacita = 1f;
        // Practically instant, so the word is opaque while it is still growing.
        entrata.opacita.parametri = new ParametriAnimazione(0f, 0.01f, null);
    }

    /// <summary>Shrinks back to nothing.</summary>
    public static void ShrinkOut(Transizione transizione, float seconds)
    {
        var uscita = transizione.animazioneUscita;
        uscita.SCALA = true;
        uscita.scala.scala = Vector3.Zero;
        uscita.scala.parametri = new ParametriAnimazione(0f, seconds, CurvaAnimazione.BackIn());
    }

    /// <summary>Fades in from nothing and back out.</summary>
    public static Transizione Fade(SceneObject target, float seconds, bool fadeIn = true)
    {
        var transizione = target.AddComponent<Transizione>();
        // Without fadeIn the entry half stays unconfigured, as for the countdown's background, and
        // only the exit fades.
        if (fadeIn)
        {
            transizione.animazioneEntrata.OPACITA = true;
            transizione.animazioneEntrata.opacita.opacita = 0f;
            transizione.animazioneEntrata.opacita.parametri = new ParametriAnimazione(0f, seconds, null);
        }
        transizione.animazioneUscita.OPACITA = true;
        transizione.animazioneUscita.opacita.opacita = 0f;
        transizione.animazioneUscita.opacita.parametri = new ParametriAnimazione(0f, seconds, null);
        return transizione;
    }

    /// <summary>Once shown, the object goes again by its own exit.</summary>
    public static void LeaveWhenShown(Transizione transizione)
    {
        // Creates the event only when there is none, so listeners already attached are kept.
        var finita = transizione.animazioneEntrata.eventoAnimazioneFinita ??= new EventoWrapped();
        finita.AddPersistentListener(transizione, t => t.Scompari(true));
    }
}
