using Velmora.Engine;
using Velmora.Quillmates;

namespace Velmora.Desktop;

/// <summary>Finds, once a frame, each seat's on-screen controls and the touch targets that belong to no seat.</summary>
internal interface ISeatControlSource
{
    SeatControlSet ControlsOf(Player seat);

    /// <summary>Visible, active buttons and touch areas outside every seat's controls (a board's cells, a table's cards).</summary>
    IReadOnlyList<Component> SharedTargets { get; }

    void Refresh();
}
