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

    /// <summary>UI units the content must move in a frame to count as a scroll; less is layout rounding.</summary>
    const float SpostamentoMinimo = 0.01f;

    float valoreScrollRect;
    float oldValoreScrollRect;
    Vector2 posizioneIniziale;
    Stato stato = Stato.Nascosto;
    bool posizioneLetta;
    bool appenaAcceso;

    // Hidden as it is switched on, so the bar is never drawn in place before its first frame. The list is
    // put back to its top and refitted while closed or as it opens; none of that is a scroll, so it opens
    // with the bar hidden and takes its first reading once the opening frame is done.
    protected override void OnEnable()
    {
        Nascondi();
        appenaAcceso = true;
    }

    // For a bar handed over after the component was switched on.
    protected override void Start()
    {
        if (!posizioneLetta) Nascondi();
    }

    void Nascondi()
    {
        stato = Stato.Nascosto;
        if (!scrollBar)
            return;
        if (!posizioneLetta) posizioneIniziale = scrollBar!.AnchoredPosition;
        posizioneLetta = true;
        TovaskTween.Cancella(scrollBar!.SceneObject);
        scrollBar.AnchoredPosition = new Vector2(posizioneIniziale.X + distanzaNascosto, scrollBar.AnchoredPosition.Y);
    }

    protected override void Update()
    {
        valoreScrollRect = ReadScroll();
        if (appenaAcceso)
        {
            appenaAcceso = false;
            oldValoreScrollRect = valoreScrollRect;
        }
        if (!Spostato())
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

    // Compared in UI units: a content no taller than its view has no scroll position, only rounding noise.
    bool Spostato()
    {
        float corsa = ScrollRange();
        return corsa > 0f && MathF.Abs(valoreScrollRect - oldValoreScrollRect) * corsa >= SpostamentoMinimo;
    }

    float ScrollRange()
    {
        if (!scrollRect || scrollRect!.Content is not { } content)
            return 0f;
        var view = scrollRect.Viewport ?? scrollRect.RectTransform;
        return content.Rect.height - view.Rect.height;
    }
}
