namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// One card's value, made once by the deal and shared by reference: piles, cards and the controller's
/// map all hold the same objects, so the map is keyed by identity.
/// </summary>
[Serializable]
public sealed class CardInfo
{
    /// <summary>1 is the ace, 11 to 13 the three picture cards.</summary>
    public int number;
    public Suit suit;

    public CardInfo(int number, Suit suit)
    {
        this.number = number;
        this.suit = suit;
    }

    public bool Equals(CardInfo? other) => other is not null && other.number == number && other.suit == suit;

    public override string ToString() => string.Format("{0} {1}", number, suit);
}
