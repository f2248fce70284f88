/*
 * Checks the order in which a PopupManager runs opening, closing and queued popups, and which
 * state it reports meanwhile. The constructor puts three recording popups under the manager and
 * initialises it. A test then makes its requests, which change the open and closing flags at once,
 * and advances game time so that the queued steps run. The popups write those steps with their
 * times into the scene's journal, and the tests compare it with the expected timeline. A popup
 * added after the constructor has to be registered through AddPopupsContainer.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class PopupOrderTests : IDisposable
{
    readonly PopupScene scene = new();
    readonly APopupView a;
    readonly BPopupView b;
    readonly CPopupView c;

    public PopupOrderTests()
    {
        // The animation counters are static and outlive a test instance, so a maximum left by an
        // earlier test would spoil the checks for 1 below.
        RecordingPopupView.ResetCounters();
        // The popups are added before Initialize, which registers what it finds under the
        // manager's object.
        a = scene.Add<APopupView>("A");
        b = scene.Add<BPopupView>("B");
        c = scene.Add<CPopupView>("C");
        scene.Manager.Initialize();
    }

    public void Dispose() => scene.Dispose();

    PopupManager Manager => scene.Manager;

    [Fact]
    public void Two_popups_opened_at_once_both_count_as_open_and_animate_one_after_the_other()
    {
        Manager.OpenPopup<APopupView>();
        Manager.OpenPopup<BPopupView>();

        // Both flags are read before a frame has run: a popup counts as open from the request,
        // even while its animation still waits behind another.
        Assert.True(a.isOpen);
        Assert.True(b.isOpen);
        Assert.Same(b, Manager.topmostPopupView);
        Assert.Equal(new[] { "APopupView", "BPopupView" }, Manager.openPopupNames);
        // The topmost popup must be the last child of its parent.
        Assert.Equal(b.Transform.Parent!.ChildCount - 1, b.Transform.GetSiblingIndex());

        scene.Game.RunFor(3);

        // A animates from 0.0 to 1.0 and finishes opening one frame later, at 1.1. B's open step
        // runs in that same frame, so its own second ends at 2.1 and its finish comes at 2.2.
        Assert.Equal(new[]
        {
            "A open @0.0", "A animate open @0.0", "A animated open @1.0", "A open finished @1.1",
            "B open @1.1", "B animate open @1.1", "B animated open @2.1", "B open finished @2.2",
        }, scene.Journal);
        Assert.Equal(1, RecordingPopupView.MostAnimatingAtOnce);
        Assert.False(a.opening);
        Assert.False(b.opening);
    }

    [Fact]
    public void A_popup_closed_right_after_opening_runs_its_open_steps_fully_then_its_close_steps()
    {
        var manager = Manager;
        manager.OpenPopup<APopupView>();
        manager.ClosePopup<APopupView>();

        // The close request takes effect on the flags at once, although the opening animation has
        // only just begun.
        Assert.False(a.isOpen);
        Assert.True(a.isClosing);
        Assert.True(manager.hasClosingPopups);

        scene.Game.RunFor(3);

        // No "A close" line is expected, because the manager's ClosePopup does not go through the
        // view's Close method, which is what writes it. The close steps start at 1.1, when the
        // open steps are through.
        Assert.Equal(new[]
        {
            "A open @0.0", "A animate open @0.0", "A animated open @1.0", "A open finished @1.1",
            "A animate close @1.1", "A animated close @2.1", "A close finished @2.1",
        }, scene.Journal);
        Assert.False(a.isClosing);
        Assert.False(a.SceneObject.ActiveSelf);
    }

    // Steps separated by ";": "open X" and "queue X" call the manager, "close X" asks popup X to close,
    // and every step is followed by enough frames for all queued steps to run.
    [Theory]
    [InlineData("queue B", "B", "B")]
    [InlineData("open A; queue B", "A", "A")]
    [InlineData("open A; queue B; close A", "A B", "B")]
    [InlineData("open A; queue B; queue B; close A", "A B", "B")]
    [InlineData("open A; queue B; queue B; close A; close B", "A B B", "B")]
    [InlineData("open A; queue A; close A", "A A", "A")]
    [InlineData("open A; open B; queue C; close B", "A B", "A")]
    [InlineData("open A; open B; queue C; close B; close A", "A B C", "C")]
    public void Queued_popups_open_once_the_open_ones_have_closed(string script, string opened, string openAtEnd)
    {
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries))
        {
            var parts = step.Split(' ');
            switch (parts[0])
            {
                case "open":
                    Open(parts[1]);
                    break;
                case "queue":
                    Queue(parts[1]);
                    break;
                case "close":
                    View(parts[1]).Close();
                    break;
            }
            // The longest chain that one step sets off is a close of about 1 s followed by a
            // queued popup opening in 1.1 s, which fits into 2.5 s.
            scene.Game.RunFor(2.5);
        }

        var opens = scene.Journal.Select(line => line.Split(' ')).Where(words => words[1] == "open" && words[2].StartsWith('@')).Select(words => words[0]);
        Assert.Equal(opened, string.Join(" ", opens));
        // The manager lists class names from the bottom popup up, so APopupView is cut down to the
        // "A" used in the scripts.
        Assert.Equal(openAtEnd, string.Join(" ", Manager.openPopupNames.Select(name => name.Replace("PopupView", ""))));
        Assert.Equal(1, RecordingPopupView.MostAnimatingAtOnce);
    }

    [Fact]
    public void A_queued_popup_is_returned_without_being_shown_while_another_is_open()
    {
        Manager.OpenPopup<APopupView>();
        // A has finished opening at 1.1, so B is held back by A being open and not by steps still
        // running.
        scene.Game.RunFor(1.5);

        var queued = Manager.QueuePopup<BPopupView>();

        Assert.Same(b, queued);
        Assert.True(Manager.hasQueuedPopups);
        Assert.False(b.isOpen);
        Assert.False(b.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_popup_walks_through_closed_open_closing_and_closed_again()
    {
        Assert.Equal("closed", State(a));
        Manager.OpenPopup<APopupView>();
        Assert.Equal("open", State(a));
        scene.Game.RunFor(1.5);
        Assert.True(a.SceneObject.ActiveSelf);

        Manager.ClosePopup(a);
        Assert.Equal("closing", State(a));
        // The object has to stay on while closing, since the closing animation is still to run on
        // it.
        Assert.True(a.SceneObject.ActiveSelf);

        scene.Game.RunFor(1.5);
        Assert.Equal("closed", State(a));
        Assert.False(a.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_popup_opened_again_before_its_close_steps_ran_ends_switched_on_and_open()
    {
        Manager.OpenPopup<APopupView>();
        Manager.ClosePopup(a);
        Manager.OpenPopup<APopupView>();

        // Both flags hold together here: the new open request counts already, while the earlier
        // close is still waiting in the routine queue.
        Assert.True(a.isOpen);
        Assert.True(a.isClosing);

        scene.Game.RunFor(4);

        Assert.True(a.isOpen);
        Assert.False(a.isClosing);
        Assert.True(a.SceneObject.ActiveSelf);
        // Entries 0 to 3 are the first opening and 4 to 6 the closing, so entry 7 is the second
        // opening. It must come after the close has finished, or the close would switch the
        // reopened popup off.
        Assert.Equal("A close finished @2.1", scene.Journal[6]);
        Assert.Equal("A open @2.1", scene.Journal[7]);
    }

    [Fact]
    public void Close_all_drops_the_queue_and_closes_the_topmost_first_and_nothing_opens_afterwards()
    {
        Manager.OpenPopup<APopupView>();
        Manager.OpenPopup<BPopupView>();
        Manager.QueuePopup<CPopupView>();
        // Both openings are over at 2.2. Clearing the journal then leaves only what closing
        // causes.
        scene.Game.RunFor(2.5);
        scene.Journal.Clear();

        Manager.CloseAllPopups();

        Assert.False(Manager.hasOpenPopups);
        Assert.False(Manager.hasQueuedPopups);
        // Unlike ClosePopup, closing all calls each view's Close, so the "close" lines appear,
        // both before another frame has run.
        Assert.Equal(new[] { "B close @2.5", "A close @2.5" }, scene.Journal);

        scene.Game.RunFor(3);

        Assert.DoesNotContain(scene.Journal, line => line.StartsWith("C ", StringComparison.Ordinal));
        Assert.False(c.SceneObject.ActiveSelf);
        Assert.False(Manager.hasClosingPopups);
    }

    [Fact]
    public void Close_all_ends_when_a_close_override_leaves_its_popup_open()
    {
        var stubborn = scene.Add<StubbornPopupView>("Stubborn");
        // The stubborn popup was added after Initialize, so the manager's own object is passed in
        // as a container to get it registered.
        Manager.AddPopupsContainer(Manager.SceneObject);
        Manager.OpenPopup<APopupView>();
        Manager.OpenPopup<StubbornPopupView>();

        Manager.CloseAllPopups();

        // Close was called and ignored, yet the manager must take the popup off the open list
        // itself, or a loop that runs until nothing is open would not end.
        Assert.False(Manager.hasOpenPopups);
        Assert.True(stubborn.isClosing);
        Assert.Contains(scene.Game.Logs, line => line.Severity == LogSeverity.Error && line.Text.Contains("still open after Close"));
        Assert.Contains("Stubborn close ignored @0.0", scene.Journal);
    }

    [Fact]
    public void Open_and_wait_ends_in_the_frame_after_the_close_is_asked_for_before_the_close_animation()
    {
        // The callback receives the view before it animates and shortens its animations to 0.5 s,
        // so the opening is over well within the next second.
        var routine = scene.Game.StartRoutine(Manager.OpenAndWaitForPopupCo<APopupView>(view => view.AnimationSeconds = 0.5f));
        scene.Game.RunFor(1);
        Assert.True(routine.IsRunning);

        a.Close();
        // The routine only notices the close when it is next advanced, hence the single frame that
        // follows.
        Assert.True(routine.IsRunning);
        scene.Game.Frame();

        Assert.False(routine.IsRunning);
        // One frame of 0.1 s is too short for the 0.5 s closing animation, so the wait must have
        // ended on the request and not on the finished close.
        Assert.DoesNotContain(scene.Journal, line => line.StartsWith("A animated close", StringComparison.Ordinal));
        Assert.DoesNotContain(scene.Journal, line => line.StartsWith("A close finished", StringComparison.Ordinal));
    }

    [Fact]
    public void The_six_events_come_in_step_order_with_the_popup()
    {
        var heard = new List<string>();
        Manager.OnBeforeOpenPopup += view => heard.Add("before open " + view.popupName);
        Manager.OnOpenPopup += view => heard.Add("open " + view.popupName);
        Manager.OnOpenPopupFinished += view => heard.Add("open finished " + view.popupName);
        Manager.OnBeforeClosePopup += view => heard.Add("before close " + view.popupName);
        Manager.OnClosePopup += view => heard.Add("close " + view.popupName);
        // The listener notes the event first and then throws, so the list is complete and the
        // checks at the end show that the popup is still switched off and no longer closing.
        Manager.OnClosePopupFinished += view => { heard.Add("close finished " + view.popupName); throw new InvalidOperationException("listener broke"); };

        Manager.OpenPopup<APopupView>();
        Manager.ClosePopup<APopupView>();
        scene.Game.RunFor(3);

        // The first open step runs as it is queued on an idle queue, before the close is asked for.
        Assert.Equal(new[] { "before open A", "open A", "before close A", "open finished A", "close A", "close finished A" }, heard);
        Assert.False(a.SceneObject.ActiveSelf);
        Assert.False(Manager.hasClosingPopups);
    }

    [Fact]
    public void A_popup_without_a_canvas_group_whose_animation_throws_does_not_stop_the_queue()
    {
        var faulty = scene.Add<FaultyPopupView>("Faulty");
        Manager.AddPopupsContainer(Manager.SceneObject);
        Assert.Null(faulty.canvasGroup);

        Manager.OpenPopup<FaultyPopupView>();
        Manager.QueuePopup<APopupView>();
        // The failed opening is already finished at 0.2 instead of after a full second, so Faulty
        // is fully open when it is closed at 0.5.
        scene.Game.RunFor(0.5);
        faulty.Close();
        scene.Game.RunFor(3);

        // The exception must be logged exactly once, and the steps behind it must still run:
        // Faulty finishes opening and closing, then A opens.
        var failure = Assert.Single(scene.Game.Logs, line => line.Severity == LogSeverity.Exception);
        Assert.Contains("animation broke", failure.Text);
        Assert.Contains("Faulty open @0.0", scene.Journal);
        Assert.Contains("Faulty open finished @0.2", scene.Journal);
        Assert.True(a.isOpen);
        Assert.Contains(scene.Journal, line => line.StartsWith("A open finished", StringComparison.Ordinal));
        Assert.False(faulty.SceneObject.ActiveSelf);
        Assert.False(Manager.hasClosingPopups);
    }

    [Fact]
    public void Routines_queued_for_no_popups_run_in_turn_after_the_last_close_and_the_wait_for_none_ends_then()
    {
        var ran = new List<string>();
        Manager.OpenPopup<APopupView>();
        Manager.QueueRoutineAfterAllClosed(Note(ran, "first"));
        Manager.QueueRoutineAfterAllClosed(Note(ran, "second"));
        var wait = scene.Game.StartRoutine(Manager.WaitForNoPopupsOpenCo());
        // A has been fully open since 1.1, so an empty list shows that the routines wait for the
        // popup itself to go and not merely for their turn.
        scene.Game.RunFor(2);
        Assert.Empty(ran);
        Assert.True(wait.IsRunning);

        a.Close();
        // Halfway through the 1 s closing animation, a closing popup still holds up the wait.
        scene.Game.RunFor(0.5);
        Assert.True(wait.IsRunning);
        scene.Game.RunFor(1.5);

        Assert.Equal(new[] { "first", "second" }, ran);
        Assert.False(wait.IsRunning);
    }

    /// <summary>
    /// Waits a frame before noting its name, so the entry shows that the routine was run to its end
    /// and not just started.
    /// </summary>
    static System.Collections.IEnumerator Note(List<string> ran, string name)
    {
        yield return null;
        ran.Add(name);
    }

    void Open(string name)
    {
        switch (name)
        {
            case "A": Manager.OpenPopup<APopupView>(); break;
            case "B": Manager.OpenPopup<BPopupView>(); break;
            default: Manager.OpenPopup<CPopupView>(); break;
        }
    }

    void Queue(string name)
    {
        switch (name)
        {
            case "A": Manager.QueuePopup<APopupView>(); break;
            case "B": Manager.QueuePopup<BPopupView>(); break;
            default: Manager.QueuePopup<CPopupView>(); break;
        }
    }

    /// <summary>
    /// A name other than "A" or "B" means C, here as in Open and Queue, so a mistyped script letter
    /// gives C and no error.
    /// </summary>
    RecordingPopupView View(string name) => name switch { "A" => a, "B" => b, _ => c };

    /// <summary>
    /// Open is tested first, so a popup that is both open and closing reads as "open". The "queued"
    /// answer is about the manager as a whole: it is given for a closed view when any popup is
    /// waiting.
    /// </summary>
    string State(PopupView view) =>
        Manager.IsPopupOpen(view) ? "open"
        : Manager.IsPopupClosing(view) ? "closing"
        : Manager.hasQueuedPopups ? "queued"
        : "closed";
}
