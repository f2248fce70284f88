using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Tovask;

/// <summary>
/// The tween engine: one persistent object that owns the running tweens and steps each once per frame,
/// after the game's own updates (or once per physics step for those that ask). The list is walked by index
/// and re-counted before each tween, so a tween made during the walk is stepped in the same walk, and a tween
/// that leaves the list during its step makes the next one wait for the next walk.
/// </summary>
[ExecutionOrder(900)]
public partial class TovaskTween : SingletonIstanziabile<TovaskTween>
{
    /// <summary>Tweens registered since the engine was made; also each tween's id.</summary>
    public int tweenGenerati;
    /// <summary>Tweens now in the list.</summary>
    public int tweenAttivi;
    /// <summary>The running tweens, in order of registration.</summary>
    public readonly List<Tween> listaTween = new(256);
    /// <summary>Scaled frame time of the current frame, seconds; not refreshed in the physics step.</summary>
    public float deltaTime;
    /// <summary>Real frame time of the current frame, seconds.</summary>
    public float unscaledDeltaTime;
    public AnimationCurve? curvaAnimazioneLineare;
    public AnimationCurve? curvaAnimazioneLineareInversa;
    public AnimationCurve? curvaAnimazioneSmooth;
    public AnimationCurve? curvaAnimazioneEsponenziale;
    public AnimationCurve? curvaAnimazioneLogaritmica;
    public AnimationCurve? curvaAnimazioneBackOut;
    public AnimationCurve? curvaAnimazioneBackIn;
    public AnimationCurve? curvaAnimazionePulse;

    /// <summary>
    /// Fills the preset cache while no engine is registered (so each accessor builds a fresh curve), then
    /// registers this engine and keeps it across scene loads; a second engine destroys its own object.
    /// </summary>
    protected override void Registra()
    {
        curvaAnimazioneLineare = CurvaAnimazione.Lineare();
        curvaAnimazioneLineareInversa = CurvaAnimazione.LineareInversa();
        curvaAnimazioneSmooth = CurvaAnimazione.Smooth();
        curvaAnimazioneEsponenziale = CurvaAnimazione.Esponenziale();
        curvaAnimazioneLogaritmica = CurvaAnimazione.Logaritmica();
        curvaAnimazioneBackOut = CurvaAnimazione.BackOut();
        curvaAnimazioneBackIn = CurvaAnimazione.BackIn();
        curvaAnimazionePulse = CurvaAnimazione.Pulse();
        base.Registra();
    }

    public void AggiungiTween(Tween tween)
    {
        listaTween.Add(tween);
        tweenGenerati++;
        tweenAttivi++;
    }

    /// <summary>Removes the first occurrence of the tween, if it is in the list.</summary>
    public void RimuoviTween(Tween tween)
    {
        if (listaTween.Remove(tween)) tweenAttivi--;
    }

    /// <summary>A new list of the object's tweens, in list order.</summary>
    internal List<Tween> TweenDi(SceneObject? oggetto)
    {
        var trovati = new List<Tween>();
        foreach (var tween in listaTween)
            if (ReferenceEquals(tween.oggetto, oggetto)) trovati.Add(tween);
        return trovati;
    }

    protected override void Update()
    {
        deltaTime = Time.DeltaTime;
        unscaledDeltaTime = Time.UnscaledDeltaTime;
        Cammina(fisica: false);
    }

    protected override void FixedUpdate() => Cammina(fisica: true);

    private void Cammina(bool fisica)
    {
        for (int i = 0; i < listaTween.Count; i++)
        {
            var tween = listaTween[i];
            if (tween.runOnFixedUpdate != fisica) continue;
            try
            {
                tween.Passo();
            }
            catch (Exception e)
            {
                // A failing tween would fail again at every walk; it leaves, its further actions unrun.
                Log.Exception(e);
                RimuoviTween(tween);
            }
        }
    }

    /// <summary>Hard removal from the last index down: no callback, not-cancellable tweens included.</summary>
    internal void RimuoviTweenDi(SceneObject? oggetto, Tween.TipoTween? tipo, Tween? daTenere)
    {
        for (int i = listaTween.Count - 1; i >= 0; i--)
        {
            var tween = listaTween[i];
            if (!ReferenceEquals(tween.oggetto, oggetto) || ReferenceEquals(tween, daTenere)) continue;
            if (tipo is { } t && tween.tipoTween != t) continue;
            listaTween.RemoveAt(i);
            tweenAttivi--;
        }
    }

    internal bool HaTween(SceneObject? oggetto, Tween.TipoTween? tipo, Tween? daEscludere)
    {
        foreach (var tween in listaTween)
            if (ReferenceEquals(tween.oggetto, oggetto) && !ReferenceEquals(tween, daEscludere)
                && (tipo is not { } t || tween.tipoTween == t))
                return true;
        return false;
    }
}
