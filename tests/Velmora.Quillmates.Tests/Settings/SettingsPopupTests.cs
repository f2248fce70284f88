/*
 * Checks the settings popup on the scene that SettingsScene builds: its sliders, its close button
 * and the open and close animation it shares with the toast. xUnit makes a new instance of the
 * class for each test, so each case gets its own scene and Dispose tears it down. A test opens the
 * popup, acts through a slider, the pointer or a button, and runs frames by hand, since input and
 * animation advance only with them. Results are read from the engine's global settings and the
 * in-memory preference store.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Settings;

public sealed class SettingsPopupTests : IDisposable
{
    readonly SettingsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// A name other than "volume" or "render" falls through to the frame rate slider, so a misspelt
    /// case would test that one without failing here.
    /// </summary>
    Slider SliderNamed(string which) => which switch
    {
        "volume" => scene.Popup.volumeSlider!,
        "render" => scene.Popup.renderSlider!,
        _ => scene.Popup.fpsSlider!,
    };

    [Fact]
    public void Opening_shows_the_applied_steps_and_stores_nothing()
    {
        scene.Manager.SetVolume(0.3f, false);
        scene.Manager.SetRenderScaleStep(0.25f, false);
        scene.Manager.SetFrameRateStep(0.5f, false);
        // Counted after the three setters, so the later comparison measures the opening alone.
        int saves = scene.Prefs.SaveCount;

        scene.OpenSettings();

        Assert.True(scene.Popup.isOpen);
        Assert.Equal((0.3f, 0.25f, 0.5f), (scene.Popup.volumeSlider!.Value, scene.Popup.renderSlider!.Value, scene.Popup.fpsSlider!.Value));
        Assert.Equal(saves, scene.Prefs.SaveCount);
        Assert.False(scene.Prefs.HasKey("SettingsModel.volume"));
        Assert.Empty(scene.Game.Problems);
    }

    [Theory]
    [InlineData("volume", "volume")]
    [InlineData("render", "renderScaleStep")]
    [InlineData("fps", "fpsTargetStep")]
    public void Each_slider_applies_its_setting_at_once_and_saves_it(string which, string key)
    {
        scene.OpenSettings();
        int saves = scene.Prefs.SaveCount;

        SliderNamed(which).Value = 0.5f;

        // Only the slider that moved may change its setting. At 0.5 the render scale lies halfway
        // from 0.5 to 1, giving 0.75, and the frame rate halfway from 30 to 60, giving 45; the
        // other two stay at full.
        Assert.Equal(which == "volume" ? 0.5f : 1f, AudioListener.Volume);
        Assert.Equal(which == "render" ? 0.75f : 1f, RenderSettings.RenderScale, 5);
        Assert.Equal(which == "fps" ? 45 : 60, Application.TargetFrameRate);
        Assert.Equal(saves + 1, scene.Prefs.SaveCount);
        Assert.Equal(0.5f, scene.Prefs.GetFloat("SettingsModel." + key));
    }

    [Fact]
    public void Dragging_the_volume_knob_with_the_pointer_turns_the_sound_down()
    {
        scene.OpenSettings();
        var track = scene.Popup.volumeSlider!.GetComponent<RectTransform>()!.GetScreenBounds(null);

        var middle = track.center;
        // At full volume the knob rests near the right end, so the press lands 25 pixels inside
        // it. Press, move and release each get a frame of their own so that the input module sees
        // them as a drag.
        scene.Game.Input.PressMouse(new Vector2(track.xMax - 25f, middle.Y));
        scene.Game.Frame();
        scene.Game.Input.MoveMouse(middle);
        scene.Game.Frame();
        scene.Game.Input.ReleaseMouse();
        scene.Game.Frame();

        Assert.InRange(AudioListener.Volume, 0.4f, 0.6f);
        Assert.Equal(AudioListener.Volume, scene.Prefs.GetFloat("SettingsModel.volume"));
    }

    [Fact]
    public void The_close_button_closes_once_however_often_it_is_pressed_and_again_at_the_next_opening()
    {
        scene.OpenSettings();
        var close = scene.Popup.SceneObject.Transform.Find("Panel")!.Find(PopupManager.CLOSE_BUTTON_NAME)!.GetComponent<Button>()!;

        close.OnClick.Invoke();
        // No frame runs between the two presses, so the second arrives while the popup is still
        // closing and must log no problem.
        close.OnClick.Invoke();
        scene.Game.RunFor(1.0);

        Assert.False(scene.Popup.isOpen);
        Assert.False(scene.Popup.SceneObject.ActiveSelf);
        Assert.Empty(scene.Game.Problems);

        scene.OpenSettings();
        scene.Click(SettingsScene.Centre(close));
        scene.Game.RunFor(1.0);

        Assert.False(scene.Popup.isOpen);
        Assert.Empty(scene.Game.Problems);
    }

    [Fact]
    public void Both_popups_pop_in_to_their_rest_size_and_out_until_switched_off()
    {
        foreach (PellavinePopupView popup in new PellavinePopupView[] { scene.Popup, scene.Toast })
        {
            var transition = popup.GetComponent<Transizione>()!;
            var group = popup.GetComponent<CanvasGroup>()!;
            bool shown = false, hidden = false;

            // The transition is driven directly, without the popup manager. After one frame scale
            // and alpha must both be below 1, which shows that the popup does not jump to its rest
            // size.
            transition.Appari(() => shown = true);
            scene.Game.Frame();
            Assert.True(popup.Transform.LocalScale.X < 1f && group.Alpha < 1f);
            scene.Game.RunFor(0.5);
            Assert.True(shown);
            Assert.Equal(Vector3.One, popup.Transform.LocalScale);
            Assert.Equal(1f, group.Alpha);

            transition.Scompari(() => hidden = true);
            scene.Game.RunFor(0.5);
            Assert.True(hidden);
            Assert.False(popup.SceneObject.ActiveSelf);
        }
    }
}
