using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The settings popup: volume, render-scale and frame-rate sliders whose values are the steps themselves
/// (0 to 1), and the personalised-ads switch. Opening only shows the current values; each slider change is
/// applied and saved at once.
/// </summary>
public sealed class SettingsPopupView : PellavinePopupView
{
    [Authored] private Slider? _volumeSlider;
    [Authored] private Slider? _renderSlider;
    [Authored] private Slider? _fpsSlider;

    // A close button pressed twice in one opening closes once.
    private bool closePressed;

    public Slider? volumeSlider { get => _volumeSlider; set => _volumeSlider = value; }

    public Slider? renderSlider { get => _renderSlider; set => _renderSlider = value; }

    public Slider? fpsSlider { get => _fpsSlider; set => _fpsSlider = value; }

    public override void Open()
    {
        base.Open();
        closePressed = false;
        if (SettingsManager.Instance is not { } manager)
            return;
        _volumeSlider?.SetValueWithoutNotify(manager.volume);
        _renderSlider?.SetValueWithoutNotify(manager.renderScaleStep);
        _fpsSlider?.SetValueWithoutNotify(manager.frameRateStep);
    }

    public void OnVolumeUpdate(float volume)
    {
        if (SettingsManager.Instance is not { } manager)
            return;
        manager.volume = volume;
        AudioListener.Volume = volume;
        manager.SaveSettings();
    }

    public void OnResolutionUpdated(float renderScaleStep) => SettingsManager.Instance?.SetRenderScaleStep(renderScaleStep, true);

    public void OnMaximumFPSUpdated(float fpsStep) => SettingsManager.Instance?.SetFrameRateStep(fpsStep, true);

    public override void ClosePressed()
    {
        if (closePressed)
            return;
        closePressed = true;
        base.ClosePressed();
    }
}
