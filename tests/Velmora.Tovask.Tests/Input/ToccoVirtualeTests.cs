/*
 * Checks the scripted finger, which presses touch components at a world position through Tap,
 * DoubleTap, Press, Release and Cancel. Each test places components with TouchScene, makes a
 * finger with Dito and runs frames so that the finger's waits can pass. It then compares the event
 * log with the finger's own state and the touches it holds. A finger either searches for its
 * components or serves a fixed list.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input;

public sealed class ToccoVirtualeTests : IDisposable
{
    static readonly Vector3 Buca = new(-3f, 0f, 0f);

    readonly TouchScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Without served components the list and its flag keep their defaults and the finger searches
    /// by itself; otherwise it serves just the given ones, in that order.
    /// </summary>
    ToccoVirtuale Dito(Vector3 posizione, params Touchable[] serviti)
    {
        var dito = new SceneObject("Dito").AddComponent<ToccoVirtuale>();
        dito.SetPosizione(posizione);
        if (serviti.Length > 0)
        {
            dito.specificaTouchable = true;
            dito.listaTouchable.lista = serviti;
        }
        return dito;
    }

    [Fact]
    public void A_strike_taps_only_the_touch_component_under_the_finger_and_finds_components_made_after_it()
    {
        var dito = Dito(Vector3.Zero);
        var (sotto, logSotto) = scene.Oggetto("Talpa", Buca, new(2f, 2f));
        scene.Game.Frame();
        // Made after the finger started: the press searches again.
        var (accanto, logAccanto) = scene.Oggetto("Vicina", new Vector3(3f, 0f, 0f), new(2f, 2f));
        var spenta = scene.Oggetto("Spenta", Buca, new(2f, 2f)).Touchable;
        spenta.Enabled = false;

        // The finger moves from the origin to x = -3, inside Talpa's box (-4 to -2) and far from
        // Vicina's (2 to 4).
        dito.SetPosizione(Buca);
        dito.Tap();
        Assert.True(dito.IsTapping);
        // Taken while the tap runs, because its time is read after it has ended.
        var tocco = logSotto.tocchi[0];
        // Neither this tap nor the press below starts anything while the first tap runs: the log
        // ends with a single press and release.
        dito.Tap();
        dito.Press();
        scene.Game.RunFor(0.5);

        Assert.Equal("onEnter onPress onRelease onTap", logSotto.Testo);
        Assert.Equal((-11, Tocco.TipoTocco.Virtuale), (tocco.fingerId, tocco.tipoTocco));
        // The end is noticed on a frame, so the time may pass 0.1 s by up to two frames: at most
        // about 0.133 s here.
        Assert.InRange(tocco.tempoTocco, 0.1f, 0.1f + 2 * scene.Game.FrameTime);
        Assert.Equal("", logAccanto.Testo);
        // Vicina was given a touch too, but one that never lay on it: it counts keeps and logs no
        // other event.
        Assert.True(logAccanto.keeps > 0);
        Assert.Equal([sotto, accanto], dito.listaTouchable.lista);
        // A disabled component is left out of the search even though it lies right under the
        // finger.
        Assert.Empty(spenta.listaTocchi);
        Assert.False(dito.IsTapping);
        Assert.False(dito.IsPremuto);
    }

    [Theory]
    // Its waits count game time, the touch counts real time: slowed down, the press outlasts a tap.
    [InlineData(1f, "onEnter onPress onRelease onTap")]
    [InlineData(0.5f, "onEnter onPress onRelease onTap")]
    [InlineData(0.25f, "onEnter onPress onRelease")]
    public void A_tap_holds_a_tenth_of_a_second_of_game_time(float timeScale, string expected)
    {
        var (touchable, log) = scene.Oggetto("Talpa", Vector3.Zero, new(2f, 2f));
        var dito = Dito(Vector3.Zero, touchable);
        scene.Game.Frame();
        Time.TimeScale = timeScale;

        dito.Tap();
        // Dividing by the scale turns game time into real time: at 0.25, 0.08 s of game time take
        // 0.32 s. The whole press then lasts about 0.4 real seconds, too long for a tap, while at
        // 0.5 it lasts about 0.2.
        scene.Game.RunFor(0.08 / timeScale);
        Assert.True(dito.IsPremuto);
        scene.Game.RunFor(0.05 / timeScale);

        Assert.False(dito.IsPremuto);
        Assert.Equal(expected, log.Testo);
        Assert.InRange(log.tocchi[0].tempoTocco, 0.1f / timeScale, (0.1f + 2 * scene.Game.FrameTime) / timeScale);
    }

    [Fact]
    public void A_double_tap_presses_twice_a_tenth_of_a_second_apart()
    {
        var (touchable, log) = scene.Oggetto("Talpa", Vector3.Zero, new(2f, 2f));
        var dito = Dito(Vector3.Zero, touchable);
        scene.Game.Frame();

        dito.DoubleTap();
        // Ignored, since the double tap is already running; the log shows just two presses.
        dito.Tap();
        // The presses last from 0 to 0.1 s and from 0.2 to 0.3 s, so 0.25 s falls within the
        // second and 0.45 s after its end.
        scene.Game.RunFor(0.25);
        Assert.True(dito.IsPremuto);
        scene.Game.RunFor(0.2);

        Assert.False(dito.IsTapping);
        Assert.Equal("onEnter onPress onRelease onTap onEnter onPress onRelease onDoubleTap", log.Testo);
    }

    [Fact]
    public void Held_touches_follow_the_finger_and_release_the_last_served_component_first()
    {
        var (primo, log) = scene.Oggetto("Primo", Vector3.Zero, new(2f, 2f));
        var (secondo, _) = scene.Oggetto("Secondo", Vector3.Zero, new(2f, 2f));
        // Each sees only its own layer, so both lie under the finger.
        secondo.SceneObject.Layer = 1;
        // Mask 2 is 1 << 1, the bit of layer 1; Primo keeps the mask 1 that Oggetto gives.
        secondo.layerMask = 2;
        var ordine = new List<string>();
        foreach (var t in new[] { primo, secondo }) t.eventiTocco.onRelease.AddListener(tocco => ordine.Add(tocco.sceneObject.Name));
        var dito = Dito(new Vector3(0.5f, 0f, 0f), primo, secondo);
        scene.Game.Frame();

        dito.Press();
        // No frame has run since the press: the touches are created within the call, in the order
        // of the served list.
        Assert.Equal([primo, secondo], dito.listaTocchiCreati.Select(t => t.GetTouchable()));
        scene.Game.Frame();
        dito.SetPosizione(new Vector3(0.6f, 0.2f, 0f));
        scene.Game.Frame();
        scene.Game.Frame();
        Assert.All(dito.listaTocchiCreati, t => Assert.Equal(0.2f, t.posizioneWorld.Y, 3));
        dito.Release();

        Assert.Equal(["Secondo", "Primo"], ordine);
        Assert.Empty(dito.listaTocchiCreati);
        Assert.Empty(primo.listaTocchi);
        Assert.Empty(secondo.listaTocchi);
        // Only the start is compared, because moving up by 0.2 of the 10 units in view is 0.02,
        // past the drag threshold of 0.01, and adds drag events.
        Assert.StartsWith("onEnter onPress", log.Testo);
    }

    [Fact]
    public void Cancel_gives_only_the_cancel_and_a_touch_cancelled_by_its_component_is_not_ended_again()
    {
        var (primo, logPrimo) = scene.Oggetto("Arco", Vector3.Zero, new(2f, 2f));
        var (pieno, logPieno) = scene.Oggetto("Pieno", Vector3.Zero, new(2f, 2f));
        pieno.SceneObject.Layer = 1;
        pieno.layerMask = 2;
        pieno.tocchiMassimiConsentiti = 1;
        // This finger misses both objects but is tracked by each, which uses up Pieno's single
        // place and leaves finger 0 in Primo's list.
        scene.Touch(0, new Vector3(5f, 0f, 0f));
        var dito = Dito(Vector3.Zero, primo, pieno);

        // The full component refuses the scripted touch and simply gets none.
        dito.Press();
        Assert.Equal([primo], dito.listaTocchiCreati.Select(t => t.GetTouchable()));
        scene.Game.Frame();
        dito.Cancel();
        Assert.Equal("onEnter onPress onCancel", logPrimo.Testo);

        dito.Press();
        scene.Game.Frame();
        primo.CancellaTuttiTocchi();
        // The finger still holds its touch here, but the component has ended it, so the release
        // must add no further event.
        dito.Release();
        // The device finger off the object is cancelled with it.
        Assert.Equal("onEnter onPress onCancel onEnter onPress onCancel onCancel", logPrimo.Testo);
        Assert.Equal([-11, 0], logPrimo.ids.TakeLast(2));
        Assert.False(dito.IsPremuto);
        Assert.Empty(dito.listaTocchiCreati);
        Assert.Equal("", logPieno.Testo);
    }

    [Fact]
    public void Two_scripted_fingers_on_one_component_make_its_gesture_and_moving_one_pinches()
    {
        var (touchable, log) = scene.Oggetto("Tavolo", Vector3.Zero, new(16f, 9f));
        log.WireGestures(touchable.eventiGestures);
        var primo = Dito(new Vector3(0f, -1f, 0f), touchable);
        var secondo = Dito(new Vector3(0f, 1f, 0f), touchable);
        scene.Game.Frame();

        // Both touches exist as soon as the calls return, so the gesture is there before any frame
        // runs.
        primo.Press();
        secondo.Press();
        var gesture = Assert.Single(touchable.listaGestures);
        Assert.Equal([-11, -12], new[] { gesture.tocco_1.fingerId, gesture.tocco_2.fingerId });
        scene.Game.Frame();
        // The fingers part from 2 to 2.5 units, which begins the pinch. The move is 0.05 of the
        // view's height, enough for a drag and, with the quick release, for a swipe.
        secondo.SetPosizione(new Vector3(0f, 1.5f, 0f));
        scene.Game.Frames(2);
        secondo.Release();

        Assert.Empty(touchable.listaGestures);
        Assert.Equal("onEnter onPress onEnter onPress onGestureBegin onBeginDrag onDrag onPinchBegin onPanBegin onSwipe onRelease onGestureEnd",
            log.Testo);
        // Losing its partner ends the gesture but leaves the other finger pressed.
        Assert.True(primo.IsPremuto);
    }
}
