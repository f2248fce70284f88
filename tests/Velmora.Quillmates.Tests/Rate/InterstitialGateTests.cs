/*
 * Checks when the main view's interstitial step, ShowAdCo, may show an ad and what it records
 * afterwards. A test stores how often the rate prompt was shown, brings up the fake ad network,
 * and then drives the step by hand through Run, which answers pending requests and runs one frame
 * for each yield. Results are read from the fake network's call log, the metrics records and
 * home.adLastShownAt, the time from which the 90 seconds are counted. Preferences and the
 * network's default outcomes have to be set before the ads start and the step runs.
 */
using System.Collections;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;
using Velmora.Shared.Models;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates.Tests.Rate;

public sealed class InterstitialGateTests : IDisposable
{
    const string AdUnit = "unit-game-finished";
    const string ShowCall = "Show " + AdUnit;

    readonly ServicesGame services = new(settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
    readonly MainView home;

    public InterstitialGateTests()
    {
        services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(QuillmatesLogstashTracking));
        // Reports 1024 MiB of memory, given in bytes, whatever the machine running the tests has.
        MemoryInfo.Override(() => 1024L * 1_048_576L);
        home = new SceneObject("MainView").AddComponent<MainView>();
    }

    public void Dispose()
    {
        services.Dispose();
        // The override is static and outlives this object, so leaving it set would change the
        // tests that run later.
        MemoryInfo.Override(null);
    }

    FakeAdNetwork Network => services.Fakes.AdNetwork;

    static AdsManager Ads => AdsManager.instance;

    /// <summary>
    /// Compares the whole call, so a show of another ad unit would not be counted.
    /// </summary>
    int Shows => Network.Calls.Count(call => call == ShowCall);

    void Step()
    {
        // Answers are handed over before the frame, so code waiting for one can go on within the
        // same step.
        services.Service.AnswerAll();
        Network.AnswerAll();
        services.Game.Frame();
    }

    void StepUntil(Func<bool> done)
    {
        for (int i = 0; i < 600 && !done(); i++)
            Step();
        // The condition is evaluated once more here, and before each of up to 600 steps, so it
        // must have no side effects.
        Assert.True(done());
    }

    /// <summary>The ad network up and the ads front started with the game's one placement, as the loader does.</summary>
    void StartAds()
    {
        // The placement must be mapped to its ad unit before the ads front starts, and the wrapper
        // must be ready before Ads.Initialize is called.
        AdMobInterstitial.adUnitsByPlacement = new() { [MainView.INTERSTITIAL_PLACEMENT] = AdUnit };
        AdMobWrapper.instance.Initialize(null);
        StepUntil(() => AdMobWrapper.instance.ready);
        Ads.Initialize(AdsManager.Provider.AdMob);
    }

    void StartWithReadyAd()
    {
        StartAds();
        StepUntil(() => Ads.IsInterstitialReady(MainView.INTERSTITIAL_PLACEMENT));
    }

    /// <summary>
    /// RateApp reads its stored counters once per run, so this has to come before anything touches
    /// its instance.
    /// </summary>
    static void PromptShown(int times) => Preferences.SetInt("RateApp.askedCount", times);

    /// <summary>Runs the step to its end, frame by frame; the frames it took.</summary>
    int Run(IEnumerator step)
    {
        int frames = 0;
        // The yielded values are not looked at; any yield costs one Step. A step that ends on its
        // first MoveNext takes 0 frames, which is how the tests recognise that it gave up at once.
        // The limit of 600 keeps a stuck step from hanging the run.
        while (step.MoveNext())
        {
            Step();
            Assert.True(++frames < 600, "the interstitial step did not end");
        }
        return frames;
    }

    /// <summary>
    /// Evaluated afresh at each use, so a later reading includes records sent in the meantime.
    /// </summary>
    IEnumerable<string> AdRecords => services.Fakes.Metrics.SentJson.Where(json => json.Contains("\"action\":\"ad_"));

