using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>Slides the list's scroll bar in while the list moves and out again once it has rested.</summary>
public sealed class ScrollViewAutoHide : Component
{
    public enum Stato
    {
        Nascosto = 0,
        Visibile = 1,
        StoScomparendo = 2,
        StoComparendo = 3,
    }

    /// <summary>Seconds of the slide in.</summary>
    public float velocitaComparsa = 0.3f;

    /// <summary>Seconds of the slide out.</summary>
    public float velocitaScomparsa = 0.5f;

    /// <summary>Seconds the list rests before the bar slides out.</summary>
    public float delayPerNascondere = 1f;

    /// <summary>UI units to the right of its place while hidden.</summary>
    public float distanzaNascosto = 30f;

    public ScrollRect? scrollRect;
    public RectTransform? scrollBar;

    /// <summary>Held for the scene; nothing reads them.</summary>
    public Scrollbar? scrollbars;
    public Sprite? spritePremuto;

    float valoreScrollRect;
    float oldValoreScrollRect;
    Vector2 posizioneIniziale;
    Stato stato = Stato.Nascosto;

    protected override void Start()
    {
        if (scrollBar)
        {
            posizioneIniziale = scrollBar!.AnchoredPosition;
            scrollBar.AnchoredPosition = posizioneIniziale + new Vector2(distanzaNascosto, 0f);
        }
        valoreScrollRect = oldValoreScrollRect = ReadScroll();
    }

    protected override void Update()
    {
        valoreScrollRect = ReadScroll();
        if (valoreScrollRect == oldValoreScrollRect)
        {
            if (stato == Stato.Visibile) Scompari();
        }
        else if (stato != Stato.StoComparendo)
        {
            if (scrollBar) TovaskTween.Cancella(scrollBar!.SceneObject);
            Compari();
        }
        oldValoreScrollRect = valoreScrollRect;
    }

    void Compari()
    {
        stato = Stato.StoComparendo;
        Slide(posizioneIniziale.X, velocitaComparsa, 0f, Stato.Visibile);
    }

    void Scompari()
    {
        stato = Stato.StoScomparendo;
        Slide(posizioneIniziale.X + distanzaNascosto, velocitaScomparsa, delayPerNascondere, Stato.Nascosto);
    }

    void Slide(float toX, float seconds, float delay, Stato atEnd)
    {
        if (!scrollBar)
        {
            stato = atEnd;
            return;
        }
        var bar = scrollBar!;
        TovaskTween.Valore(bar.SceneObject, bar.AnchoredPosition.X, toX, seconds)
            .SetDelay(delay)
            .SetOnUpdate(x => bar.AnchoredPosition = new Vector2(x, bar.AnchoredPosition.Y))
            .SetOnComplete(() => stato = atEnd);
    }

    float ReadScroll() => scrollRect ? scrollRect!.VerticalNormalizedPosition : 0f;
}
