/*
 * Sends level events through the tracking hub and compares the JSON that reaches a fake metrics
 * transport. The hub raises events, and QuillmatesLogstashTracking, once initialized, turns them
 * into records with fields in a fixed order. A test adjusts sampling or the sandbox first, then
 * calls StartTracking, then fires events, because those settings have to be in place when tracking
 * starts. The last two tests look at the static events themselves: a failing listener and
 * concurrent subscriptions.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates.Tests.Tracking;

public sealed class LevelRecordsTests : IDisposable
{
    const string Endpoint = "https://metrics.example.org/quillmates";

    /// <summary>
    /// The host given here must match the one in Endpoint, which the first test compares with the
    /// URL of the sent records.
    /// </summary>
    readonly ServicesGame services = new(settings: new PlatformSettings { MetricsHost = "metrics.example.org" });

    /// <summary>
    /// Zero sampling keeps the sampled context fields out, so whole records can be compared as
    /// exact strings.
    /// </summary>
    public LevelRecordsTests() => services.Config.trackingsLogstashSampling = 0;

    public void Dispose() => services.Dispose();

    FakeMetricsTransport Metrics => services.Fakes.Metrics;

    static Quillmates.Tracking Hub => Quillmates.Tracking.instance;

    /// <summary>
    /// Called in the test bodies and not in the constructor, because one test fires events before
    /// tracking starts and another changes the sampling first.
    /// </summary>
    static void StartTracking() => SharedTracking.Initialize(typeof(QuillmatesLogstashTracking));

    [Fact]
    public void A_finished_two_player_match_sends_its_begin_and_finish_records_exactly()
    {
        StartTracking();

        Hub.TrackLevelBegin("Games/Hippos", 2, "");
        Hub.TrackLevelFinished("Games/Hippos", 2, "", 42.5f);

        Assert.Equal(
        [
            "{\"action\":\"level_begin\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Hippos\",\"players_count\":2,\"difficulty\":\"\"}",
            "{\"action\":\"level_finished\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Hippos\",\"players_count\":2,\"difficulty\":\"\",\"play_time\":42.5}",
        ], Metrics.SentJson);
        Assert.All(Metrics.Sent, sent => Assert.Equal(Endpoint, sent.Url));
    }

    /// <summary>
    /// The last value is the play time as JSON text. A whole number keeps one decimal, so 12f is
    /// written as 12.0, while 0.25f stays 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, "Hard", 12f, "12.0")]
    [InlineData(22, "", 0.25f, "0.25")]
    [InlineData(4, "", 61.3f, "61.3")]
    public void A_quit_match_sends_its_seats_difficulty_and_play_time(int playersCount, string difficulty, float playTime, string written)
    {
        StartTracking();

        Hub.TrackLevelBegin("Games/Tops", playersCount, difficulty);
        Hub.TrackLevelQuit("Games/Tops", playersCount, difficulty, playTime);

        // Both records share these fields. The begin record closes right after them, and the quit
        // record appends play_time.
        string fields = ",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Tops\",\"players_count\":" + playersCount + ",\"difficulty\":\"" + difficulty + "\"";
        Assert.Equal(
        [
            "{\"action\":\"level_begin\"" + fields + "}",
            "{\"action\":\"level_quit\"" + fields + ",\"play_time\":" + written + "}",
        ], Metrics.SentJson);
    }

    [Fact]
    public void The_difficulty_of_a_one_person_match_is_its_member_name()
    {
        StartTracking();

        foreach (var difficulty in Enum.GetValues<Difficulty>())
            Hub.TrackLevelBegin("Games/Frogs", 1, difficulty.ToString());

        // Cuts each record from the comma before its difficulty field and drops that comma,
        // leaving for example "difficulty":"Easy"}. The closing brace proves that difficulty is
        // the last field of a begin record.
        Assert.Equal(
            ["\"difficulty\":\"Easy\"}", "\"difficulty\":\"Medium\"}", "\"difficulty\":\"Hard\"}"],
            Metrics.SentJson.Select(json => json[json.LastIndexOf(",\"difficulty\"")..][1..]));
    }

    [Fact]
    public void Sampled_context_fields_follow_the_level_fields()
    {
        // Replaces the constructor's zero, and must come before StartTracking.
        services.Config.trackingsLogstashSampling = 1;
        StartTracking();

        Hub.TrackLevelFinished("Games/Snakes", 3, "", 5f);

        // Only the start is compared, up to the sampling field; the context fields after it are
        // left open. Assert.Single also proves that one event gives one record.
        Assert.StartsWith(
            "{\"action\":\"level_finished\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Snakes\",\"players_count\":3,\"difficulty\":\"\",\"play_time\":5.0,\"sampling\":1,",
            Assert.Single(Metrics.SentJson));
    }

    [Fact]
    public void Level_events_before_tracking_starts_or_on_a_broken_sandbox_send_nothing_and_do_not_fail()
    {
        Hub.TrackLevelBegin("Games/Moles", 2, "");
        Hub.TrackLevelQuit("Games/Moles", 2, "", 1f);
        // The first two events went out with no tracking started. From here tracking does start,
        // but on a sandbox reported as broken, so both silent cases run in one test.
        AppSandbox.Override(() => true);
        StartTracking();
        Hub.TrackLevelFinished("Games/Moles", 2, "", 3f);
        services.Game.Frames(2);

        Assert.Empty(Metrics.Sent);
        Assert.Empty(services.Game.Problems);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_hear_the_event()
    {
        StartTracking();
        var heard = new List<string>();
        Action<string, int, string, float> failing = (_, _, _, _) => throw new InvalidOperationException("listener broke");
        Action<string, int, string, float> listening = (name, _, _, _) => heard.Add(name);
        // The failing listener is added first, so the second one hears the event only if the
        // exception does not end the round of calls.
        Quillmates.Tracking.OnLevelQuit += failing;
        Quillmates.Tracking.OnLevelQuit += listening;

        Hub.TrackLevelQuit("Games/Sabres", 2, "", 9f);
        // The second quit now reaches the failing listener without the listening one: heard stays
        // at one entry, while the logged exceptions and the sent records both rise to two.
        Quillmates.Tracking.OnLevelQuit -= listening;
        Hub.TrackLevelQuit("Games/Sabres", 2, "", 10f);

        Assert.Equal(["Games/Sabres"], heard);
        Assert.Equal(2, services.Lines(LogSeverity.Exception).Count(line => line.Contains("listener broke")));
        Assert.Equal(2, Metrics.SentJson.Count(json => json.StartsWith("{\"action\":\"level_quit\"")));
    }

    [Fact]
    public void Subscriptions_made_at_once_from_many_threads_are_all_kept()
    {
        var heard = 0;
        var listeners = Enumerable.Range(0, 8).Select(_ => (Action<string, int, string>)((_, _, _) => Interlocked.Increment(ref heard))).ToArray();
        var threads = listeners.Select(listener => new Thread(() =>
        {
            // Adding the same delegate again counts as another subscription, so one thread
            // contributes 200 calls per event. The threads compete for the same event, and a lost
            // update would lower the total.
            for (int i = 0; i < 200; i++)
                Quillmates.Tracking.OnLevelBegin += listener;
        })).ToArray();
        foreach (var thread in threads)
            thread.Start();
        foreach (var thread in threads)
            thread.Join();

        Hub.TrackLevelBegin("Games/Birds", 2, "");

        // One event must reach 8 × 200 = 1600 subscriptions.
        Assert.Equal(8 * 200, heard);
    }
}
