/*
 * Runs the loader view's whole start-up sequence in a LoaderGame and checks what happens in which
 * order and at what real time. Three records serve as evidence: the checkpoints, which are log
 * lines with their prefix cut off; the view's Journal of steps; and the recorded time of each log
 * line. Each test builds its own game, sets up the services and the view before the first frame,
 * and then runs frames. Serve and ServeUntil let the analytics service answer before each frame,
 * while the game's own RunUntil leaves it silent.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Loader;

public sealed class LoaderViewSequenceTests
{
    /// <summary>
    /// Compared as an exact sequence by the tests of a complete start, so a checkpoint added to,
    /// removed from or moved in the loader view must be changed here at the same position.
    /// </summary>
    static readonly string[] AllCheckpoints =
    {
        "Start", "SceneLoader initialized", "LocalNotificationsManager asked for permission",
        "Firebase initialization ended", "AdMob init ok, calling InitializeAdsManager", "Ads initialization ended",
        "Initial scenes loaded", "MainView ready",
    };

    [Fact]
    public void A_first_launch_asks_for_consent_before_tracking_and_services_and_records_the_version_after_the_answer()
    {
        using var app = new LoaderGame();

        app.ServeUntil(() => app.Consent.isOpen);
        // Five more seconds, or 50 frames, show that the sequence really is held by the open popup
        // and has not merely been caught early.
        app.Serve(5);

        Assert.Equal(new[] { "Start", "SceneLoader initialized" }, app.Checkpoints);
        Assert.DoesNotContain(app.View.Journal, step => step.StartsWith("tracking", StringComparison.Ordinal));
        Assert.Empty(app.Fakes.Analytics.Calls);
        Assert.False(LocalNotificationsManager.instance.permissionGranted);
        Assert.Equal("", User.instance.firstAppVersion);

        app.Consent.Answer(targetedAds: true);
        // The answer itself stores only the consent. The version is written by the waiting
        // sequence, which needs the next frame to notice that the popup has closed.
        Assert.Equal("", User.instance.firstAppVersion);
        app.Game.Frame();

        Assert.Equal("2.3.0", User.instance.firstAppVersion);
        Assert.Equal("2.3.0", Preferences.GetString("User." + User.FIRST_APP_VERSION_PREF, ""));
        Assert.True(User.instance.targetedAds);
        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));
        // The checkpoint can be written while fades are still queued; these seconds let the last
        // one finish, so that the cover is off below.
        app.Serve(3);

        Assert.Equal(AllCheckpoints, app.Checkpoints);
        // Only the first ten steps are fixed here. The fade in merely starts before the ad network
        // step, because the sequence does not wait for the cover's fades, and the later entries
        // depend on how the two interleave.
        Assert.Equal(new[]
        {
            "singletons", "popups initialized", "consent opened", "fade out starts", "fade out ends",
            "consent answered", "tracking", "fade in starts", "ad network", "ads manager",
        }, app.View.Journal.Take(10).Select(Step));
        Assert.True(LocalNotificationsManager.instance.permissionGranted);
        Assert.Contains(FakeAnalyticsService.CheckDependenciesCall, app.Fakes.Analytics.Calls);
        Assert.Equal(1, app.View.AdsManagerInitializations);
        Assert.False(app.Cover.ActiveSelf);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void A_later_launch_shows_no_consent_and_brings_the_app_up_in_order()
    {
        // The consent date is put in the preferences before the scene is built, so the user record
        // already holds it when the sequence asks.
        using var app = new LoaderGame(consentGiven: true);

        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));
        app.Serve(2);

        Assert.Equal(AllCheckpoints, app.Checkpoints);
        Assert.DoesNotContain(app.View.Journal, step => step.StartsWith("consent", StringComparison.Ordinal));
        Assert.False(app.Consent.SceneObject.ActiveSelf);
        // The version is recorded only on the path through the consent popup, so it stays empty
        // here.
        Assert.Equal("", User.instance.firstAppVersion);
        // The complete journal is compared: without a popup there is no fade in, and the cover
        // fades just once, after the main view is up.
        Assert.Equal(new[]
        {
            "singletons", "popups initialized", "tracking", "ad network", "ads manager", "main view", "fade out starts", "fade out ends",
        }, app.View.Journal.Select(Step));
        Assert.Contains(LoaderGame.MainScene, app.Loader.loadedScenes);
        Assert.False(app.Cover.ActiveSelf);
        Assert.Equal(0f, app.CoverGroup.Alpha);
        Assert.False(app.CoverGroup.BlocksRaycasts);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void Services_that_never_answer_hold_the_start_up_ten_and_twelve_real_seconds_at_time_scale_zero()
    {
        using var app = new LoaderGame(consentGiven: true);
        // Neither ready nor failed: the ad network gives the view nothing to react to, so only the
        // time limit can end this wait.
        app.View.AdsReadyAfter = null;
        app.View.AdsFail = false;
        Time.TimeScale = 0f;

        // The service is never let answer.
        app.Game.RunUntil(() => app.Checkpoints.Contains("MainView ready"), maxFrames: 400);

        // TimeOf gives null for a line that was never written, so a missing checkpoint fails the
        // test right here through Value.
        double asked = app.TimeOf(LoaderGame.Checkpoint("LocalNotificationsManager asked for permission"))!.Value;
        double firebase = app.TimeOf(LoaderGame.Checkpoint("Firebase initialization ended"))!.Value;
        double ads = app.TimeOf(LoaderGame.Checkpoint("Ads initialization ended"))!.Value;
        // The limit is looked at once per frame, so the wait may overrun by one frame of 0.1 s;
        // 1e-6 absorbs rounding of the summed frame times.
        Assert.InRange(firebase - asked, 10.0, 10.1 + 1e-6);
        Assert.InRange(ads - firebase, 12.0, 12.1 + 1e-6);
        // Exact equality holds because both lines are written in the same frame, at one reading of
        // the clock.
        Assert.Equal(ads, app.TimeOf("LoaderView: AdMob not ready after 10 seconds"));
        Assert.Null(app.TimeOf(LoaderGame.Checkpoint("AdMob init ok, calling InitializeAdsManager")));
        Assert.Equal(0, app.View.AdsManagerInitializations);
        Assert.NotNull(app.TimeOf(LoaderGame.Checkpoint("Initial scenes loaded")));
        Assert.False(FirebaseWrapper.instance.ready);
    }

    [Fact]
    public void An_ad_network_ready_after_twenty_seconds_is_warned_about_at_twelve_and_initialises_the_ads_once_at_twenty()
    {
        using var app = new LoaderGame(consentGiven: true);
        // 20 s lies beyond the 12 s limit, so the sequence goes on without the ads, while the
        // ready signal must still be acted on later.
        app.View.AdsReadyAfter = 20;

        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));
        double started = app.TimeOf(LoaderGame.Checkpoint("Firebase initialization ended"))!.Value;
        double warned = app.TimeOf("LoaderView: AdMob not ready after 10 seconds")!.Value;
        Assert.InRange(warned - started, 12.0, 12.1 + 1e-6);
        Assert.Equal(0, app.View.AdsManagerInitializations);

        // The main view was ready only after the 12 s wait, so 25 s more reach well past the 20 s
        // mark and would also expose a second initialisation.
        app.Serve(25);

        double ready = app.TimeOf(LoaderGame.Checkpoint("AdMob init ok, calling InitializeAdsManager"))!.Value;
        Assert.InRange(ready - started, 20.0, 20.1 + 1e-6);
        Assert.Equal(1, app.View.AdsManagerInitializations);
        // The late ads manager does not hold up the app: the main view was ready first.
        Assert.True(ready > app.TimeOf(LoaderGame.Checkpoint("MainView ready")));
    }

    [Fact]
    public void An_ad_network_that_fails_ends_the_wait_at_once_with_the_warning_and_no_ads_manager()
    {
        using var app = new LoaderGame(consentGiven: true);
        app.View.AdsReadyAfter = null;
        app.View.AdsFail = true;

        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));

        double started = app.TimeOf(LoaderGame.Checkpoint("Firebase initialization ended"))!.Value;
        // The two checkpoints share one time, so not even a single frame is spent waiting once the
        // network has failed.
        Assert.Equal(started, app.TimeOf(LoaderGame.Checkpoint("Ads initialization ended")));
        Assert.NotNull(app.TimeOf("LoaderView: AdMob not ready after 10 seconds"));
        Assert.Equal(0, app.View.AdsManagerInitializations);
    }

    [Fact]
    public void An_analytics_service_that_fails_ends_its_wait_at_once_and_the_app_comes_up_without_remote_configuration()
    {
        using var app = new LoaderGame(consentGiven: true);
        app.Fakes.Analytics.ScriptStart(FakeStartOutcome.Failed);

        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));

        double asked = app.TimeOf(LoaderGame.Checkpoint("LocalNotificationsManager asked for permission"))!.Value;
        double firebase = app.TimeOf(LoaderGame.Checkpoint("Firebase initialization ended"))!.Value;
        // Well below the ten seconds that a silent service costs, which tells a reported failure
        // from a timeout.
        Assert.True(firebase - asked < 2.0);
        Assert.False(((RemoteConfigBase)Container.instance.GetInstance<TestRemoteConfig>()).initialized);
    }

    [Fact]
    public void The_consent_fades_and_the_final_fade_out_run_one_after_another()
    {
        using var app = new LoaderGame();
        app.ServeUntil(() => app.Consent.isOpen);
        // Long enough for the fade out to start but not to end, which makes the later fades
        // overlap with it unless they are queued.
        app.Serve(0.5);

        // Answered half-way through the cover's fade out: the fade in and the last fade out queue behind it.
        app.Consent.Answer(targetedAds: false);
        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));
        app.Serve(4);

        var fades = app.View.Journal.Where(step => step.StartsWith("fade", StringComparison.Ordinal)).Select(Step);
        // Each start is followed by its own end, so no fade is cut short or skipped.
        Assert.Equal(new[] { "fade out starts", "fade out ends", "fade in starts", "fade in ends", "fade out starts", "fade out ends" }, fades);
        Assert.Equal(1, app.View.MostFadesAtOnce);
        Assert.False(app.Cover.ActiveSelf);
        Assert.Equal(0f, app.CoverGroup.Alpha);
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(144, 144)]
    [InlineData(60, 60)]
    public void The_frame_rate_target_is_the_refresh_rate_or_sixty_when_none_is_known(int refreshRate, int target)
    {
        using var app = new LoaderGame(consentGiven: true);
        // Set after the scene is built but before its first frame, so the expected target shows
        // that the rate is read during that frame.
        Screen.RefreshRate = refreshRate;

        app.Game.Frame();

        Assert.Equal(target, Application.TargetFrameRate);
        Assert.Equal(SleepTimeouts.NeverSleep, Screen.SleepTimeout);
    }

    [Fact]
    public void A_failing_scene_check_ends_the_sequence_and_leaves_the_cover_up()
    {
        // Together with the main camera this makes two, and the scene loader accepts exactly one.
        using var app = new LoaderGame(consentGiven: true, extraLoaderContent: _ => new SceneObject("Second Camera").AddComponent<Camera>());

        app.Serve(3);

        // The exception is logged instead of reaching the test, and the sequence stops before
        // "SceneLoader initialized".
        Assert.Equal(new[] { "Start" }, app.Checkpoints);
        Assert.Contains(app.Game.Logs, line => line.Severity == LogSeverity.Exception && line.Text.Contains(SceneLoader.ONE_CAMERA_REQUIRED));
        Assert.True(app.Cover.ActiveSelf);
        Assert.Equal(1f, app.CoverGroup.Alpha);
        Assert.Null(app.Loader.GetComponent<EventSystem>());
    }

    [Fact]
    public void The_cover_is_shown_at_once_and_hidden_at_once_without_a_fade()
    {
        using var app = new LoaderGame(consentGiven: true);
        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));
        // Lets the closing fade finish first; a fade still running would change the cover's alpha
        // under the assertions.
        app.Serve(2);
        Assert.False(app.Cover.ActiveSelf);

        // No frame runs between the calls and their assertions, so both changes must take effect
        // inside ShowCover.
        app.View.ShowCover(true);
        Assert.True(app.Cover.ActiveSelf);
        Assert.Equal(1f, app.CoverGroup.Alpha);
        Assert.True(app.CoverGroup.BlocksRaycasts);

        app.View.ShowCover(false);
        Assert.False(app.Cover.ActiveSelf);
        Assert.Same(app.View, LoaderView.instance);
    }

    [Fact]
    public void A_fade_in_asked_for_right_before_a_fade_out_shows_the_cover_fully_then_hides_it()
    {
        using var app = new LoaderGame(consentGiven: true);
        app.ServeUntil(() => app.Checkpoints.Contains("MainView ready"));
        app.Serve(2);
        // Drops the start-up entries so that the list compared at the end holds only the two fades
        // asked for here.
        app.View.Journal.Clear();

        app.View.FadeInCover();
        app.View.FadeOutCover();
        var alphas = new List<float> { app.CoverGroup.Alpha };
        for (int i = 0; i < 30; i++)
        {
            app.Game.Frame();
            // -1 stands for a cover that is switched off. It lies below every real alpha, so
            // switching off counts as the last step of the descent, for example 0, 0.5, 1, 0.5, 0,
            // -1.
            alphas.Add(app.Cover.ActiveSelf ? app.CoverGroup.Alpha : -1f);
        }

        // Up to fully shown, then down to gone, then switched off.
        int top = alphas.IndexOf(1f);
        // Fails both when full alpha was never reached, where IndexOf gives -1, and when the cover
        // was fully shown from the start.
        Assert.True(top > 0);
        // A run equal to its own sorted copy never steps back; repeated values are allowed.
        Assert.Equal(alphas.Take(top + 1).OrderBy(a => a), alphas.Take(top + 1));
        Assert.Equal(alphas.Skip(top).OrderByDescending(a => a), alphas.Skip(top));
        Assert.Equal(-1f, alphas[^1]);
        Assert.Equal(new[] { "fade in starts", "fade in ends", "fade out starts", "fade out ends" }, app.View.Journal.Select(Step));
        Assert.False(app.Cover.ActiveSelf);
    }

    /// <summary>
    /// Cuts the journal entry at its last " @" to leave the bare step name, so steps compare
    /// without what follows. An entry without that mark makes the range negative and throws.
    /// </summary>
    static string Step(string entry) => entry[..entry.LastIndexOf(" @", StringComparison.Ordinal)];
}
