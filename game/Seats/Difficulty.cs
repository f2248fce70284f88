namespace Velmora.Quillmates;

/// <summary>The match's difficulty: chosen when one person plays, else <see cref="Medium"/>.</summary>
public enum Difficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
