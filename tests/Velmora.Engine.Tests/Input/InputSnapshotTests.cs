/*
 * Checks the per-frame snapshot behind the engine's static Input. Changes made through game.Input
 * or the virtual pointer calls are gathered between frames, and game.Frame() turns them into the
 * phases, edges and deltas that are read afterwards. The tests therefore go in turns of change,
 * frame and reading; a reading taken before the frame still shows the earlier snapshot.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Input;

using Input = Velmora.Engine.Input;

/// <summary>
/// The alias sits inside the namespace because plain Input would otherwise mean the namespace
/// Velmora.Engine.Tests.Input. game.Input is the scripted device, Input the engine's view of it.
/// </summary>
public class InputSnapshotTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single fails the test when the finger is missing and also when it is listed twice.
    /// </summary>
    private Touch Finger(int id) => Input.Touches.Single(t => t.FingerId == id);

    [Fact]
    public void A_finger_begins_stands_moves_and_ends_once()
    {
        game.Input.Touch(2, new(10, 10));
        game.Frame();
        Assert.Equal(TouchPhase.Began, Finger(2).Phase);
        game.Frame();
        Assert.Equal(TouchPhase.Stationary, Finger(2).Phase);
        game.Input.Touch(2, new(15, 30));
        game.Frame();
        Assert.Equal(TouchPhase.Moved, Finger(2).Phase);
        // The delta counts from the last snapshot: (15,30) minus (10,10).
        Assert.Equal(new Vector2(5, 20), Finger(2).DeltaPosition);
        game.Input.Lift(2);
        game.Frame();
        Assert.Equal(TouchPhase.Ended, Finger(2).Phase);
        Assert.Equal(new Vector2(15, 30), Finger(2).Position);
        game.Frame();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void A_cancelled_finger_ends_as_cancelled()
    {
        game.Input.Touch(0, new(1, 1));
        game.Frame();
        game.Input.State.CancelFinger(0);
        game.Frame();
        Assert.Equal(TouchPhase.Canceled, Finger(0).Phase);
        game.Frame();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Fingers_keep_the_order_they_went_down_in()
    {
        // The higher id goes down first, so a list sorted by id would give 3, 7 and fail.
        game.Input.Touch(7, new(1, 1));
        game.Frame();
        game.Input.Touch(3, new(2, 2));
        game.Frame();
        Assert.Equal(new[] { 7, 3 }, Input.Touches.Select(t => t.FingerId));
    }

    [Fact]
    public void Button_and_key_edges_last_one_frame_and_holds_last_until_release()
    {
        var seen = new List<string>();
        // Writes down/held/up for the mouse button and then for the key. In the frame of the
        // release, up is true and held is already false.
        void Note() => seen.Add($"{Input.GetMouseButtonDown(0)}/{Input.GetMouseButton(0)}/{Input.GetMouseButtonUp(0)} {Input.GetKeyDown(KeyCode.Space)}/{Input.GetKey(KeyCode.Space)}/{Input.GetKeyUp(KeyCode.Space)}");
        game.Input.PressMouse(new(5, 5));
        game.Input.PressKey(KeyCode.Space);
        game.Frame(); Note();
        game.Frame(); Note();
        game.Input.ReleaseMouse();
        game.Input.ReleaseKey(KeyCode.Space);
        game.Frame(); Note();
        game.Frame(); Note();
        Assert.Equal(new[]
        {
            "True/True/False True/True/False",
            "False/True/False False/True/False",
            "False/False/True False/False/True",
            "False/False/False False/False/False",
        }, seen);
    }

    [Fact]
    public void Gamepad_buttons_have_edges_and_sticks_are_read_as_given()
    {
        game.Input.SetGamepad(1, new GamepadState(true, GamepadButton.South | GamepadButton.Start, new(0.5f, -1f), Vector2.Zero, 0f, 0.25f));
        game.Frame();
        Assert.True(Input.GetGamepadButtonDown(1, GamepadButton.South));
        Assert.True(Input.GetGamepad(1).Connected);
        Assert.Equal(new Vector2(0.5f, -1f), Input.GetGamepad(1).LeftStick);
        Assert.False(Input.GetGamepad(0).Connected);
        // No new state is set, so the pad keeps its buttons: they stay held, but the down edge is
        // over.
        game.Frame();
        Assert.False(Input.GetGamepadButtonDown(1, GamepadButton.South));
        Assert.True(Input.GetGamepadButton(1, GamepadButton.South | GamepadButton.Start));
        // Losing the pad counts as letting go of its held buttons, so Start gets an up edge.
        game.Input.SetGamepad(1, GamepadState.Disconnected);
        game.Frame();
        Assert.True(Input.GetGamepadButtonUp(1, GamepadButton.Start));
    }

    [Fact]
    public void The_wheel_turns_for_one_frame()
    {
        game.Input.Scroll(new(0, 2));
        game.Frame();
        Assert.Equal(new Vector2(0, 2), Input.MouseScrollDelta);
        game.Frame();
        Assert.Equal(Vector2.Zero, Input.MouseScrollDelta);
    }

    [Fact]
    public void Input_changed_during_a_frame_shows_in_the_next_snapshot_only()
    {
        // Starts as true so that the test fails if the update code never runs.
        bool seenInSameFrame = true;
        var probe = game.Create<Probe>();
        probe.OnUpdate = () =>
        {
            if (Time.FrameCount == 1)
            {
                game.Input.PressKey(KeyCode.A);
                seenInSameFrame = Input.GetKey(KeyCode.A);
            }
        };
        game.Frame();
        Assert.False(seenInSameFrame);
        game.Frame();
        Assert.True(Input.GetKeyDown(KeyCode.A));
    }

    public sealed class Probe : Component
    {
        public Action? OnUpdate;
        protected override void Update() => OnUpdate?.Invoke();
    }

    [Fact]
    public void A_virtual_pointer_pressed_and_released_between_frames_is_down_for_one_frame()
    {
        Input.PressVirtualPointer(-12, new(40, 40));
        // Nothing shows until a frame runs, and the release waits one frame more. A quick tap is
        // therefore Began in the first frame, Ended in the second and gone in the third.
        Input.ReleaseVirtualPointer(-12);
        Assert.Empty(Input.VirtualPointers);
        game.Frame();
        Assert.Equal(TouchPhase.Began, Input.VirtualPointers.Single().Phase);
        game.Frame();
        Assert.Equal(TouchPhase.Ended, Input.VirtualPointers.Single().Phase);
        game.Frame();
        Assert.Empty(Input.VirtualPointers);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void A_cancelled_virtual_pointer_ends_cancelled_and_one_never_shown_never_appears()
    {
        Input.PressVirtualPointer(-11, new(10, 10));
        game.Frame();
        Input.CancelVirtualPointer(-11);
        // Pressed and cancelled with no frame between, -13 must never be listed; Single below
        // fails if it appears beside -11.
        Input.PressVirtualPointer(-13, new(20, 20));
        Input.CancelVirtualPointer(-13);
        game.Frame();
        var p = Input.VirtualPointers.Single();
        Assert.Equal((-11, TouchPhase.Canceled, new Vector2(10, 10)), (p.FingerId, p.Phase, p.Position));
        game.Frame();
        Assert.Empty(Input.VirtualPointers);
    }

    [Fact]
    public void A_held_virtual_pointer_moves_with_the_next_snapshot()
    {
        Input.PressVirtualPointer(-11, new(0, 0));
        game.Frame();
        Input.MoveVirtualPointer(-11, new(30, 0));
        // The move waits for the next frame, so the old position is still read here.
        Assert.Equal(Vector2.Zero, Input.VirtualPointers.Single().Position);
        game.Frame();
        var p = Input.VirtualPointers.Single();
        Assert.Equal((TouchPhase.Moved, new Vector2(30, 0)), (p.Phase, p.Position));
        Assert.True(Input.IsVirtualPointerDown(-11));
    }

    /// <summary>
    /// Virtual ids must be -11 or lower: -10 is the nearest refused value, 0 is a finger's id and
    /// -1 belongs to mouse button 0.
    /// </summary>
    [Theory]
    [InlineData(-10)]
    [InlineData(0)]
    [InlineData(-1)]
    public void Virtual_pointer_ids_lie_below_the_device_and_mouse_ids(int id)
        => Assert.Throws<ArgumentOutOfRangeException>(() => Input.PressVirtualPointer(id, Vector2.Zero));

    [Fact]
    public void A_new_host_starts_with_no_input()
    {
        game.Input.PressKey(KeyCode.B);
        Input.PressVirtualPointer(-11, Vector2.One);
        game.Frame();
        // Input is static and outlives a host, so making a second one must clear the held key at
        // once, before it runs a frame. The virtual pointer must not come back in its first frame
        // either.
        using var next = new TestGame();
        Assert.False(Input.GetKey(KeyCode.B));
        next.Frame();
        Assert.Empty(Input.VirtualPointers);
    }
}
