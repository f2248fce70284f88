/*
 * Checks that the settings model and a rating model keep stored values they were not told to
 * change, and that Load lets stored values win over unsaved ones. Tests write or read raw
 * preference keys around a model's Save or Load, so the model is never checked only against
 * itself. The test framework makes a new instance for each test, so each starts with its own
 * SharedGame and disposes it at the end.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Models;

public sealed class SettingsModelTests : IDisposable
{
    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    sealed class RateApp : RateAppBase
    {
        public override bool ShouldAskNow() => false;
    }

    /// <summary>
    /// Writes the raw keys without going through a model. The key texts must match those the model
    /// uses, or the tests would seed values it never reads.
    /// </summary>
    void StoreSettings(float volume, float renderScale, float fpsTarget)
    {
        Preferences.SetFloat("SettingsModel.volume", volume);
        Preferences.SetFloat("SettingsModel.renderScaleStep", renderScale);
        Preferences.SetFloat("SettingsModel.fpsTargetStep", fpsTarget);
    }

    [Fact]
    public void Loading_a_fresh_install_gives_one_for_every_value()
    {
        var settings = new SettingsModel();
        settings.Load();

        Assert.Equal((1f, 1f, 1f), (settings.volume, settings.renderScaleStep, settings.fpsTargetStep));
    }

    [Fact]
    public void Saving_without_loading_keeps_the_stored_values()
    {
        // The three values differ from each other and from the fresh value 1, so both swapped keys
        // and a save of untouched defaults would fail the checks.
        StoreSettings(0.3f, 0.4f, 0.6f);

        new SettingsModel().Save();

        Assert.Equal(0.3f, Preferences.GetFloat("SettingsModel.volume"));
        Assert.Equal(0.4f, Preferences.GetFloat("SettingsModel.renderScaleStep"));
        Assert.Equal(0.6f, Preferences.GetFloat("SettingsModel.fpsTargetStep"));
    }

    [Fact]
    public void Setting_one_value_without_loading_keeps_the_others_stored()
    {
        StoreSettings(0.3f, 0.4f, 0.6f);

        var settings = new SettingsModel { volume = 0.8f };
        settings.Save();

        Assert.Equal(0.8f, Preferences.GetFloat("SettingsModel.volume"));
        Assert.Equal(0.4f, Preferences.GetFloat("SettingsModel.renderScaleStep"));
        Assert.Equal(0.6f, Preferences.GetFloat("SettingsModel.fpsTargetStep"));
        // One save in all: neither the seeding nor setting the property counts, just the call to
        // Save.
        Assert.Equal(1, shared.Store.SaveCount);
    }

    [Fact]
    public void A_rate_model_saved_without_loading_keeps_its_stored_counters()
    {
        // These two counters are seeded and never set on the model, while triggersCount is set on
        // the model and never seeded, so the save has to merge both sources.
        Preferences.SetInt("RateApp.askedCount", 2);
        Preferences.SetInt("RateApp.rated", 1);

        new RateApp { triggersCount = 5 }.Save();

        Assert.Equal(2, Preferences.GetInt("RateApp.askedCount"));
        Assert.Equal(1, Preferences.GetInt("RateApp.rated"));
        Assert.Equal(5, Preferences.GetInt("RateApp.triggersCount"));
    }

    [Fact]
    public void A_later_load_replaces_unsaved_changes_with_the_stored_values()
    {
        StoreSettings(0.3f, 0.4f, 0.6f);
        var settings = new SettingsModel { volume = 0.9f };

        settings.Load();

        Assert.Equal(0.3f, settings.volume);
    }
}
