using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Shows (<see cref="Appari(Action?)"/>) and hides (<see cref="Scompari(bool, Action?)"/>) its own object with
/// an authored animation made of optional parts, all run on the tween engine. The parts count real time
/// unless <see cref="timeIndipendent"/> is off; the completion (end event, callback, deactivation) always
/// counts game time, so it waits while the time scale is 0. One direction runs at a time: a call in the
/// other direction drops the running one, its callback with it; a repeat in the same direction is ignored.
/// </summary>
public sealed partial class Transizione : Component
{
    public bool timeIndipendent = true;
    /// <summary>The rest position is captured once; each movement starts by putting the object back there.</summary>
    public bool statico = true;
    public bool onEnable;
    /// <summary>Ignored when <see cref="onEnable"/> is set.</summary>
    public bool onStart;
    public AnimazioneCompleta animazioneEntrata = new();
    /// <summary>The choice of the editor's hide button; nothing else reads it.</summary>
    public bool disattivaAllUscita = true;
    public AnimazioneCompleta animazioneUscita = new();

    // The rest values belong to this object: a copy captures its own.
    [NotAuthored] public Vector3 scalaIniziale;
    [NotAuthored] public Vector3 posizioneIniziale;
    [NotAuthored] public Vector3 posizioneLocaleIniziale;
    /// <summary>Local Euler angles, degrees.</summary>
    [NotAuthored] public Vector3 rotazioneIniziale;
    [NotAuthored] public float opacitaIniziale;
    [NotAuthored] public ElementoGrafico? elementoGrafico;
    [NotAuthored] public bool isAppearing;
    [NotAuthored] public bool isDisappearing;
    /// <summary>Interface elements capture their rest values before the first frame, once their layout has settled.</summary>
    [NotAuthored] public bool isUI;
    [NotAuthored] public bool inizializzato;
    [NotAuthored] public bool isApplicationQuitting;

    private SceneObject oggetto = null!;
    private Transform trans = null!;

    protected override void Awake()
    {
        if (!TovaskTween.IsCreato) TovaskTween.Crea();
        isUI = GetComponent<RectTransform>() is not null;
        if (!isUI) Inizializza();
    }

    protected override void OnEnable()
    {
        if (!onEnable) return;
        Inizializza();
        Appari();
    }

    protected override void Start()
    {
        if (onEnable) return;
        if (isUI) Inizializza();
        if (onStart) Appari();
    }

    // A direction stopped here never reaches its end event, callback or deactivation.
    protected override void OnDisable()
    {
        if (isApplicationQuitting) return;
        isAppearing = false;
        isDisappearing = false;
        CancellaAnimazione();
    }

    protected override void OnApplicationQuit() => isApplicationQuitting = true;

    /// <summary>Captures the rest values; later calls do nothing.</summary>
    public void Inizializza()
    {
        if (inizializzato) return;
        inizializzato = true;
        oggetto = SceneObject;
        trans = Transform;
        elementoGrafico = new ElementoGrafico(oggetto, sopprimiLog: true);
        scalaIniziale = trans.LocalScale;
        rotazioneIniziale = trans.LocalEulerAngles;
        posizioneIniziale = trans.Position;
        posizioneLocaleIniziale = trans.LocalPosition;
        if (animazioneEntrata.OPACITA) opacitaIniziale = GetOpacity(animazioneEntrata.opacita);
        else if (animazioneUscita.OPACITA) opacitaIniziale = GetOpacity(animazioneUscita.opacita);
    }

    /// <summary>False while editing, where showing and hiding do nothing.</summary>
    public bool IsPlaying() => Application.IsPlaying;

    /// <summary>For events wired in the scene.</summary>
    public void Disattiva() => SceneObject.SetActive(false);

    public float GetOpacity(AnimazioneOpacita animazioneOpacita)
        => elementoGrafico?.GetAlpha(NomeProprieta(animazioneOpacita)) ?? 1f;

    public void SetOpacity(float opacita, AnimazioneOpacita animazioneOpacita)
        => elementoGrafico?.SetAlpha(opacita, istanziaNuovoMaterial: true, NomeProprieta(animazioneOpacita));

    /// <summary>Drops every tween of the object at once, the pending completion included, without cancel callbacks.</summary>
    /// <returns>Whether there was any.</returns>
    public bool CancellaAnimazione()
    {
        // While the run ends the tween engine may already be gone; asking for it would make a new one.
        if (!TovaskTween.IsCreato || !TovaskTween.IsTweening(SceneObject)) return false;
        TovaskTween.Cancella(SceneObject);
        return true;
    }

    private static string? NomeProprieta(AnimazioneOpacita parte) => parte.HasMaterial() ? parte.nomeProprietaColore : null;

    // The part's timing, and the clock the parts count.
    private Tween Temporizza(Tween tween, Animazione parte)
        => tween.SetCurvaAnimazione(parte.parametri.curva)
            .SetDelay(parte.parametri.delay)
            .SetIgnoreTimeScale(timeIndipendent);

    private static void Suona(ParametriSuono suono)
    {
        if (!AudioManager.IsCreato) return;
        AudioManager.Instance!.Play(suono.suono, suono.pitch, suono.randomPitch, suono.volume, 0, false, true);
    }
}
