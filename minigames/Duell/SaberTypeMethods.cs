namespace Velmora.Quillmates.Duell;

public static class SaberTypeMethods
{
    /// <returns>The seat that swings the sabre; red for anything unknown.</returns>
    public static Player ToPlayer(this SaberType type) => type switch
    {
        SaberType.SaberBlue => Player.BLUE,
        SaberType.SaberYellow => Player.YELLOW,
        SaberType.SaberGreen => Player.GREEN,
        _ => Player.RED,
    };
}
