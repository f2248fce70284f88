using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The pool table's level. Every playing seat owns the balls of its colour; the seats shoot in turns and
/// keep the turn while they pot a ball of their own without a foul. The black ball ends the match. The
/// starting-player draw opens play; a blue or green first seat gets the table turned towards it once.
/// </summary>
public partial class ControllerPool : ControllerLivello
{
    /// <summary>Seconds of the background's change to the colour of the seat to play.</summary>
    const float DurataColoreTurno = 0.3f;
    /// <summary>Seconds of the table's one half turn towards a first seat at the top edge.</summary>
    const float DurataRotazioneTavolo = 0.35f;
    /// <summary>The computer shoots this long after its turn begins or its last shot settles.</summary>
    const float RitardoCPU = 1f;
    /// <summary>The balls lie turned at random by up to this many degrees either way.</summary>
    const int RotazioneCasualeMassima = 90;

    public Player currentPlayerTurn = Player.RED;
    public BilliardLayout? layoutFor2Players;
    public BilliardLayout? layoutFor3Players;
    public BilliardLayout? layoutFor4Players;
    public Transform? containerPalline;
    public Transform? containerTavollo;
    public ShadowBehaviour? tableShadow;
    public Transform? triggerPallaBianca;
    public Camera? telecamera;
    public LineRenderer? inputLine;
    public LineRenderer? trajectoryLine;
    public AudioClip? suonoPallaInBuca;
    public int layerMaskTraiettoria = 1 << Layers.Default;
    public float sogliaFermo = 0.05f;
    public float potenzaLancio = 1f;
    public float potenzaMassima = 10f;
    public float velocitaMassimaPerEntrareInBuca;
    public int scoreToCompleteFor2Players = 1;
    public int scoreToCompleteFor3Players = 1;
    public int scoreToCompleteFor4Players = 1;
    /// <summary>The seats' key-driven fingers on the cue ball; only the seat to play has its area on.</summary>
    public SeatTouchAreas? seatAreas;
    [NotAuthored] public Vector3 billiardWhiteInitialPosition;
    [NotAuthored] public bool hitWrongBilliardFirst;
    [NotAuthored] public bool scoredWrongBilliard;
    [NotAuthored] public bool scoredBilliardWhite;
    [NotAuthored] public bool playerMoveCompleted;
    [NotAuthored] public bool checkPlayOver;
    [NotAuthored] public bool isDragging;
    [NotAuthored] public bool isInputReady;
    [NotAuthored] public int numberOfPlayers;
    [NotAuthored] public int redBilliardsScored;
    [NotAuthored] public int blueBilliardsScored;
    [NotAuthored] public int greenBilliardsScored;
    [NotAuthored] public int yellowBilliardsScored;
    /// <summary>The table is still turning towards the first seat.</summary>
    [NotAuthored] public bool tableTurning;

    public List<Billiard> billiards { get; private set; } = new();

    public IEnumerable<Billiard> billiardsBlue => billiards.Where(b => b.type == BilliardType.BLUE);

    public IEnumerable<Billiard> billiardsRed => billiards.Where(b => b.type == BilliardType.RED);

    public Billiard? billiardWhite => billiards.Find(b => b.type == BilliardType.WHITE);

    public Billiard? billiardBlack => billiards.Find(b => b.type == BilliardType.BLACK);

    public BilliardWhite? billiardWhiteControl => billiardWhite as BilliardWhite;

    public bool cpuIsPlaying => currentPlayerTurn == Player.BLUE && CPU;

    public bool playerModeFor2 => numberOfPlayers < 3;

    public bool playerModeFor3 => numberOfPlayers == 3;

    public bool playerModeFor4 => numberOfPlayers == 4;

    /// <summary>The mover with a team seat folded onto its side.</summary>
    Player Mover => currentPlayerTurn.Normalize();

