/*
 * Exercises the dispatcher that brings work from other threads to the main thread, along with its
 * delayed calls, routines, pause flag and named background threads. Tests begin without the
 * dispatcher and start it themselves, because what happens to posts before the host's first frame
 * is part of what is checked. The usual path is to post from a joined worker, advance frames by
 * hand, then read the order of effects and the captured log. Timing is counted in frames of a
 * tenth of a second.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Threads;

public sealed class ThreadUtilTests : IDisposable
{
    /// <summary>
    /// With the dispatcher left off, a test can post before Initialize or between Initialize and
    /// the first frame.
    /// </summary>
    readonly SharedGame shared = new(startDispatcher: false, frameTime: 0.1f);

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Initialize alone is not enough: until the host has had one frame, the calling thread does
    /// not count as the main thread and its posts are queued.
    /// </summary>
    void StartDispatcher()
    {
        ThreadUtil.Initialize();
        shared.Game.Frame();
    }

    /// <summary>
    /// Joining before the return means that all the worker's posts are queued before the test runs
    /// its next frame. The work must not let an exception escape, as that would end the test
    /// process.
    /// </summary>
    static void OnWorker(Action work)
    {
        var worker = new Thread(() => work());
        worker.Start();
        worker.Join();
    }

    [Fact]
    public void On_the_main_thread_an_action_runs_inside_the_call_and_its_exception_is_logged()
    {
        StartDispatcher();
        var order = new List<string>();

        ThreadUtil.RunOnMainThread(() => order.Add("ran"));
        // Added after the call, so the order of the two entries tells an inline run from a queued
        // one.
        order.Add("returned");
        ThreadUtil.RunOnMainThread(() => throw new InvalidOperationException("posted action broke"));

        Assert.Equal(new[] { "ran", "returned" }, order);
        Assert.Equal("InvalidOperationException: posted action broke", Assert.Single(shared.Game.Problems).Text);
    }

    [Fact]
    public void A_post_made_on_the_main_thread_before_the_hosts_first_frame_waits_for_that_frame()
    {
        ThreadUtil.Initialize();
        int ran = 0;

        // The caller will become the main thread, but the host has not had a frame yet, so the
        // action has to wait in the queue.
        ThreadUtil.RunOnMainThread(() => ran++);
        Assert.Equal(0, ran);
        Assert.False(ThreadUtil.runningOnMainThread);

        shared.Game.Frame();
        Assert.Equal(1, ran);
        Assert.True(ThreadUtil.runningOnMainThread);
        Assert.Same(Thread.CurrentThread, ThreadUtil.mainThread);
    }

    [Fact]
    public void Posts_made_before_initialize_wait_for_the_host_and_keep_their_order()
    {
        var order = new List<string>();
        ThreadUtil.RunOnMainThread(() => order.Add("main, before the host"));
        OnWorker(() => Log.Warning("worker, before the host"));
        ThreadUtil.RunOnMainThread(() => order.Add("main, after the worker"));
        // Frames without a host drain nothing, so neither the actions nor the worker's warning may
        // show up.
        shared.Game.Frames(3);
        Assert.Empty(order);
        Assert.Empty(shared.Game.Logs);

        StartDispatcher();

        Assert.Equal(new[] { "main, before the host", "main, after the worker" }, order);
        Assert.Equal("worker, before the host", Assert.Single(shared.Game.Logs).Text);
    }

    [Fact]
    public void Forty_posts_from_a_worker_drain_fifteen_fifteen_and_ten_in_posting_order()
    {
        StartDispatcher();
        // The list needs no lock, because the worker only posts the actions and they run on the
        // main thread.
        var ran = new List<(int Index, int Frame)>();

        OnWorker(() =>
        {
            for (int i = 0; i < 40; i++)
            {
                // A for loop shares one variable among its lambdas. Without this copy the actions
                // would read the value it has when they run, 40, rather than their own index.
                int index = i;
                ThreadUtil.RunOnMainThread(() => ran.Add((index, Time.FrameCount)));
            }
        });
        // Forty actions at fifteen a frame take three frames. The fourth would reveal any that
        // came late.
        shared.Game.Frames(4);

        Assert.Equal(Enumerable.Range(0, 40), ran.Select(r => r.Index));
        // Frames are compared relative to the first one used, as the absolute count depends on the
        // frames already run.
        int first = ran[0].Frame;
        Assert.Equal(new[] { 15, 15, 10 }, ran.GroupBy(r => r.Frame).Select(g => g.Count()));
        Assert.Equal(new[] { first, first + 1, first + 2 }, ran.Select(r => r.Frame).Distinct());
    }

    [Fact]
    public void A_throwing_queued_action_is_logged_and_the_next_ones_run()
    {
        StartDispatcher();
        var ran = new List<int>();

        OnWorker(() =>
        {
            ThreadUtil.RunOnMainThread(() => ran.Add(1));
            ThreadUtil.RunOnMainThread(() => throw new InvalidOperationException("queued action broke"));
            ThreadUtil.RunOnMainThread(() => ran.Add(3));
        });
        // One frame is enough for all three, so the throwing action must neither end the drain nor
        // put off the action behind it.
        shared.Game.Frame();

        Assert.Equal(new[] { 1, 3 }, ran);
        Assert.Contains(shared.Game.Problems, l => l.Text == "InvalidOperationException: queued action broke");
    }

    [Fact]
    public void A_backlog_above_the_threshold_is_reported_once_per_host()
    {
        StartDispatcher();
        // The posts come from a worker because on the main thread they would run at once and never
        // form a backlog.
        void Post(int count) => OnWorker(() =>
        {
            for (int i = 0; i < count; i++)
                ThreadUtil.RunOnMainThread(() => { });
        });

        // 200 waiting actions exceed the threshold of 128, and the next frame reports it.
        Post(200);
        shared.Game.Frame();
        var error = Assert.Single(shared.Game.Problems);
        Assert.Equal("ACTIONS_ERROR_THRESHOLD of 128 exceeded!", error.Text);
        Assert.Equal(LogSeverity.Error, error.Severity);

        // The 185 actions left need thirteen more frames, so twenty empty the queue. The second
        // backlog of 300 then exceeds the threshold afresh, yet adds no second report.
        shared.Game.Frames(20);
        Post(300);
        shared.Game.Frames(30);
        Assert.Single(shared.Game.Problems);
    }

    [Fact]
    public void A_backlog_at_the_threshold_is_not_reported()
    {
        StartDispatcher();
        OnWorker(() =>
        {
            // Posts exactly 128 actions, which is still allowed: only a higher count is an error.
            // They drain in nine frames, within the ten run below.
            for (int i = 0; i < ThreadUtil.ACTIONS_ERROR_THRESHOLD; i++)
                ThreadUtil.RunOnMainThread(() => { });
        });

        shared.Game.Frames(10);

        Assert.Empty(shared.Game.Problems);
    }

    [Fact]
    public void A_null_action_is_refused_to_the_caller()
    {
        StartDispatcher();

        // Null is turned down in the call itself, so the poster gets the exception instead of a
        // later log line.
        var refused = Assert.ThrowsAny<Exception>(() => ThreadUtil.RunOnMainThread(null));

        Assert.Equal("cannot run null!", refused.Message);
    }

    [Fact]
    public void Call_later_with_no_delay_runs_before_it_returns()
    {
        StartDispatcher();
        var order = new List<string>();

        ThreadUtil.CallLater(0f, () => order.Add("ran"));
        order.Add("returned");

        Assert.Equal(new[] { "ran", "returned" }, order);
    }

    [Fact]
    public void Call_later_counts_real_time_while_the_time_scale_is_zero()
    {
        StartDispatcher();
        // Game time stands still at scale zero, so the call can only come due if its delay is
        // measured in real time.
        Time.TimeScale = 0f;
        float gameTime = Time.GameTime;
        bool ran = false;

        ThreadUtil.CallLater(2f, () => ran = true);
        // Stops just short of the two seconds; the further 0.2 below brings the total to 2.1 and
        // past the delay.
        shared.Game.RunFor(1.9);
        Assert.False(ran);
        shared.Game.RunFor(0.2);

        Assert.True(ran);
        Assert.Equal(gameTime, Time.GameTime);
    }

    [Fact]
    public void Stopping_the_handed_routine_cancels_the_call()
    {
        StartDispatcher();
        bool ran = false;
        Routine? handle = null;

        // The third argument receives the routine before CallLater returns, which is why the
        // handle can be used on the next line.
        ThreadUtil.CallLater(1f, () => ran = true, routine => handle = routine);
        Assert.NotNull(handle);
        handle!.Owner.StopRoutine(handle);
        shared.Game.RunFor(2);

        Assert.False(ran);
    }

    [Fact]
    public void Call_later_from_a_worker_runs_on_the_main_thread_after_the_delay()
    {
        StartDispatcher();
        Thread? ranOn = null;
        double ranAt = 0;

        OnWorker(() => ThreadUtil.CallLater(1f, () =>
        {
            ranOn = Thread.CurrentThread;
            ranAt = Time.RealTimeSinceStartupAsDouble;
        }));
        // Read after the worker was joined and before any frame, so it marks the start of the
        // delay as the main thread sees it.
        double postedAt = Time.RealTimeSinceStartupAsDouble;
        shared.Game.RunFor(1.5);

        Assert.Same(Thread.CurrentThread, ranOn);
        // The call may not come early, and the upper bound leaves room for two frames of 0.1
        // seconds beyond the delay.
        Assert.InRange(ranAt - postedAt, 1.0, 1.25);
    }

    [Fact]
    public void A_null_or_throwing_delayed_action_is_logged_and_never_reaches_the_caller()
    {
        StartDispatcher();

        // Null with no delay fails during this call, the second action half a second later. Both
        // end in the log, in that order, unlike RunOnMainThread, which throws on null.
        ThreadUtil.CallLater(0f, null);
        ThreadUtil.CallLater(0.5f, () => throw new InvalidOperationException("delayed action broke"));
        shared.Game.RunFor(1);

        Assert.Equal(new[] { "ArgumentException: cannot run null!", "InvalidOperationException: delayed action broke" },
            shared.Game.Problems.Select(l => l.Text));
    }

    [Fact]
    public void Routines_need_the_host_and_the_host_is_made_once()
    {
        // A routine needs the host to run on, so starting one before Initialize throws rather than
        // waiting as a posted action does.
        var missing = Assert.ThrowsAny<Exception>(() => ThreadUtil.StartRoutine(Empty()));
        Assert.Equal("Not initialized!", missing.Message);

        ThreadUtil.Initialize();
        var again = Assert.ThrowsAny<Exception>(ThreadUtil.Initialize);
        Assert.Equal("Already initialized!", again.Message);

        static IEnumerator Empty()
        {
            yield break;
        }
    }

    [Fact]
    public void The_host_and_its_routines_survive_a_replacing_scene_load()
    {
        StartDispatcher();
        int ticks = 0;
        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var routine = ThreadUtil.StartRoutine(Tick());

        shared.Game.LoadScene("Elsewhere", _ => { });
        shared.Game.Frames(3);

        Assert.True(routine.IsRunning);
        // The routine runs up to its first yield as soon as it is started, which is tick one, and
        // the three frames add one each.
        Assert.Equal(4, ticks);
        Assert.NotNull(SceneObject.Find("ThreadUtil"));
        // An inline run shows that after the scene load this thread still counts as the main
        // thread.
        ThreadUtil.RunOnMainThread(() => ticks = -1);
        Assert.Equal(-1, ticks);
    }

    [Fact]
    public void The_pause_flag_follows_the_app()
    {
        StartDispatcher();

        shared.Game.Host.SetPaused(true);
        Assert.True(ThreadUtil.isApplicationPaused);
        shared.Game.Host.SetPaused(false);
        Assert.False(ThreadUtil.isApplicationPaused);
    }

    [Fact]
    public void Run_starts_a_named_background_thread_whose_exception_is_logged()
    {
        StartDispatcher();
        string? name = null;

        // Run returns the thread, and joining it guarantees that the name has been written before
        // it is read.
        ThreadUtil.Run("worker one", () => name = Thread.CurrentThread.Name).Join();
        ThreadUtil.Run("worker two", () => throw new InvalidOperationException("background work broke")).Join();
        // The exception was caught on the background thread and needs a frame on the main thread
        // to reach the log.
        shared.Game.Frame();

        Assert.Equal("worker one", name);
        Assert.Equal("InvalidOperationException: background work broke", Assert.Single(shared.Game.Problems).Text);
    }
}