    [Theory]
    // times the prompt was shown, seconds since the last interstitial of the run (-1: none yet) -> shown
    [InlineData(0, -1, false)]
    [InlineData(0, 3600, false)]
    [InlineData(1, -1, true)]
    [InlineData(1, 89, false)]
    [InlineData(1, 89.9, false)]
    [InlineData(1, 90, true)]
    [InlineData(4, 600, true)]
    public void An_interstitial_comes_only_after_a_first_prompt_and_90_seconds_after_the_last_one(int asked, double secondsSinceLast, bool shown)
    {
        PromptShown(asked);
        StartWithReadyAd();
        // A row with -1 leaves the time at its start value, as in a run without any ad so far. The
        // limit is inclusive: 89.9 seconds is too early and 90 is enough.
        if (secondsSinceLast >= 0)
            home.adLastShownAt = Clock.UtcNow - TimeSpan.FromSeconds(secondsSinceLast);
        var before = home.adLastShownAt;

        int frames = Run(home.ShowAdCo());

        Assert.Equal(shown ? 1 : 0, Shows);
        if (shown)
        {
            Assert.True(frames > 0);
            Assert.Equal(Clock.UtcNow, home.adLastShownAt, TimeSpan.FromSeconds(0.2));
            // Whatever the ad does to the clock while it shows, game time must run at normal speed
            // once the step is over.
            Assert.Equal(1f, Time.TimeScale);
        }
        else
        {
            Assert.Equal(0, frames);
            Assert.Equal(before, home.adLastShownAt);
        }
        // An ad was ready in all the rows, so a refusal by the prompt count or the wait must not
        // be reported as a missing ad.
        Assert.DoesNotContain(AdRecords, json => json.Contains("ad_not_ready"));
    }

    [Fact]
    public void The_first_match_of_a_run_may_show_one_and_the_next_within_90_seconds_may_not()
    {
        PromptShown(1);
        StartWithReadyAd();
        Assert.Equal(DateTime.MinValue, home.adLastShownAt);

        Run(home.ShowAdCo());
        // Waits for the next ad to load, so that the refusal after 60 seconds can come from the
        // wait alone and not from a missing ad.
        StepUntil(() => Ads.IsInterstitialReady(MainView.INTERSTITIAL_PLACEMENT));
        services.Game.RunFor(60);
        Run(home.ShowAdCo());
        Assert.Equal(1, Shows);

        // 60 and 30 seconds, plus the frames in between, bring the wait past 90.
        services.Game.RunFor(30);
        StepUntil(() => Ads.IsInterstitialReady(MainView.INTERSTITIAL_PLACEMENT));
        Run(home.ShowAdCo());
        Assert.Equal(2, Shows);
    }

    [Fact]
    public void An_ad_that_is_not_ready_is_reported_exactly_once_and_the_step_ends_at_once()
    {
        PromptShown(1);
        Network.DefaultLoad = FakeLoadOutcome.NoFill;
        StartAds();
        StepUntil(() => Network.Calls.Any(call => call.StartsWith("Load", StringComparison.Ordinal)));
        services.Game.RunFor(1);
        // Records sent while loading are counted here and skipped below, so just those caused by
        // the step are compared.
        int recordsBefore = AdRecords.Count();

        int frames = Run(home.ShowAdCo());
        // One more step after the end gives the record time to be sent and would also expose a
        // second one.
        Step();

        Assert.Equal(0, frames);
        Assert.Equal(0, Shows);
        Assert.Equal(
            ["{\"action\":\"ad_not_ready\",\"env\":\"live\",\"os\":\"Android\",\"network\":\"admob\",\"ad_type\":\"interstitial\",\"placement\":\"GameFinished\"}"],
            AdRecords.Skip(recordsBefore).Where(json => json.Contains("ad_not_ready")));
        Assert.Equal(DateTime.MinValue, home.adLastShownAt);
    }

    [Fact]
    public void Without_the_ads_front_nothing_is_ready_and_the_miss_reports_nothing()
    {
        PromptShown(1);

        // StartAds is deliberately not called, so the step has to cope with an ads front that was
        // not initialised.
        Assert.Equal(0, Run(home.ShowAdCo()));

        Assert.Empty(AdRecords);
        Assert.DoesNotContain(Network.Calls, call => call.StartsWith("Show", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_show_keeps_the_last_time_so_the_next_match_may_try_again()
    {
        PromptShown(1);
        // Loading still succeeds; the failure comes at the show itself, so the call is logged and
        // Shows is 1 even though no ad time is stored.
        Network.DefaultShow = FakeShowOutcome.Fail;
        StartWithReadyAd();

        int frames = Run(home.ShowAdCo());

        Assert.True(frames > 0);
        Assert.Equal(1, Shows);
        Assert.Equal(DateTime.MinValue, home.adLastShownAt);
        Assert.Equal(1f, Time.TimeScale);
    }
}
