/*
 * Follows fingers from their start to their end on a touch component: device touches, mouse
 * buttons and scripted touches. The tests check which fingers get a place in listaTocchi, which
 * events they raise, and what remains after a lift, a disabling or an end that was never seen.
 * Touch and Lift on the scene each run a frame, so every such call is one step of the story and
 * their order matters. The log gives the events, and its ids tell which finger raised them.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input;

public sealed class TouchableFingerTests : IDisposable
{
    static readonly Vector3 Fuori = new(5f, 0f, 0f);

    /// <summary>
    /// Not readonly, because one test swaps in a scene with another frame time; Dispose ends
    /// whichever is held last.
    /// </summary>
    TouchScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// A lift is reported only for a pressed finger. With the option on, entering marks the finger
    /// as pressed, so release and tap follow; with it off, the lift adds nothing to the log.
    /// </summary>
    [Theory]
    [InlineData(false, "onEnter")]
    [InlineData(true, "onEnter onRelease onTap")]
    public void A_finger_that_slides_onto_the_object_enters_without_a_press(bool onEnterContaComePremuto, string expected)
    {
        var (touchable, log) = scene.Oggetto("Buca", Vector3.Zero, new(2f, 2f));
        touchable.onEnterContaComePremuto = onEnterContaComePremuto;

        // Across the edge by less than the drag distance, so the entering finger does not drag.
        scene.Touch(0, new Vector3(1.05f, 0f, 0f));
        scene.Touch(0, new Vector3(0.95f, 0f, 0f));
        scene.Lift(0);

        Assert.Equal(expected, log.Testo);
        Assert.Equal(onEnterContaComePremuto, log.tocchi[0].oggettoPremuto);
    }

    [Fact]
    public void A_finger_pressed_on_the_object_and_released_off_it_still_releases_and_keeps_its_last_hit_point()
    {
        var (_, log) = scene.Oggetto("Biglia", Vector3.Zero, new(2f, 2f));

        scene.Touch(0, new Vector3(0.5f, 0.25f, 0f));
        scene.Touch(0, Fuori);
        scene.Lift(0);

        Assert.Equal("onEnter onPress onExit onBeginDrag onDrag onSwipe onRelease", log.Testo);
        var tocco = log.tocchi[0];
        // Off the object there is no new hit, so the world position stays at (0.5, 0.25) although
        // the finger ended at x = 5. Drag and swipe still come, as the finger had been pressed.
        Assert.False(tocco.isOnSceneObject);
        Assert.Equal(0.5f, tocco.posizioneWorld.X, 3);
        Assert.Equal(0.25f, tocco.posizioneWorld.Y, 3);
    }

    [Fact]
    public void A_starting_press_skips_the_enter_when_asked()
    {
        var (touchable, log) = scene.Oggetto("Talpa", Vector3.Zero, new(2f, 2f));
        // Drops just the enter that comes with a press; coming back onto the object later still
        // raises it.
        touchable.onPressNonChiamaOnEnter = true;
        scene.Touch(0, Vector3.Zero);
        scene.Touch(0, Fuori);
        scene.Touch(0, Vector3.Zero);
        // Back at its start, within the drag distance: no drag in that update.
        Assert.Equal("onPress onExit onBeginDrag onDrag onEnter", log.Testo);
    }

    [Fact]
    public void A_third_finger_is_refused_and_stays_untracked_after_another_lifts()
    {
        var (touchable, log) = scene.Oggetto("Tavolo", Vector3.Zero, new(8f, 8f));
        scene.Touch(0, Vector3.Zero);
        scene.Touch(1, new Vector3(1f, 0f, 0f));
        scene.Touch(2, new Vector3(-1f, 0f, 0f));
        // This frees a place, but finger 2 is already down by then. A place is given when a finger
        // begins, so its next move does not get it in.
        scene.Lift(1);
        scene.Touch(2, new Vector3(-2f, 0f, 0f));

        Assert.Equal([0], touchable.listaTocchi.Select(t => t.fingerId));
        Assert.DoesNotContain(log.tocchi, t => t.fingerId == 2);
    }

    [Fact]
    public void A_new_finger_anywhere_is_refused_while_enough_fingers_are_on_the_object()
    {
        var (touchable, _) = scene.Oggetto("Arco", Vector3.Zero, new(2f, 2f));
        touchable.tocchiMassimiConsentiti = 3;
        // Two limits work together: up to three fingers may be tracked, but none is added while
        // one is on the object. Finger 1 is refused for that reason although two places are free.
        touchable.tocchiMassimiConsentitiSuQuestoTouchable = 1;
        scene.Touch(0, Vector3.Zero);
        scene.Touch(1, Fuori);
        // Once finger 0 has slid off, no finger is on the object and finger 2 is accepted, even
        // though it begins elsewhere.
        scene.Touch(0, Fuori);
        scene.Touch(2, Fuori);

        Assert.Equal([0, 2], touchable.listaTocchi.Select(t => t.fingerId));
        // Counts the fingers on the object, not the tracked ones: two are listed and none is on
        // it.
        Assert.Equal(0, touchable.numeroTocchi);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_finger_whose_end_was_missed_gives_way_when_its_id_begins_again_while_the_list_is_full(int limite)
    {
        // Run in the physics step; at time scale 0 no step runs, so the lift goes unseen.
        scene.Dispose();
        scene = new TouchScene(frameTime: 0.02f);
        var (touchable, log) = scene.Oggetto("Bersaglio", Vector3.Zero, new(8f, 8f));
        touchable.runOnFixedUpdate = true;
        touchable.tocchiMassimiConsentiti = limite;
        // Fills the list to its limit with ids from 0, one unit apart and all on the 8-unit box.
        for (int id = 0; id < limite; id++) scene.Touch(id, new Vector3(id, 0f, 0f));
        var perso = touchable.listaTocchi[0];
        Time.TimeScale = 0f;
        scene.Lift(0);
        scene.Game.Frame();
        Time.TimeScale = 1f;
        // Time runs again but no frame has passed since, so the ended finger still holds its
        // place.
        Assert.Same(perso, touchable.listaTocchi[0]);
        // The device no longer lists finger 0, and its touch then answers with a zero position.
        Assert.Equal(Vector3.Zero, perso.GetPixelPosition());

        // The old touch must end before the new one asks for a place, or the full list would
        // refuse it. The log shows that order: release and tap first, then enter and press.
        scene.Touch(0, Vector3.Zero);

        Assert.True(perso.isDistrutto);
        Assert.Equal(limite, touchable.listaTocchi.Count);
        var nuovo = touchable.TrovaToccoConFingerId(0);
        Assert.NotNull(nuovo);
        Assert.NotSame(perso, nuovo);
        Assert.True(nuovo.oggettoPremuto);
        Assert.EndsWith("onRelease onTap onEnter onPress", log.Testo);
    }

    [Fact]
    public void Without_device_touches_the_mouse_buttons_are_fingers_and_a_device_touch_silences_them()
    {
        var (touchable, _) = scene.Oggetto("Talpa", Vector3.Zero, new(2f, 2f));
        scene.Input.PressMouse(scene.Pixel(Vector3.Zero), 0);
        scene.Input.PressMouse(scene.Pixel(Vector3.Zero), 1);
        scene.Game.Frame();
        // Mouse button n becomes finger -1 - n: button 0 is -1 and button 1 is -2.
        Assert.Equal([(-1, Tocco.TipoTocco.Mouse), (-2, Tocco.TipoTocco.Mouse)], touchable.listaTocchi.Select(t => (t.fingerId, t.tipoTocco)));
        scene.Input.ReleaseMouse(1);
        scene.Game.Frame();
        Assert.Equal([-1], touchable.listaTocchi.Select(t => t.fingerId));

        // While the device lists a touch, the mouse is not read: the left button's lift goes unseen.
        scene.Touch(4, Fuori);
        scene.Input.ReleaseMouse(0);
        scene.Game.Frame();
        Assert.Equal([-1, 4], touchable.listaTocchi.Select(t => t.fingerId));
        Assert.Equal(Tocco.TipoTocco.Touch, touchable.listaTocchi[1].tipoTocco);
    }

    [Fact]
    public void Disabling_cancels_the_fingers_without_a_release_and_fingers_still_down_stay_untracked()
    {
        var (touchable, log) = scene.Oggetto("Arco", Vector3.Zero, new(2f, 2f));
        scene.Hold(0, Vector3.Zero, 3);
        scene.Touch(1, Vector3.Zero);
        // The short hold was a tap, remembered as the possible first half of a double tap because
        // Oggetto wires a scene listener for it.
        Assert.Single(touchable.listaIstanzeTap);

        touchable.Enabled = false;
        // Disabling works at once, without a frame: finger 1 gets a cancel in place of a release,
        // and the remembered tap is dropped too.
        Assert.Equal("onEnter onPress onRelease onTap onEnter onPress onCancel", log.Testo);
        Assert.Empty(touchable.listaTocchi);
        Assert.Empty(touchable.listaIstanzeTap);

        touchable.Enabled = true;
        // Finger 1 never left the screen, so for the enabled component it moves but does not
        // begin, and it is not taken up.
        scene.Touch(1, new Vector3(0.5f, 0f, 0f));
        scene.Lift(1);
        Assert.Empty(touchable.listaTocchi);
        Assert.EndsWith("onCancel", log.Testo);
    }

    [Fact]
    public void Scripted_fingers_of_two_seats_press_the_object_under_them_with_ids_from_minus_11()
    {
        var (touchable, log) = scene.Oggetto("Talpa", Vector3.Zero, new(2f, 2f));
        // Keeps device finger 0, put down below right on the object, out of the list.
        touchable.permettiSoloTocchiVirtuali = true;

        var rosso = touchable.CreaToccoVirtuale(Vector3.Zero, usaPosizioneWorld: true);
        // The second touch is given in pixels; its depth of 10 is the distance from the camera at
        // z -10 to the object at z 0.
        var blu = touchable.CreaToccoVirtuale(new Vector3(scene.Pixel(new Vector3(0.5f, 0f, 0f)), 10f), usaPosizioneWorld: false);
        scene.Touch(0, Vector3.Zero);
        Assert.NotNull(rosso);
        Assert.NotNull(blu);
        Assert.Equal([(-11, Tocco.TipoTocco.Virtuale), (-12, Tocco.TipoTocco.Virtuale)], touchable.listaTocchi.Select(t => (t.fingerId, t.tipoTocco)));
        Assert.Equal(2, touchable.numeroTocchi);

        blu.SetPosizioneVirtuale(Fuori, usaPosizioneWorld: true);
        scene.Game.Frame();
        Assert.False(blu.isOnSceneObject);
        touchable.DistruggiTocco(rosso);
        // The id just freed is the next one handed out, although -12 is still in use.
        Assert.Equal(-11, touchable.TrovaFingerIdPerToccoVirtuale());
        touchable.CancellaTocco(blu);

        Assert.Equal("onEnter onPress onEnter onPress onExit onBeginDrag onDrag onRelease onTap onCancel", log.Testo);
        // The ids split the log by finger: -11 enters and presses, -12 goes from enter to drag,
        // then destroying -11 gives release and tap while cancelling -12 gives only the cancel.
        Assert.Equal([-11, -11, -12, -12, -12, -12, -12, -11, -11, -12], log.ids);
        Assert.Empty(touchable.listaTocchi);
    }
}
