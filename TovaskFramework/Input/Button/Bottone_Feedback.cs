/*
 * Brings a button's elements to the look of a state and plays the matching sound; the press steps
 * and the on/off switches call both Anima and Suona. Anima passes an element to one method per
 * part that is switched on. That method takes its timing from the part's parameters and its end
 * value from Bersaglio, then writes the value at once or starts a tween. Going back to rest relies
 * on valoreIniziale, so PrendiValoriIniziali must have read it while the element was at rest.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Bottone
{
    /// <summary>Animates every element, in list order, to the targets of <paramref name="tipo"/>; tweens count real time.</summary>
    public void Anima(TipoAnimazione tipo, bool istantaneo)
    {
        foreach (var elemento in elementi)
        {
            var oggetto = elemento.sceneObject;
            if (!oggetto) continue;
            // Done once, ahead of the parts: a release during the press tween must not leave two
            // tweens driving the same scale, and cancelling inside a part could drop the tween an
            // earlier part has just started.
            TovaskTween.Cancella(oggetto);
            if (elemento.SCALA) AnimaScala(elemento, tipo, istantaneo);
            if (elemento.MOVIMENTO) AnimaMovimento(elemento, tipo, istantaneo);
            if (elemento.ROTAZIONE) AnimaRotazione(elemento, tipo, istantaneo);
            if (elemento.COLORE && elemento.graphic) AnimaColore(elemento, tipo, istantaneo);
        }
    }

    /// <summary>Plays the sound of that kind when sounds are on and the sound service exists; a kind without a clip is silent.</summary>
    public void Suona(Suono.TipoSuono tipo)
    {
        if (!SUONO || !AudioManager.IsCreato) return;
        var p = suono.PrendiParametriInBaseAlTipoSuono(tipo);
        AudioManager.Instance!.Play(p.suono, p.pitch, p.randomPitch, p.volume, 0, false, true);
    }

    /// <summary>
    /// Release, cancel and activation share the resting value. With the default scales, a press
    /// aims at 1.2, switching off at 0.8 and the other three at the initial scale.
    /// </summary>
    private static T Bersaglio<T>(TipoAnimazione tipo, T premuto, T disattivato, T iniziale) => tipo switch
    {
        TipoAnimazione.Premi => premuto,
        TipoAnimazione.Disattiva => disattivato,
        _ => iniziale,
    };

    /// <summary>
    /// Returns the tween so callers can chain further settings. The instant paths skip it, so delay
    /// and curve do not apply to them.
    /// </summary>
    private static Tween Imposta(Tween tween, ParametriAnimazione p)
        => tween.SetDelay(p.delay).SetCurvaAnimazione(p.curva).SetIgnoreTimeScale(true);

    private static void AnimaScala(Elemento elemento, TipoAnimazione tipo, bool istantaneo)
    {
        var parte = elemento.scala;
        var p = parte.PrendiParametriInBaseAlTipoAnimazione(tipo);
        var target = Bersaglio(tipo, parte.valorePremuto, parte.valoreDisattivato, parte.valoreIniziale);
        var oggetto = elemento.sceneObject!;
        var rect = parte.usaRectTransform && elemento.graphic ? elemento.graphic!.RectTransform : null;
        // The targets are a width and a height in this mode; without a rectangle they must not end
        // up in the local scale.
        if (parte.usaRectTransform && rect is null) return;
        if (istantaneo)
        {
            if (rect is not null) ImpostaDimensione(rect, new Vector2(target.X, target.Y));
            else oggetto.Transform.LocalScale = target;
            return;
        }
        if (rect is null)
        {
            Imposta(TovaskTween.Scala(oggetto, target, p.durata), p);
            return;
        }
        // Starts from the current size, so a press interrupted halfway shrinks back from there
        // without a jump.
        Imposta(TovaskTween.Valore(oggetto, rect.Rect.size, new Vector2(target.X, target.Y), p.durata), p)
            .SetOnUpdate((Vector2 dimensione) => ImpostaDimensione(rect, dimensione));
    }

    /// <summary>
    /// Zero is passed as the resting value because the initial position is already added. Resting
    /// at (10, 0, 0) with a pressed offset of (0, -5, 0), the press goes to (10, -5, 0) and the
    /// release back to (10, 0, 0).
    /// </summary>
    private static void AnimaMovimento(Elemento elemento, TipoAnimazione tipo, bool istantaneo)
    {
        var parte = elemento.movimento;
        var p = parte.PrendiParametriInBaseAlTipoAnimazione(tipo);
        // The movement's values are offsets from where the element rests.
        var target = parte.valoreIniziale + Bersaglio(tipo, parte.valorePremuto, parte.valoreDisattivato, Vector3.Zero);
        var oggetto = elemento.sceneObject!;
        if (istantaneo) oggetto.Transform.LocalPosition = target;
        else Imposta(TovaskTween.Muovi(oggetto, target, p.durata), p).SetLocalCoordinate(true);
    }

    /// <summary>
    /// Unlike the movement, the angles are not added to the rest: an element resting at 30 degrees
    /// with a pressed value of 0 turns to 0.
    /// </summary>
    private static void AnimaRotazione(Elemento elemento, TipoAnimazione tipo, bool istantaneo)
    {
        var parte = elemento.rotazione;
        var p = parte.PrendiParametriInBaseAlTipoAnimazione(tipo);
        var target = Bersaglio(tipo, parte.valorePremuto, parte.valoreDisattivato, parte.valoreIniziale);
        var oggetto = elemento.sceneObject!;
        if (istantaneo) oggetto.Transform.LocalEulerAngles = target;
        else Imposta(TovaskTween.Ruota(oggetto, target, p.durata), p).SetLocalCoordinate(true);
    }

    private static void AnimaColore(Elemento elemento, TipoAnimazione tipo, bool istantaneo)
    {
        var parte = elemento.colore;
        var p = parte.PrendiParametriInBaseAlTipoAnimazione(tipo);
        var target = Bersaglio(tipo, parte.valorePremuto, parte.valoreDisattivato, parte.valoreIniziale);
        if (istantaneo) elemento.graphic!.Color = target;
        else Imposta(TovaskTween.Colore(elemento.graphic, target, p.durata), p);
    }

    private static void ImpostaDimensione(RectTransform rect, Vector2 dimensione)
    {
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, dimensione.X);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, dimensione.Y);
    }
}
