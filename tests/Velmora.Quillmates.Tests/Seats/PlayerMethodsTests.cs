/*
 * Checks the conversions on the two seat enums, Player on the game's side and Giocatore on the
 * level's: colours, folding of team seats, opponents and translation both ways. The tables run
 * through all six seats and, for Player, some undefined numbers, which fixes the fallback values
 * too. The last test ties the numbering of both sides together, on which converting by number
 * depends.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Seats;

public class PlayerMethodsTests
{
    [Theory]
    [InlineData(Player.RED, 255, 95, 87)]
    [InlineData(Player.BLUE, 3, 194, 239)]
    [InlineData(Player.GREEN, 118, 202, 61)]
    [InlineData(Player.YELLOW, 255, 191, 47)]
    [InlineData(Player.RED2, 255, 95, 87)]
    [InlineData(Player.BLUE2, 3, 194, 239)]
    [InlineData((Player)0, 0, 0, 0)]
    [InlineData((Player)7, 0, 0, 0)]
    [InlineData((Player)(-1), 0, 0, 0)]
    public void Every_seat_has_its_opaque_colour_and_any_other_value_is_black(Player player, byte r, byte g, byte b)
    {
        // Alpha is 255 for undefined values too, so they come out as opaque black and not as
        // transparent.
        var expected = new Color32(r, g, b, 255);

        Assert.Equal(expected, player.GetColor32());
        var color = player.GetColor();
        // The comparison is exact, so each channel must equal the byte divided by 255f in single
        // precision.
        Assert.Equal(new[] { r / 255f, g / 255f, b / 255f, 1f }, new[] { color.r, color.g, color.b, color.a });
    }

    /// <summary>
    /// The last two rows fix the fallbacks: an undefined number is left as it is by Normalize and
    /// becomes ROSSO on the level side. IsSecond still answers true for 7.
    /// </summary>
    [Theory]
    [InlineData(Player.RED, Player.RED, false, Giocatore.ROSSO)]
    [InlineData(Player.BLUE, Player.BLUE, false, Giocatore.BLU)]
    [InlineData(Player.GREEN, Player.GREEN, false, Giocatore.GREEN)]
    [InlineData(Player.YELLOW, Player.YELLOW, false, Giocatore.YELLOW)]
    [InlineData(Player.RED2, Player.RED, true, Giocatore.RED2)]
    [InlineData(Player.BLUE2, Player.BLUE, true, Giocatore.BLUE2)]
    [InlineData((Player)0, (Player)0, false, Giocatore.ROSSO)]
    [InlineData((Player)7, (Player)7, true, Giocatore.ROSSO)]
    public void Team_seats_fold_onto_their_partner_and_convert_to_the_level_side_by_number(
        Player player, Player normalized, bool second, Giocatore giocatore)
    {
        Assert.Equal(normalized, player.Normalize());
        Assert.Equal(second, player.IsSecond());
        Assert.Equal(giocatore, player.ToGiocatore());
    }

    /// <summary>
    /// Only ROSSO has BLU as its opponent; every other seat gets ROSSO. RED2 and BLUE2 count as
    /// neither red nor blue here, unlike in the score table.
    /// </summary>
    [Theory]
    [InlineData(Giocatore.ROSSO, Player.RED, Giocatore.BLU, true, false)]
    [InlineData(Giocatore.BLU, Player.BLUE, Giocatore.ROSSO, false, true)]
    [InlineData(Giocatore.GREEN, Player.GREEN, Giocatore.ROSSO, false, false)]
    [InlineData(Giocatore.YELLOW, Player.YELLOW, Giocatore.ROSSO, false, false)]
    [InlineData(Giocatore.RED2, Player.RED2, Giocatore.ROSSO, false, false)]
    [InlineData(Giocatore.BLUE2, Player.BLUE2, Giocatore.ROSSO, false, false)]
    public void Level_seats_convert_back_by_number_and_red_and_blue_are_each_others_opponent(
        Giocatore giocatore, Player player, Giocatore inverso, bool rosso, bool blu)
    {
        Assert.Equal(player, giocatore.ToPlayer());
        Assert.Equal(inverso, giocatore.Inverso());
        Assert.Equal(rosso, giocatore.IsRosso());
        Assert.Equal(blu, giocatore.IsBlu());
    }

    [Fact]
    public void The_level_side_names_its_first_two_seats_twice_and_both_sides_share_their_numbers()
    {
        Assert.Equal(Giocatore.ROSSO, Giocatore.RED);
        Assert.Equal(Giocatore.BLU, Giocatore.BLUE);
        Assert.Equal(Enum.GetValues<Player>().Select(p => (int)p), Enum.GetValues<Player>().Select(p => (int)p.ToGiocatore()));
        // GetValues returns an entry for each name, so names that share a number would repeat it;
        // Distinct leaves one of each.
        Assert.Equal(Enum.GetValues<Difficulty>().Select(d => (int)d), Enum.GetValues<Difficolta>().Distinct().Select(d => (int)d));
        Assert.Equal(["Easy", "Medium", "Hard"], Enum.GetValues<Difficulty>().Select(d => d.ToString()));
    }
}
