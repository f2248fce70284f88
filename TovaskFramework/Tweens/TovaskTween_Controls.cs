using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Queries and controls over the engine's list. The object forms of <c>Cancella</c> are hard removals (no
/// callback, not-cancellable tweens too); the tween forms and <c>CancellaTutti</c> are soft cancellations.
/// </summary>
public partial class TovaskTween
{
    /// <summary>Delayed calls, paused tweens and completed ones kept in the list count.</summary>
    public static bool IsTweening(SceneObject? oggetto, Tween.TipoTween tipoTween) => Instance.HaTween(oggetto, tipoTween, null);

    public static bool IsTweening(SceneObject? oggetto, Tween.TipoTween tipoTween, Tween? tweenDaEscludere)
        => Instance.HaTween(oggetto, tipoTween, tweenDaEscludere);

    public static bool IsTweening(SceneObject? oggetto) => Instance.HaTween(oggetto, null, null);

    /// <summary>Whether the tween is still in the list; false for none.</summary>
    public static bool IsTweening(Tween? tween) => tween is not null && Instance.listaTween.Contains(tween);

    /// <summary>The object's tweens, in list order.</summary>
    public static List<Tween> TweenSuOggetto(SceneObject? oggetto) => Instance.TweenDi(oggetto);

    public static void Cancella(SceneObject? oggetto, Tween.TipoTween tipoTweenDaCancellare)
    {
        if (oggetto) Instance.RimuoviTweenDi(oggetto, tipoTweenDaCancellare, null);
    }

    /// <summary>Pending delayed calls of the object are dropped with the rest.</summary>
    public static void Cancella(SceneObject? oggetto)
    {
        if (oggetto) Instance.RimuoviTweenDi(oggetto, null, null);
    }

    public static void CancellaTranne(SceneObject? oggetto, Tween? tweenDaTenere, Tween.TipoTween tipoTweenDaCancellare)
    {
        if (oggetto) Instance.RimuoviTweenDi(oggetto, tipoTweenDaCancellare, tweenDaTenere);
    }

    /// <summary>Soft cancellation with the cancel callback; a not-cancellable tween keeps running.</summary>
    public static void Cancella(Tween? tween) => tween?.Cancella(true);

    /// <summary>Newest first, with each cancel callback.</summary>
    public static void CancellaTutti(Tween.TipoTween tipoTween) => Instance.CancellaDallaFine(tipoTween);

    public static void CancellaTutti() => Instance.CancellaDallaFine(null);

    /// <summary>Removes every completed tween kept in the list.</summary>
    public static void CancellaTweenCompletati()
    {
        var engine = Instance;
        for (int i = engine.listaTween.Count - 1; i >= 0; i--)
            if (engine.listaTween[i].prontoPerEssereEliminato) engine.RimuoviTween(engine.listaTween[i]);
    }

    public static void Pausa(SceneObject? oggetto)
    {
        foreach (var tween in Instance.listaTween)
            if (ReferenceEquals(tween.oggetto, oggetto)) tween.inPausa = true;
    }

    public static void Riprendi(SceneObject? oggetto)
    {
        foreach (var tween in Instance.listaTween)
            if (ReferenceEquals(tween.oggetto, oggetto)) tween.inPausa = false;
    }

    public static void Pausa(Tween? tween)
    {
        if (tween is not null) tween.inPausa = true;
    }

    public static void Riprendi(Tween? tween)
    {
        if (tween is not null) tween.inPausa = false;
    }

    /// <summary>Does nothing itself: reaching the engine through its accessor makes it exist.</summary>
    public static void Crea() => _ = Instance;

    // Cancel callbacks may remove other tweens, earlier ones too: the index is brought back into the list at each step.
    private void CancellaDallaFine(Tween.TipoTween? tipo)
    {
        for (int i = listaTween.Count - 1; i >= 0; i--)
        {
            if (i >= listaTween.Count)
            {
                i = listaTween.Count;
                continue;
            }
            var tween = listaTween[i];
            if (tipo is not { } t || tween.tipoTween == t) tween.Cancella(true);
        }
    }
}
