/*
 * Checks that DisplayCheck answers yes only for a named display whose probe succeeds. The probe is
 * passed in as a function, so the cases need no X server.
 */
namespace Velmora.Desktop.Tests.Window;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, true, false)]
    [InlineData("", true, false)]
    [InlineData("  ", true, false)]
    [InlineData(":0", false, false)]
    [InlineData(":0", true, true)]
    public void A_window_is_asked_for_only_on_a_named_display_that_serves_opengl(string? display, bool serves, bool expected)
    {
        var asked = new List<string>();

        bool result = DisplayCheck.CanOpenOnX11(display, name =>
        {
            asked.Add(name);
            return serves;
        });

        Assert.Equal(expected, result);
        // A blank name must be refused without calling the probe; a real name is probed exactly
        // once.
        Assert.Equal(string.IsNullOrWhiteSpace(display) ? [] : [display!], asked);
    }

    [Fact]
    public void A_display_with_no_server_behind_it_does_not_serve_opengl()
        => Assert.False(X11Display.ServesOpenGl(":987"));
}
