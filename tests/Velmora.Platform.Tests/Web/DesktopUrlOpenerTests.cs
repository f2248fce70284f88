/*
 * Checks which process DesktopUrlOpener would start for an address on each desktop system, without
 * starting one. The opener receives the settings, a launch callback and the system as arguments;
 * the callback here adds the start info to a list, which the tests then inspect. Refused addresses
 * must leave that list empty and answer false.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Platform.Tests.Web;

public class DesktopUrlOpenerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so the list
    /// starts empty and Assert.Single sees one launch.
    /// </summary>
    readonly List<ProcessStartInfo> launched = new();

    DesktopUrlOpener Opener(OSPlatform system, PlatformSettings? settings = null) =>
        new(settings ?? PlatformSettings.Defaults, launched.Add, system);

    [Fact]
    public void On_linux_the_address_is_the_one_argument_of_xdg_open()
    {
        Assert.True(Opener(OSPlatform.Linux).OpenUrl("https://example.org/a;b c&d"));

        var info = Assert.Single(launched);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // The space is escaped while the semicolon and ampersand stay. With no shell in between,
        // they reach xdg-open as plain characters of one argument.
        Assert.Equal(["https://example.org/a;b%20c&d"], info.ArgumentList);
        // Process.Start throws when both ArgumentList and Arguments are filled, so this one must
        // stay empty.
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void On_macos_the_address_is_the_one_argument_of_open()
    {
        Assert.True(Opener(OSPlatform.OSX).OpenUrl("mailto:help@example.org"));

        var info = Assert.Single(launched);
        Assert.Equal("open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["mailto:help@example.org"], info.ArgumentList);
    }

    [Fact]
    public void On_windows_the_address_goes_to_the_shell_open_verb_with_no_command_line()
    {
        Assert.True(Opener(OSPlatform.Windows).OpenUrl("https://example.org/x"));

        var info = Assert.Single(launched);
        // With UseShellExecute on, the address itself is the file name and the shell picks the
        // handler registered for its scheme.
        Assert.Equal("https://example.org/x", info.FileName);
        Assert.True(info.UseShellExecute);
        Assert.Equal("open", info.Verb);
        Assert.Empty(info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("calc.exe")]
    [InlineData("javascript:alert(1)")]
    [InlineData(null)]
    public void A_refused_address_starts_nothing(string? url)
    {
        Assert.False(Opener(OSPlatform.Linux).OpenUrl(url));

        Assert.Empty(launched);
    }

    [Fact]
    public void A_missing_handler_answers_false_instead_of_throwing()
    {
        // Process.Start reports a program it cannot find with a Win32Exception, so the callback
        // throws one to take that path.
        var opener = new DesktopUrlOpener(PlatformSettings.Defaults, _ => throw new Win32Exception(2, "xdg-open not found"), OSPlatform.Linux);

        Assert.False(opener.OpenUrl("https://example.org"));
    }

    [Fact]
    public void The_store_page_is_the_setting_with_the_escaped_app_id()
    {
        var opener = Opener(OSPlatform.Linux, new PlatformSettings { StorePageUrl = "https://store.example.org/app/{0}" });

        Assert.True(opener.OpenStorePage("com.example/quill mates"));

        // The id is escaped before it replaces {0}: its slash becomes %2F and so cannot add a path
        // segment, and its space becomes %20.
        Assert.Equal(["https://store.example.org/app/com.example%2Fquill%20mates"], Assert.Single(launched).ArgumentList);
    }

    [Fact]
    public void Without_a_store_page_setting_nothing_is_opened()
    {
        Assert.False(Opener(OSPlatform.Linux).OpenStorePage("com.example.app"));

        Assert.Empty(launched);
    }
}
