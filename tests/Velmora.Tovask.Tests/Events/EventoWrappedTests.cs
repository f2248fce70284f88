/*
 * Pins down how the wrapped events count, order, remove and copy their listeners. A wrapped event
 * holds persistent listeners, which stand for those wired in a scene, and run-time ones added by
 * code; the generic form adds a separate typed list in its evento field. Recorder collects what
 * was heard as text, so one list shows both which listeners ran and in what order. The copy test
 * uses Owner to carry several event types through Instantiate.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Events;

public sealed class EventoWrappedTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Press_with_only_a_code_listener_has_no_persistent_one_and_still_calls_it()
    {
        var onPress = new EventoWrapped();
        int calls = 0;

        onPress.AddRuntimeListener(() => calls++);
        onPress.Invoke();

        Assert.Equal((0, 1, 1), (onPress.GetPersistentEventCount(), onPress.GetRuntimeEventCount(), onPress.GetEventCount()));
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The run-time count follows the add and remove calls, not the listeners really present. The
    /// third removal finds nothing to remove but still lowers it to -1, so the total becomes 2 - 1
    /// = 1.
    /// </summary>
    [Fact]
    public void Counts_add_persistent_and_run_time_listeners_and_may_fall_below_the_persistent_count()
    {
        var target = game.Create<Recorder>();
        var evento = new EventoWrapped();
        evento.AddPersistentListener(target, static r => r.Heard.Add("scene"));
        evento.AddPersistentListener(target, static (r, word) => r.Heard.Add(word), "scene with argument");
        // The delegate is kept in a variable because removal matches by delegate equality; a
        // second lambda with the same body would not match.
        Action listener = () => { };

        var counts = new List<(int Persistent, int Runtime, int All)>();
        void Count() => counts.Add((evento.GetPersistentEventCount(), evento.GetRuntimeEventCount(), evento.GetEventCount()));
        Count();
        evento.AddRuntimeListener(listener);
        evento.AddRuntimeListener(listener);
        Count();
        evento.RemoveRuntimeListener(listener);
        evento.RemoveRuntimeListener(listener);
        Count();
        evento.RemoveRuntimeListener(listener);
        Count();

        Assert.Equal([(2, 0, 2), (2, 2, 4), (2, 0, 2), (2, -1, 1)], counts);
    }

    [Fact]
    public void Scene_listeners_run_first_then_code_listeners_in_the_order_added()
    {
        var target = game.Create<Recorder>();
        var evento = new EventoWrapped();
        // Code and scene listeners are added alternately, so the expected list proves that the
        // kind decides first and the order of adding only within a kind.
        evento.AddRuntimeListener(() => target.Heard.Add("code 1"));
        evento.AddPersistentListener(target, static r => r.Heard.Add("scene 1"));
        evento.AddRuntimeListener(() => target.Heard.Add("code 2"));
        evento.AddPersistentListener(target, static (r, word) => r.Heard.Add(word), "scene 2");

        evento.Invoke();

        Assert.Equal(["scene 1", "scene 2", "code 1", "code 2"], target.Heard);
    }

    [Fact]
    public void Removing_a_code_listener_takes_one_registration_off()
    {
        var evento = new EventoWrapped();
        int calls = 0;
        Action listener = () => calls++;
        // The same delegate is registered twice and one removal takes away a single registration,
        // so Invoke still reaches it once.
        evento.AddRuntimeListener(listener);
        evento.AddRuntimeListener(listener);

        evento.RemoveRuntimeListener(listener);
        evento.Invoke();

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Invoke with an argument runs the typed list and skips the argument-less listener. The counts
    /// describe the argument-less list alone, hence (0, 1, 1) although the typed list holds two
    /// listeners.
    /// </summary>
    [Fact]
    public void Typed_invocation_reaches_the_typed_list_which_the_counts_do_not_see()
    {
        var target = game.Create<Recorder>();
        var evento = new EventoWrapped<string>();
        evento.evento.AddPersistentListener(target, static (r, word) => r.Heard.Add("scene " + word));
        evento.evento.AddListener(word => target.Heard.Add("code " + word));
        evento.AddRuntimeListener(() => target.Heard.Add("argument-less"));

        evento.Invoke("ciao");

        Assert.Equal(["scene ciao", "code ciao"], target.Heard);
        Assert.Equal((0, 1, 1), (evento.GetPersistentEventCount(), evento.GetRuntimeEventCount(), evento.GetEventCount()));

        // The overload without an argument goes to the other list, so its entry is the last one
        // heard.
        evento.Invoke();

        Assert.Equal("argument-less", target.Heard[^1]);
    }

    /// <summary>
    /// Owner and Recorder sit on the same object, so the copy has its own pair. Persistent
    /// listeners must point to the copy's Recorder, while code listeners stay behind with the
    /// template.
    /// </summary>
    [Fact]
    public void Copied_object_calls_its_own_copies_and_starts_without_code_listeners()
    {
        var template = new SceneObject("Button");
        var owner = template.AddComponent<Owner>();
        var target = template.AddComponent<Recorder>();
        // The target arrives as a parameter instead of being captured, which lets the same
        // delegate work on the copy's Recorder.
        owner.onPress.AddPersistentListener(target, static r => r.Heard.Add("press"));
        owner.onValue.evento.AddPersistentListener(target, static (r, v) => r.Heard.Add("value " + v));
        owner.onText.AddPersistentListener(target, static (r, t) => r.Heard.Add("text " + t));
        owner.onFloat.AddPersistentListener(target, static (r, f) => r.Heard.Add("float " + f));
        owner.onMove.AddPersistentListener(target, static (r, v) => r.Heard.Add("move " + v.X));
        // This lambda captures the template's Recorder, so if the copy kept it, the check that the
        // template heard nothing would fail.
        owner.onPress.AddRuntimeListener(() => target.Heard.Add("code"));

        var copy = EngineObject.Instantiate(template);
        var copyOwner = copy.GetComponent<Owner>()!;
        copyOwner.onPress.Invoke();
        copyOwner.onValue.Invoke(7);
        copyOwner.onText.Invoke("t");
        copyOwner.onFloat.Invoke(0.5f);
        copyOwner.onMove.Invoke(new Vector2(2f, 0f));

        Assert.Equal(["press", "value 7", "text t", "float 0.5", "move 2"], copy.GetComponent<Recorder>()!.Heard);
        Assert.Empty(target.Heard);
        Assert.Equal((1, 0, 1), (copyOwner.onPress.GetPersistentEventCount(), copyOwner.onPress.GetRuntimeEventCount(), copyOwner.onPress.GetEventCount()));
        // Copying must leave the template's own run-time listener in place.
        Assert.Equal(1, owner.onPress.GetRuntimeEventCount());
        Assert.NotSame(owner.onPress, copyOwner.onPress);
        Assert.NotSame(owner.onText, copyOwner.onText);
    }

    /// <summary>
    /// Holds a plain, a generic and several named event types, so that copying is tested on each of
    /// these forms.
    /// </summary>
    private sealed class Owner : Component
    {
        public EventoWrapped onPress = new();
        public EventoWrapped<int> onValue = new();
        public EventoStringa onText = new();
        public EventoWrappedFloat onFloat = new();
        public EventoVector2 onMove = new();
    }

    private sealed class Recorder : Component
    {
        public List<string> Heard { get; } = new();
    }
}
