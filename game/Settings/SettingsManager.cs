using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// Holds the master volume, the render-scale step and the frame-rate step, applies them to the engine and
/// keeps them in the <see cref="SettingsModel"/>. The stored values are applied once, when it is created;
/// the settings popup changes and saves them. Steps run from 0 to 1: stored as given, clamped when applied.
/// </summary>
public sealed class SettingsManager : Component
{
    static readonly HostLocal<SettingsManager?> current = new();

    [Authored] private float _renderScaleMinValue = 0.5f;
    [Authored] private float _renderScaleMaxValue = 1f;
    [Authored] private int _frameRateMinValue = 30;
    [Authored] private int _frameRateMaxValue = 60;
    [Authored] private bool _getFrameRateMaxBestValue = true;

    private SettingsModel _settingsModel = null!;
    private float _renderScale;
    private int _frameRateTarget;
    private int _bestFrameRateAvailable;

    public static SettingsManager? Instance => current.Value ? current.Value : null;

    /// <summary>Raised after the stored settings have been applied.</summary>
    public Action? OnSettingsLoaded { get; set; }

    public float volume { get; set; }

    public float renderScaleStep { get; private set; }

    public float frameRateStep { get; private set; }

    /// <summary>The render scale at step 0.</summary>
    public float renderScaleMinValue { get => _renderScaleMinValue; set => _renderScaleMinValue = value; }

    /// <summary>The render scale at step 1.</summary>
    public float renderScaleMaxValue { get => _renderScaleMaxValue; set => _renderScaleMaxValue = value; }

    /// <summary>Frames per second at step 0.</summary>
    public int frameRateMinValue { get => _frameRateMinValue; set => _frameRateMinValue = value; }

    /// <summary>Frames per second at step 1; the screen's refresh rate once created when <see cref="getFrameRateMaxBestValue"/> is set.</summary>
    public int frameRateMaxValue { get => _frameRateMaxValue; set => _frameRateMaxValue = value; }

    public bool getFrameRateMaxBestValue { get => _getFrameRateMaxBestValue; set => _getFrameRateMaxBestValue = value; }

    /// <summary>The render scale last applied.</summary>
    public float renderScale => _renderScale;

    /// <summary>The frame-rate target last applied.</summary>
    public int frameRateTarget => _frameRateTarget;

    /// <summary>The refresh rate read at creation; 0 when it was not asked for.</summary>
    public int bestFrameRateAvailable => _bestFrameRateAvailable;

    protected override void Awake()
    {
        current.Value = this;
        if (_getFrameRateMaxBestValue)
        {
            // Some displays report no rate; the loader falls back to the same figure.
            int refreshRate = Screen.RefreshRate;
            _bestFrameRateAvailable = refreshRate > 0 ? refreshRate : LoaderView.FALLBACK_FRAME_RATE;
            _frameRateMaxValue = _bestFrameRateAvailable;
        }
        _settingsModel = new SettingsModel();
        LoadSettings();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this))
            current.Value = null;
    }

    public void LoadSettings()
    {
        _settingsModel.Load();
        volume = _settingsModel.volume;
        AudioListener.Volume = volume;
        SetRenderScaleStep(_settingsModel.renderScaleStep, false);
        SetFrameRateStep(_settingsModel.fpsTargetStep, false);
        OnSettingsLoaded?.Invoke();
    }

    public void SetVolume(float volume, bool saveSettings)
    {
        this.volume = volume;
        AudioListener.Volume = volume;
        if (saveSettings)
            SaveSettings();
    }

    public void SetRenderScaleStep(float renderScaleStep, bool saveSettings)
    {
        this.renderScaleStep = renderScaleStep;
        _renderScale = _renderScaleMinValue + Mathf.Clamp01(renderScaleStep) * (_renderScaleMaxValue - _renderScaleMinValue);
        RenderSettings.RenderScale = _renderScale;
        if (saveSettings)
            SaveSettings();
    }

    /// <summary>
    /// A positive target also switches vertical sync off in the engine, so the target takes effect.
    /// </summary>
    public void SetFrameRateStep(float frameRateStep, bool saveSettings)
    {
        this.frameRateStep = frameRateStep;
        _frameRateTarget = (int)(_frameRateMinValue + Mathf.Clamp01(frameRateStep) * (float)(_frameRateMaxValue - _frameRateMinValue));
        Application.TargetFrameRate = _frameRateTarget;
        if (saveSettings)
            SaveSettings();
    }

    public void SaveSettings()
    {
        _settingsModel.volume = volume;
        _settingsModel.renderScaleStep = renderScaleStep;
        _settingsModel.fpsTargetStep = frameRateStep;
        _settingsModel.Save();
    }
}
