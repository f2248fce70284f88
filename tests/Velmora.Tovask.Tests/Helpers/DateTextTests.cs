/*
 * Checks the conversion between DateTime and text in two fixed patterns, day/month/year alone or
 * followed by a 24-hour time. Writing and reading are run under several cultures to show that
 * neither depends on the current one, and text that fits neither pattern must raise a
 * FormatException.
 */
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public sealed class DateTextTests
{
    /// <summary>
    /// Day, month, minute and second are single digits and the hour is past noon, so both the zero
    /// padding and the 24-hour clock show in the text.
    /// </summary>
    static readonly DateTime Afternoon = new(2024, 3, 5, 13, 7, 9);

    /// <summary>
    /// These cultures bring other default calendars or date separators, which would show in the
    /// text if the current culture were used.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("fa-IR")]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    public void Dates_are_written_day_first_in_plain_digits_whatever_the_culture(string culture)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal("05/03/2024 13:07:09", TovaskFramework.ConvertiDateTimeInStringa(Afternoon));
        Assert.Equal("05/03/2024", TovaskFramework.ConvertiDateTimeInStringa(Afternoon, orario: false));
        Assert.Equal("05/03/2024 13:07:09", Afternoon.ToStringa());
        Assert.Equal("05/03/2024", Afternoon.ToStringa(false));
        // A year below 1000 is padded to four digits, which keeps the text at the nineteen
        // characters that reading expects.
        Assert.Equal("31/12/0999 00:00:00", new DateTime(999, 12, 31).ToStringa());
        Assert.Equal(Afternoon, TovaskFramework.ConvertiStringaInDateTime("05/03/2024 13:07:09"));
        Assert.Equal(Afternoon.Date, "05/03/2024".ToDateTime());
    }

    [Fact]
    public void Ten_characters_are_a_day_at_midnight_and_nineteen_a_full_time()
    {
        var day = TovaskFramework.ConvertiStringaInDateTime("05/03/2024");
        // 2024 is a leap year, so 29 February is accepted here, while the same day in 2023 is
        // refused below.
        var time = TovaskFramework.ConvertiStringaInDateTime("29/02/2024 23:59:58");

        Assert.Equal(new DateTime(2024, 3, 5, 0, 0, 0), day);
        Assert.Equal(DateTimeKind.Unspecified, day.Kind);
        Assert.Equal(new DateTime(2024, 2, 29, 23, 59, 58), time);
    }

    /// <summary>
    /// The cases are missing zeros, year first, a trailing space, no seconds, a 12-hour clock, and
    /// days that do not exist. The last kind has the right shape, so the calendar is checked as
    /// well as the pattern.
    /// </summary>
    [Theory]
    [InlineData("5/3/2024")]
    [InlineData("2024-03-05")]
    [InlineData("05/03/2024 ")]
    [InlineData("05/03/2024 13:07")]
    [InlineData("05/03/2024 1:07:09 PM")]
    [InlineData("32/01/2024")]
    [InlineData("29/02/2023 10:00:00")]
    [InlineData("")]
    public void Text_that_fits_neither_pattern_is_refused(string text)
        => Assert.Throws<FormatException>(() => TovaskFramework.ConvertiStringaInDateTime(text));
}
