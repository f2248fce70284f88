using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// The patience's level controller: deals when the countdown ends, routes presses to the card on top,
/// finds where a card may drop or fly by itself, keeps the score (never below 0, shown as red's), and
/// once everything lies face up with the stock spent, flies the cards home and ends on the one-seat screen.
/// </summary>
public partial class SolitaireController : ControllerLivello
{
    static readonly HostLocal<SolitaireController?> current = new(() => null);

    public static SolitaireController? instance => current.Value ? current.Value : null;

    public Camera? myCamera;
    public SceneObject? cardTemplate;
    public BigPile? bigPile;
    public List<GamePile> gamePiles = new();
    public List<TargetPile> targetPiles = new();
    /// <summary>By card number; entry 0 is never read.</summary>
    public List<Sprite> numberSprites = new();
    /// <summary>The suits in <see cref="Suit"/> order, then the pictures of 11, 12 and 13.</summary>
    public List<Sprite> suitSprites = new();
    public SceneObject? winParticle;
    public float verticalDistance;
    public float hiddenDistance;
    public Vector2 targetPileDistance;
    public float verticalOffset;
    public float horizontalDistance;
    public Color redColor = Color.red;
    public Color blackColor = Color.black;
    public float moveDuration;
    public float bigPileDuration;
    public float bigPileReturnDuration;
    public AnimationCurve? accelerationCurve;
    public float winAnimationDelay;
    public int reachGamePile;
    public int reachTargetPile;
    public int revealCard;
    /// <summary>A recycle's points by difficulty index.</summary>
    public List<int> resetBigPile = new();
    [NotAuthored] public int score;
    public AudioClip? moveCardSound, flipCardSound, moveToTargetSound, returnToBigPileSound, winGameSound;
    /// <summary>The foundation sound's pitch by card number − 1.</summary>
    public List<float> pitches = new();
    [NotAuthored] public Dictionary<CardInfo, Card> cardObjects = new(ReferenceEqualityComparer.Instance);
    [NotAuthored] public bool isEnding;
    /// <summary>The shuffle's key for each card in deal order; a uniform draw in [0, 1] unless a test sets it.</summary>
    [NotAuthored] public Func<float> shuffleKey = () => GameRandom.Value;

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        canTap = false;
    }

    public override void Inizializza()
    {
        base.Inizializza();
        StartRoutine(InitCardsRoutine());
    }

    public void InitCards() => StartRoutine(InitCardsRoutine());

    public Card Instantiate(CardInfo info, Transform parent)
    {
        var obj = Instantiate(cardTemplate!, parent);
        obj.SetActive(true);
        var card = obj.GetComponent<Card>()!;
        cardObjects[info] = card;
        return card;
    }

    public Card? GetCard(CardInfo info) => cardObjects.TryGetValue(info, out var card) && card ? card : null;

    public void Destroy(CardInfo info, bool onlyReference)
    {
        if (!cardObjects.TryGetValue(info, out var card)) return;
        if (bigPile && card && card.currentPile == bigPile && bigPile!.runningRoutines.TryGetValue(info, out var move))
            move.Stop();
        cardObjects.Remove(info);
        if (!onlyReference && card) Destroy(card.SceneObject);
    }

    public void AddToScore(int value)
    {
        if (value == 0) return;
        score = Math.Max(0, score + value);
        AumentaPunteggioGiocatore(Giocatore.ROSSO, value, false, null, 0f, TipoCalcoloDifficolta.Elastico);
    }

    public void UpdateBigPile() => bigPile?.UpdateAfterRemoval();

    public void ResetHighlight()
    {
        foreach (var pile in gamePiles) pile.Highlight(false);
        foreach (var pile in targetPiles) pile.Highlight(false);
    }

    public void UpdateUnrevealedCards()
    {
        foreach (var pile in gamePiles) pile.TryRevealPileEnd();
    }

    public TargetPile? GetPossibleTargetPile(CardInfo info)
    {
        foreach (var pile in targetPiles)
            if (pile.CanPlaceHere(info)) return pile;
        return null;
    }

    public void Play(AudioClip? clip)
    {
        if (clip && AudioManager.IsCreato) AudioManager.Instance!.Play(clip!);
    }

    public void PlayPitched(AudioClip? clip, float pitch)
    {
        if (clip && AudioManager.IsCreato) AudioManager.Instance!.Play(clip, pitch, 0f, 1f, 0, false, true);
    }

    public float PitchOf(int number) => number >= 1 && number <= pitches.Count ? pitches[number - 1] : 1f;
}
