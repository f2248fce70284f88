using System.Numerics;
using Velmora.Quillmates.Archery;

namespace Velmora.Quillmates.Minigames.Tests.Archery;

public sealed class ArcheryAimTests
{
    [Theory]
    // Bottom seats: a finger below the bow points it up, mirrored across; above, straight away in x only.
    [InlineData(Giocatore.RED, 1f, -1f, -1f, 1f)]
    [InlineData(Giocatore.RED, 1f, 1f, -1f, 1f)]
    [InlineData(Giocatore.YELLOW, -2f, -1f, 2f, 1f)]
    [InlineData(Giocatore.RED2, 1f, 1f, -1f, 1f)]
    // Top seats: the same, upside down.
    [InlineData(Giocatore.BLUE, 1f, 1f, -1f, -1f)]
    [InlineData(Giocatore.BLUE, 1f, -1f, -1f, -1f)]
    [InlineData(Giocatore.GREEN, -2f, 1f, 2f, -1f)]
    [InlineData(Giocatore.BLUE2, 1f, -1f, -1f, -1f)]
    public void The_bow_points_into_the_field_away_from_the_finger(Giocatore seat, float dx, float dy, float ax, float ay)
    {
        Assert.Equal(new Vector3(ax, ay, 0f), ArcoArchery.Mira(seat, new Vector3(dx, dy, 0f)));
    }
}
