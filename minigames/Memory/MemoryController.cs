using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// The card pairs table: deals the cards, runs the draw for the seat that starts, then the turns. A seat
/// flips two cards; a pair scores, flies to the seat and the seat plays again, two different pictures turn
/// back and the next seat plays. The match ends once the last pair has flown off.
/// </summary>
public partial class MemoryController : ControllerLivello
{
    static readonly HostLocal<MemoryController?> current = new();

    /// <summary>The running table; none outside a match of this game.</summary>
    public static MemoryController? instance
    {
        get => current.Value ? current.Value : null;
        set => current.Value = value;
    }

    public List<Player> players = new();
    public List<Giocatore> giocatores = new();
    /// <summary>Authored red, green, blue, yellow; replaced at creation by the playing seats' colours.</summary>
    public List<Color> RGBY = new();
    public Transform? redLeavePoint;
    public Transform? blueLeavePoint;
    public Transform? yellowLeavePoint;
    public Transform? greenLeavePoint;
    public Transform? redLeavePointMiddle;
    public Transform? blueLeavePointMiddle;
    public int currentPlayer;
    public List<MemoryCard> cards = new();
    /// <summary>Every picture has its own sprite name: the name is how a pair is recognised.</summary>
    public List<Sprite> pictures = new();
    public Camera? cam;
    public Transform? leftPoint;
    public Transform? rightPoint;
    public List<Vector2> easyPositions = new();
    public List<Vector2> mediumPositions = new();
    public int numCardsEasy;
    public int numCardsMedium;
    public int numCardsHard;
    /// <summary>Seconds.</summary>
    public float cardTripTime;
    /// <summary>Seconds for a whole flip; each half takes half of it.</summary>
    public float cardFlipTime;
    /// <summary>Above 1: the card lifts off the table at the middle of a flip.</summary>
    public float cardFlipScale;
    public float timeBetweenCards;
    public AnimationCurve cardEnterCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float timeLookingFlippedCards;
    public float timeToAllowTapAfterYourTurn;
    public float timeBetweenFlipAndFly;
    public float delayForBotToFlipCards;
    /// <summary>Degrees either way.</summary>
    public float maxCardAngle;
    public float backgroundChangeColorTime;
    public Vector2 shadowOffset;
    public Vector2 shadowOffsetAtFlipLimit;
    public bool cardsStartInMiddle;
    public float scaleAfterMatch;
    public float timeToGoMiddle;
    public AnimationCurve curveToGoMiddle = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float timeToLeaveScreen;
    public AnimationCurve curveToLeaveScreen = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AudioClip? cardFlyAudio;
    public AudioClip? cardFlyAfterScoreAudio;
    public AudioClip? cardFlipAudio;
    public AudioClip? scoreAudio;
    /// <summary>Lets the seat in turn reach the table with its keys; only that seat's area is on.</summary>
    public MemorySeatAreas? seatAreas;
    [NotAuthored] public MemoryBot? bot;
    [NotAuthored] public List<MemoryCard> chosenCards = new();

    public Player turn => players[currentPlayer];

    protected override void Awake()
    {
        instance = this;
        MemoryCard.shadowOffset = shadowOffset;
        MemoryCard.shadowOffsetAtFlipLimit = shadowOffsetAtFlipLimit;
        FillSeats(GameView.instance?.playersCount ?? 2);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this)) current.Value = null;
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        StartRoutine(ConfigureCardsRoutine());
        GameView.instance!.ShowPlayerStartSelection(StartGame);
    }

    public void StartGame(Player startingPlayer)
    {
        currentPlayer = GetPlayerIndexOnList(startingPlayer);
        StartRoutine(StartGameRoutine());
        canTap = false;
        // The draw replaces the countdown, whose end would have enabled the close button.
        GameCloseButtonView.Instance?.SetButtonActive(true);
        if (!CPU) return;
        var window = GameView.instance!.difficulty switch
        {
            Difficulty.Easy => intervalloDifficoltaEasy,
            Difficulty.Medium => intervalloDifficoltaMedium,
            _ => intervalloDifficoltaHard,
        };
        bot = new MemoryBot(window);
    }

    public int GetPlayerIndexOnList(Player player) => players.IndexOf(player);

    public int GetNextPlayerInTurnCycle(Player currentPlayer) =>
        GetPlayerIndexOnList(GameView.instance!.GetNextPlayerInTurnCycle(currentPlayer));

    public void AddCard(MemoryCard card) => chosenCards.Add(card);

    public void RemoveCard(MemoryCard card) => cards.Remove(card);

    public void PlayCardFlipAudio() => Play(cardFlipAudio);

    static void Play(AudioClip? clip)
    {
        if (clip && AudioManager.IsCreato) AudioManager.Instance!.Play(clip!);
    }

    /// <summary>The seats, their level-side names and their colours by the match's players count.</summary>
    void FillSeats(int playersCount)
    {
        var authored = RGBY.ToList();
        (players, int[] colours) = playersCount switch
        {
            3 => (new List<Player> { Player.RED, Player.GREEN, Player.BLUE }, new[] { 0, 1, 2 }),
            4 => (new List<Player> { Player.RED, Player.GREEN, Player.BLUE, Player.YELLOW }, new[] { 0, 1, 2, 3 }),
            22 => (new List<Player> { Player.RED, Player.BLUE, Player.RED2, Player.BLUE2 }, new[] { 0, 2, 0, 2 }),
            _ => (new List<Player> { Player.RED, Player.BLUE }, new[] { 0, 2 }),
        };
        giocatores = players.Select(p => p.ToGiocatore()).ToList();
        if (authored.Count >= 4) RGBY = colours.Select(i => authored[i]).ToList();
    }
}
