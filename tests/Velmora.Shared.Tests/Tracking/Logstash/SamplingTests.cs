/*
 * Checks which users are sampled and what a sampled user's record adds. A user id is hashed to a
 * fixed number, the configured divisor decides whether that hash is in the sample, and only then
 * are the context fields appended. The first tests check the hash and the divisor rule alone; the
 * rest track a rating and read the JSON the fake transport received.
 */
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Tracking.Logstash;

public sealed class SamplingTests : IDisposable
{
    /// <summary>
    /// The whole record of a user outside the sample: the rating's own fields and no context.
    /// </summary>
    const string Unsampled = "{\"action\":\"rating\",\"env\":\"live\",\"os\":\"Android\",\"stars\":4}";

    readonly ServicesGame services = new();
    readonly TestLogstashTracking tracking = new("https://metrics.example.org/quillmates");

    public SamplingTests()
    {
        // Fixes the text sent as os_v, which would otherwise depend on the machine running the
        // test.
        PlatformServices.OperatingSystemDescription = "TestOS 1.0";
        tracking.Initialize();
    }

    public void Dispose() => services.Dispose();

    FakeMetricsTransport Metrics => services.Fakes.Metrics;

    /// <summary>
    /// User, sampling and group are set before the rating, because they shape the record it
    /// creates. The record reaches the fake within the call, so its last entry is this one and no
    /// frame is needed.
    /// </summary>
    string RateAs(string user, int sampling, string testGroup = "")
    {
        services.Fakes.Analytics.AnalyticsUserId = user;
        services.Config.trackingsLogstashSampling = sampling;
        services.Config.testGroup = testGroup;
        SharedTracking.instance.TrackRating(4);
        return Metrics.SentJson[^1];
    }

    /// <summary>
    /// The expected numbers are fixed because .NET's own string hash changes from process to
    /// process, which would move users in and out of the sample. Hashing stops at a null character,
    /// so "ab\0cd" gives the same as "ab".
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("a", 372029373)]
    [InlineData("ab", 1093630535)]
    [InlineData("ab\0cd", 1093630535)]
    [InlineData("user-1", -1476964351)]
    [InlineData("0123456789abcdef0123456789abcdef", 1325695102)]
    public void The_user_hash_is_the_same_on_every_run(string id, int expected)
    {
        Assert.Equal(expected, SharedLogstashTracking.UserIdHash(id));
    }

    /// <summary>
    /// A hash is sampled when the division leaves no remainder: 9 by 3 does, 10 by 3 leaves 1. Two
    /// cases need care: the smallest int by -1 overflows in .NET although the remainder is zero,
    /// and a divisor of 0 samples nobody instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(7, 1, true)]
    [InlineData(9, 3, true)]
    [InlineData(10, 3, false)]
    [InlineData(-9, 3, true)]
    [InlineData(-10, -3, false)]
    [InlineData(int.MinValue, -1, true)]
    [InlineData(int.MinValue, int.MinValue, true)]
    [InlineData(int.MaxValue, int.MinValue, false)]
    [InlineData(5, 0, false)]
    public void A_divisor_samples_the_hashes_it_divides_without_overflowing(int hash, int divisor, bool sampled)
    {
        Assert.Equal(sampled, SharedLogstashTracking.IsSampled(hash, divisor));
    }

    /// <summary>
    /// Divisor 1 takes in every user, 3 only those whose hash it divides, and 0 none.
    /// </summary>
    [Theory]
    [InlineData("user-2", 1, true)]
    [InlineData("user-3", 1, true)]
    [InlineData("user-2", 3, true)]
    [InlineData("user-5", 3, true)]
    [InlineData("user-3", 3, false)]
    [InlineData("user-4", 3, false)]
    [InlineData("user-2", 0, false)]
    public void Only_sampled_users_send_the_context(string user, int sampling, bool withContext)
    {
        string json = RateAs(user, sampling);

        if (withContext)
            Assert.Equal("{\"action\":\"rating\",\"env\":\"live\",\"os\":\"Android\",\"stars\":4,\"sampling\":" + sampling
                + ",\"os_v\":\"TestOS 1.0\",\"user\":\"" + user + "\",\"v\":\"1.4.2\"}", json);
        else
            Assert.Equal(Unsampled, json);
    }

    [Fact]
    public void A_test_group_comes_right_after_the_sampling()
    {
        string json = RateAs("user-2", 1, testGroup: "B");

        // Without a group the field is left out altogether, as the full record in the test above
        // shows.
        Assert.Contains("\"sampling\":1,\"test_group\":\"B\",\"os_v\":", json);
    }

    [Fact]
    public void While_the_session_statistics_run_the_session_fields_end_the_context()
    {
        // Once session tracking is initialised, its count and time join the context, and the
        // twelve seconds run next become the session time.
        new SessionTracking().Initialize();
        services.Game.RunFor(12);

        string json = RateAs("user-2", 1);

        // The decimals depend on how the frames add up, so only the whole 12 is fixed. The end
        // anchor makes sure that nothing follows the session fields.
        Assert.Matches(@",""v"":""1\.4\.2"",""sessions_count"":1,""session_time"":12\.\d+\}$", json);
    }
}
