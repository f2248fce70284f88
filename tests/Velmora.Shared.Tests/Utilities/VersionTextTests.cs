/*
 * Pins which texts VersionText takes as a version and which it refuses, with Parse and TryParse
 * agreeing on refusals.
 */
using Velmora.Shared.Utils;

namespace Velmora.Shared.Tests.Utilities;

public class VersionTextTests
{
    /// <summary>
    /// Leading zeros are dropped, and a part may go up to 2147483647, the largest int.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2")]
    [InlineData("0.0", "0.0")]
    [InlineData("1.2.3", "1.2.3")]
    [InlineData("10.0.4.7", "10.0.4.7")]
    [InlineData("01.002", "1.2")]
    [InlineData("2147483647.0", "2147483647.0")]
    public void Two_to_four_dot_separated_whole_numbers_are_a_version(string text, string expected)
    {
        Assert.Equal(Version.Parse(expected), VersionText.Parse(text));
    }

    /// <summary>
    /// Version.Parse itself lets spaces and plus signs through, so these cases hold VersionText to
    /// stricter rules. Digits outside ASCII are refused, and 2147483648 overflows an int.
    /// </summary>
    [Theory]
    [InlineData(" 1.2")]
    [InlineData("1.2 ")]
    [InlineData("+1.2")]
    [InlineData("1.+2")]
    [InlineData("1. 2")]
    [InlineData("1 .2")]
    [InlineData("-1.2")]
    [InlineData("1.-2")]
    [InlineData("1")]
    [InlineData("1.2.3.4.5")]
    [InlineData("1..2")]
    [InlineData("1.2.")]
    [InlineData(".1.2")]
    [InlineData("")]
    [InlineData("1.\u0662")]
    [InlineData("\uff11.2")]
    [InlineData("1.2a")]
    [InlineData("1,2")]
    [InlineData("2147483648.0")]
    public void Anything_else_is_refused(string text)
    {
        Assert.False(VersionText.TryParse(text, out _));
        Assert.Throws<FormatException>(() => VersionText.Parse(text));
    }
}
