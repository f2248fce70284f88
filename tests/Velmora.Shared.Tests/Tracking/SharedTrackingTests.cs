/*
 * Checks the tracking hub: how it starts its back-ends, passes operations on to event subscribers,
 * receives pauses and lets routines wait for it. Initialize takes back-end types, not objects, so
 * the small trackers declared here report their start through a static list that is emptied before
 * each test. Subscribers are independent of the back-ends and receive events even when Initialize
 * was never called. The waiting tests run a routine on the shared game and step its frames to see
 * when the wait ends.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Tracking;

public sealed class SharedTrackingTests : IDisposable
{
    /// <summary>
    /// Static because the hub makes the back-ends itself and they have no reference to the test
    /// object. The constructor empties it, otherwise the starts of an earlier test would show up in
    /// the next.
    /// </summary>
    static readonly List<string> started = new();

    readonly SharedGame shared = new();

    public SharedTrackingTests() => started.Clear();

    public void Dispose() => shared.Dispose();

    sealed class Metrics : ITracking
    {
        /// <summary>
        /// Private on purpose for these tests: the hub has to be able to create a back-end whose
        /// constructor is not public.
        /// </summary>
        Metrics()
        {
        }

        /// <summary>
        /// With false the hub passes this back-end over when the sandbox is broken; Sturdy answers
        /// true and starts anyway.
        /// </summary>
        public bool trackIfSandboxBroken => false;

        public void Initialize() => started.Add("metrics");
    }

    sealed class Sturdy : ITracking
    {
        public bool trackIfSandboxBroken => true;

        public void Initialize() => started.Add("sturdy");
    }

    sealed class BrokenConstructor : ITracking
    {
        /// <summary>
        /// Fails while the hub is creating the object, before Initialize can be reached.
        /// BrokenStart covers the later failure, where the object exists but its start throws.
        /// </summary>
        public BrokenConstructor() => throw new InvalidOperationException("cannot make back-end");

        public bool trackIfSandboxBroken => true;

        public void Initialize() => started.Add("broken constructor");
    }

    sealed class BrokenStart : ITracking
    {
        public bool trackIfSandboxBroken => true;

        public void Initialize() => throw new InvalidOperationException("cannot start back-end");
    }

    /// <summary>
    /// Can be created but does not implement ITracking, so it fails at the cast.
    /// </summary>
    sealed class NotATracker
    {
    }

    [Fact]
    public void Tracking_before_initialize_reaches_nobody_and_raises_nothing()
    {
        // The instance exists before Initialize, so callers need no check of their own; with no
        // subscribers the calls leave no trace, not even a log line.
        SharedTracking.instance.TrackAdRequest("admob", "interstitial", "GameFinished");
        SharedTracking.instance.TrackApplicationPause(true);

        Assert.False(SharedTracking.initialized);
        Assert.Empty(shared.Game.Logs);
    }

    [Fact]
    public void Back_ends_start_once_in_list_order_even_when_initialize_runs_twice()
    {
        SharedTracking.Initialize(typeof(Metrics), typeof(Sturdy));
        // The second call must return without creating anything, or the list would hold four
        // entries.
        SharedTracking.Initialize(typeof(Metrics), typeof(Sturdy));

        Assert.True(SharedTracking.initialized);
        Assert.Equal(new[] { "metrics", "sturdy" }, started);
    }

    [Fact]
    public void On_a_broken_sandbox_only_back_ends_that_allow_it_start()
    {
        AppSandbox.Override(() => true);

        SharedTracking.Initialize(typeof(Metrics), typeof(Sturdy), typeof(SessionTracking));

        Assert.Equal(new[] { "sturdy" }, started);
        // SessionTracking writes nothing to the started list, so its static instance is the
        // evidence that it was started.
        Assert.NotNull(SessionTracking.instance);
    }

    [Fact]
    public void A_back_end_that_cannot_be_made_or_started_is_logged_and_the_next_still_starts()
    {
        // The three failures stand before Sturdy, so its start shows that the hub went on after
        // each of them. Problems are expected in the same order as the types.
        SharedTracking.Initialize(typeof(BrokenConstructor), typeof(NotATracker), typeof(BrokenStart), typeof(Sturdy));

        Assert.Equal(new[] { "sturdy" }, started);
        var problems = shared.Game.Problems.Select(l => l.Text).ToArray();
        Assert.Equal(3, problems.Length);
        // The log names the exception thrown by the constructor itself, not a reflection wrapper
        // around it.
        Assert.Equal("InvalidOperationException: cannot make back-end", problems[0]);
        // Only the type is compared, because the rest of the text comes from the runtime.
        Assert.StartsWith("InvalidCastException: ", problems[1]);
        Assert.Equal("InvalidOperationException: cannot start back-end", problems[2]);
    }

    [Fact]
    public void A_throwing_subscriber_is_logged_and_the_others_still_receive_the_event()
    {
        var received = new List<string>();
        Action<string> first = key => received.Add("first " + key);
        Action<string> broken = _ => throw new InvalidOperationException("subscriber broke");
        Action<string> last = key => received.Add("last " + key);
        SharedTracking.OnNotificationClick += first;
        // Placed between the other two: a plain multicast call would stop here and the last
        // subscriber would receive nothing.
        SharedTracking.OnNotificationClick += broken;
        SharedTracking.OnNotificationClick += last;

        SharedTracking.instance.TrackNotificationClick("daily");

        Assert.Equal(new[] { "first daily", "last daily" }, received);
        Assert.Equal("InvalidOperationException: subscriber broke", Assert.Single(shared.Game.Problems).Text);
    }

    [Fact]
    public void Removing_a_subscriber_that_was_never_added_changes_nothing()
    {
        int calls = 0;
        Action<int> counted = _ => calls++;
        SharedTracking.OnRating += counted;

        // A new lambda is a different delegate from counted, so nothing is removed and the rating
        // of 5 still arrives. After the real removal the second one has no effect, and the rating
        // of 4 is not counted.
        SharedTracking.OnRating -= _ => { };
        SharedTracking.instance.TrackRating(5);
        SharedTracking.OnRating -= counted;
        SharedTracking.OnRating -= counted;
        SharedTracking.instance.TrackRating(4);

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Each row holds a call on the hub, a function that subscribes to the matching event and packs
    /// its arguments into an array, and the values expected there. The values within a row differ
    /// from one another, so swapped arguments are noticed. A new operation needs a row here to be
    /// covered.
    /// </summary>
    public static IEnumerable<object[]> Operations()
    {
        object[] Row(Action<SharedTracking> track, Action<Action<object?[]>> subscribe, params object?[] expected) => [track, subscribe, expected];
        yield return Row(t => t.TrackAdRequest("n", "t", "p"), r => SharedTracking.OnAdRequest += (a, b, c) => r([a, b, c]), "n", "t", "p");
        yield return Row(t => t.TrackAdLoaded("n", "t", "p", 1.5f, 0.25f), r => SharedTracking.OnAdLoaded += (a, b, c, d, e) => r([a, b, c, d, e]), "n", "t", "p", 1.5f, 0.25f);
        yield return Row(t => t.TrackAdNotReady("n", "t", "p"), r => SharedTracking.OnAdNotReady += (a, b, c) => r([a, b, c]), "n", "t", "p");
        yield return Row(t => t.TrackAdOpenDelay("n", "t", "p", 0.5f), r => SharedTracking.OnAdOpenDelay += (a, b, c, d) => r([a, b, c, d]), "n", "t", "p", 0.5f);
        yield return Row(t => t.TrackAdImpression("n", "t", "p"), r => SharedTracking.OnAdImpression += (a, b, c) => r([a, b, c]), "n", "t", "p");
        yield return Row(t => t.TrackAdFailedToLoad("n", "t", "p", "e"), r => SharedTracking.OnAdFailedToLoad += (a, b, c, d) => r([a, b, c, d]), "n", "t", "p", "e");
        yield return Row(t => t.TrackAdFailedToShow("n", "t", "p", "e"), r => SharedTracking.OnAdFailedToShow += (a, b, c, d) => r([a, b, c, d]), "n", "t", "p", "e");
        yield return Row(t => t.TrackApplicationPause(true), r => SharedTracking.OnAppPause += a => r([a]), true);
        yield return Row(t => t.TrackFirebaseInstallState("ready", 3), r => SharedTracking.OnFirebaseInstallState += (a, b) => r([a, b]), "ready", 3);
        yield return Row(t => t.TrackNotificationClick("k"), r => SharedTracking.OnNotificationClick += a => r([a]), "k");
        yield return Row(t => t.TrackRating(4), r => SharedTracking.OnRating += a => r([a]), 4);
        yield return Row(t => t.TrackRemoteConfigDelay(2.5f), r => SharedTracking.OnRemoteConfigDelay += a => r([a]), 2.5f);
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_raises_its_own_event_with_its_arguments_in_order(Action<SharedTracking> track, Action<Action<object?[]>> subscribe, object?[] expected)
    {
        var received = new List<object?[]>();
        // Only the event of this row is subscribed to: an operation that raised another event
        // would leave the list empty, and one that raised its own twice would fail the check for a
        // single entry.
        subscribe(received.Add);

        track(SharedTracking.instance);

        Assert.Equal(expected, Assert.Single(received));
    }

    [Fact]
    public void A_pause_forwarded_by_the_home_screen_reaches_the_pause_event_once()
    {
        var received = new List<bool>();
        SharedTracking.OnAppPause += received.Add;
        HomeScreenPauseForwarder.Add();
        // The hub itself raises the pause event without Initialize, as the row for
        // TrackApplicationPause shows, so this first pair is held back on the forwarder's side.
        shared.Game.Host.SetPaused(true);
        shared.Game.Host.SetPaused(false);
        Assert.Empty(received);

        // An empty list of types is enough to mark the hub as initialized.
        SharedTracking.Initialize(Array.Empty<System.Type>());
        shared.Game.Host.SetPaused(true);
        shared.Game.Host.SetPaused(false);

        Assert.Equal(new[] { true, false }, received);
    }

    /// <summary>
    /// Same steps without the forwarder: the hub does not listen to the engine, so the forwarder is
    /// the link that must be added.
    /// </summary>
    [Fact]
    public void The_engines_pause_alone_does_not_reach_the_hub()
    {
        var received = new List<bool>();
        SharedTracking.OnAppPause += received.Add;
        SharedTracking.Initialize(Array.Empty<System.Type>());

        shared.Game.Host.SetPaused(true);
        shared.Game.Host.SetPaused(false);

        Assert.Empty(received);
    }

    /// <summary>
    /// Runs the hub's wait as a nested routine and notes the frame in which control comes back, so
    /// a test can tell both whether and when it ended.
    /// </summary>
    IEnumerator WaitThenRecord(float timeout, List<int> endedAt)
    {
        yield return SharedTracking.WaitForInitializedCo(timeout);
        endedAt.Add(Time.FrameCount);
    }

    [Fact]
    public void Waiting_for_the_hub_ends_at_once_when_it_is_already_initialized()
    {
        SharedTracking.Initialize(Array.Empty<System.Type>());
        var endedAt = new List<int>();

        var wait = shared.Game.StartRoutine(WaitThenRecord(60, endedAt));

        // No frame has been stepped since the start, so the wait must finish inside StartRoutine
        // without giving up a frame.
        Assert.False(wait.IsRunning);
        Assert.Equal(new[] { Time.FrameCount }, endedAt);
    }

    [Fact]
    public void Waiting_for_the_hub_ends_in_the_first_frame_after_initialize()
    {
        var endedAt = new List<int>();
        shared.Game.StartRoutine(WaitThenRecord(60, endedAt));
        shared.Game.Frames(5);
        Assert.Empty(endedAt);

        SharedTracking.Initialize(Array.Empty<System.Type>());
        // Initialize runs between two frames; the waiting routine looks again only in the next
        // one, hence frame + 1.
        int frame = Time.FrameCount;
        shared.Game.Frame();

        Assert.Equal(new[] { frame + 1 }, endedAt);
    }

    [Fact]
    public void Waiting_for_the_hub_gives_up_after_its_timeout_in_real_time_also_at_time_scale_zero()
    {
        // Scaled time stands still here, so a timeout measured with it would never run out. After
        // 59.9 seconds the wait goes on; at 60.1 it has ended, quietly and with the hub still not
        // initialized.
        Time.TimeScale = 0f;
        var endedAt = new List<int>();
        var wait = shared.Game.StartRoutine(WaitThenRecord(60, endedAt));

        shared.Game.RunFor(59.9);
        Assert.True(wait.IsRunning);
        shared.Game.RunFor(0.2);

        Assert.False(wait.IsRunning);
        Assert.False(SharedTracking.initialized);
    }
}
