/*
 * Checks how AdMobWrapper starts: who is called back, what it waits for, and what AdsManager does
 * when the start never completes or the provider is unsupported. Initialize only sets the start
 * going; the wrapper's state machine moves on while AdsGame pumps frames, so tests script the
 * fakes first, call Initialize, then pump and read the state.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;

namespace Velmora.Shared.Tests.Ads;

public sealed class AdMobWrapperTests : IDisposable
{
    readonly AdsGame ads = new();

    public void Dispose() => ads.Dispose();

    static AdMobWrapper Wrapper => AdMobWrapper.instance;

    [Fact]
    public void Waiting_callbacks_run_once_at_ready_and_a_later_one_runs_at_once()
    {
        var heard = new List<string>();

        Wrapper.Initialize(() => heard.Add("first"));
        Wrapper.Initialize(() => heard.Add("second"));
        ads.Pump(() => heard.Count == 2);
        // Another second of frames would bring out a callback that runs twice.
        ads.PumpFor(1);
        // No frame runs after this call, so finding "late" in the list proves that a ready wrapper
        // calls back inside Initialize.
        Wrapper.Initialize(() => heard.Add("late"));

        Assert.Equal(["first", "second", "late"], heard);
        Assert.Equal(1, ads.Network.Calls.Count(c => c == "Initialize"));
        Assert.Contains("AdMobWrapper: Ready", ads.Lines(LogSeverity.Log));
        Assert.Contains(ads.Lines(LogSeverity.Log), l => l.StartsWith("AdMobWrapper: MobileAds.Initialize main thread blocked ms: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_crash_report_service_does_not_stop_the_ads()
    {
        // The wrapper must still become ready although FirebaseWrapper does not, so ads may not
        // depend on the crash reporter having started.
        ads.Services.Service.ScriptStart(FakeStartOutcome.Failed);

        Wrapper.Initialize(null);
        ads.Pump(() => Wrapper.initializeFinished);

        Assert.True(Wrapper.ready);
        Assert.False(FirebaseWrapper.instance.ready);
    }

    [Theory]
    [InlineData(false, 1024)]
    [InlineData(true, 20)]
    public void Offline_or_short_of_memory_it_checks_again_every_30_seconds(bool online, long freeMegabytes)
    {
        // Each row breaks just one condition: offline with 1024 MB free, or online with only 20
        // MB.
        ads.Services.Fakes.OnlineCheck.DefaultAnswer = online;
        ads.FreeMegabytes = freeMegabytes;

        Wrapper.Initialize(null);
        // Checks fall near 0, 30 and 60 s, which makes three within 65 s; the next is due near 90
        // s.
        ads.PumpFor(65);

        Assert.Equal(AdMobWrapper.State.WaitForOnlineAndEnoughMem, Wrapper.stateMachine.state);
        Assert.Equal(3, ads.Services.Fakes.OnlineCheck.Checks);
        Assert.DoesNotContain("Initialize", ads.Network.Calls);

        ads.Services.Fakes.OnlineCheck.DefaultAnswer = true;
        ads.FreeMegabytes = 1024;
        // 400 frames are 40 s, enough to reach the next 30-second check now that both conditions
        // hold.
        ads.Pump(() => Wrapper.ready, maxFrames: 400);
    }

    [Fact]
    public void A_network_that_never_finishes_starting_leaves_every_kind_not_ready()
    {
        ads.Network.SilentInitialization = true;

        Wrapper.Initialize(null);
        ads.PumpFor(5);
        AdsManager.instance.Initialize(AdsManager.Provider.AdMob);
        ads.PumpFor(5);
        (bool, string?)? heard = null;
        // The front was started over a network still in WaitForAdMob. The refusal has to come
        // within this call, as no frame is run before the assertions.
        AdsManager.instance.ShowInterstitial(AdsGame.Placement, (ok, info) => heard = (ok, info));

        Assert.Equal(AdMobWrapper.State.WaitForAdMob, Wrapper.stateMachine.state);
        Assert.Equal((false, (string?)null), heard);
        Assert.False(AdsManager.instance.loading);
    }

    [Fact]
    public void An_unsupported_provider_creates_no_kind()
    {
        AdsManager.instance.Initialize(AdsManager.Provider.OtherNetwork);

        Assert.Contains("Unsupported ad provider: OtherNetwork", ads.Lines(LogSeverity.Error));
        Assert.Null(AdsManager.instance.interstitial);
        // With no interstitial object created, the readiness question must answer false and not
        // throw.
        Assert.False(AdsManager.instance.IsInterstitialReady(AdsGame.Placement));
    }
}
