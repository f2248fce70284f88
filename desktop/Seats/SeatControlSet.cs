using Velmora.Tovask;

namespace Velmora.Desktop;

/// <summary>A seat's on-screen controls in the current frame, only those visible and taking presses.</summary>
internal sealed class SeatControlSet
{
    public static readonly SeatControlSet None = new();

    /// <summary>The seat's buttons in tree order: the action key presses the first, the second key the second.</summary>
    public List<Bottone> Buttons { get; } = new();

    public JoystickMobile? Joystick { get; set; }

    /// <summary>Touch areas among the seat's controls: the seat's finger moves over them.</summary>
    public List<Touchable> Areas { get; } = new();

    /// <summary>The scene has controls for this seat, shown or not; a seat without any plays on the shared targets with a free finger.</summary>
    public bool HasViews { get; set; }
}
