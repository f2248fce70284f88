using Velmora.Engine;
using Velmora.Quillmates;

namespace Velmora.Desktop;

/// <summary>
/// The n-th connected gamepad drives the n-th seat that a person plays. Worked out afresh every frame, so
/// when a pad goes away the pads after it move up one seat, and a pad plugged in takes the first seat left without one.
/// </summary>
internal static class SeatPads
{
    /// <returns>The pad number of each seat that has one.</returns>
    public static Dictionary<Player, int> Assign(IReadOnlyList<Player> seats, InputState state)
    {
        var pads = new Dictionary<Player, int>();
        int next = 0;
        for (int pad = 0; pad < InputState.GamepadCount && next < seats.Count; pad++)
            if (state.GetGamepad(pad).Connected) pads[seats[next++]] = pad;
        return pads;
    }
}
