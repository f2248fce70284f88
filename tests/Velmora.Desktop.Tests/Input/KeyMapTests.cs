/*
 * Checks the table in KeyMap.Pairs, which links window keys to engine keys. Sampled pairs fix the
 * meaning of single entries, while the other tests go over the whole table for duplicates, unnamed
 * values and runs that have slipped. The tests only read the table, so their order does not
 * matter.
 */
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop.Tests.Input;

public class KeyMapTests
{
    /// <summary>
    /// The samples take both ends of the counted runs and keys whose names differ between the two
    /// enums, such as Apostrophe and Quote, where comparing names could not find a wrong pair.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.A, KeyCode.A)]
    [InlineData(KeyboardKey.Z, KeyCode.Z)]
    [InlineData(KeyboardKey.Zero, KeyCode.Alpha0)]
    [InlineData(KeyboardKey.Nine, KeyCode.Alpha9)]
    [InlineData(KeyboardKey.Kp0, KeyCode.Keypad0)]
    [InlineData(KeyboardKey.Kp9, KeyCode.Keypad9)]
    [InlineData(KeyboardKey.F1, KeyCode.F1)]
    [InlineData(KeyboardKey.F12, KeyCode.F12)]
    [InlineData(KeyboardKey.Enter, KeyCode.Return)]
    [InlineData(KeyboardKey.KpEnter, KeyCode.KeypadEnter)]
    [InlineData(KeyboardKey.Apostrophe, KeyCode.Quote)]
    [InlineData(KeyboardKey.Grave, KeyCode.BackQuote)]
    [InlineData(KeyboardKey.Equal, KeyCode.Equals)]
    [InlineData(KeyboardKey.Left, KeyCode.LeftArrow)]
    [InlineData(KeyboardKey.Up, KeyCode.UpArrow)]
    [InlineData(KeyboardKey.LeftShift, KeyCode.LeftShift)]
    [InlineData(KeyboardKey.RightAlt, KeyCode.RightAlt)]
    public void A_window_key_maps_to_the_engine_key_of_the_same_meaning(KeyboardKey key, KeyCode code)
        => Assert.Contains((key, code), KeyMap.Pairs);

    [Fact]
    public void No_key_is_mapped_twice_on_either_side()
    {
        // Each side is checked alone, since two different pairs can still share a window key or an
        // engine key.
        Assert.Equal(KeyMap.Pairs.Count, KeyMap.Pairs.Select(p => p.Key).Distinct().Count());
        Assert.Equal(KeyMap.Pairs.Count, KeyMap.Pairs.Select(p => p.Code).Distinct().Count());
    }

    [Fact]
    public void Every_mapped_key_is_a_named_key_on_both_sides()
    {
        foreach (var (key, code) in KeyMap.Pairs)
        {
            Assert.True(Enum.IsDefined(key), $"{key} is no window key.");
            // None is itself a defined value, so IsDefined alone would let it through.
            Assert.True(Enum.IsDefined(code) && code != KeyCode.None, $"{key} maps to {code}, which the engine does not name.");
        }
    }

    [Fact]
    public void The_numbered_runs_stay_in_step()
    {
        // The letters, digits and function keys are built by counting; a gap on either side would shift every later key.
        var letters = KeyMap.Pairs.Where(p => p.Code is >= KeyCode.A and <= KeyCode.Z).ToList();
        // The count comes first because Assert.All passes on an empty list and would not notice
        // missing letters.
        Assert.Equal(26, letters.Count);
        Assert.All(letters, p => Assert.Equal(p.Code.ToString(), p.Key.ToString()));
        var functions = KeyMap.Pairs.Where(p => p.Code is >= KeyCode.F1 and <= KeyCode.F12).ToList();
        Assert.Equal(12, functions.Count);
        Assert.All(functions, p => Assert.Equal(p.Code.ToString(), p.Key.ToString()));
        var keypad = KeyMap.Pairs.Where(p => p.Code is >= KeyCode.Keypad0 and <= KeyCode.Keypad9).ToList();
        Assert.Equal(10, keypad.Count);
        // Keypad names differ between the enums (Kp7, Keypad7), so only the closing digit is
        // compared.
        Assert.All(keypad, p => Assert.Equal(p.Code.ToString()[^1], p.Key.ToString()[^1]));
    }
}
