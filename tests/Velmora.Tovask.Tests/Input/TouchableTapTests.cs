/*
 * Pins down the time, distance and speed limits that tell taps, long presses, drags, double taps
 * and swipes apart. The tests hold or move one finger for a counted number of frames at 60 per
 * second, so updates divided by 60 give the duration. They then compare the log with the events
 * expected just inside or outside a limit. Distances are in viewport units, where 1 is the full
 * width or height of the screen. The last test covers which events reach listeners added from
 * code.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input;

public sealed class TouchableTapTests : IDisposable
{
    readonly TouchScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(12, "onEnter onPress onRelease onTap")] // 0.2 s
    [InlineData(18, "onEnter onPress onRelease")] // 0.3 s: past the tap threshold
    public void A_quick_touch_taps_and_a_slower_one_only_releases(int updates, string expected)
    {
        var (touchable, log) = scene.Oggetto("Talpa", Vector3.Zero, new(2f, 2f));
        touchable.debug_log = true;

        scene.Hold(3, Vector3.Zero, updates);

        Assert.Equal(expected, log.Testo);
        // One keep for each update with the finger down, the first included; the frame of the lift
        // adds none.
        Assert.Equal(updates, log.keeps);
        Assert.Empty(touchable.listaTocchi);
        // Each debug line is the finger id and the event name, such as "3 onTap". Keeps are left
        // out because the log does not list them either.
        var righe = scene.Game.Logs.Select(l => l.Text).Where(t => !t.EndsWith(" onKeep"));
        Assert.Equal(expected.Split(' ').Select(e => "3 " + e), righe);
    }

    [Fact]
    public void Held_half_a_second_a_pressed_finger_long_presses_once_while_still_down()
    {
        var (touchable, log) = scene.Oggetto("Arco", Vector3.Zero, new(2f, 2f));
        var tempi = new List<float>();
        touchable.eventiTocco.onLongPress.AddListener(t => tempi.Add(t.tempoTocco));

        scene.Touch(0, Vector3.Zero);
        scene.Game.RunFor(0.45);
        Assert.Empty(tempi);
        // Now 0.75 s in all: past the half second, and long enough for a wrong second long press
        // to show.
        scene.Game.RunFor(0.3);

        float tempo = Assert.Single(tempi);
        Assert.InRange(tempo, 0.5f, 0.5f + scene.Game.FrameTime);
        Assert.Single(touchable.listaTocchi);
        scene.Lift(0);
        Assert.Equal("onEnter onPress onLongPress onRelease", log.Testo);
    }

    [Fact]
    public void A_pressed_finger_raises_its_events_in_order_and_drags_only_while_it_moves_past_the_threshold()
    {
        var (touchable, log) = scene.Oggetto("Biglia", Vector3.Zero, new(4f, 4f));
        scene.Touch(0, Vector3.Zero);
        scene.Game.RunFor(0.5);
        // 0.1 world units are 0.0056 viewport units: below the drag threshold of 0.01 from the start.
        for (int i = 1; i <= 5; i++) scene.Touch(0, new Vector3(0.1f * i, 0f, 0f));
        // Counted before the last two moves. The step to 0.1 is under the threshold and those to
        // 0.2, 0.3, 0.4 and 0.5 are over it (0.2 units are 0.011), which makes four.
        int drags = log.voci.Count(v => v == "onDrag");
        // Past the threshold but not moving, so no drag.
        scene.Touch(0, new Vector3(0.5f, 0f, 0f));
        // Moving, but only 0.0028 from the start, so no drag either; the full log below still has
        // four.
        scene.Touch(0, new Vector3(0.05f, 0f, 0f));
        scene.Lift(0);

        Assert.Equal(4, drags);
        Assert.Equal("onEnter onPress onLongPress onBeginDrag onDrag onDrag onDrag onDrag onRelease", log.Testo);
        var tocco = log.tocchi[0];
        Assert.True(tocco is { oggettoPremuto: true, hasDragged: true, hasLongPressed: true, isDistrutto: true });
        Assert.Equal(new Vector3(0.05f, 0f, 0f), tocco.posizioneWorld, new ToleranceComparer(1e-4f));
    }

    [Theory]
    [InlineData(true, 24, 0.01f, "onTap onDoubleTap", 0)]
    [InlineData(false, 24, 0.01f, "onTap onTap", 0)] // nobody listens for double taps, so no tap is remembered
    [InlineData(true, 36, 0.01f, "onTap onTap", 1)] // 0.6 s apart: the first tap was forgotten
    [InlineData(true, 24, 0.05f, "onTap onTap", 2)] // too far apart
    public void Two_taps_near_in_time_and_place_make_a_double_tap_only_with_a_scene_listener(bool sceneListener, int updatesBetweenReleases, float offset, string expected, int remembered)
    {
        var (touchable, log) = scene.Oggetto("Bersaglio", Vector3.Zero, new(8f, 8f));
        if (!sceneListener)
        {
            // Oggetto wired the double tap as a scene listener; the same recording is put back
            // from code, so just the kind of listener differs.
            touchable.eventiTocco.onDoubleTap.RemoveAllPersistentListeners();
            touchable.eventiTocco.onDoubleTap.AddListener(t => log.Annota("onDoubleTap", t));
        }
        var primo = TouchScene.Viewport(0.5f, 0.5f);
        var secondo = TouchScene.Viewport(0.5f + offset, 0.5f);

        Tap(primo);
        // A Tap takes seven frames, six down and one for the lift. Taking them off makes the
        // releases exactly the given number apart: 17 + 7 = 24 frames, or 0.4 s.
        scene.Game.Frames(updatesBetweenReleases - 7);
        Tap(secondo);

        Assert.Equal(expected, string.Join(" ", log.voci.Where(v => v is "onTap" or "onDoubleTap")));
        // A double tap uses up the first tap and leaves none. When too late, only the second tap
        // remains; when too far apart, both do.
        Assert.Equal(remembered, touchable.listaIstanzeTap.Count);
    }

    void Tap(Vector2 pixel)
    {
        for (int i = 0; i < 6; i++)
        {
            scene.Input.Touch(0, pixel);
            scene.Game.Frame();
        }
        scene.Lift(0);
    }

    [Theory]
    [InlineData(0.02f, 6, false)] // 0.1 s, travel not above 0.03
    [InlineData(0.1f, 12, true)] // 0.2 s, 0.5 per second
    [InlineData(0.1f, 21, false)] // 0.35 s: too slow a release
    [InlineData(0.04f, 14, false)] // 0.233 s: 0.17 per second, below the speed
    [InlineData(0.04f, 9, true)] // 0.15 s: 0.27 per second
    public void A_swipe_needs_a_quick_release_a_long_enough_travel_and_speed(float travel, int updates, bool swipe)
    {
        var (_, log) = scene.Oggetto("Tavolo", Vector3.Zero, new(16f, 9f));
        for (int i = 0; i < updates; i++)
        {
            // Dividing by updates - 1 puts the last update on the full travel: with 12 updates, i
            // = 11 gives 0.4 + 0.1. It needs at least two updates.
            scene.Input.Touch(0, TouchScene.Viewport(0.4f + travel * i / (updates - 1), 0.5f));
            scene.Game.Frame();
        }
        scene.Lift(0);

        Assert.Equal(swipe, log.voci.Contains("onSwipe"));
        var tocco = log.tocchi[0];
        // The travel is measured whether or not it counts as a swipe.
        Assert.Equal(travel, tocco.distanzaPercorsaScreen, 4);
        if (swipe)
        {
            // The swipe comes right before the release, and no tap follows.
            Assert.Equal("onSwipe onRelease", string.Join(" ", log.voci.SkipWhile(v => v != "onSwipe")));
            Assert.Equal(travel, tocco.direzioneSwipeScreen.X, 4);
            // The view is 10 world units tall on a 16:9 screen.
            Assert.Equal(travel * 10f * 16f / 9f, tocco.direzioneSwipeWorld.X, 3);
        }
    }

    [Fact]
    public void Without_scene_listeners_only_press_enter_keep_and_exit_reach_listeners_added_by_code()
    {
        var (touchable, log) = scene.Oggetto("Talpa", Vector3.Zero, new(2f, 2f), scene: false);
        scene.Hold(0, Vector3.Zero, 6);
        scene.Touch(1, Vector3.Zero);
        scene.Touch(1, new Vector3(3f, 0f, 0f));
        // Would cancel finger 1, but like the release, tap and drag before it, that event does not
        // reach a listener added from code.
        touchable.Enabled = false;

        Assert.Equal("onEnter onPress onEnter onPress onExit", log.Testo);
        // Six keeps from the hold and two from finger 1, whose second update is off the object and
        // still counts.
        Assert.Equal(8, log.keeps);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a hash of
        /// their coordinates would not ensure.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
