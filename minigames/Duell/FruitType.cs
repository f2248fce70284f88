namespace Velmora.Quillmates.Duell;

/// <summary>The fruits of the duel; each has its own look and splash colour.</summary>
public enum FruitType
{
    Orange = 0,
    Watermelon = 1,
    Pomegrenate = 2,
}
