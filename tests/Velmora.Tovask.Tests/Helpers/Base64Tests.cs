/*
 * Checks that text turns into Base64 through its UTF-8 bytes and back again, with + and / in the
 * standard alphabet or - and _ in safe mode. The samples ~~~ and ??? each end in a character that
 * differs between the two alphabets.
 */
namespace Velmora.Tovask.Tests.Helpers;

public sealed class Base64Tests
{
    /// <summary>
    /// Safe mode keeps the padding, as YQ== shows, and "à" takes two bytes, so "città" is six bytes
    /// and eight characters.
    /// </summary>
    [Theory]
    [InlineData("~~~", false, "fn5+")]
    [InlineData("~~~", true, "fn5-")]
    [InlineData("???", false, "Pz8/")]
    [InlineData("???", true, "Pz8_")]
    [InlineData("a", true, "YQ==")]
    [InlineData("città", false, "Y2l0dMOg")]
    [InlineData("", true, "")]
    public void Text_is_encoded_from_its_UTF8_bytes_in_either_alphabet(string text, bool safeMode, string base64)
    {
        Assert.Equal(base64, TovaskFramework.ToBase64(text, safeMode));
        Assert.Equal(text, TovaskFramework.FromBase64(base64, safeMode));
    }

    [Fact]
    public void Safe_mode_reads_both_alphabets_back()
    {
        Assert.Equal("~~~", TovaskFramework.FromBase64("fn5-", safeMode: true));
        Assert.Equal("~~~", TovaskFramework.FromBase64("fn5+", safeMode: true));
        Assert.Equal("???", TovaskFramework.FromBase64("Pz8/", safeMode: true));
    }

    /// <summary>
    /// Standard mode rejects - and _, while a wrong length fails in both modes: safe mode does not
    /// add missing padding to "abc".
    /// </summary>
    [Theory]
    [InlineData("fn5-", false)]
    [InlineData("Pz8_", false)]
    [InlineData("abc", false)]
    [InlineData("abc", true)]
    [InlineData("@@@@", true)]
    [InlineData("YQ=", false)]
    public void Text_that_is_no_Base64_is_refused(string text, bool safeMode)
        => Assert.Throws<FormatException>(() => TovaskFramework.FromBase64(text, safeMode));
}
