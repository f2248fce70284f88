/*
 * Checks when AdsLoader starts, repeats, gives up and replaces interstitial loads. The tests
 * script load outcomes on the fake network, let simulated time run by pumping frames of 0.1 s, and
 * read the loader's counters and the tracked ad events. Waits are measured on the game clock,
 * while Jump shifts the shared clock separately to test ad age and resistance to clock changes.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;
using Velmora.Shared.Ads;

namespace Velmora.Shared.Tests.Ads;

public sealed class AdsLoaderTests : IDisposable
{
    readonly AdsGame ads = new();

    public void Dispose() => ads.Dispose();

    static AdsManager Ads => AdsManager.instance;

    /// <summary>
    /// Usable only after StartAds, which creates the interstitial and its loader.
    /// </summary>
    AdsLoader Loader => ads.Interstitial.adsLoader!;

    /// <summary>
    /// Counts loads by their tracked request event, so a test can wait for the next one by
    /// comparing with an earlier count.
    /// </summary>
    int Requests => ads.Tracked.Count(t => t.StartsWith("request interstitial", StringComparison.Ordinal));

    [Fact]
    public void Failures_back_off_from_10_to_300_seconds_and_a_success_brings_the_wait_back_to_5()
    {
        ads.Network.DefaultLoad = FakeLoadOutcome.NoFill;
        ads.StartAds();
        var intervals = new List<float>();
        var waits = new List<double>();
        double failedAt = 0;
        for (int failure = 1; failure <= 7; failure++)
        {
            int before = Requests;
            // The longest back-off is 300 s, and 4000 frames cover 400 s.
            ads.Pump(() => Requests > before, maxFrames: 4000);
            // No back-off comes before the first load, so seven failures give six waits.
            if (failure > 1)
                waits.Add(ads.Game.Clock.Now - failedAt);
            // The interval is read only when the ended count has caught up with the started count,
            // because the failure is what changes it.
            ads.Pump(() => Loader.endedCounts == Loader.startedCounts);
            failedAt = ads.Game.Clock.Now;
            intervals.Add(Loader.loadInterval);
        }

        // The interval doubles from 10 to 160; the next doubling would give 320 and is capped at
        // 300, where it stays.
        Assert.Equal([10f, 20f, 40f, 80f, 160f, 300f, 300f], intervals);
        Assert.Equal(6, waits.Count);
        double[] expected = [10, 20, 40, 80, 160, 300];
        // A load may start late because of polling and frame steps, but never before its interval
        // is over.
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(waits[i], expected[i], expected[i] + 1.5);

        ads.Network.DefaultLoad = FakeLoadOutcome.Fill;
        ads.Pump(() => Ads.IsInterstitialReady(AdsGame.Placement), maxFrames: 4000);
        Assert.Equal(5f, Loader.loadInterval);
        Assert.InRange(Loader.loadNextAt - Time.RealTimeSinceStartupAsDouble, 4.5, 5.0);
    }

    [Fact]
    public void The_back_off_counts_real_time_so_setting_the_clock_back_does_not_stall_loading()
    {
        ads.Network.DefaultLoad = FakeLoadOutcome.NoFill;
        ads.StartAds();
        ads.Pump(() => Loader.startedCounts == 1 && Loader.endedCounts == 1);
        double failedAt = ads.Game.Clock.Now;

        // A wait measured on this clock would grow by three hours, and the second request would
        // not come within the 200 frames, or 20 s, allowed below.
        ads.Services.Shared.Jump(TimeSpan.FromHours(-3));
        ads.Pump(() => Requests == 2, maxFrames: 200);

        Assert.InRange(ads.Game.Clock.Now - failedAt, 10, 11.5);
    }

    [Theory]
    [InlineData(-1, 32, true)]
    [InlineData(31, 32, false)]
    [InlineData(32, 32, true)]
    [InlineData(32, 64, false)]
    [InlineData(64, 64, true)]
    public void Loads_start_only_with_enough_free_memory(long freeMegabytes, int remoteMinimum, bool loads)
    {
        // Started with the default 1024 MB, so that low memory holds up the loads and not the
        // start of the network.
        ads.StartAds();
        ads.FreeMegabytes = freeMegabytes;
        ads.Services.Config.adsMinFreeRam = remoteMinimum;

        ads.PumpFor(5);

        // An unreadable amount (-1) counts as enough. The minimum itself is enough, so 32 passes
        // against 32 while 31 does not, and a remote minimum of 64 turns 32 MB away.
        Assert.Equal(loads, Requests > 0);
        Assert.Equal(loads, Ads.enoughFreeRam);
    }

    [Theory]
    [InlineData(59, true)]
    [InlineData(61, false)]
    public void An_ad_older_than_an_hour_is_replaced_at_the_next_poll(int minutes, bool stillReady)
    {
        ads.StartWithReadyInterstitial();
        var first = ads.CurrentAd;

        // 59 minutes plus the 6 s below stays under the hour; 61 minutes is past it.
        ads.Services.Shared.Jump(TimeSpan.FromMinutes(minutes));
        // Past the 5 s wait after the load, so polls look at the ad again.
        ads.PumpFor(6);

        Assert.Equal(stillReady, Ads.IsInterstitialReady(AdsGame.Placement));
        Assert.Equal(!stillReady, first.IsDestroyed);
        if (!stillReady)
        {
            Assert.Contains("AdMobAdBase ad expired: interstitial GameFinished", ads.Lines(LogSeverity.Log));
            ads.Pump(() => Ads.IsInterstitialReady(AdsGame.Placement));
            Assert.NotSame(first, ads.CurrentAd);
        }
    }

    [Fact]
    public void A_load_that_never_answers_is_given_up_and_loading_goes_on()
    {
        ads.Network.DefaultLoad = FakeLoadOutcome.Silent;
        ads.StartAds();
        ads.Pump(() => Loader.loading);
        // Half a minute without an answer is still treated as a running load.
        ads.PumpFor(30);
        Assert.True(Ads.loading);

        // The new outcome only helps a later load, so an ad becoming ready proves that the silent
        // one was abandoned.
        ads.Network.DefaultLoad = FakeLoadOutcome.Fill;
        ads.Pump(() => Ads.IsInterstitialReady(AdsGame.Placement), maxFrames: 1500);

        Assert.Contains(ads.Lines(LogSeverity.Warning), l => l.StartsWith("AdsLoader: no answer to loading admob interstitial GameFinished", StringComparison.Ordinal));
        Assert.False(Ads.loading);
    }

    [Fact]
    public void Each_started_load_is_logged_and_tracked_once_with_its_result()
    {
        ads.StartWithReadyInterstitial();

        Assert.Equal(["request interstitial GameFinished", "loaded interstitial GameFinished"], ads.Tracked);
        Assert.Contains("AdsLoader loading admob interstitial GameFinished", ads.Lines(LogSeverity.Log));
    }
}
