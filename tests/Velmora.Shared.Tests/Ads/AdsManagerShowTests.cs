/*
 * Checks what a full-screen show does to the game and how its callback is answered.
 * ShowInterstitial freezes time, pauses audio and hides active canvases at once; the network's
 * answer, or a timeout, undoes that and then calls back. Tests first load an ad, set up canvases
 * and a time scale, show, and then choose between Game.Frames, which runs frames without
 * delivering network answers, and Pump, which delivers them.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;
using Velmora.Shared.Ads;

namespace Velmora.Shared.Tests.Ads;

public sealed class AdsManagerShowTests : IDisposable
{
    readonly AdsGame ads = new();

    public void Dispose() => ads.Dispose();

    static AdsManager Ads => AdsManager.instance;

    const string Placement = AdsGame.Placement;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_that_is_not_ready_answers_false_at_once_and_touches_nothing(bool frontStarted)
    {
        // Covers two ways of not being ready: a front never started, with no interstitial object,
        // and a started one whose loads find no ad.
        if (frontStarted)
        {
            ads.Network.DefaultLoad = FakeLoadOutcome.NoFill;
            ads.StartAds();
            ads.PumpFor(3);
        }
        var canvas = ads.Game.Create("Hud", typeof(Canvas));
        // A half-speed scale shows whether the old value is kept; with 1, a plain reset would look
        // the same.
        Time.TimeScale = 0.5f;
        (bool, string?)? heard = null;

        // The answer must come inside this call, since no frame follows it.
        Ads.ShowInterstitial(Placement, (ok, info) => heard = (ok, info));

        Assert.Equal((false, (string?)null), heard);
        Assert.True(canvas.ActiveSelf);
        Assert.False(AudioListener.Pause);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.DoesNotContain(ads.Network.Calls, c => c.StartsWith("Show", StringComparison.Ordinal));
    }

    [Fact]
    public void A_show_freezes_the_game_and_restores_exactly_what_it_changed_before_the_callback()
    {
        ads.StartWithReadyInterstitial();
        var hud = ads.Game.Create("Hud", typeof(Canvas));
        var hidden = ads.Game.Create("Hidden menu", typeof(Canvas));
        // Already inactive before the show, so restoring must leave it inactive; turning on every
        // canvas would open this menu.
        hidden.SetActive(false);
        Time.TimeScale = 0.5f;
        string? seenAtCallback = null;
        (bool, string?)? heard = null;

        Ads.ShowInterstitial(Placement, (ok, info) =>
        {
            // Records the game as the callback finds it. The expected "0.5 True False False" means
            // the time scale is back, the HUD is on, the hidden menu is off and audio is not
            // paused.
            seenAtCallback = $"{Time.TimeScale} {hud.ActiveSelf} {hidden.ActiveSelf} {AudioListener.Pause}";
            heard = (ok, info);
        });

        Assert.Null(heard);
        Assert.False(hud.ActiveSelf);
        Assert.True(AudioListener.Pause);
        Assert.Equal(0f, Time.TimeScale);
        // These frames let the show reach the network but deliver no answer, so the game has to
        // remain frozen.
        ads.Game.Frames(3);
        Assert.Contains("Show " + AdsGame.AdUnit, ads.Network.Calls);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(hud.ActiveSelf);

        ads.Pump(() => heard is not null);

        Assert.Equal((true, (string?)"FakeAdapter id: fake-response-1"), heard);
        Assert.Equal("0.5 True False False", seenAtCallback);
        Assert.Contains("impression interstitial " + Placement, ads.Tracked);
        Assert.Contains("open interstitial " + Placement, ads.Tracked);
    }

    [Fact]
    public void A_canvas_destroyed_during_the_ad_does_not_keep_the_game_frozen()
    {
        ads.StartWithReadyInterstitial();
        var doomed = ads.Game.Create("Doomed", typeof(Canvas));
        var kept = ads.Game.Create("Kept", typeof(Canvas));
        Time.TimeScale = 0.5f;
        (bool, string?)? heard = null;

        Ads.ShowInterstitial(Placement, (ok, info) => heard = (ok, info));
        // The canvas was hidden by the show and is gone when it ends. Restoring has to pass over
        // it and still bring back the other canvas, the audio and the time scale.
        EngineObject.Destroy(doomed);
        ads.Pump(() => heard is not null);

        Assert.True(heard!.Value.Item1);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.True(kept.ActiveSelf);
        Assert.Empty(ads.Lines(LogSeverity.Exception));
    }

    [Fact]
    public void A_second_show_while_one_is_up_is_refused_and_the_first_restores_the_time_scale()
    {
        ads.StartWithReadyInterstitial();
        Time.TimeScale = 0.5f;
        (bool, string?)? first = null;
        (bool, string?)? second = null;

        Ads.ShowInterstitial(Placement, (ok, info) => first = (ok, info));
        // Frames without network answers keep the first ad up for the second call.
        ads.Game.Frames(2);
        Ads.ShowInterstitial(Placement, (ok, info) => second = (ok, info));

        Assert.Equal((false, (string?)null), second);
        ads.Pump(() => first is not null);
        Assert.True(first!.Value.Item1);
        // Had the refused show stored the time scale it found, it would have stored 0, and the
        // game could have stayed frozen.
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.Equal(1, ads.CurrentAd.ShowCount);
    }

    [Fact]
    public void An_ad_that_never_answers_its_show_unfreezes_the_game_and_loading_goes_on()
    {
        ads.StartWithReadyInterstitial();
        ads.Network.DefaultShow = FakeShowOutcome.Silent;
        var shownAd = ads.CurrentAd;
        Time.TimeScale = 0.5f;
        (bool, string?)? heard = null;

        Ads.ShowInterstitial(Placement, (ok, info) => heard = (ok, info));
        // One minute is not yet long enough for the show to be given up, so the freeze must still
        // hold.
        ads.PumpFor(60);
        Assert.Null(heard);
        Assert.Equal(0f, Time.TimeScale);
        // Allows up to 200 s more for the timeout to answer the callback.
        ads.Pump(() => heard is not null, maxFrames: 2000);

        Assert.Equal((false, (string?)null), heard);
        Assert.Equal(0.5f, Time.TimeScale);
        // Cleared so that a second call would be noticed: the late close below belongs to a show
        // already answered with false.
        heard = null;
        shownAd.RaiseClosed();
        ads.PumpFor(1);
        Assert.Null(heard);
        Assert.Contains(ads.Lines(LogSeverity.Warning), l => l.StartsWith("AdMobAdBase: no answer to showing interstitial GameFinished", StringComparison.Ordinal));
        // The ad that gave no answer must be destroyed and a new one loaded, or the placement
        // would stay blocked.
        ads.Pump(() => shownAd.IsDestroyed && Ads.IsInterstitialReady(Placement), maxFrames: 300);
        Assert.NotSame(shownAd, ads.CurrentAd);
        Assert.False(Ads.showing);
    }

    [Fact]
    public void An_opened_ad_stays_up_past_both_watchdogs_until_it_closes()
    {
        ads.StartWithReadyInterstitial();
        ads.Network.DefaultShow = FakeShowOutcome.Silent;
        var shownAd = ads.CurrentAd;
        var hud = ads.Game.Create("Hud", typeof(Canvas));
        Time.TimeScale = 0.5f;
        (bool, string?)? heard = null;

        Ads.ShowInterstitial(Placement, (ok, info) => heard = (ok, info));
        // Opening is raised only after the network was asked to show, as it would be with a real
        // ad.
        ads.Pump(() => shownAd.ShowCount == 1);
        shownAd.RaiseOpening();
        int loadsBefore = ads.Network.Calls.Count(c => c.StartsWith("Load ", StringComparison.Ordinal));
        // The test above sees an unopened show given up within 260 s. Going 400 s without an
        // answer shows that opening the ad lifts that limit.
        ads.PumpFor(400);

        Assert.Null(heard);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(hud.ActiveSelf);
        Assert.True(AudioListener.Pause);
        Assert.True(Ads.showing);
        Assert.False(shownAd.IsDestroyed);
        // No new load may start while the ad is open, since the placement still holds it.
        Assert.Equal(loadsBefore, ads.Network.Calls.Count(c => c.StartsWith("Load ", StringComparison.Ordinal)));

        shownAd.RaiseClosed();
        ads.Pump(() => heard is not null);

        Assert.True(heard!.Value.Item1);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.True(hud.ActiveSelf);
        Assert.False(AudioListener.Pause);
        Assert.Contains("impression interstitial " + Placement, ads.Tracked);
        Assert.DoesNotContain(ads.Tracked, t => t.StartsWith("failed to show", StringComparison.Ordinal));
        Assert.Empty(ads.Lines(LogSeverity.Error));
        Assert.Empty(ads.Lines(LogSeverity.Warning));
    }

    [Theory]
    [InlineData(FakeShowOutcome.Throw, "fake show failure")]
    [InlineData(FakeShowOutcome.Fail, "Ad failed to show")]
    public void A_show_that_fails_or_throws_answers_false_and_unfreezes(FakeShowOutcome outcome, string reported)
    {
        ads.StartWithReadyInterstitial();
        // Scripted on the loaded ad itself. The reason, either the exception's text or the
        // network's message, reaches only the tracking event; the callback gets false and null in
        // both cases.
        ads.CurrentAd.ScriptShow(outcome);
        (bool, string?)? heard = null;

        Ads.ShowInterstitial(Placement, (ok, info) => heard = (ok, info));
        ads.Pump(() => heard is not null);

        Assert.Equal((false, (string?)null), heard);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.False(Ads.showing);
        Assert.Contains("failed to show interstitial GameFinished " + reported, ads.Tracked);
    }

    [Fact]
    public void Network_events_reach_the_callback_on_the_main_thread_never_inside_the_call()
    {
        ads.StartWithReadyInterstitial();
        int mainThread = Environment.CurrentManagedThreadId;
        int? callbackThread = null;
        bool inside = true;

        Ads.ShowInterstitial(Placement, (_, _) => callbackThread = Environment.CurrentManagedThreadId);
        // True if the callback had already run before ShowInterstitial returned.
        inside = callbackThread is not null;
        ads.Pump(() => callbackThread is not null);

        Assert.False(inside);
        Assert.Equal(mainThread, callbackThread);
        // The fake answers from other threads, so a callback on the main thread must have been
        // handed over. Without this check the next one would also pass on an empty list.
        Assert.NotEmpty(ads.Network.AnswerThreadIds);
        Assert.DoesNotContain(mainThread, ads.Network.AnswerThreadIds);
    }
}
