using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.TestHost;
using Velmora.Tovask;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop.Tests.Seats;

/// <summary>A seat's button view of the test scenes, as the match screen tags its seats' buttons.</summary>
internal sealed class TestButtonView : Component
{
    public Player player;
}

internal sealed class TestJoystickView : Component
{
    public Player player;
}

/// <summary>
/// The headless engine with the seat controls between the held devices and the engine's snapshot, as on
/// the desktop: a canvas with an event system, the seats people play set by the test, and helpers that
/// build tagged buttons, joysticks and shared targets.
/// </summary>
internal sealed class SeatRig : IDisposable
{
    public SeatRig(params Player[] people)
    {
        Seats.AddRange(people);
        Controls = new SeatControls(new Roster(this), new SeatTaggedControls(typeof(TestButtonView), typeof(TestJoystickView),
            view => view is TestButtonView b ? b.player : ((TestJoystickView)view).player));
        Game = new TestGame(backend: b => b with { Input = new Devices(this) });
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        Canvas = new SceneObject("Canvas").AddComponent<Canvas>();
    }

    public TestGame Game { get; }

    /// <summary>What the keyboard, mouse and pads hold.</summary>
    public InputState Held { get; } = new() { MousePresent = true };

    /// <summary>The seats people play, in seat order.</summary>
    public List<Player> Seats { get; } = new();

    public SeatControls Controls { get; }

    public Canvas Canvas { get; }

    public void Dispose() => Game.Dispose();

    public void Hold(KeyCode key, bool held = true) => Held.SetKey(key, held);

    /// <summary>Holds the key for a frame, then lets it go for a frame.</summary>
    public void Tap(KeyCode key)
    {
        Hold(key);
        Game.Frame();
        Hold(key, false);
        Game.Frame();
    }

    /// <summary>A button of the interface, <paramref name="size"/> pixels wide, centred at <paramref name="centre"/>, its presses and releases counted.</summary>
    public (Bottone Button, List<string> Journal) Button(string name, Vector2 centre, SceneObject? parent = null, float size = 100f)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent((parent ?? Canvas.SceneObject).Transform, false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(size);
        rect.AnchoredPosition = centre;
        obj.AddComponent<EngineImage>();
        var button = obj.AddComponent<Bottone>();
        var journal = new List<string>();
        button.callback.onPress.AddRuntimeListener(() => journal.Add("press"));
        button.callback.onRelease.AddRuntimeListener(() => journal.Add("release"));
        return (button, journal);
    }

    /// <summary>A seat's button view holding one button per centre.</summary>
    public (TestButtonView View, List<string>[] Journals) SeatButtons(Player seat, params Vector2[] centres)
    {
        var view = new SceneObject($"{seat} buttons");
        view.Transform.SetParent(Canvas.Transform, false);
        view.AddComponent<RectTransform>();
        var tag = view.AddComponent<TestButtonView>();
        tag.player = seat;
        return (tag, centres.Select((c, i) => Button($"{seat} button {i}", c, view).Journal).ToArray());
    }

    public (JoystickMobile Joystick, List<string> Journal) SeatJoystick(Player seat)
    {
        var view = new SceneObject($"{seat} joystick");
        view.Transform.SetParent(Canvas.Transform, false);
        view.AddComponent<TestJoystickView>().player = seat;
        var joystick = view.AddComponent<JoystickMobile>();
        joystick.triggerJoystick = view;
        var journal = new List<string>();
        joystick.eventoOnPress.AddListener(() => journal.Add("press"));
        joystick.eventoOnRelease.AddListener(() => journal.Add("release"));
        return (joystick, journal);
    }

    private sealed class Roster(SeatRig rig) : ISeatRoster
    {
        public IReadOnlyList<Player> PeopleSeats() => rig.Seats.ToArray();
    }

    private sealed class Devices(SeatRig rig) : InputSource
    {
        protected override void Poll(InputState state)
        {
            state.CopyFrom(rig.Held);
            rig.Controls.Apply(state, Time.UnscaledDeltaTime);
        }
    }
}
