using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

/// <summary>
/// One seat's mouse, seen from above. Released, it spins on the spot; held, it runs along its up axis.
/// Touching the cheese scores; a paw's damage zone stuns it for 3 s. States: standing or spinning ↔
/// running, → stunned (standing, button inactive) → spinning until the next press.
/// </summary>
public sealed partial class Topolino : Component, ITriggerHandler2D
{
    public Giocatore giocatore;
    public float effectSize;
    /// <summary>Degrees per second.</summary>
    public float velocitaGirata;
    public float velocitaMovimento;
    public float volumeSuonoCorsa = 0.3f;
    /// <summary>Seconds of the running sound's fade.</summary>
    public float velocitaLerpAudio = 0.2f;
    public float raggioCollisione;
    public float sogliaAngoloDotProduct = 0.1f;
    public int layerPericolo;
    /// <summary>Seconds between two computer decisions at strength 0 (x) and 1 (y).</summary>
    public Vector2 intervalloFrequenzaCPU;
    public float frequenzaCPU;
    public ControllerTopolini? controller;
    public Bottone? playerButton;
    /// <summary>The solid disc under the seat's button; it goes with the mouse when the seat does not play.</summary>
    public SceneObject? riparoPulsante;
    public AudioClip? suonoFormaggio;
    public AudioSource? suonoWindUp;
    public Rigidbody2D? myRigid;
    public Transform? myTrans;
    public ParticleSystem? gocceSudore;
    public Animator? animator;
    public AudioClip? suonoPreso;
    public ParticleSystem? stelline;
    public bool isFermo;
    public float direzioneGirata = -1f;

    public const string ParametroFermo = "IsFermo";
    const float DurataStordimento = 3f;

    bool wasFermo;
    bool isStunnato;
    float timerCPU;

    public bool IsStunnato => isStunnato;

    protected override void Start()
    {
        var host = GameView.instance;
        if (host is null || !host.IsPlayerPlaying(giocatore.ToPlayer()))
        {
            if (riparoPulsante) Destroy(riparoPulsante!);
            Destroy(SceneObject);
            return;
        }
        direzioneGirata = -1f;
        isFermo = true;
    }

    protected override void Update()
    {
        if (controller!.canTap && controller.CPU && giocatore == Giocatore.BLU)
        {
            CalcolaFrequenzaCPU();
            timerCPU += Time.DeltaTime;
            if (timerCPU >= frequenzaCPU)
            {
                DecidiCPU();
                timerCPU = 0f;
            }
        }

        if (isFermo != wasFermo)
        {
            if (isFermo) Ferma();
            else Corri();
        }

        if (!controller.canTap) isFermo = true;
        else if (!isFermo) myRigid!.Velocity = Up2D * velocitaMovimento;
        else if (!isStunnato) myTrans!.Rotate(new Vector3(0f, 0f, direzioneGirata * velocitaGirata * Time.DeltaTime));

        wasFermo = isFermo;
    }

    Vector2 Up2D
    {
        get
        {
            var up = myTrans!.Up;
            return new Vector2(up.X, up.Y);
        }
    }

    public void OnPress()
    {
        if (controller!.canTap && !isStunnato) isFermo = false;
    }

    public void OnRelease()
    {
        if (!isStunnato) isFermo = true;
    }

    public void Blocca()
    {
        isFermo = true;
        myRigid!.Velocity = Vector2.Zero;
        myRigid.IsKinematic = true;
    }

    public void Sblocca() => myRigid!.IsKinematic = false;

    void Corri()
    {
        if (gocceSudore) gocceSudore!.Play();
        if (animator) animator!.SetBool(ParametroFermo, false);
        TovaskTween.Audio(suonoWindUp, volumeSuonoCorsa, velocitaLerpAudio);
    }

    public void Ferma()
    {
        if (gocceSudore) gocceSudore!.Stop();
        if (animator) animator!.SetBool(ParametroFermo, true);
        TovaskTween.Audio(suonoWindUp, 0f, velocitaLerpAudio);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (controller!.vinto || !controller.canTap) return;
        if (other.GetComponent<ZampaDanno>()) PrendiDanno();
        var formaggio = other.GetComponent<FormaggioTopolini>();
        // Every contact of a step is delivered: the first mouse switched the trigger off, later ones find it off.
        if (formaggio && other.Enabled) PrendiFormaggio(formaggio!);
    }

    void PrendiFormaggio(FormaggioTopolini formaggio)
    {
        formaggio.Scompari(giocatore);
        suonoFormaggio?.Play(1f, 0f, 1f, 0, false, true);
        VFXManager.Instance?.EsplosioneFrontView(TipoImpatto.Radiale, formaggio.Transform.Position, new Color(0f, 0f, 0f, 0f), effectSize, 50);
        controller!.Punto(giocatore);
    }

    public void PrendiDanno()
    {
        if (isStunnato) return;
        VFXManager.Instance?.EsplosioneFrontView(TipoImpatto.Radiale, Transform.Position, new Color(0f, 0f, 0f, 0f), 1f, 50);
        Blocca();
        suonoPreso?.Play(1f, 0f, 1f, 0, false, true);
        Stunna();
        Ferma();
        isFermo = true;
    }

    public void Stunna()
    {
        if (isStunnato) return;
        StartRoutine(Stordimento());
    }

    IEnumerator Stordimento()
    {
        isStunnato = true;
        if (playerButton) playerButton!.Disattiva();
        if (stelline) stelline!.Play();
        yield return new WaitForSeconds(DurataStordimento);
        if (stelline) stelline!.Stop();
        Sblocca();
        isStunnato = false;
        if (playerButton) playerButton!.Attiva();
    }
}
