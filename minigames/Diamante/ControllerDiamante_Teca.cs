using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Diamante;

public partial class ControllerDiamante
{
    /// <summary>Two beams are animated; any further ones only glow.</summary>
    const int RaggiAnimati = 2;

    public void TogliTeca()
    {
        if (isTogliendoTeca || isMettendoTeca) return;
        StartRoutine(TogliTecaCo());
    }

    /// <summary>Closes input at once, even when the descent cannot start yet.</summary>
    public void MettiTeca()
    {
        canTap = false;
        if (isTogliendoTeca || isMettendoTeca) return;
        StartRoutine(MettiTecaCo());
    }

    IEnumerator TogliTecaCo()
    {
        isTogliendoTeca = true;
        isTecaAlzata = true;
        // The computer goes through the hand itself, not the button, so input being closed does not stop it.
        if (CPU && manoBlu)
            TovaskTween.DelayedCall(manoBlu!.SceneObject, manoBlu.Prendi, RitardoCPU());
        AnimaTeca(coloreTecaTolta, posizioneTecaAlzata!.Position.X, 0f, velocitaTogliTeca, curvaAnimazioneTogliTeca);
        yield return Wait.RealSeconds(velocitaTogliTeca);
        isTogliendoTeca = false;
    }

    IEnumerator MettiTecaCo()
    {
        isMettendoTeca = true;
        AnimaTeca(coloreTecaMessa, posizioneTecaIniziale.X, scalaRaggiIniziale, velocitaMettiTeca, curvaAnimazioneMettiTeca);
        yield return Wait.RealSeconds(velocitaMettiTeca);
        isMettendoTeca = false;
        isTecaAlzata = false;
    }

    /// <summary>Background, case and beams together, over the same time and easing.</summary>
    void AnimaTeca(Color colore, float xTeca, float scalaRaggi, float durata, AnimationCurve? curva)
    {
        if (telecamera)
            TovaskTween.Colore(telecamera!.SceneObject, telecamera.BackgroundColor, colore, durata)
                .SetCurvaAnimazione(curva)
                .SetOnUpdate((Action<Color>)SetColoreTelecamera);
        TovaskTween.MuoviX(teca, xTeca, durata).SetCurvaAnimazione(curva);
        for (int i = 0; i < Math.Min(RaggiAnimati, raggi.Length); i++)
            TovaskTween.ScalaX(raggi[i].SceneObject, scalaRaggi, durata).SetCurvaAnimazione(curva);
    }
}
