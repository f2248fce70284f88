/*
 * Checks the targeted ads switch in the settings popup: how it takes on the stored choice and how
 * a press flips and saves it. The two looks are kept in arrays of colours and knob positions, with
 * index 0 for off and 1 for on, and the tests compare the live images and the knob against them.
 * The choice itself lives on the shared User instance, so a test sets it there before opening the
 * popup and reads it back after a click.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Settings;

public sealed class TargetedAdsButtonTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces the scene; Dispose then releases whichever scene is
    /// current.
    /// </summary>
    SettingsScene scene = new();

    public void Dispose() => scene.Dispose();

    TargetedAdsButton Switch => scene.AdsSwitch;

    /// <summary>
    /// Adds up the differences of the four channels and accepts a sum below 0.001, which absorbs
    /// rounding from the colour animation.
    /// </summary>
    static void Near(Color expected, Color actual)
        => Assert.True(MathF.Abs(expected.r - actual.r) + MathF.Abs(expected.g - actual.g) + MathF.Abs(expected.b - actual.b)
            + MathF.Abs(expected.a - actual.a) < 1e-3f, $"{expected} ≠ {actual}");

    float KnobX => Switch.onCheckIconChild!.Transform.LocalPosition.X;

    [Fact]
    public void Only_the_on_child_shows_and_the_off_child_lends_its_look()
    {
        scene.OpenSettings();

        Assert.True(Switch.onChild!.ActiveSelf);
        Assert.False(Switch.offChild!.ActiveSelf);
        Assert.Equal(new[] { SettingsArt.SwitchOff, SettingsArt.SwitchOn }, Switch.backgroundColors);
        Assert.Equal(new[] { SettingsArt.KnobOff, SettingsArt.KnobOn }, Switch.checkIconColors);
        Assert.True(Switch.localPositions[0].X < 0f && Switch.localPositions[1].X > 0f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    // Stored before the popup manager registers the popup, which switches it on and off once.
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Shown_it_takes_the_stored_choice_s_look_at_once(bool targetedAds, bool storedFirst)
    {
        if (storedFirst)
        {
            // The first scene must go before the second is built. The callback then sets the
            // choice once the services exist but before the popup is made.
            scene.Dispose();
            scene = new SettingsScene(() => User.instance.targetedAds = targetedAds);
        }
        User.instance.targetedAds = targetedAds;

        scene.OpenSettings();

        int i = targetedAds ? 1 : 0;
        Near(Switch.backgroundColors[i], Switch.onBackgroundImage!.Color);
        Near(Switch.checkIconColors[i], Switch.onCheckIconImage!.Color);
        Assert.Equal(Switch.localPositions[i].X, KnobX, 3);
    }

    [Fact]
    public void Two_presses_flip_the_choice_and_back_saving_each_time_while_the_knob_glides_for_a_fifth_of_a_second()
    {
        scene.OpenSettings();
        var at = SettingsScene.Centre(Switch);
        int saves = scene.Prefs.SaveCount;

        scene.Click(at);
        Assert.True(User.instance.targetedAds);
        Assert.Equal(1, scene.Prefs.GetInt("User.targetedAds"));
        Assert.Equal(saves + 1, scene.Prefs.SaveCount);
        // The click has run only two frames of 0.05 s, so the knob must still be at least one unit
        // away from both ends.
        Assert.InRange(KnobX, Switch.localPositions[0].X + 1f, Switch.localPositions[1].X - 1f);
        scene.Game.RunFor(0.25);
        Assert.Equal(Switch.localPositions[1].X, KnobX, 3);
        Near(SettingsArt.SwitchOn, Switch.onBackgroundImage!.Color);

        scene.Click(at);
        scene.Game.RunFor(0.25);

        Assert.False(User.instance.targetedAds);
        Assert.Equal(0, scene.Prefs.GetInt("User.targetedAds"));
        Assert.Equal(saves + 2, scene.Prefs.SaveCount);
        Assert.Equal(Switch.localPositions[0].X, KnobX, 3);
        Near(SettingsArt.SwitchOff, Switch.onBackgroundImage!.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_looks_asked_for_in_one_frame_the_last_one_stays(bool last)
    {
        scene.OpenSettings();

        // No frame runs between the calls, so the opposite look is requested first and must not
        // win over the later one.
        Switch.AnimateTo(!last, 0f);
        Switch.AnimateTo(last, 0f);
        scene.Game.RunFor(0.5);

        int i = last ? 1 : 0;
        Near(Switch.backgroundColors[i], Switch.onBackgroundImage!.Color);
        Near(Switch.checkIconColors[i], Switch.onCheckIconImage!.Color);
        Assert.Equal(Switch.localPositions[i].X, KnobX, 3);
    }
}
