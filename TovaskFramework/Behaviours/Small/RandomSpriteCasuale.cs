/*
 * Picks an index, shows that sprite and remembers the index as the place to continue from.
 * CambiaSprite chooses between a first change, a step and a random pick, then hands over to
 * Cambia, which can also be called directly with an index.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Sets its renderer's sprite from a list, at random or stepping through it.</summary>
public sealed class RandomSpriteCasuale : Component
{
    public bool onStart;
    public bool onEnable;
    public bool specificaInizio;
    public int indiceIniziale;
    public bool ciclo;
    public SpriteRenderer? spriteRenderer;
    public Sprite[] listaSprite = [];

    private int cambiEffettuati;
    private int indiceAttuale;

    protected override void Awake()
    {
        if (spriteRenderer == null) spriteRenderer = GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        if (onEnable && !onStart) CambiaSprite();
    }

    /// <summary>For a scene event to call.</summary>
    public void OnStart()
    {
        if (onStart && !onEnable) CambiaSprite();
    }

    public void CambiaSprite()
    {
        int conteggio = listaSprite.Length;
        if (conteggio == 0) return;
        int indice;
        // Only the first counted change uses indiceIniziale; later ones step or draw at random.
        // With three sprites, stepping from index 2 gives (2 + 1) % 3 = 0.
        if (cambiEffettuati == 0)
            indice = specificaInizio ? indiceIniziale : TovaskFramework.RandomIntero((0, conteggio));
        else
            indice = ciclo ? (indiceAttuale + 1) % conteggio : TovaskFramework.RandomIntero((0, conteggio));
        // An index outside the list leaves the count alone, so the next call is still treated as
        // the first.
        if (indice < 0 || indice >= conteggio) return;
        Cambia(indice);
        cambiEffettuati++;
    }

    public void Cambia(int indice)
    {
        if (indice < 0 || indice >= listaSprite.Length) return;
        if (spriteRenderer != null) spriteRenderer.Sprite = listaSprite[indice];
        // Recorded even without a renderer, so stepping continues from here.
        indiceAttuale = indice;
    }

    /// <summary>The last valid index, at least 0.</summary>
    public int GetLunghezzaListaSprite() => Math.Max(0, listaSprite.Length - 1);
}
