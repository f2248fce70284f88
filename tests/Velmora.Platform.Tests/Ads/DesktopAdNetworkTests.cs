/*
 * Checks the desktop ad network's initialisation, full-screen ads and banners, whose answers
 * arrive on worker threads. Handlers put each event and its thread into a concurrent queue, and
 * tests call WaitFor before they compare what was heard. Loaded creates an ad, subscribes, loads
 * it and waits for the first answer. The ad's view and the banner strip live in the game's scene,
 * so they need frames, which the test thread runs itself.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Platform.Tests.Ads;

public sealed class DesktopAdNetworkTests : IDisposable
{
    readonly TestGame game = new(frameTime: 0.1f);
    /// <summary>
    /// Zero latencies take away the delay but not the thread change, so tests still have to wait
    /// for each answer.
    /// </summary>
    readonly DesktopAdNetwork network = new(PlatformSettings.Defaults)
    {
        InitializationLatency = TimeSpan.Zero,
        LoadLatency = TimeSpan.Zero,
    };
    readonly ConcurrentQueue<(string Event, int Thread)> events = new();
    readonly int mainThread = Environment.CurrentManagedThreadId;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs inside the event handler, so the id recorded is that of the thread that raised the
    /// event.
    /// </summary>
    void Heard(string name) => events.Enqueue((name, Environment.CurrentManagedThreadId));

    string[] Names => events.Select(e => e.Event).ToArray();

    /// <summary>
    /// Polls for up to ten seconds and then fails instead of hanging. It runs no frames, so a
    /// condition that depends on the game advancing would not come true here.
    /// </summary>
    static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)), "the network did not answer");

    /// <summary>
    /// The handlers are attached before Load, because with no latency the answer may come at once.
    /// The wait ends on success or failure alike, so callers find that answer already in the queue.
    /// </summary>
    IFullScreenAd Loaded(FullScreenAdKind kind)
    {
        var ad = network.CreateFullScreenAd(kind, "unit");
        ad.Loaded += _ => Heard("loaded");
        ad.FailedToLoad += (_, m) => Heard("failed to load " + m);
        ad.Opening += _ => Heard("opening");
        ad.Paid += (_, _) => Heard("paid");
        ad.EarnedReward += _ => Heard("reward");
        ad.Closed += _ => Heard("closed");
        ad.FailedToShow += (_, m) => Heard("failed to show " + m);
        ad.Load(new AdRequestBuilder().AddExtra("npa", "1").Build());
        WaitFor(() => !events.IsEmpty);
        return ad;
    }

    [Fact]
    public void Initialisation_answers_later_on_a_worker_thread_with_one_ready_adapter()
    {
        IReadOnlyDictionary<string, AdapterStatus>? answer = null;
        int answeredOn = 0;

        network.Initialize(map =>
        {
            // Set before answer, since the wait ends once answer is there; the other way round the
            // test could still read 0.
            answeredOn = Environment.CurrentManagedThreadId;
            answer = map;
        });
        WaitFor(() => answer is not null);

        // Answered on the network's own thread, never synchronously inside the call.
        Assert.NotEqual(mainThread, answeredOn);
        var (name, status) = Assert.Single(answer!);
        Assert.Equal(DesktopAdNetwork.AdapterClassName, name);
        Assert.Equal(AdapterState.Ready, status.State);
    }

    [Theory]
    [InlineData(true, "loaded")]
    [InlineData(false, "failed to load No fill")]
    public void A_load_ends_with_a_fill_or_no_fill_on_a_worker_thread(bool fill, string expected)
    {
        network.Fill = fill;

        var ad = Loaded(FullScreenAdKind.Interstitial);

        Assert.Equal([expected], Names);
        Assert.NotEqual(mainThread, events.Single().Thread);
        Assert.Equal(fill, ad.IsLoaded);
        // The pattern is also false when ResponseInfo is null, so this covers the load without a
        // fill.
        Assert.Equal(fill, ad.ResponseInfo is { MediationAdapterClassName: DesktopAdNetwork.AdapterClassName });
        Assert.Equal("1", ((DesktopFullScreenAd)ad).LastRequest!.Extras["npa"]);
    }

    [Theory]
    [InlineData(FullScreenAdKind.Interstitial, false)]
    [InlineData(FullScreenAdKind.Rewarded, true)]
    public void The_house_ad_covers_the_screen_counts_real_time_and_closes_on_a_click_after_a_few_seconds(FullScreenAdKind kind, bool escape)
    {
        var ad = Loaded(kind);
        // With scaled time stopped, the ad's wait can only run out in real time.
        Time.TimeScale = 0f;

        ad.Show();
        var view = ((DesktopFullScreenAd)ad).View!;
        Assert.NotNull(view);
        Assert.Equal(HouseAdView.CanvasSortingOrder, view.GetComponent<Canvas>()!.SortingOrder);
        Assert.Equal(RenderMode.ScreenSpaceOverlay, view.GetComponent<Canvas>()!.RenderMode);
        WaitFor(() => Names.Contains("paid"));
        Assert.Equal(["loaded", "opening", "paid"], Names);

        Press(escape);
        // Used as a condition, the view tells whether the engine object is still alive. The
        // variable keeps its reference after the ad closes, so a null check would not show the
        // change.
        Assert.True(view, "a click before the wait closed the ad");
        // Runs the game for the whole wait, so the same press that was ignored before now closes
        // the ad.
        game.RunFor(network.ClosableAfterSeconds);
        Press(escape);

        Assert.False(view);
        WaitFor(() => Names.Contains("closed"));
        // The reward comes only for the rewarded kind, and before the closing event.
        string[] expected = kind == FullScreenAdKind.Rewarded ? ["loaded", "opening", "paid", "reward", "closed"] : ["loaded", "opening", "paid", "closed"];
        Assert.Equal(expected, Names);
        Assert.DoesNotContain(events, e => e.Thread == mainThread);
        // Showing uses the ad up; it has to be loaded again before another show.
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void Showing_an_ad_that_is_not_loaded_fails_on_a_worker_thread()
    {
        network.Fill = false;
        var ad = Loaded(FullScreenAdKind.Interstitial);

        ad.Show();
        // The failed load is already in the queue, so a count of two means that the failed show
        // has been reported.
        WaitFor(() => events.Count == 2);

        Assert.Equal(["failed to load No fill", "failed to show Ad not ready"], Names);
        Assert.Null(((DesktopFullScreenAd)ad).View);
    }

    [Fact]
    public void A_banner_is_a_fixed_height_strip_along_the_bottom_once_filled()
    {
        var banner = network.CreateBanner("banner-unit");
        bool loaded = false;
        banner.Loaded += _ => loaded = true;

        banner.Load(new AdRequestBuilder().Build());
        WaitFor(() => loaded);
        // The loaded event comes from another thread; this frame lets the game bring the strip up
        // before it is looked for and measured.
        game.Frame();

        var strip = SceneObject.Find("Banner/Strip");
        Assert.NotNull(strip);
        Assert.True(strip!.ActiveInHierarchy);
        var rect = strip.GetComponent<RectTransform>()!.Rect;
        Assert.Equal(DesktopBannerView.StripHeight, banner.HeightInPixels);
        Assert.Equal(DesktopBannerView.StripHeight, rect.height, 3);
        Assert.Equal(Screen.Width, rect.width, 3);

        banner.Destroy();
        // The banner's objects are gone only after a frame has run.
        game.Frame();
        Assert.Null(SceneObject.Find("Banner"));
    }

    /// <summary>
    /// Holds the key or button for one frame and releases it in the next, so each call also
    /// advances the game by two frames, 0.2 seconds.
    /// </summary>
    void Press(bool escape)
    {
        if (escape)
            game.Input.PressKey(KeyCode.Escape);
        else
            game.Input.PressMouse(new Vector2(960, 540));
        game.Frame();
        if (escape)
            game.Input.ReleaseKey(KeyCode.Escape);
        else
            game.Input.ReleaseMouse();
        game.Frame();
    }
}
