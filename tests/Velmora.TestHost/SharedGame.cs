using Velmora.Engine;
using Velmora.Shared;
using Velmora.Shared.Utilities;

namespace Velmora.TestHost;

/// <summary>
/// The headless host (a new one starts the app layer afresh), the dispatcher started and its first frame
/// run (so main-thread posts run at once), and a fake calendar whose time moves with the host's real clock.
/// <see cref="Restart"/> ends the process and starts a new one on the same preferences.
/// </summary>
public sealed class SharedGame : IDisposable
{
    /// <summary>10:00 local time in <see cref="Zone"/>.</summary>
    public static readonly DateTime StartUtc = new(2025, 6, 10, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>Two hours east of UTC, so local days and UTC days differ.</summary>
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test+02", TimeSpan.FromHours(2), "Test+02", "Test+02");

    readonly bool startDispatcher;
    readonly float frameTime;
    DateTime calendarStart;
    TimeSpan calendarOffset;

    public SharedGame(bool startDispatcher = true, float frameTime = 1f / 60f)
    {
        this.startDispatcher = startDispatcher;
        this.frameTime = frameTime;
        Game = Start(StartUtc, prefs: null);
    }

    public TestGame Game { get; private set; }

    /// <summary>The store the models write to; kept across <see cref="Restart"/>.</summary>
    public MemoryPreferencesStore Store => (MemoryPreferencesStore)Preferences.Store;

    public DateTime UtcNow => Clock.UtcNow;

    public DateTime LocalNow => Clock.Now;

    /// <summary>Moves the calendar without real time passing (the app was not running, or the user changed the clock).</summary>
    public void Jump(TimeSpan span) => calendarOffset += span;

    /// <summary>Moves the real clock (and so the calendar) without running a frame.</summary>
    public void Wait(double seconds) => Game.Clock.Advance(seconds);

    /// <summary>Ends this process (no pause, no save) and starts the next one <paramref name="downtime"/> later on the same preferences.</summary>
    public void Restart(TimeSpan downtime)
    {
        var store = Store;
        var resumeAt = UtcNow + downtime;
        Game.Dispose();
        Game = Start(resumeAt, store);
    }

    public void Dispose() => Game.Dispose();

    TestGame Start(DateTime utc, MemoryPreferencesStore? prefs)
    {
        var game = new TestGame(frameTime: frameTime);
        if (prefs is not null)
            Preferences.Store = prefs;
        calendarStart = utc;
        calendarOffset = TimeSpan.Zero;
        var clock = game.Clock;
        Clock.Override(() => calendarStart + calendarOffset + TimeSpan.FromSeconds(clock.Now), Zone);
        if (startDispatcher)
        {
            ThreadUtil.Initialize();
            game.Frame();
        }
        return game;
    }
}
