using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Tris;

/// <summary>
/// Noughts and crosses on one shared board: red places crosses, blue noughts (the computer in a one-person
/// match; in the team match each side's two seats take turns within it). A completed line scores and ends
/// the match; a full board without one turns, clears and play goes on with the other side.
/// </summary>
public partial class ControllerTris : ControllerLivello
{
    /// <summary>The cross leans this many degrees about the view axis.</summary>
    const float RotazioneX = 45f;
    /// <summary>Sign sound pitch for blue's noughts, so the two sides sound apart.</summary>
    const float PitchBlu = 1.2f;
    const float VolumeSegno = 0.5f;
    const int CanaleSegno = 3;
    /// <summary>Seconds of the background's colour change at the start of play.</summary>
    const float DurataColoreIniziale = 0.5f;
    /// <summary>Victory screen this many real seconds after the winning sign.</summary>
    const float AttesaVittoria = 1f;

    public Giocatore turno = Giocatore.ROSSO;
    /// <summary>Seconds between a turn change and the moment the next side may play.</summary>
    public float tempoAttesa = 1f;
    public Camera? telecamera;
    public Transform? trisTransform;
    public Transform? containerSegni;
    public PoolSystem? pool_X;
    public PoolSystem? pool_O;
    public Transform[] posizioniGriglia = [];
    public SceneObject[] righeBianche = [];
    [NotAuthored] public Cella[] griglia = [];
    [NotAuthored] public Tripletta[] tripletteDaControllare = [];
    [NotAuthored] public List<SceneObject> listaSegni = new();
    public AudioClip? suonoSegno;
    public AudioClip? suonoRigaBianca;
    /// <summary>Lets the seat to play reach the board with its keys; only that seat's area is on.</summary>
    public SeatTouchAreas? seatAreas;
    Tween? tweenColore;
    Player currentPlayer = Player.RED;

    public bool cpuIsPlaying => turno == Giocatore.BLU && CPU;

    /// <summary>The seat whose turn it is.</summary>
    public Player CurrentPlayer => currentPlayer;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        CreaGriglia();
    }

    public override void Inizializza()
    {
        base.Inizializza();
        turno = GameRandom.Value < 0.5f ? Giocatore.ROSSO : Giocatore.BLU;
        currentPlayer = turno.ToPlayer();
        if (cpuIsPlaying)
        {
            canTap = false;
            TovaskTween.DelayedCall(SceneObject, TurnoCPU, tempoAttesa);
        }
        TweenSfondo(DurataColoreIniziale);
        GameTurnManager.Instance?.ChangeTurn(currentPlayer);
        MostraAreaDiTurno();
    }

    /// <summary>The area of the seat to play on, or none while the computer plays or the match is decided.</summary>
    void MostraAreaDiTurno()
    {
        if (seatAreas) seatAreas!.ShowFor(vinto || cpuIsPlaying ? null : currentPlayer);
    }

    /// <summary>Places the side's sign in an empty cell, then scores a line, resets a full board or passes the turn.</summary>
    public void RiempiCella(int numeroCella, TipoTris tipoTris)
    {
        var cella = griglia[numeroCella];
        if (cella.contenuto != TipoTris.VUOTO) return;
        canTap = false;
        cella.contenuto = tipoTris;

        var croce = tipoTris == TipoTris.X;
        var modello = (croce ? pool_X : pool_O)!.modello!;
        var segno = Instantiate(modello);
        segno.Transform.SetParent(containerSegni, true);
        segno.Transform.Position = posizioniGriglia[numeroCella].Position;
        segno.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, croce ? RotazioneX : 0f));
        segno.SetActive(true);
        listaSegni.Add(segno);

        AudioManager.Instance?.Play(suonoSegno, turno == Giocatore.ROSSO ? 1f : PitchBlu, 0f, VolumeSegno, CanaleSegno, false, true);

        int linea = ControllaSeVinto(turno);
        if (linea >= 0)
        {
            AumentaPunteggioGiocatore(turno, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
            VittoriaTris(linea);
        }
        else if (IsGrigliaPiena()) Resetta();
        else CambiaTurno();
    }

    public void VittoriaTris(int triplettaVittoria)
    {
        AudioManager.Instance?.Play(suonoRigaBianca!);
        righeBianche[triplettaVittoria].SetActive(true);
        GameFinished(AttesaVittoria, false);
        // No seat's finger is wanted over a decided board.
        if (seatAreas) seatAreas!.ShowFor(null);
    }

    /// <summary>Tweens the camera's background from its colour now to the colour of the seat to play.</summary>
    Tween? TweenSfondo(float durata, float ritardo = 0f)
    {
        if (!telecamera) return null;
        var camera = telecamera!;
        return TovaskTween.Colore(SceneObject, camera.BackgroundColor, currentPlayer.GetColor(), durata)
            .SetDelay(ritardo)
            .SetOnUpdate(colore => camera.BackgroundColor = colore);
    }
}
