/*
 * Pins down which addresses UrlPolicy.TryAccept lets through and in what form it hands them back.
 * Accepted http, https and mailto addresses come out normalized, and refused ones give false with
 * an empty string.
 */
namespace Velmora.Platform.Tests.Web;

public class UrlPolicyTests
{
    /// <summary>
    /// Normalizing lower-cases scheme and host, gives a bare host its trailing slash and turns
    /// spaces into %20; a semicolon stays as it is.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms", "https://example.org/terms")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:support@example.org?subject=Hi there", "mailto:support@example.org?subject=Hi%20there")]
    [InlineData("https://example.org/x;rm -rf ~", "https://example.org/x;rm%20-rf%20~")]
    public void Web_and_mail_addresses_pass_in_their_escaped_form(string url, string expected)
    {
        Assert.True(UrlPolicy.TryAccept(url, out string normalized));
        Assert.Equal(expected, normalized);
    }

    /// <summary>
    /// A scheme on the list is not enough: a mailto without a recipient is refused even with a
    /// subject, and so is an https address containing a line break.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("example.org")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/file")]
    [InlineData("mailto:")]
    [InlineData("mailto:?subject=nobody")]
    [InlineData("intent://scan/#Intent;scheme=zxing;end")]
    [InlineData("https://example.org/\nsecond-line")]
    [InlineData("C:\\Windows\\System32\\calc.exe")]
    public void Anything_else_is_refused(string? url)
    {
        Assert.False(UrlPolicy.TryAccept(url, out string normalized));
        Assert.Equal("", normalized);
    }
}
