/*
 * Writes one step of a colour or opacity tween to its targets. ApplicaColore and ApplicaAlfa blend
 * from the starts stored by Inizializza, so that must have run first. The single material, the
 * single graphic and the object tree are separate targets, each written if it is set. Renderers go
 * through ColoraMateriali or SfumaMateriali, which blend material by material, so materials with
 * different starts meet at the one target.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Tween
{
    // Colours and opacities use the clamped progress: an overshooting curve stops at the target.
    private void ApplicaColore(float clamped)
    {
        valoreColoreTweening = Interpola(valoreColoreIniziale, valoreColoreDaRaggiungere, clamped);
        if (myMaterial is not null) TovaskFramework.SetColore(myMaterial, valoreColoreTweening);
        if (elementoGrafico is not null)
        {
            if (!elementoGrafico.IsRenderer) elementoGrafico.SetColore(valoreColoreTweening);
            else ColoraMateriali(listaMaterialiSulRenderer!, listaValoriColoriIniziali!, listaValoriColoriTweening!, clamped);
        }
        if (agisceSuiChildren)
            for (int c = 0; c < listaElementiGraficiChildren!.Length; c++)
            {
                var grafica = listaElementiGraficiChildren[c];
                // A graphic whose Esiste is false is skipped but stays in the list, because index
                // c must keep matching the start, current and material arrays.
                if (!grafica.Esiste) continue;
                var inizio = listaValoriColoriInizialiChildren![c];
                var corrente = listaValoriColoriTweeningChildren![c];
                if (!grafica.IsRenderer)
                {
                    corrente[0] = Interpola(inizio[0], valoreColoreDaRaggiungere, clamped);
                    grafica.SetColore(corrente[0]);
                }
                else ColoraMateriali(listaMaterialiSulRendererChildren![c], inizio, corrente, clamped);
            }
        eventoOnUpdateColor?.Invoke(valoreColoreTweening);
    }

    /// <summary>
    /// The main alpha is a straight blend: from 0.8 to 0.2 at progress 0.5 it is 0.5. Children
    /// blend from their own stored starts instead, so one starting at 0.4 is at 0.3 at that moment.
    /// Unlike ApplicaColore, this method raises no update action itself.
    /// </summary>
    private void ApplicaAlfa(float clamped)
    {
        valoreFloatTweening = valoreFloatIniziale + clamped * (valoreFloatDaRaggiungere - valoreFloatIniziale);
        if (myMaterial is not null) TovaskFramework.SetAlpha(myMaterial, valoreFloatTweening);
        if (elementoGrafico is not null)
        {
            if (!elementoGrafico.IsRenderer) elementoGrafico.SetAlpha(valoreFloatTweening);
            else SfumaMateriali(listaMaterialiSulRenderer!, listaValoriFloatIniziali!, listaValoriFloatTweening!, clamped);
        }
        if (agisceSuiChildren)
            for (int c = 0; c < listaElementiGraficiChildren!.Length; c++)
            {
                var grafica = listaElementiGraficiChildren[c];
                if (!grafica.Esiste) continue;
                var inizio = listaValoriFloatInizialiChildren![c];
                var corrente = listaValoriFloatTweeningChildren![c];
                if (!grafica.IsRenderer)
                {
                    corrente[0] = inizio[0] + clamped * (valoreFloatDaRaggiungere - inizio[0]);
                    grafica.SetAlpha(corrente[0]);
                }
                else SfumaMateriali(listaMaterialiSulRendererChildren![c], inizio, corrente, clamped);
            }
    }

    /// <summary>
    /// The three arrays run in parallel: the value arrays were sized from the material list, so an
    /// empty list writes nothing.
    /// </summary>
    private void ColoraMateriali(Material[] materiali, Color[] inizio, Color[] corrente, float clamped)
    {
        for (int i = 0; i < materiali.Length; i++)
        {
            corrente[i] = Interpola(inizio[i], valoreColoreDaRaggiungere, clamped);
            TovaskFramework.SetColore(materiali[i], corrente[i]);
        }
    }

    private void SfumaMateriali(Material[] materiali, float[] inizio, float[] corrente, float clamped)
    {
        for (int i = 0; i < materiali.Length; i++)
        {
            corrente[i] = inizio[i] + clamped * (valoreFloatDaRaggiungere - inizio[i]);
            TovaskFramework.SetAlpha(materiali[i], corrente[i], nomeProprietaColore);
        }
    }

    /// <summary>
    /// The factor is not clamped here, so callers must pass 0..1. A channel going from 0.2 to 1 is
    /// at 0.4 when t is 0.25.
    /// </summary>
    private static Color Interpola(Color iniziale, Color daRaggiungere, float t) => iniziale + (daRaggiungere - iniziale) * t;
}
