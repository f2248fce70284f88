/*
 * Drives KeyboardLatch one frame at a time against a fake keyboard, to show that quick taps
 * between two polls are not lost. Each frame first changes the fake, then calls Advance once, and
 * only then asks IsHeld or WentDown, because the latch's answers change with Advance. The last
 * test feeds the same latch to GameWindow.TogglesFullScreen, so the key edges are also checked
 * where they are used.
 */
using Raylib_cs;

namespace Velmora.Desktop.Tests.Input;

public class KeyboardLatchTests
{
    /// <summary>The window system between two polls: the keys down at the poll and the presses queued since the last one.</summary>
    private sealed class FakeKeyboard : IKeyboardReads
    {
        /// <summary>
        /// Presses wait here in order until NextPress takes them, apart from Down, so a tap that
        /// has already ended still leaves a trace.
        /// </summary>
        private readonly Queue<KeyboardKey> presses = new();

        public HashSet<KeyboardKey> Down { get; } = new();

        /// <summary>
        /// Queues the press and sets the state the next poll will find; with stillDown false the
        /// key is already up by then.
        /// </summary>
        public void Press(KeyboardKey key, bool stillDown)
        {
            presses.Enqueue(key);
            if (stillDown) Down.Add(key); else Down.Remove(key);
        }

        public bool IsKeyDown(KeyboardKey key) => Down.Contains(key);

        /// <summary>
        /// Null marks the end of the queue, so a reader can loop until it appears.
        /// </summary>
        public KeyboardKey NextPress() => presses.TryDequeue(out var key) ? key : KeyboardKey.Null;
    }

    // Each frame: 'T' a tap begun and ended since the last poll, 'P' a press still down at the poll,
    // 'R' a release, 'U' a release and a new press still down, 'D' two taps, '.' nothing new.
    // The expectation gives, per frame, whether the game sees the key held.
    [Theory]
    [InlineData("P..R.", "111..")]
    [InlineData("T...", "1...")]
    [InlineData("T.T.", "1.1.")]
    [InlineData("TT..", "1.1.")]
    [InlineData("D...", "1.1.")]
    [InlineData("PU.R", "1.1.")]
    [InlineData("PTR.", "1.1.")]
    public void Every_press_reads_as_held_for_at_least_one_frame_with_an_edge_either_side(string frames, string expected)
    {
        // In "PU.R" the second press lands while the key still reads held, so frame 1 shows it up
        // to make an edge, frame 2 shows the waiting press and frame 3 the release. In "PTR." the
        // waiting tap shows in frame 2 although the key is already up.
        var keyboard = new FakeKeyboard();
        var latch = new KeyboardLatch();
        var seen = new System.Text.StringBuilder();

        foreach (char frame in frames)
        {
            switch (frame)
            {
                case 'T': keyboard.Press(KeyboardKey.Space, stillDown: false); break;
                case 'P': keyboard.Press(KeyboardKey.Space, stillDown: true); break;
                case 'R': keyboard.Down.Remove(KeyboardKey.Space); break;
                case 'U': keyboard.Press(KeyboardKey.Space, stillDown: true); break;
                case 'D':
                    keyboard.Press(KeyboardKey.Space, stillDown: false);
                    keyboard.Press(KeyboardKey.Space, stillDown: false);
                    break;
            }
            latch.Advance(keyboard);
            seen.Append(latch.IsHeld(KeyboardKey.Space) ? '1' : '.');
        }

        Assert.Equal(expected, seen.ToString());
    }

    [Fact]
    public void A_key_that_went_down_shows_the_edge_for_one_frame_only()
    {
        var keyboard = new FakeKeyboard();
        var latch = new KeyboardLatch();

        keyboard.Press(KeyboardKey.A, stillDown: true);
        latch.Advance(keyboard);
        Assert.True(latch.WentDown(KeyboardKey.A));

        // No new press is queued here, so the key stays held but its edge is gone.
        latch.Advance(keyboard);
        Assert.True(latch.IsHeld(KeyboardKey.A));
        Assert.False(latch.WentDown(KeyboardKey.A));
    }

    [Fact]
    public void Presses_of_other_keys_do_not_touch_a_key_and_unmapped_keys_are_ignored()
    {
        var keyboard = new FakeKeyboard();
        var latch = new KeyboardLatch();

        keyboard.Press(KeyboardKey.B, stillDown: false);
        keyboard.Press(KeyboardKey.Menu, stillDown: false);
        latch.Advance(keyboard);

        Assert.True(latch.IsHeld(KeyboardKey.B));
        Assert.False(latch.IsHeld(KeyboardKey.A));
        Assert.False(latch.IsHeld(KeyboardKey.Menu));
    }

    [Fact]
    public void Sixteen_quick_f11_taps_and_ten_quick_alt_enters_each_toggle_full_screen()
    {
        var keyboard = new FakeKeyboard();
        var latch = new KeyboardLatch();
        int toggles = 0;
        // Counts at most one toggle per frame, read just after the latch has moved on.
        void Frame()
        {
            latch.Advance(keyboard);
            if (GameWindow.TogglesFullScreen(latch)) toggles++;
        }

        for (int i = 0; i < 16; i++)
        {
            keyboard.Press(KeyboardKey.F11, stillDown: false);
            Frame();
            // The second frame lets the tap read as released, so the next one makes a new edge
            // instead of waiting in the queue.
            Frame();
        }
        keyboard.Press(KeyboardKey.LeftAlt, stillDown: true);
        Frame();
        for (int i = 0; i < 10; i++)
        {
            keyboard.Press(KeyboardKey.Enter, stillDown: false);
            Frame();
            Frame();
        }
        keyboard.Down.Remove(KeyboardKey.LeftAlt);
        Frame();
        // Enter with Alt up must not toggle: 16 F11 taps and 10 Alt+Enter taps make 26, and this
        // one would make 27.
        keyboard.Press(KeyboardKey.Enter, stillDown: false);
        Frame();

        Assert.Equal(26, toggles);
    }
}
