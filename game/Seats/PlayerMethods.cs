using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>Seat helpers of the match side: team folding, seat colours, conversion to the level side.</summary>
public static class PlayerMethods
{
    static readonly Color32 _playerRedColor = new(255, 95, 87, 255);
    static readonly Color32 _playerBlueColor = new(3, 194, 239, 255);
    static readonly Color32 _playerGreenColor = new(118, 202, 61, 255);
    static readonly Color32 _playerYellowColor = new(255, 191, 47, 255);
    static readonly Color32 black = new(0, 0, 0, 255);

    /// <summary>The team seats fold onto the seat whose score they share.</summary>
    public static Player Normalize(this Player player) => player switch
    {
        Player.RED2 => Player.RED,
        Player.BLUE2 => Player.BLUE,
        _ => player,
    };

    public static bool IsSecond(this Player player) => (int)player > 4;

    /// <summary>The seat's colour; a team seat shares its partner's, anything else is opaque black.</summary>
    public static Color32 GetColor32(this Player player) => player switch
    {
        Player.RED or Player.RED2 => _playerRedColor,
        Player.BLUE or Player.BLUE2 => _playerBlueColor,
        Player.GREEN => _playerGreenColor,
        Player.YELLOW => _playerYellowColor,
        _ => black,
    };

    public static Color GetColor(this Player player) => player.GetColor32();

    /// <summary>Seats 2 to 6 keep their number; anything else is <see cref="Giocatore.ROSSO"/>.</summary>
    public static Giocatore ToGiocatore(this Player player) =>
        (int)player is >= 2 and <= 6 ? (Giocatore)(int)player : Giocatore.ROSSO;
}
