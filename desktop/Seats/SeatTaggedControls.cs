using System.Reflection;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Tovask;

namespace Velmora.Desktop;

/// <summary>
/// The seats' controls found through the per-seat views of the match screen: a button view wraps a
/// seat's buttons (or touch areas), a joystick view its joystick, each tagged with its seat. Only what is
/// active in the tree and takes presses counts, so a hidden view (a seat out of the match, the
/// computer's seat) gives nothing.
/// </summary>
internal sealed class SeatTaggedControls : ISeatControlSource
{
    private readonly Type? buttonViewType;
    private readonly Type? joystickViewType;
    private readonly Func<Component, Player> seatOf;
    private readonly Dictionary<Player, SeatControlSet> bySeat = new();
    private readonly List<Component> shared = new();
    private readonly HashSet<SceneObject> viewObjects = new();

    public SeatTaggedControls(Type? buttonViewType, Type? joystickViewType, Func<Component, Player> seatOf)
    {
        this.buttonViewType = buttonViewType;
        this.joystickViewType = joystickViewType;
        this.seatOf = seatOf;
    }

    /// <summary>
    /// The match screen's views, found by name in the game's assembly with their <c>player</c> field;
    /// none while the game has no such views.
    /// </summary>
    public static SeatTaggedControls? ForMatchViews()
    {
        var assembly = typeof(Player).Assembly;
        var buttons = assembly.GetType("Velmora.Quillmates.GameButtonView");
        var joysticks = assembly.GetType("Velmora.Quillmates.GameJoystickView");
        if (buttons is null || joysticks is null) return null;
        var fields = new[] { buttons, joysticks }.ToDictionary(t => t, t => t.GetField("player", BindingFlags.Public | BindingFlags.Instance));
        if (fields.Values.Any(f => f?.FieldType != typeof(Player))) return null;
        return new SeatTaggedControls(buttons, joysticks, view => (Player)fields[view.GetType()]!.GetValue(view)!);
    }

    /// <summary>Only the shared targets: every seat plays with a free finger.</summary>
    public static SeatTaggedControls WithoutViews() => new(null, null, _ => Player.RED);

    public IReadOnlyList<Component> SharedTargets => shared;

    public SeatControlSet ControlsOf(Player seat) => bySeat.TryGetValue(seat, out var set) ? set : SeatControlSet.None;

    public void Refresh()
    {
        bySeat.Clear();
        shared.Clear();
        viewObjects.Clear();
        foreach (var component in EngineObject.FindObjectsByType<Component>(includeInactive: true))
        {
            var type = component.GetType();
            if (type != buttonViewType && type != joystickViewType) continue;
            var seat = seatOf(component);
            if (!bySeat.TryGetValue(seat, out var set)) bySeat[seat] = set = new SeatControlSet();
            set.HasViews = true;
            viewObjects.Add(component.SceneObject);
            if (!component.SceneObject.ActiveInHierarchy) continue;
            if (type == joystickViewType)
                set.Joystick ??= component.GetComponentsInChildren<JoystickMobile>().FirstOrDefault(j => j.IsActiveAndEnabled && j.IsInteractable());
            else
            {
                set.Buttons.AddRange(component.GetComponentsInChildren<Bottone>().Where(Usable));
                set.Areas.AddRange(component.GetComponentsInChildren<Touchable>().Where(t => t.IsActiveAndEnabled && t.GetComponent<Bottone>() is null));
            }
        }
        foreach (var button in EngineObject.FindObjectsByType<Bottone>())
            if (Usable(button) && !UnderAView(button)) shared.Add(button);
        foreach (var area in EngineObject.FindObjectsByType<Touchable>())
            if (area.IsActiveAndEnabled && !UnderAView(area)) shared.Add(area);
    }

    /// <summary>Shown and taking presses.</summary>
    public static bool Usable(Bottone button) => button.IsActiveAndEnabled && button.IsAttivo() && button.IsInteractable();

    private bool UnderAView(Component component)
    {
        for (var t = component.Transform; t is not null; t = t.Parent)
            if (viewObjects.Contains(t.SceneObject)) return true;
        return false;
    }
}
