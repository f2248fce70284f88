/*
 * Tests how reminder names become notification schedules and how those reach the notification
 * service. The first two tests build a bare view with View and read its Schedules directly,
 * counting logged errors for names that are refused. The last one places the authored view among
 * the running services, grants permission and compares what was sent with the assets.
 */
using Velmora.Engine;
using Velmora.Quillmates.Main;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Settings;

public sealed class NotificationsViewTests
{
    /// <summary>
    /// The name is woven into the English text, so a schedule's text shows which asset it came
    /// from.
    /// </summary>
    static StringaTradotta Asset(string name) => SettingsTexts.Create(name, "Come back and play: " + name, "Torna a giocare");

    static NotificationsView View(params string[] names)
    {
        var obj = new SceneObject("Notifications");
        // The object is left inactive, so the view does not start itself and the tests alone read
        // Schedules.
        obj.SetActive(false);
        var view = obj.AddComponent<NotificationsView>();
        view.notifications = names.Select(Asset).ToArray();
        return view;
    }

    static IEnumerable<string> Errors(TestGame game) => game.Logs.Where(l => l.Severity == LogSeverity.Error).Select(l => l.Text);

    /// <summary>
    /// The limit comes from the delay in seconds: 596523 * 3600 is 2147482800, just under the int
    /// maximum of 2147483647, while one hour more gives 2147486400. Leading zeros are accepted.
    /// </summary>
    [Theory]
    [InlineData("Notification_24", 24)]
    [InlineData("Notification_0", 0)]
    [InlineData("Notification_007", 7)]
    // The largest count of hours whose seconds fit a whole number.
    [InlineData("Notification_596523", 596523)]
    [InlineData("Notification_596524", null)]
    [InlineData("Notification_99999999999", null)]
    // Digits of other scripts: Arabic-Indic three, Devanagari four, full-width two and four.
    [InlineData("Notification_\u0663", null)]
    [InlineData("Notification_2\u096A", null)]
    [InlineData("Notification_\uFF12\uFF14", null)]
    [InlineData("Notification_", null)]
    [InlineData("Notification_-1", null)]
    [InlineData("Notification_+1", null)]
    [InlineData("Notification_24h", null)]
    [InlineData("notification_24", null)]
    [InlineData("Reminder_24", null)]
    [InlineData("", null)]
    public void A_reminder_s_name_gives_its_hours_in_ascii_digits_within_the_range_of_its_delay(string name, int? hours)
    {
        using var game = new SharedGame();
        var view = View(name);

        // Names are parsed and errors logged while the sequence is enumerated, so it is read once
        // into a list before anything is checked.
        var schedules = view.Schedules.ToList();

        if (hours is int n)
        {
            var schedule = Assert.Single(schedules);
            // The key is built from the parsed number, so Notification_007 gives hours_7.
            Assert.Equal("hours_" + n, schedule.key);
            Assert.Equal(n * 3600, schedule.delay);
            Assert.Equal("Come back and play: " + name, schedule.text);
            Assert.Empty(Errors(game.Game));
        }
        else
        {
            Assert.Empty(schedules);
            Assert.Equal(new[] { "Invalid notification name: " + name }, Errors(game.Game));
        }
    }

    [Fact]
    public void The_schedules_follow_the_array_skip_bad_names_and_start_afresh_at_each_request()
    {
        using var game = new SharedGame();
        var view = View("Notification_72", "Notification_x", "Notification_24");

        var first = view.Schedules.Select(s => (s.key, s.delay)).ToList();
        var second = view.Schedules.Select(s => (s.key, s.delay)).ToList();

        Assert.Equal(new[] { ("hours_72", 259200), ("hours_24", 86400) }, first);
        Assert.Equal(first, second);
        // One bad name and two enumerations give two errors, since nothing is remembered from the
        // first pass.
        Assert.Equal(2, Errors(game.Game).Count());
    }

    [Fact]
    public void The_authored_reminders_are_scheduled_with_their_texts_once_permission_is_granted()
    {
        using var services = new ServicesGame();
        var view = SettingsSetup.PlaceNotifications();
        // Nothing has been sent yet; the frames run next carry the permission answer and the
        // scheduling.
        LocalNotificationsManager.instance.AskForPermission();

        services.Game.RunFor(1.0);

        var sent = services.Fakes.Notifications.Sent;
        Assert.Equal(new[] { "Notification_24", "Notification_72", "Notification_168" }, view.notifications.Select(a => a!.Name));
        Assert.Equal(view.notifications.Select(a => a!.GetStringaTradotta()), sent.Select(n => n.Text));
        Assert.All(sent, n => Assert.Equal(Application.ProductName, n.Title));
        var now = services.Shared.LocalNow;
        // The clock can move on between scheduling and this reading, so the difference falls a
        // little short of whole hours and is rounded.
        Assert.Equal(new[] { 24.0, 72.0, 168.0 }, sent.Select(n => Math.Round((n.FireTimeLocal - now).TotalHours)));
        // The key travels as JSON in the intent data and is read back from there, so this checks
        // the descriptor's round trip as well.
        Assert.Equal(new[] { "hours_24", "hours_72", "hours_168" },
            sent.Select(n => NotificationDescriptor.FromJsonString(n.IntentData)!.key));
        Assert.Empty(services.Game.Problems);
    }
}
