/*
 * Checks the scene view that schedules reminders in passes and reports which reminder opened the
 * app. A pass cancels what is scheduled and displayed, then sends one reminder a frame. Passes
 * start once permission was asked for, repeat by game time, and can start early on a resume.
 * Separately, the view reads the opener's data at start and on resume, and hands its key to
 * SharedTracking once that is initialized. Frames are driven by hand, so the tests depend on the
 * exact number of frames run.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Notifications;

public sealed class NotificationsViewTests : IDisposable
{
    /// <summary>
    /// With 0.25 seconds a frame, four frames make one second; the frame counts and the 0.75 below
    /// rest on this.
    /// </summary>
    readonly ServicesGame services = new(frameTime: 0.25f);
    readonly List<string> clicks = new();

    public NotificationsViewTests()
    {
        SharedTracking.OnNotificationClick += clicks.Add;
    }

    public void Dispose() => services.Dispose();

    FakeNotificationPlatform Platform => services.Fakes.Notifications;

    /// <summary>
    /// Decodes the ids from the intent data, as happens when a reminder opens the app, in the form
    /// id/key and in the order they were sent.
    /// </summary>
    IEnumerable<string> SentIds => Platform.Sent.Select(n => NotificationDescriptor.FromJsonString(n.IntentData)!.ToString());

    sealed class Reminders : NotificationsViewBase
    {
        /// <summary>
        /// Delays are in seconds, and the order of the list decides the order of sending and so the
        /// ids.
        /// </summary>
        public List<NotificationSchedule> Items { get; } =
        [
            new("day_1", 86400, "A day without a match!"),
            new("day_3", 3 * 86400, "Three days!"),
            new("week_1", 7 * 86400, "A week!"),
        ];

        protected override IEnumerable<NotificationSchedule> notificationSchedules => Items;
    }

    Reminders StartView()
    {
        // Runs one frame after creating the view, so frames counted in a test come on top of this
        // one.
        var view = services.Game.Create<Reminders>("Notifications");
        services.Game.Frame();
        return view;
    }

    void Resume(double afterSeconds)
    {
        services.Game.Host.SetPaused(true);
        services.Shared.Wait(afterSeconds);
        services.Game.Host.SetPaused(false);
    }

    /// <summary>Pauses and resumes when <paramref name="seconds"/> of real time have passed since the last pass.</summary>
    void ResumeAfterLastPass(NotificationsViewBase view, double seconds)
    {
        services.Game.Host.SetPaused(true);
        // Waits just what is still missing to the wanted distance. If the last pass was at 10 and
        // real time is 10.75, a distance of 300 needs a wait of 299.25. This lets the rows just
        // below and at the limit be told apart.
        services.Shared.Wait(view.lastScheduleAt + seconds - Time.RealTimeSinceStartupAsDouble);
        services.Game.Host.SetPaused(false);
    }

    [Fact]
    public void Nothing_is_scheduled_until_permission_is_asked_for_and_the_first_pass_starts_in_the_next_frame()
    {
        StartView();
        services.Game.RunFor(30);
        // In 30 seconds without permission, nothing but the channel registration reached the
        // device, not even a cancel.
        Assert.Equal(["RegisterChannel:PlayReminder"], Platform.Calls);

        LocalNotificationsManager.instance.AskForPermission();
        services.Game.Frame();

        // The first frame of a pass only cancels. Skip(1) passes over the channel registration;
        // the reminders follow in later frames, one in each.
        Assert.Equal([FakeNotificationPlatform.CancelScheduledCall, FakeNotificationPlatform.CancelDisplayedCall], Platform.Calls.Skip(1));
        Assert.Contains("Scheduling notifications", services.InfoLines);
        services.Game.Frame();
        Assert.Equal(["1/day_1"], SentIds);
        services.Game.Frames(2);
        Assert.Equal(["1/day_1", "2/day_3", "3/week_1"], SentIds);
    }

    [Fact]
    public void Each_reminder_fires_its_delay_after_the_pass_with_the_products_name_as_title()
    {
        LocalNotificationsManager.instance.AskForPermission();
        StartView();
        services.Game.Frames(4);

        var first = Platform.Sent[0];
        Assert.Equal(("Quillmates", "A day without a match!"), (first.Title, first.Text));
        // The first reminder was sent three frames before the present one, 3 × 0.25 = 0.75 seconds
        // ago, and its delay runs from that moment.
        Assert.Equal(services.Shared.LocalNow.AddSeconds(86400 - 0.75), first.FireTimeLocal, TimeSpan.FromMilliseconds(1));
        Assert.All(Platform.Sent, n => Assert.Equal(Application.ProductName, n.Title));
    }

    [Fact]
    public void Passes_repeat_every_600_seconds_of_game_time_with_ids_that_run_on()
    {
        LocalNotificationsManager.instance.AskForPermission();
        StartView();
        services.Game.RunFor(599);
        Assert.Equal(["1/day_1", "2/day_3", "3/week_1"], SentIds);

        // Goes past 600 seconds with enough frames left over for the second pass to send its three
        // reminders.
        services.Game.RunFor(3);

        // The second pass goes on with 4 instead of starting again at 1, so ids stay different
        // within the run.
        Assert.Equal(["1/day_1", "2/day_3", "3/week_1", "4/day_1", "5/day_3", "6/week_1"], SentIds);
        Assert.Equal(2, services.InfoLines.Count(line => line == "Scheduling notifications"));
        // Two passes with two cancel calls each.
        Assert.Equal(4, Platform.Calls.Count(c => c.StartsWith("Cancel", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The interval is 600 seconds, so the limit is 300, and it is inclusive: 299.9 leaves the
    /// first pass alone, 300 starts a second.
    /// </summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(299.9, 1)]
    [InlineData(300, 2)]
    [InlineData(400, 2)]
    public void A_resume_reschedules_at_once_only_after_half_the_interval_of_real_time(double sinceLastPass, int passes)
    {
        LocalNotificationsManager.instance.AskForPermission();
        var view = StartView();
        services.Game.Frames(4);

        ResumeAfterLastPass(view, sinceLastPass);
        services.Game.Frames(5);

        Assert.Equal(passes, services.InfoLines.Count(line => line == "Scheduling notifications"));
        Assert.Equal(3 * passes, Platform.Sent.Count);
    }

    [Fact]
    public void The_reminder_that_opened_the_app_is_reported_once_with_its_key()
    {
        Platform.OpeningIntentData = "{\"key\":\"day_3\",\"id\":2}";
        SharedTracking.Initialize();
        var view = StartView();
        services.Game.Frame();

        // The opening data is still there on resume, so the view finds id 2 again. Since it is
        // already in trackedIds, the click is not reported twice.
        Resume(10);
        services.Game.Frames(3);

        Assert.Equal(["day_3"], clicks);
        Assert.Equal([2], view.trackedIds);
    }

    [Fact]
    public void A_run_opened_by_an_earlier_reminder_numbers_its_own_after_it_so_their_clicks_are_not_lost()
    {
        Platform.OpeningIntentData = "{\"key\":\"day_3\",\"id\":2}";
        SharedTracking.Initialize();
        LocalNotificationsManager.instance.AskForPermission();
        StartView();
        services.Game.Frames(4);
        // The opener had id 2, so numbering starts at 3. Starting at 1 would give day_3 the id 2
        // again, and a click on it would look like one already reported.
        Assert.Equal(["3/day_1", "4/day_3", "5/week_1"], SentIds);

        // Acts as if the reminder 3/day_1 had brought the app back. The resume after 10 seconds
        // reads the opener again, and its id is new, so it is reported.
        Platform.OpeningIntentData = Platform.Sent[0].IntentData;
        Resume(10);
        services.Game.Frames(2);

        Assert.Equal(["day_3", "day_1"], clicks);
    }

    [Fact]
    public void A_click_waits_a_minute_for_the_tracking_hub_and_is_dropped_after()
    {
        Platform.OpeningIntentData = "{\"key\":\"day_1\",\"id\":1}";
        StartView();

        // The hub comes up one second after the minute is over. By then the click has been given
        // up, so initializing it brings nothing back.
        services.Game.RunFor(61);
        SharedTracking.Initialize();
        services.Game.Frames(3);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_click_is_reported_when_the_hub_comes_up_within_the_minute()
    {
        Platform.OpeningIntentData = "{\"key\":\"day_1\",\"id\":1}";
        StartView();

        services.Game.RunFor(30);
        SharedTracking.Initialize();
        services.Game.Frame();

        Assert.Equal(["day_1"], clicks);
    }

    [Fact]
    public void Opening_data_that_is_not_a_descriptor_counts_as_no_opener()
    {
        // Valid JSON but without a key, so it gives no descriptor. That is treated like an
        // ordinary start and must log no problem.
        Platform.OpeningIntentData = "{\"id\":3}";
        SharedTracking.Initialize();
        var view = StartView();
        services.Game.Frames(3);

        Assert.Empty(clicks);
        Assert.Empty(view.trackedIds);
        Assert.Empty(services.Game.Problems);
    }

    [Fact]
    public void A_reminder_the_device_refuses_is_logged_and_the_others_are_still_scheduled()
    {
        Platform.RefuseWhen = n => n.Text == "Three days!";
        LocalNotificationsManager.instance.AskForPermission();
        StartView();
        services.Game.Frames(5);

        // The refused reminder has used up id 2, so the next one is 3. The failure is logged and
        // the pass goes on.
        Assert.Equal(["1/day_1", "3/week_1"], SentIds);
        Assert.Equal(["InvalidOperationException: notification refused: {\"key\":\"day_3\",\"id\":2}"], services.Lines(LogSeverity.Exception));
    }
}
