/*
 * Checks the life of a press on a Bottone made with the mouse: press, keep, long press, tap,
 * release, sliding off, dragging and the lock after an interaction. Each test builds a button in a
 * ButtonScene, moves the pointer and runs frames, then compares log.Testo, the raised events in
 * order. Keeps are counted apart in log.keeps, since their number depends on the frames run. A tap
 * comes just before the release, and only if the press was not cancelled by leaving the button.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input.Button;

public sealed class BottonePressTests : IDisposable
{
    readonly ButtonScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // listeners added by code are called as well
    public void A_press_and_release_inside_raises_press_keeps_tap_and_release_in_order(bool scene)
    {
        // The parameter hides the field of the same name, hence this.scene throughout this test.
        var (bottone, log) = this.scene.Bottone(scene);
        bottone.debug = true;

        this.scene.Press(ButtonScene.Dentro);
        this.scene.Game.Frames(3);
        int keeps = log.keeps;
        this.scene.Release();

        Assert.Equal("onPress onTap onRelease", log.Testo);
        // The three frames give a keep each; the range leaves room for one more from the press
        // itself.
        Assert.InRange(keeps, 3, 4);
        Assert.False(bottone.IsPremuto);
        // OnKeep lines are left out because they repeat with the frames.
        var righe = this.scene.Game.Logs.Select(l => l.Text).Where(t => t != "OnKeep");
        Assert.Equal(["OnPress", "OnTap", "OnRelease"], righe);
        // No keep after the release.
        this.scene.Game.Frames(3);
        Assert.Equal(keeps, log.keeps);
    }

    [Fact]
    public void The_press_scales_the_element_up_in_real_time_and_the_tap_brings_it_back()
    {
        var (bottone, _) = scene.Bottone();
        var trans = bottone.Transform;
        // With game time stopped, only an animation that runs on unscaled time can reach its end.
        Time.TimeScale = 0f;

        scene.Press(ButtonScene.Dentro);
        scene.Game.RunFor(0.3);
        ButtonScene.Vicino(new Vector3(1.2f), trans.LocalScale);

        scene.Release();
        scene.Game.RunFor(0.3);
        ButtonScene.Vicino(Vector3.One, trans.LocalScale);
    }

    [Theory]
    [InlineData(true, "onPress onLongPress onLongPress onRelease")] // the scene's listener, then the code's
    [InlineData(false, "onPress onTap onRelease")] // a long press is detected only with a scene listener
    public void Held_for_six_tenths_of_a_second_it_long_presses_once_only_with_a_scene_listener(bool ascoltatoreInScena, string atteso)
    {
        var (bottone, log) = scene.Bottone(scene: false);
        // Adds a second entry to the log for the same event, which is why onLongPress stands there
        // twice although it is raised once.
        if (ascoltatoreInScena) bottone.callback.onLongPress.AddPersistentListener(log, l => l.Annota("onLongPress"));
        var tempi = new List<float>();
        float inizio = 0f;
        // Takes the start from onPress itself, so tempi holds the time from press to long press.
        bottone.callback.onPress.AddRuntimeListener(() => inizio = Time.UnscaledTime);
        bottone.callback.onLongPress.AddRuntimeListener(() => tempi.Add(Time.UnscaledTime - inizio));

        scene.Press(ButtonScene.Dentro);
        scene.Game.RunFor(0.6);
        scene.Release();

        Assert.Equal(atteso, log.Testo);
        // The frame of the down counts in full toward the threshold.
        if (ascoltatoreInScena) Assert.InRange(Assert.Single(tempi), 0.5f - ButtonScene.Passo, 0.5f + ButtonScene.Passo);
        else Assert.Empty(tempi);
        // True in both cases, even where no long press was raised, so it cannot be used to tell
        // whether one happened.
        Assert.True(bottone.HasLongPress());
    }

    [Fact]
    public void Sliding_off_cancels_the_press_keeps_go_on_and_the_release_does_not_tap_even_after_coming_back()
    {
        var (bottone, log) = scene.Bottone();
        var trans = bottone.Transform;

        scene.Press(ButtonScene.Dentro);
        scene.Game.RunFor(0.3);
        scene.Input.MoveMouse(ButtonScene.Fuori);
        scene.Game.Frame();
        // Moving that far also drags; the drag does not cancel by itself.
        Assert.Equal("onPress onExit onBeginDrag onDrag", log.Testo);
        int keeps = log.keeps;
        // The cancel animation takes 0.5 s by default.
        scene.Game.RunFor(0.3);
        // After about 0.3 s of the 0.5 s the scale is still on its way down; the next 0.25 s takes
        // it past the end.
        Assert.True(trans.LocalScale.X > 1.01f);
        scene.Game.RunFor(0.25);
        ButtonScene.Vicino(Vector3.One, trans.LocalScale);
        Assert.True(log.keeps > keeps);

        // Coming back inside does not revive the press: the release below logs no onTap.
        scene.Input.MoveMouse(ButtonScene.Dentro);
        scene.Game.Frame();
        scene.Release();

        Assert.Equal("onPress onExit onBeginDrag onDrag onDrag onRelease onEndDrag", log.Testo);
        Assert.False(bottone.IsPremuto);
    }

    [Fact]
    public void With_the_lock_two_quick_taps_give_one_press_and_one_tap_but_two_releases_until_the_lock_runs_out()
    {
        var (bottone, log) = scene.Bottone();
        bottone.lockButtonAfterInteraction = true;
        bottone.lockButtonDuration = 1f;

        scene.Tap(frames: 1); // 0.15 s from down to up
        scene.Game.RunFor(0.15);
        // Starts 0.15 s after the first tap, well within the lock of 1 s. Its press and tap are
        // swallowed but its release is still raised, which explains the second onRelease.
        scene.Tap(frames: 1);
        Assert.Equal("onPress onTap onRelease onRelease", log.Testo);

        // The lock is cleared by the dispatcher's delayed call after a second of real time.
        Time.TimeScale = 0f;
        // Together with the time already passed this exceeds the lock, and with game time stopped
        // only real time can have ended it.
        scene.Game.RunFor(1.0);
        scene.Tap(frames: 1);
        Assert.Equal("onPress onTap onRelease onRelease onPress onTap onRelease", log.Testo);
    }

    [Fact]
    public void A_button_that_does_not_interact_ignores_the_press_and_keeps_nothing()
    {
        var (bottone, log) = scene.Bottone();
        // Unlike Disattiva, this raises no event and leaves IsAttivo true.
        bottone.DisattivaInterazione();

        scene.Tap();

        Assert.Empty(log.voci);
        Assert.Equal(0, log.keeps);
        Assert.True(bottone.IsAttivo());
        bottone.AttivaInterazione();
        scene.Tap();
        Assert.Equal("onPress onTap onRelease", log.Testo);
    }

    [Fact]
    public void A_drag_on_the_button_raises_the_drag_events_without_cancelling_the_tap()
    {
        var (bottone, log) = scene.Bottone();

        scene.Press(ButtonScene.Dentro);
        // Far enough to count as a drag but still on the button, so no onExit comes and the tap
        // survives.
        scene.Input.MoveMouse(ButtonScene.Dentro + new Vector2(30f, 0f));
        scene.Game.Frame();
        Assert.True(bottone.HasDragged());
        scene.Release();

        // The drag ends last, after the tap and release; by then HasDragged is false again.
        Assert.Equal("onPress onBeginDrag onDrag onTap onRelease onEndDrag", log.Testo);
        Assert.False(bottone.HasDragged());
    }
}
