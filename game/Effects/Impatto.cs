using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>One pooled impact burst: a ring of wedges that its clip flashes and fades, then it switches itself off.</summary>
public sealed class Impatto : Component
{
    public TipoImpatto tipoImpatto;

    /// <summary>The clip's length is how long the copy stays busy.</summary>
    public Animation? animazione;

    public SpriteRenderer?[] spicchi = [];

    public SortingGroup? sortingGroup;

    // What a directional burst leaves out; a template with fewer wedges skips the ones it lacks.
    static readonly int[] spicchiSpentiInDirezione = [2, 3, 4, 5, 7];

    public void Play()
    {
        foreach (var spicchio in spicchi)
            if (spicchio) spicchio!.SceneObject.SetActive(true);

        switch (tipoImpatto)
        {
            case TipoImpatto.Direzione:
                foreach (int indice in spicchiSpentiInDirezione)
                    if (indice < spicchi.Length && spicchi[indice]) spicchi[indice]!.SceneObject.SetActive(false);
                break;
            case TipoImpatto.RadialePiccolo:
                foreach (var spicchio in spicchi)
                    if (spicchio) spicchio!.SceneObject.SetActive(GameRandom.Value > 0.5f);
                break;
        }

        SceneObject.SetActive(true);
        float durata = 0f;
        if (animazione && animazione!.Clip is { } clip)
        {
            animazione.Play();
            // The first pose is written now, so a burst asked for late in a frame never shows last play's faded wedges.
            animazione.Sample();
            durata = clip.Length;
        }
        // A copy switched off early and taken again must not be ended by its earlier play's call.
        TovaskTween.Cancella(SceneObject, Tween.TipoTween.DelayedCall);
        TovaskTween.DelayedCall(SceneObject, AnimazioneConclusa, durata);
    }

    public void CambiaColore(Color colore)
    {
        foreach (var spicchio in spicchi)
            if (spicchio) spicchio!.Color = colore;
    }

    public void SetSortingLayer(int ordine)
    {
        if (sortingGroup) sortingGroup!.SortingOrder = ordine;
    }

    /// <summary>Frees the copy for the pool.</summary>
    public void AnimazioneConclusa() => SceneObject.SetActive(false);
}
