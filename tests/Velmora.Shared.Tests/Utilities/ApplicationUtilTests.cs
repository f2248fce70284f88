/*
 * Checks the application helpers against fake platform services: opening addresses, asking whether
 * the device is online, and calls meant for one phone platform. An online check is scripted on the
 * fake first, then requested with a callback, and its answer arrives while the game steps a frame.
 * Scripted answers are used up in the order they were added, one for each check.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Utilities;

public sealed class ApplicationUtilTests : IDisposable
{
    /// <summary>
    /// Ten seconds is the time-out of the service; the helper's own limit of eleven seconds follows
    /// from it.
    /// </summary>
    readonly ServicesGame services = new(settings: new PlatformSettings { OnlineCheckTimeout = TimeSpan.FromSeconds(10) });
    readonly List<bool> answers = new();

    public void Dispose() => services.Dispose();

    FakeOnlineCheck Check => services.Fakes.OnlineCheck;

    [Fact]
    public void Addresses_go_to_the_system_opener_and_only_web_and_mail_ones_open()
    {
        ApplicationUtil.OpenURL("https://example.org/terms");
        ApplicationUtil.OpenURL("mailto:support@example.org");
        ApplicationUtil.OpenURL("file:///etc/passwd");

        // The helper hands over each address unfiltered, the file one included; it is the opener
        // that declines it.
        Assert.Equal(["https://example.org/terms", "mailto:support@example.org", "file:///etc/passwd"], services.Fakes.UrlOpener.Asked);
        Assert.Equal(["https://example.org/terms", "mailto:support@example.org"], services.Fakes.UrlOpener.Opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_check_answers_later_on_the_main_thread(bool online)
    {
        Check.ScriptAnswer(online);
        int callbackThread = 0;

        ApplicationUtil.CheckInternetConnection(ok =>
        {
            answers.Add(ok);
            callbackThread = Environment.CurrentManagedThreadId;
        });
        // Even an answer that is ready at once must not arrive inside the call; it takes a frame,
        // which also puts the callback on the thread that runs the game.
        Assert.Empty(answers);
        services.Game.Frame();

        Assert.Equal([online], answers);
        Assert.Equal(Environment.CurrentManagedThreadId, callbackThread);
        Assert.Equal(1, Check.Checks);
    }

    [Fact]
    public void A_check_that_throws_or_faults_answers_offline()
    {
        // The first check fails in the call itself, the second through its task. Both become the
        // answer false, and neither is logged as a problem.
        Check.ScriptThrow(new HttpRequestException("no network stack"));
        Check.ScriptFault(new HttpRequestException("reset"));

        ApplicationUtil.CheckInternetConnection(answers.Add);
        ApplicationUtil.CheckInternetConnection(answers.Add);
        services.Game.Frames(2);

        Assert.Equal([false, false], answers);
        Assert.Empty(services.Game.Problems);
    }

    [Fact]
    public void A_check_waits_frame_by_frame_and_gives_up_a_second_after_its_time_out_even_at_time_scale_0()
    {
        // Scaled time stands still, so the limit must be measured in unscaled time.
        Time.TimeScale = 0f;
        var held = Check.ScriptHeld();
        var late = Check.ScriptHeld();

        ApplicationUtil.CheckInternetConnection(answers.Add);
        services.Game.RunFor(5);
        Assert.Empty(answers);
        held.SetResult(true);
        services.Game.Frame();
        Assert.Equal([true], answers);

        ApplicationUtil.CheckInternetConnection(answers.Add);
        // The limit is 10 + 1 seconds: at 10.8 there is still only the first answer, at 11.2 the
        // held check has been given up and answered false.
        services.Game.RunFor(10.8);
        Assert.Single(answers);
        services.Game.RunFor(0.4);

        Assert.Equal([true, false], answers);
        late.SetResult(true);
    }

    [Fact]
    public void Checks_at_the_same_time_share_nothing()
    {
        var first = Check.ScriptHeld();
        // The second check answers first. Its callback turns false into true, so the order true,
        // false shows that each callback received its own result.
        Check.ScriptAnswer(false);

        ApplicationUtil.CheckInternetConnection(ok => answers.Add(ok));
        ApplicationUtil.CheckInternetConnection(ok => answers.Add(!ok));
        services.Game.Frame();
        first.SetResult(false);
        services.Game.Frame();

        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void A_callback_that_throws_is_logged()
    {
        // The exception comes out of the callback during a frame; it is caught and logged there,
        // so stepping the frame does not throw.
        ApplicationUtil.CheckInternetConnection(_ => throw new InvalidOperationException("caller broke"));
        services.Game.Frame();

        Assert.Equal(["InvalidOperationException: caller broke"], services.Lines(LogSeverity.Exception));
    }

    [Fact]
    public void The_android_only_calls_do_nothing_harmful_on_the_desktop()
    {
        // On the desktop there is no such version, so -1 is returned, and SafeQuit must leave the
        // application running.
        Assert.Equal(-1, ApplicationUtil.GetAndroidSDKVersion());
        ApplicationUtil.SafeQuit();
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void The_store_sheet_exists_on_one_phone_platform_only()
    {
        var refused = Assert.Throws<PlatformNotSupportedException>(() => Velmora.Shared.Utilities.NativeAppStore.NativeAppStore.OpenAppInStore("123"));

        Assert.Equal("Only iOS supported!", refused.Message);
    }
}
