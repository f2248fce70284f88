using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Diamante;

/// <summary>
/// One seat's hand. Ready (button active), then reaching (button inactive); a reach that finds the case
/// up and the diamond there grabs it and carries it back, any other reach misses and returns slowly; the
/// button is active again once the hand is back. It removes itself when its seat does not play.
/// </summary>
public class ManoDiamante : Component
{
    /// <summary>Where a miss's burst points: straight back along the reach, in the screen plane.</summary>
    const float LunghezzaMinimaDirezione = 1e-5f;
    const int OrdineImpatto = 200;
    /// <summary>The knock's pitch spread, so repeated knocks do not sound the same.</summary>
    const float PitchCasualeTeca = 0.02f;
    const float DurataShake = 0.2f;
    const float MagnitudineShake = 0.2f;
    static readonly Vector3 posizioneLocaleTelecamera = new(0f, 0f, -10f);

    public Giocatore giocatore;
    /// <summary>Seconds to reach the diamond.</summary>
    public float velocitaPrendi = 0.1f;
    public AnimationCurve? curvaAnimazionePrendi;
    /// <summary>Seconds to carry the diamond back.</summary>
    public float velocitaRitorna = 1f;
    public AnimationCurve? curvaAnimazioneRitorna;
    /// <summary>Seconds of the slow return after a miss.</summary>
    public float velocitaRitornaPiano = 1f;
    public AnimationCurve? curvaAnimazioneRitornaPiano;
    public ControllerDiamante? controllerDiamante;
    public Bottone? bottone;
    public Transform? mano;
    public Transform? posizioneDiamante;
    public Transform? posizioneImpatto;
    public Transform? posizioneRiportoDiamante;
    public AudioClip[] suonoTeca = [];
    public AudioClip? suonoPreso;
    public bool isPrendendo;
    public bool isRitornando;
    public Vector3 posizioneManoIniziale;

    Routine? prendiRoutine;
    Routine? ritornaRoutine;

    protected override void Start()
    {
        posizioneManoIniziale = mano!.Position;
        bottone?.callback.onPress.AddRuntimeListener(OnButtonPressed);
        var host = GameView.instance;
        if (host && !host!.IsPlayerPlaying(giocatore.ToPlayer()))
            Destroy(SceneObject);
    }

    protected override void OnDestroy() => bottone?.callback.onPress.RemoveRuntimeListener(OnButtonPressed);

    public void OnButtonPressed()
    {
        if (controllerDiamante && controllerDiamante!.canTap) Prendi();
    }

    public void Prendi()
    {
        if (isPrendendo || isRitornando) return;
        StopRoutine(prendiRoutine);
        prendiRoutine = StartRoutine(PrendiCo());
    }

    public void Ritorna(bool piano)
    {
        if (isPrendendo || isRitornando) return;
        StopRoutine(ritornaRoutine);
        ritornaRoutine = StartRoutine(RitornaCo(piano));
    }

    IEnumerator PrendiCo()
    {
        bottone?.Disattiva();
        isPrendendo = true;
        TovaskTween.Muovi(mano!.SceneObject, posizioneDiamante!.Position, velocitaPrendi).SetCurvaAnimazione(curvaAnimazionePrendi);
        yield return Wait.RealSeconds(velocitaPrendi);
        isPrendendo = false;

        var controller = controllerDiamante!;
        if (!controller.isTecaAlzata)
        {
            suonoTeca.Play(1f, PitchCasualeTeca, 1f, 0, false, true);
            if (controller.telecamera)
                TovaskTween.Shake(controller.telecamera!.SceneObject, DurataShake, MagnitudineShake, posizioneLocaleTelecamera);
            Manca();
        }
        else if (!controller.diamantePreso)
        {
            controller.DiamantePreso(this);
            suonoPreso?.Play(1f, 0f, 1f, 0, false, true);
            TovaskTween.Muovi(controller.diamante!.SceneObject, posizioneRiportoDiamante!.Position, velocitaRitorna)
                .SetCurvaAnimazione(curvaAnimazioneRitorna);
            Ritorna(false);
            yield return Wait.RealSeconds(velocitaRitorna);
            controller.DiamanteScompari(this);
        }
        else
            Manca();
    }

    /// <summary>A dark burst where the hand met the glass (or the empty cushion), then the slow way back.</summary>
    void Manca()
    {
        var direzione = posizioneManoIniziale - posizioneDiamante!.Position;
        direzione = direzione with { X = 0f, Z = 0f };
        direzione = direzione.Length() > LunghezzaMinimaDirezione ? Vector3.Normalize(direzione) : Vector3.Zero;
        VFXManager.Instance?.Esplosione(TipoImpatto.Direzione, posizioneImpatto!.Position, Vector3.UnitZ, direzione,
            new Color(0f, 0f, 0f, 1f), 1f, OrdineImpatto);
        Ritorna(true);
    }

    IEnumerator RitornaCo(bool piano)
    {
        isRitornando = true;
        float durata = piano ? velocitaRitornaPiano : velocitaRitorna;
        TovaskTween.Muovi(mano!.SceneObject, posizioneManoIniziale, durata)
            .SetCurvaAnimazione(piano ? curvaAnimazioneRitornaPiano : curvaAnimazioneRitorna);
        yield return Wait.RealSeconds(durata);
        isRitornando = false;
        bottone?.Attiva();
    }
}
