/*
 * Checks the records the tracking hub and the log stream produce, using a fake transport that
 * keeps each sent JSON text. Initialising the tracking connects it to both sources; a hub call or
 * a logged error then becomes a record and goes through the sender to the fake. The fake can hold
 * or fail requests, which lets the tests step the sender frame by frame. Sampling is switched off
 * at the start, and the one test that needs the user context turns it on.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;
using Velmora.TestHost;

namespace Velmora.Shared.Tests.Tracking.Logstash;

public sealed class LogstashRecordsTests : IDisposable
{
    /// <summary>
    /// Head, an action name and Env join into the start of a record: with "rating" they give
    /// {"action":"rating","env":"live","os":"Android". The test appends the remaining fields and
    /// the closing brace.
    /// </summary>
    const string Head = "{\"action\":\"";
    const string Env = "\",\"env\":\"live\",\"os\":\"Android\"";

    readonly ServicesGame services = new();
    readonly TestLogstashTracking tracking = new("https://metrics.example.org/quillmates");

    public LogstashRecordsTests()
    {
        // With sampling at 0 no user context follows the event's own fields, so whole records can
        // be compared.
        services.Config.trackingsLogstashSampling = 0;
        tracking.Initialize();
    }

    public void Dispose() => services.Dispose();

    FakeMetricsTransport Metrics => services.Fakes.Metrics;

    [Fact]
    public void Every_hub_event_becomes_its_record_with_its_own_fields_in_order()
    {
        var hub = SharedTracking.instance;

        hub.TrackAdFailedToLoad("admob", "interstitial", "GameFinished", "No fill");
        hub.TrackAdFailedToShow("admob", "rewarded", "Bonus", "expired");
        hub.TrackAdImpression("admob", "interstitial", "GameFinished");
        hub.TrackAdLoaded("admob", "interstitial", "GameFinished", 12.5f, -1f);
        hub.TrackAdNotReady("admob", "interstitial", "GameFinished");
        hub.TrackAdOpenDelay("admob", "interstitial", "GameFinished", 2f);
        hub.TrackAdRequest("admob", "banner", "Menu");
        hub.TrackFirebaseInstallState("Fixed", 3);
        hub.TrackNotificationClick("day_1");
        hub.TrackRating(5);
        hub.TrackRemoteConfigDelay(0.25f);
        // The pause is reported to the hub like the others but yields no record: twelve calls,
        // eleven records.
        hub.TrackApplicationPause(true);

        Assert.Equal(
        [
            Head + "ad_failed_to_load" + Env + ",\"network\":\"admob\",\"ad_type\":\"interstitial\",\"placement\":\"GameFinished\",\"error\":\"No fill\"}",
            Head + "ad_failed_to_show" + Env + ",\"network\":\"admob\",\"ad_type\":\"rewarded\",\"placement\":\"Bonus\",\"error\":\"expired\"}",
            Head + "ad_impression" + Env + ",\"network\":\"admob\",\"ad_type\":\"interstitial\",\"placement\":\"GameFinished\"}",
            Head + "ad_loaded" + Env + ",\"network\":\"admob\",\"ad_type\":\"interstitial\",\"placement\":\"GameFinished\",\"time_since_startup\":12.5,\"load_duration\":-1.0}",
            Head + "ad_not_ready" + Env + ",\"network\":\"admob\",\"ad_type\":\"interstitial\",\"placement\":\"GameFinished\"}",
            Head + "ad_open_delay" + Env + ",\"network\":\"admob\",\"ad_type\":\"interstitial\",\"placement\":\"GameFinished\",\"delay\":2.0}",
            Head + "ad_request" + Env + ",\"network\":\"admob\",\"ad_type\":\"banner\",\"placement\":\"Menu\"}",
            Head + "firebase_install_state" + Env + ",\"state\":\"Fixed\",\"initialze_count\":3}",
            Head + "notification_click" + Env + ",\"key\":\"day_1\"}",
            Head + "rating" + Env + ",\"stars\":5}",
            Head + "remote_config_delay" + Env + ",\"delay\":0.25}",
        ], Metrics.SentJson);
        Assert.All(Metrics.Sent, sent => Assert.Equal("https://metrics.example.org/quillmates", sent.Url));
    }

    [Fact]
    public void Errors_and_exceptions_of_the_log_stream_become_records_and_warnings_do_not()
    {
        Log.Warning("just a warning");
        // Together with the warning above, this checks that lines below error severity are not
        // sent.
        EngineLog.Info("plain line");
        Log.Error("it broke");
        Log.Exception(new InvalidOperationException("thrown"));

        Assert.Equal(2, Metrics.SentJson.Count);
        // A logged error carries the call stack after its message. Its details vary, so only the
        // start and the name of this test within it are checked.
        Assert.StartsWith(Head + "Error" + Env + ",\"stack\":\"it broke\\n", Metrics.SentJson[0]);
        Assert.Contains(nameof(Errors_and_exceptions_of_the_log_stream_become_records_and_warnings_do_not), Metrics.SentJson[0]);
        // This exception was created but never thrown, so it has no stack trace and the text ends
        // after its message.
        Assert.Equal(Head + "Exception" + Env + ",\"stack\":\"InvalidOperationException: thrown\\n\"}", Metrics.SentJson[1]);
    }

    [Fact]
    public async Task Starting_warms_the_sending_path_off_the_main_thread_and_sends_nothing()
    {
        // Initialize leaves the warm-up running as a task. The limit keeps a stuck one from
        // hanging the test.
        await tracking.warmUp!.WaitAsync(TimeSpan.FromSeconds(10));
        // Gives a record sent by mistake the frames to show up before the transport is checked.
        services.Game.Frames(2);

        Assert.Equal(["https://metrics.example.org/quillmates"], Metrics.Prepared);
        Assert.Empty(Metrics.Sent);
    }

    [Fact]
    public void Stacks_in_records_name_source_files_from_the_repository_root_not_the_build_folder()
    {
        Log.Exception(Thrown());
        Log.Error("logged in the tests");

        Assert.Equal(2, Metrics.SentJson.Count);
        // Paths must begin with the mapped root, so that records look alike wherever the build ran
        // and do not reveal the local folder.
        Assert.All(Metrics.SentJson, record =>
        {
            Assert.Contains(" in " + BuildPaths.MappedRoot + "tests/Velmora.Shared.Tests/Tracking/Logstash/LogstashRecordsTests.cs:line ", record);
            Assert.DoesNotContain(BuildPaths.RepositoryRoot, record);
        });
    }

    /// <summary>
    /// Throws and catches the exception because only throwing fills in the stack trace, with the
    /// file and line the test looks for.
    /// </summary>
    static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("thrown in the tests");
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
    }

    [Fact]
    public void A_record_that_cannot_be_completed_is_logged_once_and_does_not_track_itself()
    {
        services.Config.trackingsLogstashSampling = 1;
        services.Fakes.Analytics.AnalyticsUserId = null;

        // The error asks for a record, which fails without a user id, and that failure is logged
        // as an exception. If it were tracked in turn, each attempt would log the next one without
        // end.
        Log.Error("first failure");
        services.Game.Frames(3);

        Assert.Empty(Metrics.Sent);
        Assert.Equal(["InvalidOperationException: The analytics service has no user id."], services.Lines(LogSeverity.Exception));

        services.Fakes.Analytics.AnalyticsUserId = "user-2";
        // Shows that the failed record left the tracking in working order.
        SharedTracking.instance.TrackRating(1);
        Assert.StartsWith(Head + "rating" + Env + ",\"stars\":1,\"sampling\":1,", Assert.Single(Metrics.SentJson));
    }

    [Fact]
    public void The_sender_lives_on_a_persistent_object_of_its_own()
    {
        var sender = Assert.IsType<SharedLogstashTracking.Sender>(tracking.sender);

        Assert.Equal("_LogstashTrackingSender", sender.SceneObject.Name);
        // A persistent scene keeps the sender, and the records waiting in it, through scene
        // changes.
        Assert.Equal(SceneRegistry.PersistentSceneName, sender.SceneObject.Scene?.Name);
    }

    [Fact]
    public void Twelve_records_during_a_request_drop_the_first_waiting_one_and_send_the_rest_in_order()
    {
        // Held requests stay unfinished, so rating 0 remains under way and the later ratings have
        // to wait.
        Metrics.Hold = true;
        SharedTracking.instance.TrackRating(0);
        for (int stars = 1; stars <= 12; stars++)
            SharedTracking.instance.TrackRating(stars);

        // Twelve records were added behind rating 0, and the last of them pushed out the oldest,
        // rating 1.
        Assert.Equal(11, tracking.sender!.waitingCount);
        // The sender has one request out at a time: releasing it and running a frame starts the
        // next. Twelve requests need twelve turns, and the limit of 20 ends the loop if the sender
        // never runs dry.
        for (int i = 0; i < 20 && Metrics.HeldCount > 0; i++)
        {
            Metrics.ReleaseAll();
            services.Game.Frame();
        }

        Assert.Equal([0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12], Metrics.SentJson.Select(Stars));
        Assert.False(tracking.sender.sending);
    }

    [Fact]
    public void A_send_that_throws_ends_only_itself_and_the_next_record_goes()
    {
        // Applies to the next send only, so rating 1 fails and rating 2 goes through.
        Metrics.FailNext(new InvalidOperationException("transport broke"));

        SharedTracking.instance.TrackRating(1);
        services.Game.Frame();
        SharedTracking.instance.TrackRating(2);
        services.Game.Frame();

        // The fake lists the failed send as well, so both ratings appear.
        Assert.Equal([1, 2], Metrics.SentJson.Select(Stars));
        Assert.False(tracking.sender!.sending);
        // A failing transport is worth a warning but is not a problem in the game's log.
        Assert.Single(services.Lines(LogSeverity.Warning), line => line.Contains("transport broke"));
        Assert.Empty(services.Game.Problems);
    }

    /// <summary>
    /// Takes what lies between the last colon and the closing brace, so stars must be the record's
    /// last field.
    /// </summary>
    static int Stars(string json) => int.Parse(json[(json.LastIndexOf(':') + 1)..^1]);
}
