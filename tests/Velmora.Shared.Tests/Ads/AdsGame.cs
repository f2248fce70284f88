using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;
using Velmora.Shared.Models;
using Velmora.TestHost;

namespace Velmora.Shared.Tests.Ads;

/// <summary>
/// <see cref="ServicesGame"/> with the fake ad network installed, the interstitial's one placement set,
/// plenty of free memory, and the tracking hub's ad events recorded. The pumps let both fake services
/// answer between frames (0.1 s each).
/// </summary>
public sealed class AdsGame : IDisposable
{
    public const string Placement = "GameFinished";
    public const string AdUnit = "unit-game-finished";

    public AdsGame()
    {
        Services = new ServicesGame();
        PlatformServices.AdNetwork = Network;
        AdMobInterstitial.adUnitsByPlacement = new() { [Placement] = AdUnit };
        MemoryInfo.Override(() => FreeMegabytes < 0 ? -1 : FreeMegabytes * 1_048_576L);
        SharedTracking.OnAdRequest += (n, t, p) => Tracked.Add("request " + t + " " + p);
        SharedTracking.OnAdLoaded += (n, t, p, _, d) => Tracked.Add("loaded " + t + " " + p);
        SharedTracking.OnAdFailedToLoad += (n, t, p, e) => Tracked.Add("failed " + t + " " + p + " " + e);
        SharedTracking.OnAdOpenDelay += (n, t, p, _) => Tracked.Add("open " + t + " " + p);
        SharedTracking.OnAdImpression += (n, t, p) => Tracked.Add("impression " + t + " " + p);
        SharedTracking.OnAdFailedToShow += (n, t, p, e) => Tracked.Add("failed to show " + t + " " + p + " " + e);
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public FakeAdNetwork Network { get; } = new();

    public List<string> Tracked { get; } = new();

    /// <summary>What the memory reading gives, in megabytes; below 0 stands for unreadable.</summary>
    public long FreeMegabytes { get; set; } = 1024;

    public static AdsManager Ads => AdsManager.instance;

    public IEnumerable<string> Lines(LogSeverity severity) => Services.Lines(severity);

    /// <summary>Delivers what both fakes hold, then runs one frame.</summary>
    public void Step()
    {
        Services.Service.AnswerAll();
        Network.AnswerAll();
        Game.Frame();
    }

    public void Pump(Func<bool> done, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
            Step();
        Assert.True(done(), "the condition did not hold within " + maxFrames + " frames");
    }

    public void PumpFor(double seconds)
    {
        double end = Game.Clock.Now + seconds - 1e-9;
        while (Game.Clock.Now < end)
            Step();
    }

    /// <summary>The network up and the ads front started.</summary>
    public void StartAds()
    {
        AdMobWrapper.instance.Initialize(null);
        Pump(() => AdMobWrapper.instance.ready);
        Ads.Initialize(AdsManager.Provider.AdMob);
        Pump(() => Interstitial.initialized);
    }

    /// <summary>The front started and an interstitial loaded for <see cref="Placement"/>.</summary>
    public void StartWithReadyInterstitial()
    {
        StartAds();
        Pump(() => Ads.IsInterstitialReady(Placement));
    }

    public AdMobInterstitial Interstitial => (AdMobInterstitial)Ads.interstitial!;

    public FakeFullScreenAd CurrentAd => Network.Ads.Last(a => a.Kind == FullScreenAdKind.Interstitial);

    public void Dispose()
    {
        Services.Dispose();
        MemoryInfo.Override(null);
    }
}
