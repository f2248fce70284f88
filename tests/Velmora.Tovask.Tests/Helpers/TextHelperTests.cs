/*
 * Checks the text helpers of TovaskFramework: replacing separators, searching with a chosen
 * comparison, and printing keyframes and curves. The cases are plain input and output, and missing
 * texts count as not found.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class TextHelperTests
{
    /// <summary>
    /// Empty pieces are dropped before joining: "a,,b," leaves a and b, giving "a-b" with no
    /// trailing dash, and ",," leaves nothing.
    /// </summary>
    [Theory]
    [InlineData("a,,b,", "a-b")]
    [InlineData(",,", "")]
    [InlineData("a;b,c", "a-b-c")]
    public void Replace_collapses_runs_of_separators(string s, string expected)
    {
        Assert.Equal(expected, TovaskFramework.Replace(s, [',', ';'], "-"));
    }

    [Theory]
    [InlineData("Ciao Mondo", "mondo", StringComparison.Ordinal, false)]
    [InlineData("Ciao Mondo", "mondo", StringComparison.OrdinalIgnoreCase, true)]
    [InlineData(null, "mondo", StringComparison.OrdinalIgnoreCase, false)]
    [InlineData("Ciao Mondo", null, StringComparison.Ordinal, false)]
    public void Contains_of_texts_answers_false_for_missing_texts(string? source, string? parola, StringComparison tipo, bool expected)
    {
        Assert.Equal(expected, TovaskFramework.Contains(source!, parola!, tipo));
    }

    [Fact]
    public void StampaKeyframe_lists_every_field_in_the_current_culture()
    {
        // Italian culture writes 0.5 as "0,5"; under a culture with a decimal point the expected
        // text would not match.
        using var culture = new CultureScope("it-IT");
        var key = new Keyframe(0.5f, 2f, 1f, -1f, 0.25f, 0.75f) { WeightedMode = WeightedMode.Both };

        Assert.Equal(
            "Time: 0,5 ♦ Value: 2 ♦ InTangent: 1 ♦ OutTangent: -1 ♦ InWeight: 0,25 ♦ OutWeight: 0,75 ♦ Weighted Mode: Both",
            TovaskFramework.StampaKeyframe(key));
        Assert.Equal("", TovaskFramework.StampaCurvaAnimazione(AnimationCurve.Linear(0f, 0f, 1f, 1f)));
    }
}
