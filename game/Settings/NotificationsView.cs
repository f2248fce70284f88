using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Main;

/// <summary>
/// The game's reminders: one per text asset of <see cref="notifications"/>, whose name "Notification_"
/// followed by a number of hours gives the time from scheduling to firing.
/// </summary>
public sealed partial class NotificationsView : NotificationsViewBase
{
    public const string NAME_PREFIX = "Notification_";
    public const string KEY_PREFIX = "hours_";
    public const string INVALID_NAME_ERROR = "Invalid notification name: ";

    const int SecondsPerHour = 3600;

    /// <summary>The most hours whose seconds still fit the schedule's delay.</summary>
    public const int MAX_HOURS = int.MaxValue / SecondsPerHour;

    /// <summary>The reminders' bodies, in the order they are scheduled.</summary>
    public StringaTradotta?[] notifications = [];

    protected override IEnumerable<NotificationSchedule> notificationSchedules
    {
        get
        {
            foreach (var asset in notifications)
            {
                string name = asset ? asset!.Name : "";
                if (!TryReadHours(name, out int hours))
                {
                    Log.Error(INVALID_NAME_ERROR + name);
                    continue;
                }
                yield return new NotificationSchedule(KEY_PREFIX + hours.ToString(CultureInfo.InvariantCulture),
                    hours * SecondsPerHour, asset!.GetStringaTradotta() ?? "");
            }
        }
    }

    /// <summary>The schedules as the scheduler reads them.</summary>
    public IEnumerable<NotificationSchedule> Schedules => notificationSchedules;

    /// <summary>The hours in a reminder's name; false when the name has none or too many to count in seconds.</summary>
    public static bool TryReadHours(string name, out int hours)
    {
        hours = 0;
        // ASCII digits only: "\d" would also take digits of other scripts, which the parse below refuses.
        var match = NamePattern().Match(name);
        return match.Success
            && int.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out hours)
            && hours <= MAX_HOURS;
    }

    [GeneratedRegex("^" + NAME_PREFIX + "([0-9]+)$", RegexOptions.CultureInvariant)]
    private static partial Regex NamePattern();
}