    /// <summary>The score at which a seat may pot the black ball, by table mode.</summary>
    public int ScoreToComplete => numberOfPlayers <= 2 ? scoreToCompleteFor2Players
        : numberOfPlayers == 3 ? scoreToCompleteFor3Players : scoreToCompleteFor4Players;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        isInputReady = false;
        ConfigureBilliards();
        // The draw replaces the countdown; play begins from its callback.
        GameView.instance!.ShowPlayerStartSelection(OnPlayerStartSelected);
    }

    public void ConfigureBilliards()
    {
        var host = GameView.instance!;
        numberOfPlayers = host.playingTeamMatch ? 2 : host.playersCount;
        var layout = numberOfPlayers <= 2 ? layoutFor2Players : numberOfPlayers == 3 ? layoutFor3Players : layoutFor4Players;
        layout!.ConfigureBilliardsInLayout();
        billiards = layout.Billiards;
        foreach (var ball in billiards)
            ball.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, GameRandom.Range(-RotazioneCasualeMassima, RotazioneCasualeMassima)));
        billiardWhiteInitialPosition = billiardWhite!.position;
    }

    public void OnPlayerStartSelected(Player player)
    {
        Inizializza();
        currentPlayerTurn = player;
        TweenSfondo();
        GameTurnManager.Instance?.ChangeTurn(player);
        var folded = player.Normalize();
        if (folded == Player.BLUE || player == Player.GREEN) GiraTavolo();
        else isInputReady = true;
        if (cpuIsPlaying) TovaskTween.DelayedCall(SceneObject, CpuMoveStarted, RitardoCPU);
        else if (!tableTurning) ApriTurno();
    }

    /// <summary>
    /// Turns the table half a turn for a first seat at the top edge. The cue ball's return spot is taken
    /// and input opens only once the turn is done, so no shot can start with the table in mid-turn.
    /// </summary>
    void GiraTavolo()
    {
        tableTurning = true;
        if (tableShadow) tableShadow!.Enabled = false;
        var mezzoGiro = new Vector3(0f, 0f, 180f);
        if (containerPalline) TovaskTween.Ruota(containerPalline!.SceneObject, mezzoGiro, DurataRotazioneTavolo);
        var tween = TovaskTween.Ruota(containerTavollo!.SceneObject, mezzoGiro, DurataRotazioneTavolo);
        tween.SetOnComplete(() =>
        {
            tableTurning = false;
            billiardWhiteInitialPosition = billiardWhite!.position;
            if (tableShadow) tableShadow!.Enabled = true;
            isInputReady = true;
            if (!cpuIsPlaying) ApriTurno();
        });
    }

    public override void Inizializza()
    {
        base.Inizializza();
        foreach (var ball in billiards) ball.isScored = false;
        if (triggerPallaBianca)
        {
            triggerPallaBianca!.Position = billiardWhite!.position;
            if (triggerPallaBianca.GetComponent<Segui>() is { } segui)
            {
                segui.target = billiardWhite.Transform;
                segui.Enabled = true;
            }
        }
        billiardWhiteControl!.OnFirstBilliardHit += OnFirstBilliardHit;
    }

    /// <summary>A person's turn opens: the ring pulses and the seat's finger waits on the cue ball.</summary>
    void ApriTurno()
    {
        billiardWhiteControl?.AnimateInputFeedback();
        MostraAreaDiTurno();
    }

    /// <summary>Only the seat to play has its finger, and only while it may aim.</summary>
    void MostraAreaDiTurno()
    {
        if (seatAreas) seatAreas!.ShowFor(isInputReady && !vinto && !cpuIsPlaying && !tableTurning ? currentPlayerTurn : null);
    }

    void TweenSfondo()
    {
        if (!telecamera) return;
        var camera = telecamera!;
        TovaskTween.Colore(SceneObject, camera.BackgroundColor, currentPlayerTurn.GetColor(), DurataColoreTurno)
            .SetOnUpdate(colore => camera.BackgroundColor = colore);
    }

    public bool IsBilliardTweening() => billiards.Exists(b => TovaskTween.IsTweening(b.SceneObject));
}
