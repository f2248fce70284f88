namespace Velmora.Quillmates;

/// <summary>The match's difficulty as the level code reads it; the numbers are those of <see cref="Difficulty"/>.</summary>
public enum Difficolta
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
