/*
 * Tests EventList and its one-argument form, which hold two kinds of listener: persistent ones,
 * stored as a target component plus a delegate that receives it, and runtime ones, which are plain
 * delegates. The tests cover call order, copying, fixed arguments, destroyed targets and changes
 * made during a call. Counter is the target that records calls, and Owner carries the lists
 * through a copy.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Events;

public class EventListTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own game,
    /// which Dispose then ends.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    public sealed class Counter : Component
    {
        public int Count;
        public float Last;

        public void Bump() => Count++;

        public void Take(float value)
        {
            Count++;
            Last = value;
        }
    }

    public sealed class Owner : Component
    {
        public EventList Pressed = new();
        public EventList<float> Changed = new();
    }

    [Fact]
    public void Persistent_listeners_run_before_runtime_ones_and_are_counted_apart()
    {
        var order = new List<string>();
        var counter = game.Create<Counter>();
        var list = new EventList();
        list.AddListener(() => order.Add("runtime"));
        list.AddPersistentListener(counter, static c => c.Bump());
        // The text is built when the listener runs, so it records the count at that moment; 1
        // means the persistent Bump has already been called.
        list.AddListener(() => order.Add($"runtime after {counter.Count}"));
        list.Invoke();
        Assert.Equal(new[] { "runtime", "runtime after 1" }, order);
        Assert.Equal(1, list.GetPersistentEventCount());
        Assert.Equal(2, list.RuntimeListenerCount);
    }

    [Fact]
    public void A_copied_template_calls_its_own_copies_and_drops_runtime_listeners()
    {
        var template = new SceneObject("Button");
        var owner = template.AddComponent<Owner>();
        var target = template.AddComponent<Counter>();
        // The component is handed to the static lambda as a parameter and not captured, which lets
        // a copied list call the same lambda on its own component.
        owner.Pressed.AddPersistentListener(target, static c => c.Bump());
        owner.Changed.AddPersistentListener(target, static (c, v) => c.Take(v));
        int runtimeCalls = 0;
        owner.Pressed.AddListener(() => runtimeCalls++);

        var copy = EngineObject.Instantiate(template);
        var copyOwner = copy.GetComponent<Owner>()!;
        copyOwner.Pressed.Invoke();
        copyOwner.Changed.Invoke(0.25f);

        var copyTarget = copy.GetComponent<Counter>()!;
        // Bump and Take each add one on the copy, making 2. The original's counter stays at 0, and
        // the runtime listener is not carried over.
        Assert.Equal(2, copyTarget.Count);
        Assert.Equal(0.25f, copyTarget.Last);
        Assert.Equal(0, target.Count);
        Assert.Equal(0, runtimeCalls);
    }

    [Fact]
    public void A_fixed_argument_replaces_the_event_argument()
    {
        var counter = game.Create<Counter>();
        var list = new EventList<float>();
        list.AddPersistentListener(counter, static (c, v) => c.Take(v), 3f);
        // The 3 stored with the listener wins over the 9 passed to the call.
        list.Invoke(9f);
        Assert.Equal(3f, counter.Last);
    }

    [Fact]
    public void A_destroyed_target_is_skipped()
    {
        var counter = game.Create<Counter>();
        var list = new EventList();
        list.AddPersistentListener(counter, static c => c.Bump());
        EngineObject.Destroy(counter.SceneObject);
        // A frame runs between the destroy request and the call, so the target is gone by the time
        // the event is raised.
        game.Frame();
        list.Invoke();
        Assert.Equal(0, counter.Count);
    }

    [Fact]
    public void A_listener_removed_while_the_event_runs_still_gets_this_call_but_not_the_next()
    {
        var list = new EventList();
        int calls = 0;
        // The delegate is kept in a variable so that removal gets the very one that was added.
        Action second = () => calls++;
        list.AddListener(() => list.RemoveListener(second));
        list.AddListener(second);
        // The first call still reaches the second listener although it was removed moments before.
        // In the next call it is absent, and removing it again does no harm.
        list.Invoke();
        list.Invoke();
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// An event with an argument keeps its listeners between calls; every change shows from the next call:
    /// one added or removed while it runs, or after a call, or all cleared.
    /// </summary>
    [Fact]
    public void Listener_changes_to_an_event_with_an_argument_show_from_the_next_call()
    {
        var list = new EventList<int>();
        var heard = new List<string>();
        Action<int> late = v => heard.Add("late " + v);
        Action<int> second = v => heard.Add("second " + v);
        list.AddListener(v =>
        {
            heard.Add("first " + v);
            if (v == 1)
            {
                // Both changes happen while call 1 is running: second is still heard in it, and
                // late is first heard in call 2.
                list.RemoveListener(second);
                list.AddListener(late);
            }
        });
        list.AddListener(second);
        list.Invoke(1);
        list.Invoke(2);
        // Adding second again puts it at the end, so call 3 hears first, late, second. Call 4
        // comes without late, and call 5 finds no listeners and adds nothing.
        list.AddListener(second);
        list.Invoke(3);
        list.RemoveListener(late);
        list.Invoke(4);
        list.RemoveAllListeners();
        list.Invoke(5);

        Assert.Equal(["first 1", "second 1", "first 2", "late 2", "first 3", "late 3", "second 3", "first 4", "second 4"], heard);
    }
}
