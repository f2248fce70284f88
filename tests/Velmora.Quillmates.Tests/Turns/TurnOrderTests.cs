/*
 * Checks who plays after whom for each players count. The first test asks a host for single steps
 * through GetNextPlayerInTurnCycle, and the second chains TurnOrder.Next from red to show that the
 * steps join into a closed round. A count of 22 is the team match, where RED2 and BLUE2 also take
 * turns.
 */
using static Velmora.Quillmates.Player;

namespace Velmora.Quillmates.Tests.Turns;

public sealed class TurnOrderTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A seat that has no turn under the count is followed by red, as YELLOW is with 2 or 3
    /// players. Counts 0, 5 and -3 lead back to red too.
    /// </summary>
    [Theory]
    [InlineData(1, RED, BLUE)]
    [InlineData(1, BLUE, RED)]
    [InlineData(2, RED, BLUE)]
    [InlineData(2, BLUE, RED)]
    [InlineData(2, YELLOW, RED)]
    [InlineData(2, RED2, RED)]
    [InlineData(3, RED, BLUE)]
    [InlineData(3, BLUE, GREEN)]
    [InlineData(3, GREEN, RED)]
    [InlineData(3, YELLOW, RED)]
    [InlineData(4, RED, BLUE)]
    [InlineData(4, BLUE, GREEN)]
    [InlineData(4, GREEN, YELLOW)]
    [InlineData(4, YELLOW, RED)]
    [InlineData(4, BLUE2, RED)]
    [InlineData(22, RED, BLUE)]
    [InlineData(22, BLUE, RED2)]
    [InlineData(22, RED2, BLUE2)]
    [InlineData(22, BLUE2, RED)]
    [InlineData(22, GREEN, RED)]
    [InlineData(22, YELLOW, RED)]
    [InlineData(0, BLUE, RED)]
    [InlineData(5, RED, RED)]
    [InlineData(-3, GREEN, RED)]
    public void The_next_seat_follows_the_order_of_the_players_count(int count, Player current, Player next)
    {
        var host = new OverlayScene().WithPlayers(count).Host;
        Assert.Equal(next, host.GetNextPlayerInTurnCycle(current));
    }

    [Theory]
    [InlineData(2, "RED BLUE RED BLUE")]
    [InlineData(3, "RED BLUE GREEN RED BLUE")]
    [InlineData(4, "RED BLUE GREEN YELLOW RED")]
    [InlineData(22, "RED BLUE RED2 BLUE2 RED")]
    public void Turns_go_round_from_red(int count, string order)
    {
        // The expected text also sets the number of steps: four names mean red plus three calls to
        // Next.
        var seats = new List<Player> { RED };
        while (seats.Count < order.Split(' ').Length) seats.Add(TurnOrder.Next(count, seats[^1]));
        Assert.Equal(order, string.Join(" ", seats));
    }
}
