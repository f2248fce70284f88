using Velmora.Engine;

namespace Velmora.Shared.Utilities;

/// <summary>
/// The calendar clock of the app layer. Stored times are UTC; day counting uses the local calendar of
/// <see cref="LocalZone"/>. Tests replace both with <see cref="Override"/>, for the
/// running game host's run.
/// </summary>
public static class Clock
{
    static readonly HostLocal<Overrides> overrides = new(static () => new());

    sealed class Overrides
    {
        public Func<DateTime>? UtcSource;
        public TimeZoneInfo? Zone;
    }

    public static DateTime UtcNow
    {
        get
        {
            var source = Volatile.Read(ref overrides.Value.UtcSource);
            return source is null ? DateTime.UtcNow : DateTime.SpecifyKind(source(), DateTimeKind.Utc);
        }
    }

    /// <summary>Local wall-clock time now, in <see cref="LocalZone"/>.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>Local midnight of today.</summary>
    public static DateTime Today => Now.Date;

    public static TimeZoneInfo LocalZone => Volatile.Read(ref overrides.Value.Zone) ?? TimeZoneInfo.Local;

    /// <summary>
    /// A UTC wall-clock value (of any kind: stored values come back unspecified) as local time. The zero
    /// date-time stays zero.
    /// </summary>
    public static DateTime ToLocal(DateTime utc)
    {
        if (utc == DateTime.MinValue || utc == DateTime.MaxValue)
            return DateTime.SpecifyKind(utc, DateTimeKind.Unspecified);
        var converted = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), LocalZone);
        return DateTime.SpecifyKind(converted, DateTimeKind.Unspecified);
    }

    /// <summary>Replaces the time source (it returns UTC) and the local zone; null puts the system's back.</summary>
    public static void Override(Func<DateTime>? utcNow, TimeZoneInfo? localZone = null)
    {
        var set = overrides.Value;
        Volatile.Write(ref set.UtcSource, utcNow);
        Volatile.Write(ref set.Zone, localZone);
    }
}
