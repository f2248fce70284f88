using System.Numerics;

namespace Velmora.Quillmates.HotPotato;

/// <summary>One figure of a layout: its seat and where it stands, in world units from the middle.</summary>
public readonly record struct RingPlace(Player Seat, Vector2 Position);

/// <summary>
/// The three layouts, each listed in passing order. The ring runs anticlockwise round the screen while the
/// holders turn clockwise, so a catcher turns from where the potato came from towards the next figure: a
/// quarter turn in the four-figure ring, less in the three-figure one, none in the two-figure one, where the
/// figures face each other. Each figure stands near its seat's corner: red bottom right, blue top right,
/// green top left, yellow bottom left. Every neighbour stands within the allowed throw distance.
/// </summary>
public static class HotPotatoRings
{
    public static readonly RingPlace[] Two =
    [
        new(Player.RED, new Vector2(0f, -3f)),
        new(Player.BLUE, new Vector2(0f, 3f)),
    ];

    public static readonly RingPlace[] Three =
    [
        new(Player.RED, new Vector2(3.2f, -2.7f)),
        new(Player.BLUE, new Vector2(3.2f, 2.7f)),
        new(Player.GREEN, new Vector2(-3.2f, 0f)),
    ];

    public static readonly RingPlace[] Four =
    [
        new(Player.RED, new Vector2(4f, -2.6f)),
        new(Player.BLUE, new Vector2(4f, 2.6f)),
        new(Player.GREEN, new Vector2(-4f, 2.6f)),
        new(Player.YELLOW, new Vector2(-4f, -2.6f)),
    ];
}
