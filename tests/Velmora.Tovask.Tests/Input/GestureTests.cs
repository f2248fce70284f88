/*
 * Checks when two fingers on one Touchable begin, change, end or cancel a pinch, a pan and a
 * rotate. The constructor lays a table under the camera and wires its gesture events to the log
 * through persistent listeners. Most tests place both fingers with Due, one frame per call, then
 * compare Gesti, the gesture part of the log, with the expected sequence. Each threshold is
 * measured from the gesture's starting state, so the first Due of a test sets the reference for
 * the later ones.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input;

/// <summary>
/// Two fingers on a large 2D object. The camera sees 10 world units across the screen's height, so a
/// vertical world unit is 0.1 viewport units.
/// </summary>
public sealed class GestureTests : IDisposable
{
    readonly TouchScene scene = new();
    readonly Touchable touchable;
    readonly TouchLog log;

    public GestureTests()
    {
        (touchable, log) = scene.Oggetto("Tavolo", Vector3.Zero, new(16f, 9f));
        log.WireGestures(touchable.eventiGestures);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Both fingers are set before the single frame, so the gesture sees one combined step. Moving
    /// them in separate frames would shift the midpoint and the distance in between and could begin
    /// a pan or pinch the test does not expect.
    /// </summary>
    void Due(Vector3 a, Vector3 b)
    {
        scene.Input.Touch(0, scene.Pixel(a));
        scene.Input.Touch(1, scene.Pixel(b));
        scene.Game.Frame();
    }

    /// <summary>
    /// Drops the finger events that share the log. Keeps never appear, since WireGestures does not
    /// wire them.
    /// </summary>
    string Gesti => string.Join(" ", log.voci.Where(v => v.StartsWith("onGesture") || v.StartsWith("onPinch") || v.StartsWith("onPan") || v.StartsWith("onRotate")));

    static Vector3 Su(float y) => new(0f, y, 0f);

    /// <summary>
    /// Angles run counterclockwise from straight up: 90 degrees at radius 1 gives (-1, 0). Two
    /// calls with opposite radii put the fingers on either side of the origin, so a turn leaves the
    /// midpoint still.
    /// </summary>
    static Vector3 Giro(float gradi, float raggio)
    {
        float r = gradi * MathF.PI / 180f;
        return new Vector3(-MathF.Sin(r) * raggio, MathF.Cos(r) * raggio, 0f);
    }

    /// <summary>
    /// Both start 2 units apart around the origin. In the last two rows the distance grows to 2.4
    /// and the midpoint rises to 0.6, which is 0.04 and 0.06 viewport units, past both thresholds.
    /// </summary>
    [Theory]
    // Spread apart, midpoint still: 0.025 and 0.035 viewport units against the pinch threshold of 0.03.
    [InlineData(-1.125f, 1.125f, false, "onGestureBegin")]
    [InlineData(-1.175f, 1.175f, false, "onGestureBegin onPinchBegin")]
    // Together, distance kept: 0.015 and 0.025 viewport units against the pan threshold of 0.02.
    [InlineData(-0.85f, 1.15f, false, "onGestureBegin")]
    [InlineData(-0.75f, 1.25f, false, "onGestureBegin onPanBegin")]
    // Both thresholds first met in one step: exclusive mode lets only the pinch begin.
    [InlineData(-0.6f, 1.8f, false, "onGestureBegin onPinchBegin onPanBegin")]
    [InlineData(-0.6f, 1.8f, true, "onGestureBegin onPinchBegin")]
    public void Pinch_and_pan_begin_at_their_thresholds(float basso, float alto, bool esclusivo, string expected)
    {
        touchable.permettiSoloUnGestureAllaVolta = esclusivo;
        Due(Su(-1f), Su(1f));
        Due(Su(basso), Su(alto));
        Assert.Equal(expected, Gesti);
    }

    [Theory]
    [InlineData(3.9f, "onGestureBegin")]
    [InlineData(4.1f, "onGestureBegin onRotateBegin")]
    public void A_turn_begins_a_rotate_only_past_four_degrees(float gradi, string expected)
    {
        Due(Giro(0f, 1f), Giro(0f, -1f));
        Due(Giro(gradi, 1f), Giro(gradi, -1f));
        var gesture = Assert.Single(touchable.listaGestures);
        // Compares the size of the turn only, whatever its sign.
        Assert.Equal(gradi, MathF.Abs(gesture.rotazione - gesture.rotazioneIniziale), 2);
        Assert.Equal(expected, Gesti);
    }

    /// <summary>
    /// The spread goes 2, 2.5, 2.5, 3: the second step begins the pinch, the third changes nothing
    /// and raises nothing, the fourth raises a change. The turn to 20 degrees begins the rotate and
    /// the one to 30 changes it, and both also raise a pinch change.
    /// </summary>
    [Fact]
    public void A_begun_gesture_raises_changes_only_in_steps_that_change_it_and_ends_after_the_lifted_fingers_release()
    {
        Due(Su(1f), Su(-1f));
        Due(Su(1.25f), Su(-1.25f));
        Due(Su(1.25f), Su(-1.25f));
        Due(Su(1.5f), Su(-1.5f));
        // Held here because the list is empty once the gesture ends, while the object still
        // carries its final values.
        var gesture = touchable.listaGestures[0];
        Assert.Equal(0.3f, gesture.distanzaTocchiScreen, 3);
        Assert.Equal(0.05f, gesture.deltaDistanzaTocchiScreen, 3);
        Assert.Equal(2f, gesture.distanzaTocchiInizialeWorld, 3);
        Assert.Equal(3f, gesture.distanzaTocchiWorld, 3);
        // Four calls of Due make four frames, and the one that created the gesture counts.
        Assert.Equal(4 * scene.Game.FrameTime, gesture.tempoGesture, 4);
        // Turning also changes the screen distance: a viewport unit across is longer than one up.
        Due(Giro(20f, 1.5f), Giro(20f, -1.5f));
        Due(Giro(30f, 1.5f), Giro(30f, -1.5f));
        Assert.Equal(30f, gesture.rotazione, 2);
        Assert.Equal(10f, gesture.deltaRotazione, 2);

        scene.Lift(1);

        Assert.Equal("onGestureBegin onPinchBegin onPinchChanged onPinchChanged onRotateBegin onPinchChanged onRotateChanged onGestureEnd", Gesti);
        Assert.EndsWith("onRelease onGestureEnd", log.Testo);
        Assert.Empty(touchable.listaGestures);
        Assert.Equal(Time.RealTimeSinceStartup, gesture.tempoFineGesture);
    }

    [Fact]
    public void In_exclusive_mode_a_begun_pinch_keeps_the_pan_and_rotate_from_ever_beginning()
    {
        touchable.permettiSoloUnGestureAllaVolta = true;
        Due(Su(-1f), Su(1f));
        Due(Su(-1.5f), Su(1.5f));
        // The midpoint jumps by 2.5 units, 0.25 viewport units, and the next step turns by 40
        // degrees; both would begin a gesture of their own outside exclusive mode.
        Due(Su(1f), Su(4f));
        Due(Giro(40f, 1.5f) + Su(2f), Giro(40f, -1.5f) + Su(2f));
        Assert.StartsWith("onGestureBegin onPinchBegin onPinchChanged", Gesti);
        Assert.DoesNotContain("onPan", Gesti);
        Assert.DoesNotContain("onRotate", Gesti);
        Assert.False(touchable.listaGestures[0].hasPanned);
        Assert.False(touchable.listaGestures[0].hasRotated);
    }

    /// <summary>
    /// The fingers stay 2 units apart, so no pinch begins. The midpoint goes 0, 0.3, 0.3, 0.5:
    /// begin at 0.03 viewport units, silence while it rests, then one change.
    /// </summary>
    [Fact]
    public void A_panning_gesture_changes_while_its_midpoint_moves()
    {
        Due(Su(-1f), Su(1f));
        Due(Su(-0.7f), Su(1.3f));
        Due(Su(-0.7f), Su(1.3f));
        Due(Su(-0.5f), Su(1.5f));
        Assert.Equal("onGestureBegin onPanBegin onPanChanged", Gesti);
        Assert.Equal(0.05f, touchable.listaGestures[0].posizioneMediaScreen.Y - touchable.listaGestures[0].posizioneMediaInizialeScreen.Y, 3);
    }

    [Fact]
    public void A_third_finger_starts_no_gesture_and_the_running_one_keeps_its_fingers_after_one_ends()
    {
        // Raised so that the third finger is accepted as a touch and not refused at the limit.
        touchable.tocchiMassimiConsentiti = 3;
        touchable.tocchiMassimiConsentitiSuQuestoTouchable = 3;
        Due(Su(-1f), Su(1f));
        var gesture = touchable.listaGestures[0];
        scene.Touch(2, Su(3f));
        // Two touches remain, fingers 1 and 2, so the gesture lives on and still names 0 and 1 as
        // its pair. Lifting finger 1 leaves a single touch and ends it.
        scene.Lift(0);
        Assert.Same(gesture, Assert.Single(touchable.listaGestures));
        Assert.Equal([0, 1], new[] { gesture.tocco_1.fingerId, gesture.tocco_2.fingerId });
        Assert.Equal("onGestureBegin", Gesti);
        scene.Lift(1);
        Assert.Equal("onGestureBegin onGestureEnd", Gesti);
    }

    /// <summary>
    /// The first lift ends the gesture, yet disabling afterwards still raises a cancel for it. A
    /// cancel listener must therefore cope with a gesture whose end it has already seen.
    /// </summary>
    [Fact]
    public void Disabling_cancels_the_most_recent_gesture_even_after_it_ended()
    {
        Due(Su(-1f), Su(1f));
        scene.Lift(0);
        scene.Lift(1);
        touchable.Enabled = false;
        Assert.Equal("onGestureBegin onGestureEnd onGestureCancel", Gesti);

        touchable.Enabled = true;
        Due(Su(-1f), Su(1f));
        touchable.Enabled = false;
        // The live gesture ends with the cancelled fingers, then is cancelled.
        Assert.Equal("onGestureBegin onGestureEnd onGestureCancel onGestureBegin onGestureEnd onGestureCancel", Gesti);
    }

    [Fact]
    public void With_debug_log_each_gesture_event_is_logged_by_name_and_the_creation_after_its_begin()
    {
        touchable.debug_log = true;
        Due(Su(-1f), Su(1f));
        Due(Su(-1.5f), Su(1.5f));
        // Leaves out the lines that start with a digit or a minus sign and keeps the named ones.
        // Two frames give two keeps, and the keep of a frame comes before its pinch begin.
        var righe = scene.Game.Logs.Select(l => l.Text).Where(t => !char.IsDigit(t[0]) && t[0] != '-');
        Assert.Equal(["OnGestureBegin", "Gesture creata!", "OnGestureKeep", "OnGestureKeep", "OnPinchBegin"], righe);
    }

    /// <summary>
    /// The table's persistent listeners record begin, pinch and end, while the counter behind
    /// AddListener on the other object stays at zero.
    /// </summary>
    [Fact]
    public void Gesture_events_reach_no_listener_added_from_code_alone()
    {
        var altro = scene.Oggetto("Altro", new Vector3(0f, 0f, 1f), new(16f, 9f)).Touchable;
        int chiamate = 0;
        foreach (var (_, evento) in GestureLog.Eventi(altro.eventiGestures)) evento.AddListener(_ => chiamate++);
        Due(Su(-1f), Su(1f));
        Due(Su(-2f), Su(2f));
        scene.Lift(0);
        Assert.Equal(0, chiamate);
        Assert.Equal("onGestureBegin onPinchBegin onGestureEnd", Gesti);
    }

    [Fact]
    public void A_second_scripted_finger_of_a_seat_makes_the_gesture_and_its_end_ends_it()
    {
        touchable.permettiSoloTocchiVirtuali = true;
        var prima = touchable.CreaToccoVirtuale(Su(-1f), usaPosizioneWorld: true);
        scene.Game.Frame();
        var seconda = touchable.CreaToccoVirtuale(Su(1f), usaPosizioneWorld: true);
        Assert.NotNull(prima);
        Assert.NotNull(seconda);
        // Checked without a frame in between: creating the second finger makes the gesture at
        // once, just as destroying it further down ends it at once.
        var gesture = Assert.Single(touchable.listaGestures);
        Assert.Equal([-11, -12], new[] { gesture.tocco_1.fingerId, gesture.tocco_2.fingerId });

        // The second finger moves alone, so the midpoint moves with the spread.
        seconda.SetPosizioneVirtuale(Su(1.5f), usaPosizioneWorld: true);
        scene.Game.Frame();
        // The first finger stays at (0, -1), so the line between the two swings from vertical to
        // horizontal, a turn of 90 degrees, and its length and midpoint change as well.
        seconda.SetPosizioneVirtuale(new Vector3(1.5f, -1f, 0f), usaPosizioneWorld: true);
        scene.Game.Frame();
        Assert.Equal(90f, gesture.rotazione, 2);
        touchable.DistruggiTocco(seconda);

        Assert.Equal("onGestureBegin onPinchBegin onPanBegin onPinchChanged onPanChanged onRotateBegin onGestureEnd", Gesti);
        Assert.Empty(touchable.listaGestures);
        Assert.Same(prima, Assert.Single(touchable.listaTocchi));
    }
}
