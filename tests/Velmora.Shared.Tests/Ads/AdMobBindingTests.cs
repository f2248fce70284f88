/*
 * Checks how consent, load results and show results pass between the ad front and the fake
 * network, and what comes out as callbacks, log lines and analytics events. Each test gets its own
 * AdsGame, scripts the network's default outcome, starts the wrapper or the whole front, and pumps
 * frames until a condition holds. The fake network's answers are delivered by the steps, so an
 * outcome must be scripted before the load or show it is meant for, and results are asserted after
 * pumping.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;

namespace Velmora.Shared.Tests.Ads;

public sealed class AdMobBindingTests : IDisposable
{
    readonly AdsGame ads = new();

    public void Dispose() => ads.Dispose();

    static AdsManager Ads => AdsManager.instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_request_without_consent_carries_npa(bool consent)
    {
        // Set before StartAds so that both the network-wide consent settings and the first request
        // are made with it.
        User.instance.targetedAds = consent;
        ads.Network.DefaultLoad = FakeLoadOutcome.NoFill;
        ads.StartAds();
        // No load is ever filled, so the loader keeps retrying. Three requests need the 10 s and
        // 20 s back-offs to pass, and 1000 frames of 0.1 s leave room for that.
        ads.Pump(() => ads.Network.Ads.Sum(a => a.Requests.Count) >= 3, maxFrames: 1000);

        var requests = ads.Network.Ads.SelectMany(a => a.Requests).ToList();
        foreach (var request in requests)
        {
            if (consent)
                Assert.False(request.Extras.ContainsKey("npa"));
            else
                Assert.Equal("1", request.Extras["npa"]);
        }
        // The whole list is compared, so each mediated network must be told once, in this order,
        // however many requests were made. Without consent the first entry reads
        // "rules=True,consent=0" and the others "flag=False".
        Assert.Equal(
            [(MediatedNetwork.First, "rules=True,consent=" + (consent ? "1" : "0")), (MediatedNetwork.Second, "flag=" + consent), (MediatedNetwork.Third, "flag=" + consent), (MediatedNetwork.Fourth, "flag=" + consent)],
            ads.Network.Consent);
    }

    [Fact]
    public void A_network_without_ready_adapters_fails_and_never_calls_back()
    {
        ads.Network.Adapters.Clear();
        ads.Network.Adapters["Sleepy"] = new AdapterStatus(AdapterState.NotReady, "asleep", 3);
        bool called = false;

        AdMobWrapper.instance.Initialize(() => called = true);
        ads.Pump(() => AdMobWrapper.instance.initializeFinished);
        // initializeFinished also becomes true on failure. The extra second gives a wrongly kept
        // callback time to run before the test says it was not called.
        ads.PumpFor(1);

        Assert.True(AdMobWrapper.instance.failed);
        Assert.False(called);
        Assert.Contains("AdMobWrapper: No adapters ready => Init failed", ads.Lines(LogSeverity.Error));
        Assert.Contains("AdMobWrapper initStatus: Sleepy => NotReady, description: 'asleep', latency: 3", ads.Lines(LogSeverity.Log));
        Assert.False(ads.Network.MediationInitializationDisabled);
    }

    [Fact]
    public void A_replaced_pending_show_callback_is_called_with_failure()
    {
        ads.StartWithReadyInterstitial();
        ads.Network.DefaultShow = FakeShowOutcome.Silent;
        (bool, string?)? first = null;

        // Called on the interstitial itself, because AdsManager refuses a second show while one is
        // up and the pending callback would never be replaced.
        ads.Interstitial.Show(AdsGame.Placement, (ok, info) => first = (ok, info));
        ads.Interstitial.Show(AdsGame.Placement, (_, _) => { });
        ads.Step();

        Assert.Equal((false, (string?)null), first);
        Assert.Contains("AdMobAdBase: Ignoring callback still set!", ads.Lines(LogSeverity.Error));
    }

    [Fact]
    public void A_load_result_from_an_ad_no_longer_held_does_not_leave_loading_set()
    {
        ads.Network.DefaultLoad = FakeLoadOutcome.Silent;
        ads.StartAds();
        ads.Pump(() => Ads.loading);
        var orphan = ads.CurrentAd;
        // Emptying the holder makes the lookup by sender fail when the late answer arrives. The ad
        // is kept in orphan first, since the answer has to be raised on it.
        ads.Interstitial.adHoldersByPlacement[AdsGame.Placement].ad = null;

        orphan.RaiseFailedToLoad("late");
        ads.Step();

        Assert.Contains("Cannot find placement for sender!", ads.Lines(LogSeverity.Error));
        Assert.False(Ads.loading);
    }

    [Fact]
    public void A_rewarded_show_succeeds_only_when_this_show_earned_the_reward()
    {
        AdMobRewardedAd.adUnitsByPlacement = new() { ["Bonus"] = "unit-bonus" };
        ads.StartAds();
        ads.Pump(() => Ads.IsRewardedAdReady("Bonus"), maxFrames: 1000);
        var heard = new List<bool>();

        Ads.ShowRewardedAd("Bonus", (ok, _) => heard.Add(ok));
        ads.Pump(() => heard.Count == 1);
        ads.Network.DefaultShow = FakeShowOutcome.CompleteWithoutReward;
        // Waiting for a fresh ad matters: a show that is not ready also answers false, which would
        // hide whether the missing reward was the cause.
        ads.Pump(() => Ads.IsRewardedAdReady("Bonus"), maxFrames: 1000);
        Ads.ShowRewardedAd("Bonus", (ok, _) => heard.Add(ok));
        ads.Pump(() => heard.Count == 2);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_paid_impression_is_logged_to_analytics_with_its_fields_in_order()
    {
        ads.StartWithReadyInterstitial();
        bool done = false;

        Ads.ShowInterstitial(AdsGame.Placement, (_, _) => done = true);
        ads.Pump(() => done);

        var paid = Assert.Single(ads.Services.Service.Events, e => e.Name == "paid_ad_impression");
        Assert.Equal(["valuemicros", "currency", "precision", "adunitid", "network"], paid.Parameters.Select(p => p.Key));
        Assert.Equal([1250L, "EUR", 1, AdsGame.AdUnit, "FakeAdapter"], paid.Parameters.Select(p => p.Value));
    }
}
