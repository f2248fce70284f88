/*
 * Checks what a frog takes from its seat: the colour of its parts and the direction in which it
 * enters, and that both lookups refuse a seat outside the four colours with an exact message.
 */
using System.Numerics;
using Velmora.Quillmates.Rane;

namespace Velmora.Quillmates.Minigames.Tests.Rane;

public class RanaColourTests
{
    [Fact]
    public void Each_frog_wears_its_seat_s_colour_and_comes_back_facing_in_from_its_corner()
    {
        using var stagno = new Stagno();
        stagno.StartMatch(4);
        foreach (var frog in stagno.Frogs)
        {
            Assert.All(frog.partiDaColorare, part => Assert.Equal(frog.giocatore.ToPlayer().GetColor(), part.Color));
            // Runs from the corner point to the corner pad; a dot product above 0.9999 allows less
            // than one degree of error.
            var inwards = Vector3.Normalize(RanePond.NinfeaAngolo(frog.giocatore) - RanePond.Angolo(frog.giocatore));
            Assert.True(Vector3.Dot(Vector3.Normalize(Rana.GetPlayerDirection(frog.giocatore)), inwards) > 0.9999f);
        }
    }

    [Fact]
    public void A_seat_other_than_the_four_colours_is_refused_by_name()
    {
        using var stagno = new Stagno();
        stagno.StartMatch(2);
        var red = stagno.Frog(Giocatore.ROSSO);
        Assert.Equal("Invalid player: BLUE2", Assert.Throws<ArgumentException>(() => red.ColoraRana(Giocatore.BLUE2)).Message);
        Assert.Equal("Invalid Direction", Assert.Throws<ArgumentException>(() => Rana.GetPlayerDirection(Giocatore.RED2)).Message);
    }
}
