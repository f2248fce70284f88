/*
 * Follows the start-up sequence from the loader scene to the home screen, using the checkpoints
 * that the loader logs. StartupGame collects those lines and serves frames with the fake services
 * answering, while a test answers the consent popup by click or by direct call. The sequence halts
 * at that popup until it is answered or closed. Relaunch then starts a second launch on the same
 * preferences, which shows what was really stored.
 */
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates.Tests.Startup;

public sealed class StartupSequenceTests
{
    /// <summary>
    /// The order matters, as the lists are compared element by element. The first two come before
    /// the consent popup, the others after it.
    /// </summary>
    static readonly string[] AllCheckpoints =
    {
        "Start", "SceneLoader initialized", "LocalNotificationsManager asked for permission",
        "Firebase initialization ended", "Ads initialization ended", "AdMob init ok, calling InitializeAdsManager",
        "Initial scenes loaded", "MainView ready",
    };

    [Fact]
    public void A_first_launch_waits_for_consent_and_stores_an_accept_with_its_utc_time_and_the_version_after_it()
    {
        using var app = new StartupGame();

        app.ServeUntil(() => app.WelcomeShown);
        // Ten more frames, one second in all, show that start-up really waits at the popup and has
        // not just been caught between two steps.
        app.Serve(10);
        Assert.Equal(new[] { "Start", "SceneLoader initialized" }, app.Checkpoints);
        Assert.False(SharedTracking.initialized);
        Assert.False(app.View.loaderCover!.ActiveSelf);
        Assert.Equal("", User.instance.firstAppVersion);

        // Taken just before the click. A click serves two frames of 0.1 s, so the stored time can
        // lie about 0.2 s later at most, and the 0.25 s bound leaves a little room.
        var pressedAt = Clock.UtcNow;
        app.Click(Button(app.Welcome, "Accept"));

        var user = User.instance;
        Assert.True(user.targetedAds);
        Assert.Equal(DateTimeKind.Utc, user.startConsentGivenAt.Kind);
        Assert.InRange(user.startConsentGivenAt, pressedAt, pressedAt.AddSeconds(0.25));
        // The preference holds the time as text, so the expected value is formatted with the
        // model's own pattern.
        Assert.Equal(user.startConsentGivenAt.ToString(ModelBase.DateTimePattern), Preferences.GetString("User." + User.START_CONSENT_GIVEN_AT_PREF, ""));
        Assert.Equal("1", Preferences.GetInt("User." + User.TARGETED_ADS_PREF, 0).ToString());
        Assert.Equal(StartupGame.FirstVersion, user.firstAppVersion);
        Assert.Equal(StartupGame.FirstVersion, Preferences.GetString("User." + User.FIRST_APP_VERSION_PREF, ""));

        app.ServeUntil(() => app.Ready);
        Assert.Equal(AllCheckpoints, app.Checkpoints);
        Assert.False(app.Welcome.SceneObject.ActiveSelf);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void A_reject_is_stored_too_so_the_next_launch_skips_the_popup_and_keeps_the_first_version()
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.RejectPressed();
        Assert.False(User.instance.targetedAds);
        Assert.True(User.instance.startConsentGiven);
        // The answer is stored within the call itself, but the version is written only when
        // start-up goes on in the next frame.
        Assert.Equal("", User.instance.firstAppVersion);
        app.Serve();
        Assert.Equal(StartupGame.FirstVersion, User.instance.firstAppVersion);
        app.ServeUntil(() => app.Ready);

        app.Relaunch("2.4.0");
        var opened = new List<string>();
        // One frame runs first so that the new launch has a popup manager to subscribe to. The
        // handler must be in place before start-up could open the consent popup.
        app.Game.Frame();
        app.Popups.OnBeforeOpenPopup += popup => opened.Add(popup.GetType().Name);
        app.ServeUntil(() => app.Ready);

        // No consent popup: only the home screen's own.
        Assert.Equal(["HomePopupView"], opened);
        Assert.Equal(AllCheckpoints, app.Checkpoints);
        Assert.Equal(StartupGame.FirstVersion, User.instance.firstAppVersion);
        Assert.False(User.instance.targetedAds);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void A_popup_closed_without_an_answer_stores_nothing_and_comes_back_at_the_next_launch()
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);

