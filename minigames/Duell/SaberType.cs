namespace Velmora.Quillmates.Duell;

/// <summary>A sabre's colour. The team match's second sabres carry their team's type, so a team shares one.</summary>
public enum SaberType
{
    None = 0,
    SaberRed = 1,
    SaberBlue = 2,
    SaberYellow = 3,
    SaberGreen = 4,
}
