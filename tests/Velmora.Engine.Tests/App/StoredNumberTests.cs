/*
 * Compares enum members, cast to int, with literal numbers, so that reordering or inserting a
 * member fails a test instead of changing the meaning of stored values. It also checks how a
 * culture maps to a language and which platform the running program reports. The tests share no
 * state and need no game.
 */
using System.Globalization;

namespace Velmora.Engine.Tests.App;

/// <summary>Languages and platforms are stored as numbers in assets and settings; these pin them.</summary>
public class StoredNumberTests
{
    [Theory]
    [InlineData(SystemLanguage.Afrikaans, 0)]
    [InlineData(SystemLanguage.Arabic, 1)]
    [InlineData(SystemLanguage.Chinese, 6)]
    [InlineData(SystemLanguage.Czech, 7)]
    [InlineData(SystemLanguage.Dutch, 9)]
    [InlineData(SystemLanguage.English, 10)]
    [InlineData(SystemLanguage.Finnish, 13)]
    [InlineData(SystemLanguage.French, 14)]
    [InlineData(SystemLanguage.German, 15)]
    [InlineData(SystemLanguage.Hungarian, 18)]
    [InlineData(SystemLanguage.Italian, 21)]
    [InlineData(SystemLanguage.Japanese, 22)]
    [InlineData(SystemLanguage.Korean, 23)]
    [InlineData(SystemLanguage.Norwegian, 26)]
    [InlineData(SystemLanguage.Portuguese, 28)]
    [InlineData(SystemLanguage.Russian, 30)]
    [InlineData(SystemLanguage.Spanish, 34)]
    [InlineData(SystemLanguage.Vietnamese, 39)]
    [InlineData(SystemLanguage.ChineseSimplified, 40)]
    [InlineData(SystemLanguage.ChineseTraditional, 41)]
    [InlineData(SystemLanguage.Unknown, 42)]
    public void Languages_carry_their_stored_numbers(SystemLanguage language, int number)
        => Assert.Equal(number, (int)language);

    /// <summary>
    /// Sorted values must equal 0 to n - 1, so a repeat such as 0, 1, 1 fails as surely as a gap. A
    /// new language therefore has to take the next unused number.
    /// </summary>
    [Fact]
    public void Language_numbers_run_without_gaps_or_repeats()
    {
        var numbers = Enum.GetValues<SystemLanguage>().Select(l => (int)l).ToArray();
        Assert.Equal(Enumerable.Range(0, numbers.Length), numbers.Order());
    }

    /// <summary>
    /// The region can matter, as zh-TW gives traditional Chinese, and a culture without a match
    /// gives Unknown instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("it-IT", SystemLanguage.Italian)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("sk-SK", SystemLanguage.Slovak)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void Cultures_map_to_their_language(string culture, SystemLanguage language)
        => Assert.Equal(language, SystemLanguages.FromCulture(CultureInfo.GetCultureInfo(culture)));

    [Theory]
    [InlineData(RuntimePlatform.OSXEditor, 0)]
    [InlineData(RuntimePlatform.IPhonePlayer, 8)]
    [InlineData(RuntimePlatform.Android, 11)]
    public void Platforms_that_scene_settings_name_carry_their_numbers(RuntimePlatform platform, int number)
        => Assert.Equal(number, (int)platform);

    /// <summary>
    /// The desktop numbers are not pinned; they only must not collide with the three pinned above.
    /// The literals repeat that list, so the two have to change together.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.WindowsPlayer)]
    [InlineData(RuntimePlatform.OSXPlayer)]
    [InlineData(RuntimePlatform.LinuxPlayer)]
    public void Desktop_players_are_none_of_the_editor_and_phone_numbers(RuntimePlatform platform)
        => Assert.DoesNotContain((int)platform, new[] { 0, 8, 11 });

    /// <summary>
    /// The result depends on the machine that runs the tests, so any of the three desktop systems
    /// is accepted.
    /// </summary>
    [Fact]
    public void The_running_platform_is_a_desktop_player()
        => Assert.Contains(Application.Platform, new[] { RuntimePlatform.WindowsPlayer, RuntimePlatform.OSXPlayer, RuntimePlatform.LinuxPlayer });
}