        app.Welcome.ClosePressed();
        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));
        Assert.False(User.instance.startConsentGiven);
        // Closing lets start-up continue and record the version, but consent stays ungiven, so the
        // relaunch below stops at the popup again.
        Assert.Equal(StartupGame.FirstVersion, User.instance.firstAppVersion);

        app.Relaunch("2.4.0");
        app.ServeUntil(() => app.WelcomeShown);
        Assert.Equal(new[] { "Start", "SceneLoader initialized" }, app.Checkpoints);
    }

    [Fact]
    public void Each_step_runs_in_its_place_the_popups_before_consent_tracking_after_it_the_ads_table_once_the_network_is_ready()
    {
        using var app = new StartupGame();
        var seen = new List<string>();
        app.OnCheckpoint = line =>
        {
            // The callback receives all log lines, so those without the loader's prefix are
            // dropped.
            if (!line.StartsWith(LoaderView.LOG_PREFIX, StringComparison.Ordinal))
                return;
            // Takes a snapshot at the moment the line is logged: six columns, with a dash for what
            // does not exist yet. Single throws unless the ads table holds exactly one entry. That
            // entry is one key and value pair, so it prints as [GameFinished,
            // desktop-interstitial] and the "=" separator never appears.
            string state = string.Join(",",
                PopupManager.instance is { initialized: true } ? "popups" : "-",
                SharedTracking.initialized ? "tracking" : "-",
                AdMobInterstitial.adUnitsByPlacement is { } table ? "ads:" + string.Join("=", table.Single()) : "-",
                AdsManager.instance.interstitial is null ? "-" : "interstitial",
                SceneManager.GetSceneByName("Main") is null ? "-" : "main",
                MainView.instance is null ? "-" : "home");
            seen.Add(line[LoaderView.LOG_PREFIX.Length..] + " " + state);
        };
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.AcceptPressed();
        app.ServeUntil(() => app.Ready);

        Assert.Equal(new[]
        {
            "Start -,-,-,-,-,-",
            "SceneLoader initialized -,-,-,-,-,-",
            "LocalNotificationsManager asked for permission popups,tracking,-,-,-,-",
            "Firebase initialization ended popups,tracking,-,-,-,-",
            "Ads initialization ended popups,tracking,-,-,-,-",
            "AdMob init ok, calling InitializeAdsManager popups,tracking,-,-,-,-",
            "Initial scenes loaded popups,tracking,ads:[GameFinished, desktop-interstitial],interstitial,main,home",
            "MainView ready popups,tracking,ads:[GameFinished, desktop-interstitial],interstitial,main,home",
        }, seen);
    }

    /// <summary>
    /// A refresh rate of 0 or -1 stands for a screen that reports none and gives 60; 75 and 144 are
    /// taken over unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(-1, 60)]
    [InlineData(75, 75)]
    [InlineData(144, 144)]
    public void The_frame_rate_target_is_the_screen_refresh_rate_and_60_when_the_screen_reports_none(int refreshRate, int target)
    {
        using var app = new StartupGame(refreshRate);
        app.Serve();

        Assert.Equal(target, Application.TargetFrameRate);
        Assert.Equal(SleepTimeouts.NeverSleep, Screen.SleepTimeout);
    }

    /// <summary>
    /// Finds a button by its object name, inactive ones included. Single throws when the name is
    /// missing or occurs twice below the popup.
    /// </summary>
    internal static RectTransform Button(PopupView popup, string name) =>
        popup.SceneObject.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name).RectTransform;
}
