/*
 * Checks how a Versione is read from text, compared and printed. Parsing trouble shows up as
 * warnings in the log of a TestGame, so the tests read that log next to the parsed numbers. xUnit
 * builds a new instance of the class for each case, which gives every row its own game and a log
 * without entries from other rows.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Files;

public sealed class VersioneTests : IDisposable
{
    const string Avviso = "VERSIONE: Devi nominare la versione dello script in formato 1.0.0";

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Matches severity and full text, so a reworded message counts as 0 and breaks the rows that
    /// expect a warning.
    /// </summary>
    int Avvisi => game.Logs.Count(l => l.Severity == LogSeverity.Warning && l.Text == Avviso);

    /// <summary>
    /// Missing parts become 0 silently ("7" is 7.0.0), while an unreadable part among the first
    /// three becomes 0 with one warning each, so "a..b" warns three times. Parts after the third
    /// are ignored, even unreadable ones: "1.2.x.y" warns for x only. 99999999999 does not fit an
    /// int and is handled as unreadable.
    /// </summary>
    [Theory]
    [InlineData(" 2.10 ", 2, 10, 0, "2.10.0", 0)]
    [InlineData("1.2.3.4", 1, 2, 3, "1.2.3", 0)]
    [InlineData("1.x.3", 1, 0, 3, "1.0.3", 1)]
    [InlineData("", 0, 0, 0, "0.0.0", 1)]
    [InlineData("a..b", 0, 0, 0, "0.0.0", 3)]
    [InlineData("7", 7, 0, 0, "7.0.0", 0)]
    [InlineData("1.2.x.y", 1, 2, 0, "1.2.0", 1)]
    [InlineData("99999999999.1", 0, 1, 0, "0.1.0", 1)]
    public void Parsing(string testo, int major, int minor, int hotfix, string forma, int avvisi)
    {
        var versione = new Versione(testo);

        Assert.Equal((major, minor, hotfix), (versione.majorVersion, versione.minorVersion, versione.hotfixVersion));
        Assert.Equal(forma, versione.stringaVersione);
        Assert.Equal(forma, versione.ToString());
        Assert.Equal(avvisi, Avvisi);
    }

    /// <summary>
    /// Parts compare as numbers: 1.10.0 is above 1.9.9, which a text comparison would reverse.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("2.0.0", "1.99.99", 1)]
    [InlineData("1.2.4", "1.2.3", 1)]
    [InlineData("1.2.0", "1.2", 0)]
    [InlineData(" 3.1 ", "3.1.0", 0)]
    [InlineData("0.9", "1", -1)]
    [InlineData("1.2.3", "1.3.0", -1)]
    public void Ordering_and_equality(string a, string b, int segno)
    {
        Versione uno = new(a), due = new(b);

        Assert.Equal(segno > 0, uno > due);
        Assert.Equal(segno < 0, uno < due);
        Assert.Equal(segno >= 0, uno >= due);
        Assert.Equal(segno <= 0, uno <= due);
        Assert.Equal(segno == 0, uno == due);
        Assert.Equal(segno != 0, uno != due);
        Assert.Equal(segno == 0, uno.Equals(due));
        Assert.Equal(segno < 0, due > uno);
        // Equal versions written differently, such as "1.2" and "1.2.0", must share a hash code to
        // work as dictionary keys.
        if (segno == 0) Assert.Equal(uno.GetHashCode(), due.GetHashCode());
    }

    [Fact]
    public void Nothing_and_other_types_are_never_equal_and_never_ordered()
    {
        var versione = new Versione("1.0.0");
        Versione? niente = null;

        Assert.False(versione.Equals(null));
        Assert.False(versione.Equals("1.0.0"));
        Assert.False(versione == niente);
        Assert.True(versione != niente);
        Assert.False(versione > niente);
        Assert.False(niente < versione);
        Assert.False(versione >= niente);
        Assert.True(niente == null);
    }

    [Fact]
    public void Stampa_writes_the_text_form_as_an_information_line()
    {
        new Versione("4.5").Stampa();

        var riga = Assert.Single(game.Logs);
        Assert.Equal(("4.5.0", LogSeverity.Log), (riga.Text, riga.Severity));
    }
}
