namespace Velmora.Quillmates.Solitaire;

/// <summary>Hearts and diamonds are red, clubs and spades black.</summary>
public enum Suit
{
    HEARTS = 0,
    DIAMONDS = 1,
    CLUBS = 2,
    SPADES = 3,
}
