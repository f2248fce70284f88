/*
 * Checks how a banner reports its outcome through its callback, when its placement counts as
 * active, and how a pending load holds back full-screen ads. The fake network answers loads as
 * DefaultLoad says, so a test sets that before the request it should affect. Time then moves
 * through Pump, which waits for a condition, or PumpFor, which runs for a number of seconds.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;

namespace Velmora.Shared.Tests.Ads;

public sealed class AdMobBannerTests : IDisposable
{
    readonly AdsGame ads = new();

    /// <summary>
    /// The map is static, so each test sets it again before the ads start. The unit name reappears
    /// in the network's call log, which some tests wait for.
    /// </summary>
    public AdMobBannerTests() => AdMobBanner.adUnitsByPlacement = new() { ["Home"] = "unit-home" };

    public void Dispose() => ads.Dispose();

    static AdsManager Ads => AdsManager.instance;

    [Fact]
    public void A_loaded_banner_reports_its_height_once()
    {
        ads.StartAds();
        var heard = new List<(bool, float)>();

        Ads.ShowBanner("Home", (ok, height) => heard.Add((ok, height)));
        ads.Pump(() => heard.Count == 1);
        // One more second would bring out a second report.
        ads.PumpFor(1);

        Assert.Equal([(true, 150f + Screen.SafeArea.y)], heard);
        Assert.True(Ads.IsBannerActive("Home"));
        Assert.Contains("AdMobBanner: Loading banner for Home", ads.Lines(LogSeverity.Log));
    }

    [Fact]
    public void A_banner_that_failed_to_load_stays_active_and_a_second_show_is_refused()
    {
        ads.Network.DefaultLoad = FakeLoadOutcome.NoFill;
        ads.StartAds();
        var heard = new List<(bool, float)>();

        Ads.ShowBanner("Home", (ok, height) => heard.Add((ok, height)));
        ads.Pump(() => heard.Count == 1);
        // The refusal is reported at once, with no pumping in between, and the failed first banner
        // still holds the placement.
        Ads.ShowBanner("Home", (ok, height) => heard.Add((ok, height)));

        Assert.Equal([(false, 0f), (false, 0f)], heard);
        Assert.True(Ads.IsBannerActive("Home"));
        Assert.Contains("AdMobBanner: Already showing banner for Home", ads.Lines(LogSeverity.Error));
        Assert.False(Ads.loading);
    }

    [Fact]
    public void Destroying_a_banner_calls_its_pending_callback_and_frees_the_placement()
    {
        ads.Network.DefaultLoad = FakeLoadOutcome.Silent;
        ads.StartAds();
        var heard = new List<(bool, float)>();
        Ads.ShowBanner("Home", (ok, height) => heard.Add((ok, height)));
        // Waits until the network has made the banner, so that there is something to destroy while
        // the callback is still pending.
        ads.Pump(() => ads.Network.Banners.Count == 1);

        Ads.DestroyBanner("Home");

        Assert.Equal([(false, 0f)], heard);
        Assert.False(Ads.IsBannerActive("Home"));
        Assert.True(ads.Network.Banners[0].IsDestroyed);
    }

    [Fact]
    public void A_banner_load_that_never_answers_is_given_up_and_full_screen_ads_are_ready_again()
    {
        // The interstitial is loaded before the network falls silent, so only the banner's load
        // can make it unready.
        ads.StartWithReadyInterstitial();
        ads.Network.DefaultLoad = FakeLoadOutcome.Silent;
        var heard = new List<(bool, float)>();

        Ads.ShowBanner("Home", (ok, height) => heard.Add((ok, height)));
        ads.Pump(() => ads.Network.Calls.Contains("LoadBanner unit-home"));
        // The banner's request is already out and stays unanswered; loads asked for from now on
        // are filled.
        ads.Network.DefaultLoad = FakeLoadOutcome.Fill;
        Assert.True(Ads.loading);
        Assert.False(Ads.IsInterstitialReady(AdsGame.Placement));
        // Stops 2 s short of the limit, where the load must still be pending. The 3 s pumped later
        // pass the limit by about one second.
        ads.PumpFor(AdsLoader.LOAD_TIMEOUT - 2);
        Assert.True(Ads.loading);
        Assert.Empty(heard);

        ads.PumpFor(3);

        Assert.False(Ads.loading);
        Assert.Equal([(false, 0f)], heard);
        Assert.True(Ads.IsInterstitialReady(AdsGame.Placement));
        Assert.Contains(ads.Lines(LogSeverity.Warning), l => l.StartsWith("AdMobBanner: no answer to loading banner for Home", StringComparison.Ordinal));
    }

    [Fact]
    public void A_banner_destroyed_during_its_load_no_longer_holds_the_other_loads_back()
    {
        ads.StartWithReadyInterstitial();
        ads.Network.DefaultLoad = FakeLoadOutcome.Silent;
        var heard = new List<(bool, float)>();
        Ads.ShowBanner("Home", (ok, height) => heard.Add((ok, height)));
        ads.Pump(() => ads.Network.Calls.Contains("LoadBanner unit-home"));
        Assert.True(Ads.loading);

        Ads.DestroyBanner("Home");

        Assert.False(Ads.loading);
        Assert.Equal([(false, 0f)], heard);
        Assert.True(Ads.IsInterstitialReady(AdsGame.Placement));
        // Passes the moment at which the load would have been given up: the destroyed banner must
        // neither call back again nor log a warning.
        ads.PumpFor(AdsLoader.LOAD_TIMEOUT + 1);
        Assert.Equal([(false, 0f)], heard);
        Assert.Empty(ads.Lines(LogSeverity.Warning));
    }
}
