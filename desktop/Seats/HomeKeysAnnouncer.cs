using Velmora.Quillmates;
using Velmora.Shared;

namespace Velmora.Desktop;

/// <summary>
/// Shows the keys of the four seats a person can play each time the home screen's players-count popup
/// comes up, so everyone at the computer finds their keys before choosing how many play.
/// </summary>
internal sealed class HomeKeysAnnouncer
{
    public static readonly Player[] HomeSeats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    private readonly Func<bool> homeOpen;
    private readonly Action<IReadOnlyList<Player>> show;
    private bool wasOpen;

    public HomeKeysAnnouncer(Func<bool> homeOpen, Action<IReadOnlyList<Player>> show)
    {
        this.homeOpen = homeOpen;
        this.show = show;
    }

    /// <summary>The players-count popup is the one on top, opened or opening.</summary>
    public static bool HomePopupOnTop() => PopupManager.instance is { initialized: true, topmostPopupView: HomePopupView };

    /// <summary>Once a frame: shows the hint on the frame the popup comes up.</summary>
    public void Check()
    {
        bool open = homeOpen();
        if (open && !wasOpen) show(HomeSeats);
        wasOpen = open;
    }
}
