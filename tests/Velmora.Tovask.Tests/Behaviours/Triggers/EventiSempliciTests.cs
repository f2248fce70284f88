/*
 * Exercises the small trigger components, which turn a start, an enable, a key press, a visibility
 * change or the running platform into event calls or an activation. xUnit builds a new instance of
 * the class for each test, so the game and the counter start fresh and Dispose ends them. A test
 * sets its components up, runs frames on the TestGame and then compares call counts or active
 * flags. The Trigger helper builds the EventoTrigger under test fully configured before it is
 * first enabled.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;
using Velmora.Tovask.Tests.Lookup;

namespace Velmora.Tovask.Tests.Behaviours.Triggers;

public sealed class EventiSempliciTests : IDisposable
{
    readonly TestGame game = new();
    readonly Contatore contatore;

    public EventiSempliciTests() => contatore = game.Create<Contatore>("Contatore");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The object stays inactive until its flags and listener are in place, so the first enable
    /// already sees the final setup. Adding the component to an active object would let that enable
    /// pass before the test had configured it.
    /// </summary>
    private EventoTrigger Trigger(bool onStart, bool onEnable, bool ascoltatoreDiScena = true)
    {
        var oggetto = new SceneObject("Trigger");
        oggetto.SetActive(false);
        var trigger = oggetto.AddComponent<EventoTrigger>();
        (trigger.onStart, trigger.onEnable) = (onStart, onEnable);
        // A persistent listener stands for one wired in the scene. Passing false leaves the event
        // without any, which is the case where code listeners are on their own.
        if (ascoltatoreDiScena) trigger.evento.AddPersistentListener(contatore, static c => c.Conta());
        oggetto.SetActive(true);
        return trigger;
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    // Enabled at creation, then started: twice.
    [InlineData(true, true, 2)]
    [InlineData(false, false, 0)]
    public void The_start_event_fires_at_start_and_on_enable(bool onStart, bool onEnable, int volte)
    {
        Trigger(onStart, onEnable);
        // With both flags set, SetActive(true) in Trigger gives the first call and the start gives
        // the second. The extra frame would expose a start event that repeats.
        game.Frames(2);

        Assert.Equal(volte, contatore.volte);
    }

    [Fact]
    public void Each_enable_fires_again()
    {
        // The activation inside Trigger already counts 1, and switching Enabled off and on adds 1,
        // so the total is 2. The frame between them adds nothing because onStart is false.
        var trigger = Trigger(onStart: false, onEnable: true);
        game.Frame();
        trigger.Enabled = false;
        trigger.Enabled = true;

        Assert.Equal(2, contatore.volte);
    }

    [Fact]
    public void Listeners_added_by_code_alone_do_not_make_it_fire()
    {
        var trigger = Trigger(onStart: true, onEnable: false, ascoltatoreDiScena: false);
        int chiamate = 0;
        // AddListener does not make a persistent listener, so the component must look for
        // persistent ones before it fires at start.
        trigger.evento.AddListener(() => chiamate++);

        game.Frames(2);

        Assert.Equal(0, chiamate);
    }

    [Fact]
    public void The_member_path_runs_first()
    {
        var bersaglio = game.Create<BersaglioDiLookup>("Bersaglio");
        bersaglio.punti = 4;
        // Both flags are false, so the direct ChiamaEvento call is the sole source of the effects:
        // punti drops from 4 to 0 through the named member, and the event still counts 1.
        var trigger = Trigger(onStart: false, onEnable: false);
        (trigger.usaSendMessage, trigger.sendMessage) = (true, "BersaglioDiLookup.Azzera");

        trigger.ChiamaEvento();

        Assert.Equal((0, 1), (bersaglio.punti, contatore.volte));
    }

    [Fact]
    public void A_key_fires_once_in_the_frame_it_goes_down()
    {
        var tastiera = game.Create<InputFromKeyboard>("Tastiera");
        int volte = 0;
        tastiera.callback.AddListener(() => volte++);

        // The total of 2 comes from the two Escape presses. Holding Escape for three frames adds
        // nothing more, and neither does Space.
        game.Input.PressKey(KeyCode.Space);
        game.Frame();
        game.Input.PressKey(KeyCode.Escape);
        game.Frames(3);
        game.Input.ReleaseKey(KeyCode.Escape);
        game.Frame();
        game.Input.PressKey(KeyCode.Escape);
        game.Frame();

        Assert.Equal(2, volte);
    }

    [Fact]
    public void Visibility_fires_the_scene_wired_events_as_the_renderer_enters_and_leaves_the_view()
    {
        var camera = game.Create<Camera>("Camera");
        (camera.Orthographic, camera.OrthographicSize) = (true, 5f);
        // The camera sits 10 units back with a half height of 5, so the one-unit sprite (100
        // pixels at 100 per unit) at the origin is in view. Moving it to x = 100 takes it far
        // outside.
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var renderer = game.Create<SpriteRenderer>("Sprite");
        renderer.Sprite = Sprite.Create(new Texture2D(100, 100), new Rect(0, 0, 100, 100), new Vector2(0.5f, 0.5f), 100f);
        var callback = renderer.SceneObject.AddComponent<VisibileCallback>();
        var invisibile = game.Create<Contatore>("Invisibile");
        callback.eventoOnVisible.AddPersistentListener(contatore, static c => c.Conta());
        callback.eventoOnInvisible.AddPersistentListener(invisibile, static c => c.Conta());

        game.Frame();
        Assert.Equal((1, 0), (contatore.volte, invisibile.volte));

        renderer.Transform.Position = new Vector3(100f, 0f, 0f);
        game.Frames(2);
        Assert.Equal((1, 1), (contatore.volte, invisibile.volte));
    }

    [Fact]
    public void The_platform_switches_key_on_the_running_platform()
    {
        var qui = Application.Platform;
        var soloQui = game.Create<AttivaSePlatform>("Solo qui");
        soloQui.attivaSe = qui;
        var soloEditor = game.Create<AttivaSePlatform>("Solo editor");
        var maiQui = game.Create<DisattivaSePlatform>("Mai qui");
        maiQui.disattivaSe = qui;
        var maiIOS = game.Create<DisattivaSePlatform>("Mai iOS");

        // The platform values are set after creation, so the components must read them during this
        // frame. The two left at their defaults expect OSXEditor and IPhonePlayer, so the result
        // holds when the tests run on neither: soloEditor goes inactive and maiIOS stays active.
        game.Frame();

        Assert.Equal(RuntimePlatform.OSXEditor, soloEditor.attivaSe);
        Assert.Equal(RuntimePlatform.IPhonePlayer, maiIOS.disattivaSe);
        Assert.Equal(
            [true, false, false, true],
            new Component[] { soloQui, soloEditor, maiQui, maiIOS }.Select(c => c.SceneObject.ActiveSelf));
    }
}
