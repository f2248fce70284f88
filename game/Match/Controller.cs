using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The level code's way to the match host. It keeps no state of its own: every operation reads or writes
/// <see cref="GameView.instance"/>. It must exist before any level controller runs its start step.
/// </summary>
public class Controller : Component
{
    static readonly HostLocal<Controller?> current = new();

    public static Controller? instance => current.Value ? current.Value : null;

    public static Controller? Instance => instance;

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this))
            current.Value = null;
    }

    static GameView Host => GameView.instance ?? throw new InvalidOperationException("No match host");

    public Difficolta impostazioneDifficolta => (Difficolta)(int)Host.difficulty;

    public bool CPU => Host.playingAgainstBot;

    public bool vinto
    {
        get => Host.finished;
        set => Host.finished = value;
    }

    /// <summary>The countdown turned by <paramref name="gameRotation"/> degrees, then <paramref name="inizializza"/>.</summary>
    public void AttivaCoolDown(float gameRotation, Action inizializza) => Host.ShowCountdown(gameRotation, inizializza);

    /// <summary>Sets and shows the seat's score outright; never recomputes strength, never ends the match.</summary>
    public void Punto(Giocatore giocatore, int punteggioGiocatore) => Host.UpdateScore(giocatore.ToPlayer(), punteggioGiocatore);

    public int GetPlayerScore(Giocatore giocatore) => Host.scores!.Get(giocatore.ToPlayer());

    public Player GetPlayer(Giocatore? giocatore) =>
        giocatore?.ToPlayer() ?? throw new ArgumentNullException(nameof(giocatore));

    /// <summary>The ranked victory screen; the seat is not read.</summary>
    public void Vittoria(Giocatore? giocatore = null)
    {
        GameCloseButtonView.Instance?.SetButtonActive(false);
        Host.ShowVictoryScreen(false);
    }
}
