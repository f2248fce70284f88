using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// The base of every mini-game's level controller, at the root of the game's object tree. Subclasses that
/// override <see cref="AvviaLivello"/> or <see cref="Inizializza"/> call the base first. Lifecycle: counting
/// down after the start step; playing after <see cref="Inizializza"/>; finished after <see cref="GameFinished"/>;
/// then the match host destroys the tree.
/// </summary>
public partial class ControllerLivello : Component
{
    /// <summary>One person plays and the computer takes the blue seat.</summary>
    public bool CPU;
    public Difficolta impostazioneDifficolta = Difficolta.Easy;
    /// <summary>Degrees about the screen's normal that the countdown turns in a one-person match.</summary>
    public float gameRotationSinglePlayer;
    public float gameRotationMultiplayerPlayer;
    public float gameRotation;
    /// <summary>The score at which the automatic end of <see cref="AumentaPunteggioGiocatore"/> fires.</summary>
    public int punteggioPerVincere;
    /// <summary>The blue seat's on-screen controls, hidden while the computer plays that seat.</summary>
    public SceneObject? controlliGiocatoreCPU;
    public bool canTap;
    public Controller? controller;
    public bool inizializzato;
    /// <summary>Red's lead over blue at which the elastic strength reaches an end of its interval.</summary>
    public int differenzaDiPunteggioPerEstremiDifficolta = 5;
    public Vector2 intervalloDifficoltaEasy = new(0.1f, 0.4f);
    public Vector2 intervalloDifficoltaMedium = new(0.5f, 0.75f);
    public Vector2 intervalloDifficoltaHard = new(0.75f, 1f);
    public float difficoltaCalcolata;
    public float difficoltaCalcolataInversa;

    /// <summary>The delayed call that shows the victory, while it waits or after it ran.</summary>
    internal Routine? victoryCall;

    /// <summary>The match host's finished flag.</summary>
    public bool vinto
    {
        get => controller!.vinto;
        set => controller!.vinto = value;
    }

    public Scores scores => GameView.instance?.scores ?? throw new InvalidOperationException("No match is running");

    protected override void Start() => AvviaLivello();

    public virtual void AvviaLivello()
    {
        controller = Controller.Instance ?? throw new InvalidOperationException("The level needs a Controller in the scene");
        vinto = false;
        CPU = controller.CPU;
        impostazioneDifficolta = controller.impostazioneDifficolta;
        CalcolaDifficolta(TipoCalcoloDifficolta.Elastico);
        SetControlliCPU();
        gameRotation = CPU ? gameRotationSinglePlayer : gameRotationMultiplayerPlayer;
        // A lambda, so a subclass's override runs when the countdown ends.
        controller.AttivaCoolDown(gameRotation, () => Inizializza());
    }

    public virtual void Inizializza()
    {
        canTap = true;
        inizializzato = true;
        GameCloseButtonView.Instance?.SetButtonActive(true);
    }

    /// <summary>
    /// Stops input at once, then shows the victory after <paramref name="victoryScreenDelay"/> seconds of real
    /// time, so a stopped game clock does not hold it back; 0 or less shows it before this returns.
    /// </summary>
    public virtual void GameFinished(float victoryScreenDelay, bool showSinglePlayerScreen)
    {
        if (vinto)
        {
            Log.Info("Game already finished");
            return;
        }
        vinto = true;
        canTap = false;
        GameCloseButtonView.Instance?.SetButtonActive(false);
        // Runs on the framework's persistent host, so it outlives this tree; it reads only the match host.
        ThreadUtil.CallLater(victoryScreenDelay, () =>
        {
            var host = GameView.instance;
            if (!host) return;
            if (showSinglePlayerScreen) host!.ShowVictoryScreenSinglePlayer(Player.RED, 1);
            else host!.ShowVictoryScreen(false);
        }, routine => victoryCall = routine);
    }

    public virtual void Vittoria(Giocatore? giocatore, float tempoAttesa) => GameFinished(tempoAttesa, false);

    public void Tie(List<Player> winners, float tempoAttesa) => GameFinished(tempoAttesa, false);

    /// <summary>Shows the blue seat's controls unless the computer plays it.</summary>
    public void SetControlliCPU() => SetControlliCPU(!CPU);

    public void SetControlliCPU(bool valore)
    {
        if (controlliGiocatoreCPU) controlliGiocatoreCPU!.SetActive(valore);
    }
}
