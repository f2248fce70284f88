using Velmora.Engine;
using Velmora.Quillmates;

namespace Velmora.Desktop;

/// <summary>
/// The seats' keys and gamepads at one computer: run on each frame's device state before the engine
/// takes its snapshot, it drives every seat a person plays and then takes those seats' keys out of the
/// state, so a game's own key listener never hears a key a seat uses. A seat the computer plays, or a
/// seat out of the match, is not driven and its keys pass on. The mouse is left alone, for everyone.
/// When seats start playing (a match begins), <c>onSeatsStart</c> hears which, so their keys can be shown;
/// the home screen's players count shows the four seats' keys the same way.
/// </summary>
internal sealed class SeatControls
{
    private readonly ISeatRoster roster;
    private readonly ISeatControlSource controls;
    private readonly Dictionary<Player, SeatDriver> drivers = new();
    private readonly List<Player> gone = new();
    private readonly Action<IReadOnlyList<Player>>? onSeatsStart;
    private readonly HomeKeysAnnouncer? home;

    public SeatControls(ISeatRoster roster, ISeatControlSource controls, Action<IReadOnlyList<Player>>? onSeatsStart = null, HomeKeysAnnouncer? home = null)
    {
        this.roster = roster;
        this.controls = controls;
        this.onSeatsStart = onSeatsStart;
        this.home = home;
    }

    /// <summary>The match screen's seats and views; each match opens with its seats' keys on show.</summary>
    public static SeatControls ForMatches() => new(new MatchRoster(), SeatTaggedControls.ForMatchViews() ?? SeatTaggedControls.WithoutViews(),
        seats => SeatKeysHint.Show(seats), new HomeKeysAnnouncer(HomeKeysAnnouncer.HomePopupOnTop, seats => SeatKeysHint.Show(seats, bottom: SeatKeysHint.HomeBottom, overPopups: true)));

    public SeatDriver? DriverOf(Player seat) => drivers.GetValueOrDefault(seat);

    public void Apply(InputState state, float deltaTime)
    {
        home?.Check();
        var seats = roster.PeopleSeats();
        gone.Clear();
        foreach (var seat in drivers.Keys)
            if (!seats.Contains(seat)) gone.Add(seat);
        foreach (var seat in gone)
        {
            drivers[seat].Stop();
            drivers.Remove(seat);
        }
        if (seats.Count == 0) return;
        if (drivers.Count == 0) onSeatsStart?.Invoke(seats);

        controls.Refresh();
        var pads = SeatPads.Assign(seats, state);
        foreach (var seat in seats)
        {
            if (!drivers.TryGetValue(seat, out var driver)) drivers[seat] = driver = new SeatDriver(seat);
            var keys = SeatBindings.KeysOf(seat);
            int? pad = pads.TryGetValue(seat, out int p) ? p : null;
            driver.Drive(SeatCommand.Read(keys, state, pad), controls.ControlsOf(seat), controls.SharedTargets, deltaTime);
        }
        foreach (var seat in seats)
            foreach (var key in SeatBindings.KeysOf(seat).All)
                state.SetKey(key, false);
    }
}
