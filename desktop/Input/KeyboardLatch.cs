using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>
/// The mapped keys as held from frame to frame. The window polls once a frame, so a key can go down and
/// up between two polls and never read as down; the press queue still has it. Such a key counts as held
/// for one frame, so the game sees it go down that frame and up the next. A key pressed again before its
/// last release was seen counts as up for one frame and then held, so that press too gives a down edge,
/// one frame late. Presses not yet shown wait their turn, so two taps within one frame are two presses.
/// </summary>
internal sealed class KeyboardLatch
{
    // Raylib's key codes run below 350.
    private const int KeySlots = 512;
    private const int MostWaitingPresses = 8;

    private static readonly bool[] Mapped = MappedKeys();

    private readonly bool[] held = new bool[KeySlots];
    private readonly bool[] heldBefore = new bool[KeySlots];
    private readonly int[] waitingPresses = new int[KeySlots];

    public bool IsHeld(KeyboardKey key) => InRange(key) && held[(int)key];

    /// <summary>Held this frame and not the frame before.</summary>
    public bool WentDown(KeyboardKey key) => InRange(key) && held[(int)key] && !heldBefore[(int)key];

    /// <summary>Reads this frame's keys; call once a frame, after the window's events were polled.</summary>
    public void Advance(IKeyboardReads reads)
    {
        Array.Copy(held, heldBefore, KeySlots);
        for (var key = reads.NextPress(); key != KeyboardKey.Null; key = reads.NextPress())
            if (InRange(key) && Mapped[(int)key] && waitingPresses[(int)key] < MostWaitingPresses)
                waitingPresses[(int)key]++;

        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++)
        {
            var key = pairs[i].Key;
            int k = (int)key;
            if (waitingPresses[k] == 0)
                held[k] = reads.IsKeyDown(key);
            else if (heldBefore[k])
                held[k] = false;
            else
            {
                held[k] = true;
                waitingPresses[k]--;
            }
        }
    }

    private static bool InRange(KeyboardKey key) => (uint)key < KeySlots;

    private static bool[] MappedKeys()
    {
        var mapped = new bool[KeySlots];
        foreach (var (key, _) in KeyMap.Pairs) mapped[(int)key] = true;
        return mapped;
    }
}
