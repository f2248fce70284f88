/*
 * Tests how the settings manager turns volume, render scale and frame rate steps into engine
 * settings, and when it stores them. Create builds a manager with known limits and activates it,
 * at which point it reads the preferences and applies them. Stored values must therefore be in
 * place before Create is called. The fixture's game holds the preferences and is made anew for
 * each test, so none sees another's values.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Settings;

public sealed class SettingsManagerTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static SettingsManager Create(bool bestRate = false, int min = 30, int max = 60)
    {
        var obj = new SceneObject("SettingsManager");
        // The limits have to be set while the object is inactive, because activation applies the
        // settings and would otherwise use unset limits.
        obj.SetActive(false);
        var manager = obj.AddComponent<SettingsManager>();
        manager.renderScaleMinValue = 0.5f;
        manager.renderScaleMaxValue = 1f;
        manager.frameRateMinValue = min;
        manager.frameRateMaxValue = max;
        manager.getFrameRateMaxBestValue = bestRate;
        obj.SetActive(true);
        return manager;
    }

    /// <summary>
    /// With the flag off the 75 Hz display is ignored and the limit of 60 stands. With it on the
    /// display's rate wins, even at 144, above that limit.
    /// </summary>
    [Theory]
    [InlineData(false, 75, 60)]
    [InlineData(true, 75, 75)]
    [InlineData(true, 144, 144)]
    // A display that reports no rate gets the loader's figure.
    [InlineData(true, 0, 60)]
    [InlineData(true, -1, 60)]
    public void A_first_launch_runs_at_full_volume_the_largest_render_scale_and_the_top_frame_rate(bool bestRate, int refreshRate, int target)
    {
        Screen.RefreshRate = refreshRate;
        // Volume and render scale start away from 1, so finding 1 afterwards proves that the
        // manager wrote them.
        AudioListener.Volume = 0.2f;
        RenderSettings.RenderScale = 0.3f;

        var manager = Create(bestRate, max: 60);

        Assert.Same(manager, SettingsManager.Instance);
        Assert.Equal((1f, 1f, 1f), (manager.volume, manager.renderScaleStep, manager.frameRateStep));
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(1f, RenderSettings.RenderScale);
        Assert.Equal(target, manager.frameRateTarget);
        Assert.Equal(target, Application.TargetFrameRate);
        // The maximum is replaced by the rate found, so later steps are measured up to 144 on such
        // a display and not up to 60.
        Assert.Equal(target, manager.frameRateMaxValue);
        Assert.Equal(bestRate ? target : 0, manager.bestFrameRateAvailable);
        // Applying the defaults stores nothing; a key appears only after a save.
        Assert.False(game.Prefs.HasKey("SettingsModel.volume"));
    }

    /// <summary>
    /// The target is 30 plus the step times 30: a step of 0.5 gives 45. Steps below 0 or above 1
    /// act as 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 30)]
    [InlineData(0.5f, 45)]
    [InlineData(1f, 60)]
    // 44.9 frames is cut, not rounded.
    [InlineData(14.9f / 30f, 44)]
    [InlineData(-0.5f, 30)]
    [InlineData(1.5f, 60)]
    public void The_frame_rate_target_is_the_whole_part_of_the_clamped_step_between_the_two_rates(float step, int target)
    {
        var manager = Create();

        manager.SetFrameRateStep(step, true);

        Assert.Equal(target, Application.TargetFrameRate);
        Assert.Equal(target, manager.frameRateTarget);
        // Only the resulting rate is clamped. A step of 1.5 runs at 60 but is kept and stored as
        // 1.5.
        Assert.Equal(step, manager.frameRateStep);
        Assert.Equal(step, game.Prefs.GetFloat("SettingsModel.fpsTargetStep"));
    }

    /// <summary>
    /// The scale runs from 0.5 to 1, so a step of 0.5 gives 0.75. It is compared to five decimals
    /// because it is interpolated in floats.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(-1f, 0.5f)]
    [InlineData(3f, 1f)]
    public void The_render_scale_lies_between_its_two_ends_and_the_step_is_kept_as_given(float step, float scale)
    {
        var manager = Create();

        manager.SetRenderScaleStep(step, true);

        Assert.Equal(scale, RenderSettings.RenderScale, 5);
        Assert.Equal(scale, manager.renderScale, 5);
        Assert.Equal(step, game.Prefs.GetFloat("SettingsModel.renderScaleStep"));
    }

    [Fact]
    public void Stored_settings_are_applied_when_the_manager_is_created()
    {
        game.Prefs.SetFloat("SettingsModel.volume", 0.3f);
        game.Prefs.SetFloat("SettingsModel.renderScaleStep", 0.5f);
        // A stored zero must count as a choice and give 30 frames, not be mistaken for a missing
        // value, which would give the top rate.
        game.Prefs.SetFloat("SettingsModel.fpsTargetStep", 0f);

        var manager = Create();

        Assert.Equal(0.3f, AudioListener.Volume);
        Assert.Equal(0.75f, RenderSettings.RenderScale, 5);
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Equal((0.3f, 0.5f, 0f), (manager.volume, manager.renderScaleStep, manager.frameRateStep));
    }

    [Fact]
    public void A_change_is_written_only_when_asked_and_then_with_all_three_values_in_one_flush()
    {
        var manager = Create();

        manager.SetVolume(0.4f, false);
        manager.SetRenderScaleStep(0.2f, false);
        Assert.Equal(0.4f, AudioListener.Volume);
        Assert.Equal(0, game.Prefs.SaveCount);
        Assert.False(game.Prefs.HasKey("SettingsModel.volume"));

        // The saving call also writes the render scale step of 0.2 that was set earlier without
        // saving, and the frame rate step still at its default of 1.
        manager.SetVolume(0.6f, true);

        Assert.Equal(1, game.Prefs.SaveCount);
        Assert.Equal(0.6f, game.Prefs.GetFloat("SettingsModel.volume"));
        Assert.Equal(0.2f, game.Prefs.GetFloat("SettingsModel.renderScaleStep"));
        Assert.Equal(1f, game.Prefs.GetFloat("SettingsModel.fpsTargetStep"));
    }

    [Fact]
    public void The_instance_goes_with_its_object()
    {
        var manager = Create();

        EngineObject.Destroy(manager.SceneObject);
        // Destruction is carried out as the frame runs, so the instance is only checked after one.
        game.Frame();

        Assert.Null(SettingsManager.Instance);
    }
}
