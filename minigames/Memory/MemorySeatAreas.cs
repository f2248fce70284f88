using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// One touch area over the table per seat, each inside that seat's button view, so the desktop gives the
/// seat's keys a finger there. Only the seat in turn has its area on: the others' keys reach nothing.
/// </summary>
public class MemorySeatAreas : Component
{
    public List<Player> seats = new();
    public List<Touchable> areas = new();

    public void ShowFor(Player seat)
    {
        for (int i = 0; i < areas.Count && i < seats.Count; i++)
            if (areas[i]) areas[i].Enabled = seats[i] == seat;
    }
}
