/*
 * These tests check which implementations the process-wide PlatformServices hands out. Installing
 * the fakes replaces the services for the current TestGame, and starting another TestGame brings
 * the desktop ones back. Each test therefore opens a TestGame before it touches the services.
 */
using Velmora.Platform.Fakes;
using Velmora.TestHost;

namespace Velmora.Platform.Tests.Fakes;

public sealed class PlatformServicesTests
{
    [Fact]
    public void Installed_fakes_are_the_services_until_the_next_run()
    {
        // The block form ends this run before the next TestGame starts below.
        using (new TestGame())
        {
            var fakes = FakePlatform.Install(new PlatformSettings { OnlineCheckUrl = "http://127.0.0.1:1/yx/bl.txt" });

            Assert.Same(fakes.Analytics, PlatformServices.Analytics);
            Assert.Same(fakes.Metrics, PlatformServices.Metrics);
            Assert.Same(fakes.OnlineCheck, PlatformServices.OnlineCheck);
            Assert.Same(fakes.UrlOpener, PlatformServices.UrlOpener);
            Assert.Same(fakes.Notifications, PlatformServices.Notifications);
            Assert.Equal("http://127.0.0.1:1/yx/bl.txt", PlatformServices.Settings.OnlineCheckUrl);
        }

        using var next = new TestGame();
        Assert.IsType<DesktopAnalyticsService>(PlatformServices.Analytics);
        Assert.IsType<DesktopMetricsTransport>(PlatformServices.Metrics);
        Assert.IsType<HttpOnlineCheck>(PlatformServices.OnlineCheck);
        Assert.IsType<DesktopUrlOpener>(PlatformServices.UrlOpener);
        Assert.IsType<DesktopNotificationPlatform>(PlatformServices.Notifications);
    }

    [Fact]
    public void The_desktop_services_take_the_opening_notification_from_the_command_line()
    {
        using var game = new TestGame();
        // The value after the flag is handed on as raw text, with no parsing of the JSON.
        PlatformServices.UseDesktop(["--notification", "{\"key\":\"k\"}"]);

        Assert.Equal("{\"key\":\"k\"}", PlatformServices.Notifications.GetLastIntentData());
    }
}
