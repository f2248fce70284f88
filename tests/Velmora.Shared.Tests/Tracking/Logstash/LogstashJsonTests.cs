/*
 * Checks the JSON text written for tracking fields: number forms, string escapes, field order and
 * nulls. Most tests build a field set through chained Set calls and compare the whole written
 * object, while the float table calls the formatter directly.
 */
using Velmora.TestHost;
namespace Velmora.Shared.Tests.Tracking.Logstash;

public class LogstashJsonTests
{
    /// <summary>
    /// Seven digits turn 1.0000001f into 1, which reads back as another float, so nine are used:
    /// 1.00000012. A result with neither point nor exponent gets ".0", as in 12345678.0.
    /// </summary>
    [Theory]
    [InlineData(3f, "3.0")]
    [InlineData(0.25f, "0.25")]
    [InlineData(-1f, "-1.0")]
    [InlineData(2f, "2.0")]
    [InlineData(0f, "0.0")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(1e-7f, "1E-07")]
    [InlineData(1.0000001f, "1.00000012")]
    [InlineData(0.1f, "0.1")]
    [InlineData(123456.7f, "123456.7")]
    [InlineData(12345678f, "12345678.0")]
    [InlineData(3.4028235e38f, "3.40282347E+38")]
    [InlineData(float.NaN, "null")]
    [InlineData(float.PositiveInfinity, "null")]
    [InlineData(float.NegativeInfinity, "null")]
    public void Floats_take_seven_digits_or_nine_when_seven_do_not_read_back(float value, string expected)
    {
        Assert.Equal(expected, LogstashJson.FormatFloat(value));
    }

    [Fact]
    public void Floats_are_written_the_same_in_every_culture()
    {
        // German writes a decimal comma, and 2,5 would break the JSON. The culture applies until
        // the scope is disposed at the end of the test.
        using var _ = new CultureScope("de-DE");

        Assert.Equal("{\"delay\":2.5}", LogstashJson.Write(new LogstashFields().Set("delay", 2.5f)));
    }

    /// <summary>
    /// U+007F is escaped like the lower control characters, while slashes, angle brackets and
    /// everything beyond ASCII stay as they are.
    /// </summary>
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("say \"hi\"", "\"say \\\"hi\\\"\"")]
    [InlineData("C:\\path", "\"C:\\\\path\"")]
    [InlineData("line\nnext\r\tend", "\"line\\nnext\\r\\tend\"")]
    [InlineData("\b\f\u0001\u001f\u007f", "\"\\b\\f\\u0001\\u001f\\u007f\"")]
    [InlineData("Zoë ✓ 日本 😀 / <b>&", "\"Zoë ✓ 日本 😀 / <b>&\"")]
    public void Texts_escape_only_quotes_backslashes_and_control_characters(string text, string expected)
    {
        Assert.Equal("{\"key\":" + expected + "}", LogstashJson.Write(new LogstashFields().Set("key", text)));
    }

    [Fact]
    public void Halves_of_broken_surrogate_pairs_are_escaped_so_the_text_stays_valid()
    {
        // The "b" keeps the two halves apart. Side by side they would form one valid pair and need
        // no escape.
        var fields = new LogstashFields().Set("key", "a" + '\ud800' + "b" + '\udc00');

        Assert.Equal("{\"key\":\"a\\ud800b\\udc00\"}", LogstashJson.Write(fields));
    }

    [Fact]
    public void Fields_keep_their_first_place_when_set_again_and_missing_texts_are_null()
    {
        // The second "action" replaces the value but not the position, so "b" comes first in the
        // output although it was set last.
        var fields = new LogstashFields().Set("action", "a").Set("count", 1).Set("gone", (string?)null).Set("action", "b");

        Assert.Equal("{\"action\":\"b\",\"count\":1,\"gone\":null}", LogstashJson.Write(fields));
    }

    [Fact]
    public void Ints_are_plain_decimals()
    {
        // The smallest int has no positive counterpart, so code that negates it before writing its
        // digits would fail here.
        var fields = new LogstashFields().Set("min", int.MinValue).Set("max", int.MaxValue).Set("zero", 0);

        Assert.Equal("{\"min\":-2147483648,\"max\":2147483647,\"zero\":0}", LogstashJson.Write(fields));
    }
}
