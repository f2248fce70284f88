/*
 * The tests script outcomes on a fake analytics service, make calls that only queue, and then run
 * AnswerAll, which delivers the callbacks on another thread and returns how many it delivered.
 * Scripts have to be set before the call they are meant for, and nothing may be asserted about an
 * answer before AnswerAll. xUnit builds a new instance for each test, so the fake and the answer
 * list start empty each time.
 */
using Velmora.Platform.Fakes;

namespace Velmora.Platform.Tests.Fakes;

public class FakeAnalyticsServiceTests
{
    readonly FakeAnalyticsService fake = new();
    readonly List<(string What, int Thread)> answers = new();

    /// <summary>
    /// Faulted is looked at first, so Value is read only from a result that has one. The thread id
    /// is taken inside the callback and therefore names the thread that delivered the answer.
    /// </summary>
    void Check() => fake.CheckDependencies(r => answers.Add((r.Faulted ? "fault" : r.Value.ToString(), Environment.CurrentManagedThreadId)));

    [Fact]
    public void Nothing_is_answered_until_the_test_says_so_and_then_on_a_worker_thread()
    {
        Check();

        Assert.Empty(answers);
        Assert.Equal([FakeAnalyticsService.CheckDependenciesCall], fake.PendingOperations);
        Assert.Equal(1, fake.AnswerAll());

        var (what, thread) = Assert.Single(answers);
        Assert.Equal("Available", what);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Empty(fake.PendingOperations);
    }

    /// <summary>
    /// One outcome is scripted but two checks are made, so the second check shows the unscripted
    /// answer, Available. Silent yields a single answer, yet both calls still count.
    /// </summary>
    [Theory]
    [InlineData(FakeStartOutcome.Available, "Available,Available")]
    [InlineData(FakeStartOutcome.Fixed, "Unavailable,Available")]
    [InlineData(FakeStartOutcome.Failed, "Unavailable,Unavailable")]
    [InlineData(FakeStartOutcome.Faulted, "fault,Available")]
    [InlineData(FakeStartOutcome.Silent, "Available")]
    public void Scripted_starts_answer_the_checks_in_order_then_available(FakeStartOutcome outcome, string expected)
    {
        fake.ScriptStart(outcome);

        Check();
        Check();
        fake.AnswerAll();

        Assert.Equal(expected, string.Join(",", answers.Select(a => a.What)));
        Assert.Equal(2, fake.CallCount(FakeAnalyticsService.CheckDependenciesCall));
    }

    [Fact]
    public void Scripted_fetches_leave_their_information_and_only_a_success_brings_the_staged_values()
    {
        var end = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        fake.ScriptFetch(FakeFetch.Throttled(end));
        fake.ScriptFetch(FakeFetch.Faulted);
        fake.SetRemoteValue("testGroup", "B");
        var results = new List<ServiceResult>();

        fake.FetchRemoteConfig(TimeSpan.FromHours(1), results.Add);
        fake.AnswerAll();
        // The information is captured here because the later fetches replace it.
        var throttled = fake.FetchInfo;
        // Activating after a throttled fetch must leave the value Static, which proves that "B"
        // was not staged.
        fake.ActivateRemoteConfig(_ => { });
        fake.AnswerAll();
        Assert.Equal(RemoteValueSource.Static, fake.GetRemoteValue("testGroup").Source);

        fake.FetchRemoteConfig(TimeSpan.FromHours(1), results.Add);
        fake.AnswerAll();
        Assert.True(results[1].Faulted);

        // Both scripts are used up, so this fetch succeeds. It is queued ahead of the activation,
        // which needs the staged values.
        fake.FetchRemoteConfig(TimeSpan.FromHours(1), results.Add);
        fake.ActivateRemoteConfig(_ => { });
        fake.AnswerAll();

        Assert.Equal((RemoteConfigFailureReason.Throttled, end), (throttled.LastFailureReason, throttled.ThrottledEndUtc));
        Assert.Equal(RemoteConfigFetchStatus.Success, fake.FetchInfo.LastFetchStatus);
        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Remote, "B"), fake.GetRemoteValue("testGroup"));
        Assert.Equal([TimeSpan.FromHours(1), TimeSpan.FromHours(1), TimeSpan.FromHours(1)], fake.FetchCacheExpirations);
    }

    [Fact]
    public void Silent_operations_are_recorded_and_never_answered()
    {
        fake.ScriptFetch(FakeFetch.Silent);
        fake.MakeSilent(FakeAnalyticsService.ActivateCall);
        bool answered = false;

        fake.FetchRemoteConfig(TimeSpan.Zero, _ => answered = true);
        fake.ActivateRemoteConfig(_ => answered = true);

        // Silent operations are left out of the returned count.
        Assert.Equal(0, fake.AnswerAll());
        Assert.False(answered);
        Assert.Equal([FakeAnalyticsService.FetchCall, FakeAnalyticsService.ActivateCall], fake.Calls);
    }

    [Fact]
    public void A_throwing_crash_reporter_records_the_attempt()
    {
        fake.CrashReporterFailure = new IOException("disk full");

        Assert.Throws<IOException>(() => fake.CrashLog("line"));

        // The failed line is not stored, but the call itself is still recorded.
        Assert.Empty(fake.CrashLogs);
        Assert.Equal(["CrashLog"], fake.Calls);
    }
}
