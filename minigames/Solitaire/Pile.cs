using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// A place cards lie: a tableau pile, a foundation, or the stock with its waste. <see cref="cards"/> runs
/// bottom first; <see cref="locked"/> holds while the pile animates, and presses on its cards wait.
/// </summary>
public class Pile : Component
{
    [NotAuthored] public List<CardInfo>? cards;
    [NotAuthored] public bool locked;

    protected static SolitaireController Controller => SolitaireController.instance!;

    protected override void Awake() => Prepare();

    /// <summary>A tableau pile and the stock hold no list until the deal; a foundation starts empty.</summary>
    public virtual void Prepare() => Setup(null);

    public virtual void Setup(List<CardInfo>? initialCards) => cards = new List<CardInfo>();

    public virtual void Insert(List<Card> cards) { }

    public virtual List<Card>? Grab(CardInfo info) => null;

    public virtual void Return(List<Card> cards) { }

    public virtual bool CanPlaceHere(CardInfo info) => false;

    public virtual bool IsGamePile() => false;

    public virtual bool IsBigPile() => false;

    public virtual bool IsTargetPile() => false;

    public virtual void Highlight(bool state) { }

    public CardInfo? GetPileEnd() => cards is { Count: > 0 } list ? list[^1] : null;

    public int Count => cards?.Count ?? 0;
}
