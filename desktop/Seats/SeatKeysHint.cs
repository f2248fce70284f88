using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Quillmates;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop;

/// <summary>
/// A small panel low on the screen with one row per seat: its ring, its name and its keys
/// (directions, first and second button). It shows for a few seconds of real time, fades and removes
/// itself; showing it again replaces the one on screen. It takes no pointer input.
/// </summary>
internal sealed class SeatKeysHint : Component
{
    public const float ShowSeconds = 5f;
    public const float FadeSeconds = 0.5f;

    private const float RowHeight = 56f;
    // Wide enough for the longest row at its size.
    private const float Width = 1300f;
    /// <summary>Canvas units from the bottom edge in a match: above the strip where games keep their scores.</summary>
    public const float MatchBottom = 180f;

    /// <summary>On the home screen: over the empty foot of the players-count card, under its tiles.</summary>
    public const float HomeBottom = 16f;
    private const float Padding = 18f;

    private CanvasGroup? group;
    private float seconds = ShowSeconds;
    private float elapsed;

    /// <summary>The rows as written, one a seat.</summary>
    public IReadOnlyList<string> Rows { get; private set; } = [];

    /// <param name="overPopups">Drawn over the popups (the home screen's card is one) rather than under them.</param>
    public static SeatKeysHint Show(IReadOnlyList<Player> seats, float seconds = ShowSeconds, float bottom = MatchBottom, bool overPopups = false)
    {
        foreach (var shown in FindObjectsByType<SeatKeysHint>()) Destroy(shown.SceneObject);
        var canvas = new SceneObject("Seat keys hint").AddComponent<Canvas>();
        // Under the loading cover either way.
        canvas.SortingOrder = overPopups ? StartupSetup.PopupsSortingOrder + 1 : 90;
        var hint = canvas.SceneObject.AddComponent<SeatKeysHint>();
        hint.seconds = seconds;
        hint.group = canvas.SceneObject.AddComponent<CanvasGroup>();
        hint.group.Interactable = false;
        hint.group.BlocksRaycasts = false;
        hint.Rows = seats.Select(Row).ToArray();

        float height = seats.Count * RowHeight + 2 * Padding;
        var panel = Box("Panel", canvas.Transform, new Vector2((1920f - Width) / 2f, bottom), new Vector2(Width, height));
        var background = panel.SceneObject.AddComponent<EngineImage>();
        background.Sprite = Panel();
        background.Type = ImageType.Sliced;
        background.RaycastTarget = false;
        for (int i = 0; i < seats.Count; i++)
        {
            float y = height - Padding - (i + 1) * RowHeight;
            var ring = Box("Ring", panel.Transform, new Vector2(Padding, y + 6f), new Vector2(44f, 44f)).SceneObject.AddComponent<EngineImage>();
            ring.Sprite = SeatFingerMarker.Ring(seats[i]);
            ring.RaycastTarget = false;
            var text = Box("Keys", panel.Transform, new Vector2(Padding + 60f, y), new Vector2(Width - 2 * Padding - 60f, RowHeight)).SceneObject.AddComponent<Text>();
            text.Content = hint.Rows[i];
            text.FontSize = 28;
            text.Color = Color.white;
            text.Alignment = TextAnchor.MiddleLeft;
            text.RaycastTarget = false;
        }
        return hint;
    }

    public static string Row(Player seat)
    {
        var keys = SeatBindings.KeysOf(seat);
        return $"{SeatName(seat)}: move {keys.MoveLabel}, button {SeatBindings.Label(keys.Action)}, second button {SeatBindings.Label(keys.Second)}";
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (group != null) group.Alpha = Math.Clamp((seconds - elapsed) / FadeSeconds, 0f, 1f);
        if (elapsed >= seconds) Destroy(SceneObject);
    }

    private static string SeatName(Player seat) => seat switch
    {
        Player.RED2 => "Red 2",
        Player.BLUE2 => "Blue 2",
        _ => seat.ToString()[..1] + seat.ToString()[1..].ToLowerInvariant(),
    };

    private static RectTransform Box(string name, Transform parent, Vector2 corner, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = corner;
        return rect;
    }

    private static Sprite Panel() => Artwork.Sprite("seat/hint/panel", 64, 64,
        p => p.RoundedRect(2, 2, 60, 60, 22).Fill(Artwork.Hex("#1b1030d9")).Outline(Color.white.WithAlpha(0.35f), 2f),
        border: new Vector4(24f));
}
