/*
 * Holds three slider values between Load, which fills them from the preferences, and Save, which
 * writes them back; an assigned value reaches the preferences only at the next Save.
 */
namespace Velmora.Shared;

/// <summary>The settings popup's values. The owner loads it; a field touched first loads the stored values.</summary>
public class SettingsModel : ModelBase
{
    public const string VOLUME_PREF = "volume";
    public const string RENDER_SCALE_STEP_PREF = "renderScaleStep";
    public const string FPS_TARGET_STEP_PREF = "fpsTargetStep";

    /// <summary>
    /// Stands in for a preference with no stored value: 1 tops the 0 to 1 range, so volume and both
    /// sliders start at maximum.
    /// </summary>
    const float DefaultStep = 1f;

    float volumeValue;
    float renderScaleStepValue;
    float fpsTargetStepValue;

    public SettingsModel() : base(null)
    {
    }

    /// <summary>Global sound volume, 0 to 1.</summary>
    public float volume
    {
        get { EnsureLoaded(); return volumeValue; }
        // Loads before assigning; otherwise a later first load would overwrite the new value.
        set { EnsureLoaded(); volumeValue = value; }
    }

    /// <summary>Render-scale slider position, 0 to 1.</summary>
    public float renderScaleStep
    {
        get { EnsureLoaded(); return renderScaleStepValue; }
        set { EnsureLoaded(); renderScaleStepValue = value; }
    }

    /// <summary>Frame-rate-target slider position, 0 to 1.</summary>
    public float fpsTargetStep
    {
        get { EnsureLoaded(); return fpsTargetStepValue; }
        set { EnsureLoaded(); fpsTargetStepValue = value; }
    }

    /// <summary>
    /// A repeated call drops unsaved changes.
    /// </summary>
    public override void Load()
    {
        base.Load();
        volumeValue = GetPrefFloat(VOLUME_PREF, DefaultStep);
        renderScaleStepValue = GetPrefFloat(RENDER_SCALE_STEP_PREF, DefaultStep);
        fpsTargetStepValue = GetPrefFloat(FPS_TARGET_STEP_PREF, DefaultStep);
    }

    public override void Save()
    {
        // Without this, saving an untouched model would write the fields' initial 0 over the
        // stored values.
        EnsureLoaded();
        SetPrefFloat(VOLUME_PREF, volumeValue);
        SetPrefFloat(RENDER_SCALE_STEP_PREF, renderScaleStepValue);
        SetPrefFloat(FPS_TARGET_STEP_PREF, fpsTargetStepValue);
        base.Save();
    }
}
