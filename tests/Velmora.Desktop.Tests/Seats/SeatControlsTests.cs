/*
 * Runs the seat controls inside the headless engine and checks what held keys do to a seat's
 * tagged buttons, its joystick, or the finger it steers when it has neither. A test builds its
 * targets, steps a frame, changes the held keys through the rig and steps again; SeatControls then
 * works on a copy of the held state before the engine reads it. Hold only changes that state, so
 * nothing happens until a frame runs, while Tap steps two frames itself. Results are read from the
 * journals of presses and releases, or from the finger's position.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Tovask;

namespace Velmora.Desktop.Tests.Seats;

public sealed class SeatControlsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the rig, its scene and its list of seats are
    /// not shared between tests.
    /// </summary>
    readonly SeatRig rig = new(Player.RED, Player.BLUE);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_action_key_presses_the_seats_first_button_and_the_second_key_its_second()
    {
        // The journals come back in the order of the centres: red[0] belongs to the button the
        // action key presses, red[1] to the one for the second key.
        var (_, red) = rig.SeatButtons(Player.RED, new Vector2(200f, 200f), new Vector2(400f, 200f));
        var (_, blue) = rig.SeatButtons(Player.BLUE, new Vector2(1600f, 200f));
        rig.Game.Frame();

        rig.Hold(KeyCode.LeftShift);
        rig.Game.Frames(3);
        // Three frames with the key down leave one press and no release; the release comes only
        // after the key goes up.
        Assert.Equal(["press"], red[0]);
        rig.Hold(KeyCode.LeftShift, false);
        rig.Game.Frames(3);
        rig.Tap(KeyCode.Q);
        rig.Game.Frames(2);

        Assert.Equal(["press", "release"], red[0]);
        Assert.Equal(["press", "release"], red[1]);
        Assert.Empty(blue[0]);
        Assert.Empty(rig.Game.Problems);
    }

    [Fact]
    public void A_held_key_is_one_press_however_long_it_is_held()
    {
        var (_, red) = rig.SeatButtons(Player.RED, new Vector2(200f, 200f));
        rig.Game.Frame();
        rig.Hold(KeyCode.LeftShift);
        // A long hold must not repeat the press. The tap afterwards shows that the button can be
        // pressed again once the key has been up.
        rig.Game.Frames(120);
        rig.Hold(KeyCode.LeftShift, false);
        rig.Game.Frames(2);
        rig.Tap(KeyCode.LeftShift);
        rig.Game.Frames(2);

        Assert.Equal(["press", "release", "press", "release"], red[0]);
    }

    [Fact]
    public void Only_a_shown_button_that_takes_presses_is_pressed()
    {
        var (view, red) = rig.SeatButtons(Player.RED, new Vector2(200f, 200f));
        var button = view.GetComponentsInChildren<Bottone>().Single();
        rig.Game.Frame();

        // The two taps meet different obstacles: first a shown button that is switched off, then a
        // switched-on button inside a hidden view. Either one alone has to stop the press.
        button.Disattiva(true);
        rig.Tap(KeyCode.LeftShift);
        view.SceneObject.SetActive(false);
        button.Attiva(true);
        rig.Tap(KeyCode.LeftShift);
        Assert.Empty(red[0]);

        // A key already down when the button comes back is not a press; the next one is.
        rig.Hold(KeyCode.LeftShift);
        rig.Game.Frame();
        view.SceneObject.SetActive(true);
        rig.Game.Frames(3);
        Assert.Empty(red[0]);
        rig.Hold(KeyCode.LeftShift, false);
        // This frame lets the controls see the key up, so the tap that follows counts as a new
        // press.
        rig.Game.Frame();
        rig.Tap(KeyCode.LeftShift);
        rig.Game.Frame();
        Assert.Equal(["press", "release"], red[0]);
    }

    [Fact]
    public void A_seat_nobody_plays_takes_no_keys_and_they_reach_the_game()
    {
        // The roster reads the rig's list on each call, so a seat removed here is already gone
        // when the next frame runs.
        rig.Seats.Remove(Player.BLUE);
        var (_, blue) = rig.SeatButtons(Player.BLUE, new Vector2(1600f, 200f));
        rig.Game.Frame();
        bool gameSawBlue = false, gameSawRed = false;
        var listener = rig.Game.Create<KeyWatcher>();
        // The flags only ever turn on, so one frame in which the key gets through is enough to be
        // noticed.
        listener.Seen = key => { gameSawBlue |= key == KeyCode.RightShift; gameSawRed |= key == KeyCode.LeftShift; };

        rig.Hold(KeyCode.RightShift);
        rig.Hold(KeyCode.LeftShift);
        rig.Game.Frames(3);

        Assert.Empty(blue[0]);
        Assert.True(gameSawBlue);
        // A seat that plays wins its keys over the game's own listeners.
        Assert.False(gameSawRed);
    }

    [Fact]
    public void The_direction_keys_hold_the_seats_joystick_and_letting_go_releases_it()
    {
        var (joystick, journal) = rig.SeatJoystick(Player.BLUE);
        rig.Game.Frame();

        rig.Hold(KeyCode.LeftArrow);
        rig.Game.Frames(3);
        Assert.True(joystick.isPremuto);
        // Adding a second direction while the first is held must not start a new press; the
        // journal at the end still shows one press and one release.
        rig.Hold(KeyCode.UpArrow);
        rig.Game.Frames(3);
        rig.Hold(KeyCode.LeftArrow, false);
        rig.Hold(KeyCode.UpArrow, false);
        rig.Game.Frames(2);

        Assert.Equal(["press", "release"], journal);
        Assert.False(joystick.isPremuto);

        // A joystick switched off takes no press.
        joystick.SetJoystickActive(false);
        rig.Tap(KeyCode.LeftArrow);
        Assert.Equal(["press", "release"], journal);
    }

    [Fact]
    public void The_seat_leaving_the_match_lets_go_of_what_it_held()
    {
        var (_, red) = rig.SeatButtons(Player.RED, new Vector2(200f, 200f));
        var (joystick, journal) = rig.SeatJoystick(Player.BLUE);
        rig.Game.Frame();
        rig.Hold(KeyCode.LeftShift);
        rig.Hold(KeyCode.DownArrow);
        rig.Game.Frames(2);

        // Both keys stay held here, so the releases below can only come from the seats leaving the
        // match.
        rig.Seats.Clear();
        rig.Game.Frames(2);

        Assert.Equal(["press", "release"], red[0]);
        Assert.Equal(["press", "release"], journal);
    }

    [Fact]
    public void A_seat_without_controls_of_its_own_steps_its_finger_over_the_board_and_presses_where_it_is()
    {
        // A board of three cells in a row; RED has no view of its own, BLUE's button is not a cell.
        var cells = new[] { 600f, 960f, 1320f }.Select((x, i) => rig.Button($"Cell {i}", new Vector2(x, 540f))).ToArray();
        var (_, blue) = rig.SeatButtons(Player.BLUE, new Vector2(1800f, 100f));
        rig.Game.Frame();
        var finger = rig.Controls.DriverOf(Player.RED)!.Finger;
        // The finger starts on the middle cell. One step right therefore lands on 1320, and two
        // steps left go back over 960 to 600.
        Assert.Equal(new Vector2(960f, 540f), finger.Position);

        rig.Tap(KeyCode.D);
        Assert.Equal(new Vector2(1320f, 540f), finger.Position);
        rig.Tap(KeyCode.A);
        rig.Tap(KeyCode.A);
        Assert.Equal(new Vector2(600f, 540f), finger.Position);

        rig.Tap(KeyCode.LeftShift);
        rig.Game.Frames(2);
        Assert.Equal(["press", "release"], cells[0].Journal);
        Assert.Empty(cells[1].Journal);
        Assert.Empty(blue[0]);

        // Held on past the step, the finger glides, and stays on the canvas.
        rig.Hold(KeyCode.S);
        rig.Game.Frames(120);
        rig.Hold(KeyCode.S, false);
        // No cell lies below, so S makes the finger glide from y 540 down to the bottom edge at 0,
        // where it stops although the key is held for 120 frames. Its x stays at 600.
        Assert.Equal(new Vector2(600f, 0f), finger.Position);
    }

    [Fact]
    public void A_seats_finger_on_its_touch_area_holds_a_touch_there_while_the_action_key_is_down()
    {
        var view = new SceneObject("RED area");
        view.AddComponent<TestButtonView>().player = Player.RED;
        var area = view.AddComponent<Touchable>();
        rig.Game.Frame();

        rig.Hold(KeyCode.LeftShift);
        rig.Game.Frames(2);
        Assert.Single(area.listaTocchi);
        Assert.True(rig.Controls.DriverOf(Player.RED)!.Finger.IsDown);
        // The touch reaches the engine as a virtual pointer with an id at or below
        // SeatDriver.FirstPointerId, which is how the test recognises it.
        Assert.Contains(Velmora.Engine.Input.VirtualPointers, touch => touch.FingerId <= SeatDriver.FirstPointerId);

        rig.Hold(KeyCode.LeftShift, false);
        rig.Game.Frames(2);
        Assert.Empty(area.listaTocchi);
        Assert.Empty(rig.Game.Problems);
    }

    [Fact]
    public void A_seats_finger_on_its_touch_area_steps_to_the_places_a_game_puts_in_it_and_drags_between_them()
    {
        // A table game's area with places that are touch targets of their own: no collider, one off, one outside the area.
        var view = new SceneObject("RED area");
        view.Transform.SetParent(rig.Canvas.Transform, false);
        view.AddComponent<TestButtonView>().player = Player.RED;
        var areaObject = new SceneObject("Area");
        areaObject.Transform.SetParent(view.Transform, false);
        var rect = areaObject.AddComponent<RectTransform>();
        // Centred on the canvas, 1000 by 600.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        // With anchors and pivot in the centre, the size delta is the size itself. Around (960,
        // 540) the area spans x 460 to 1460 and y 240 to 840, so the place at x 1800 lies outside.
        rect.SizeDelta = new Vector2(1000f, 600f);
        areaObject.AddComponent<Touchable>();
        // Places are put at the root of the scene and not under the area, so it is their position
        // inside its rectangle that makes them reachable.
        Touchable Place(Vector2 at, bool on = true)
        {
            var place = new SceneObject("Place").AddComponent<Touchable>();
            place.Transform.Position = new Vector3(at, 0f);
            place.Enabled = on;
            return place;
        }
        var left = Place(new Vector2(700f, 540f));
        Place(new Vector2(1200f, 540f));
        var off = Place(new Vector2(1200f, 400f), on: false);
        Place(new Vector2(1800f, 540f));
        rig.Game.Frame();
        var finger = rig.Controls.DriverOf(Player.RED)!.Finger;

        rig.Tap(KeyCode.D);
        Assert.Equal(new Vector2(1200f, 540f), finger.Position);
        rig.Tap(KeyCode.D);
        // The place at 1800 is outside the area and is not stepped to. The finger only glides, by
        // less than 100 pixels.
        Assert.InRange(finger.Position.X, 1200.1f, 1300f);

        // Nothing further that way: the finger glides a little, then a step back lands on the place again.
        rig.Tap(KeyCode.A);
        Assert.Equal(new Vector2(1200f, 540f), finger.Position);

        rig.Hold(KeyCode.LeftShift);
        // The action key is still held during this step, so the finger stays down and its touch
        // moves along with it, which makes the step a drag.
        rig.Tap(KeyCode.A);
        Assert.True(finger.IsDown);
        Assert.Equal(new Vector2(700f, 540f), finger.Position);
        Assert.Contains(Velmora.Engine.Input.VirtualPointers, touch => touch.Position == new Vector2(700f, 540f));

        // Places move and come on as the game's table changes: the next step reads them where they are now.
        left.Transform.Position = new Vector3(700f, 300f, 0f);
        off.Enabled = true;
        rig.Tap(KeyCode.S);
        Assert.Equal(new Vector2(700f, 300f), finger.Position);
        // From (700, 300) the place just switched on at (1200, 400) is 100 off the straight line,
        // the one at (1200, 540) is 240 off, so the nearer one wins.
        rig.Tap(KeyCode.D);
        Assert.Equal(new Vector2(1200f, 400f), finger.Position);
        rig.Hold(KeyCode.LeftShift, false);
        rig.Game.Frame();
        Assert.False(finger.IsDown);
        Assert.Empty(rig.Game.Problems);
    }

    /// <summary>
    /// Plays the part of a game script that polls keys. It sees the input as the seat controls left
    /// it, so a key they have taken for a seat does not show up here.
    /// </summary>
    sealed class KeyWatcher : Component
    {
        /// <summary>
        /// Called in each frame a watched key is held, not once per press; nothing is called while
        /// it is null.
        /// </summary>
        public Action<KeyCode>? Seen;

        protected override void Update()
        {
            foreach (var key in new[] { KeyCode.LeftShift, KeyCode.RightShift })
                if (Velmora.Engine.Input.GetKey(key)) Seen?.Invoke(key);
        }
    }
}
