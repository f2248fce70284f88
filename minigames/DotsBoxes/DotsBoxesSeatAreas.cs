using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// Each seat's touch area over the board, inside that seat's button view. Only the seat to play has its
/// area on, so only that seat's key-driven finger reaches the board.
/// </summary>
public class DotsBoxesSeatAreas : Component
{
    public List<SeatArea> _areas = new();

    /// <summary>Only that seat's area on; none once the match is decided.</summary>
    public void ShowFor(Player? seat)
    {
        foreach (var entry in _areas)
            if (entry.area) entry.area!.Enabled = entry.player == seat;
    }

    [Serializable]
    public class SeatArea
    {
        public Player player = Player.RED;
        public Touchable? area;
    }
}
