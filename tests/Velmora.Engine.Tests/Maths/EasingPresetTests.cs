/*
 * Compares AnimationCurve.Evaluate with values worked out by hand for a set of named easing
 * curves. Preset turns a name into a new curve, and the tests sample that curve, so the key data
 * lives in one place. Two-key curves are checked against their cubic at inner points and at both
 * ends. The overshooting curves and the three-key Pulse also get checks on their shape, where a
 * single sample would say little.
 */
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

/// <summary>The framework's easing presets are plain keyframe curves; these pin how the engine evaluates their keys.</summary>
public class EasingPresetTests
{
    const float Tolerance = 1e-4f;

    /// <summary>
    /// Keyframe arguments run time, value, incoming slope, outgoing slope, and for Pulse an
    /// incoming and outgoing weight. Between two keys the left key's outgoing and the right key's
    /// incoming slope shape the curve, so LineareInversa has -1 in those two places. A name without
    /// an arm throws, so a typo in a test row fails loudly.
    /// </summary>
    static AnimationCurve Preset(string name) => name switch
    {
        "Lineare" => new(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f)),
        "LineareInversa" => new(new Keyframe(0f, 1f, 1f, -1f), new Keyframe(1f, 0f, -1f, 1f)),
        "Smooth" => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f)),
        "Esponenziale" => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 2f)),
        "Logaritmica" => new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f)),
        "LogaritmicaInversa" => new(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(1f, 0f, -2f, 2f)),
        "BackOut" => new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, -1.85f, -1.85f)),
        "BackIn" => new(new Keyframe(0f, 0f, -1.85f, -1.85f), new Keyframe(1f, 1f, 2f, 2f)),
        "Pulse" => new(
            new Keyframe(0f, 0f, 4.2f, 4.2f, 0f, 0.1f),
            new Keyframe(0.5f, 1f, 0f, 0f, 0.333f, 0.333f),
            new Keyframe(1f, 0f, -4.2f, -4.2f, 0.1f, 0f)),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    // Each two-key preset reduces to a simple polynomial of t on [0, 1].
    [Theory]
    [InlineData("Lineare", 0.3f, 0.3f)]
    [InlineData("Lineare", 0.8f, 0.8f)]
    [InlineData("LineareInversa", 0.3f, 0.7f)]
    [InlineData("LineareInversa", 0.8f, 0.2f)]
    [InlineData("Smooth", 0.25f, 0.15625f)]   // 3t² - 2t³
    [InlineData("Smooth", 0.5f, 0.5f)]
    [InlineData("Esponenziale", 0.3f, 0.09f)]   // t²
    [InlineData("Esponenziale", 0.8f, 0.64f)]
    [InlineData("Logaritmica", 0.3f, 0.51f)]    // 2t - t²
    [InlineData("Logaritmica", 0.8f, 0.96f)]
    [InlineData("LogaritmicaInversa", 0.3f, 0.91f)]   // 1 - t²
    [InlineData("LogaritmicaInversa", 0.8f, 0.36f)]
    [InlineData("BackOut", 0.9f, 1.13985f)]
    [InlineData("BackIn", 0.1f, -0.13985f)]
    public void Two_key_preset_gives_its_closed_form_value(string preset, float t, float expected)
    {
        // BackOut at 0.9 shows the Hermite sum: start slope 2 × 0.009, plus end value 1 × 0.972,
        // plus end slope -1.85 × -0.081, gives 1.13985.
        Assert.Equal(expected, Preset(preset).Evaluate(t), Tolerance);
    }

    [Theory]
    [InlineData("Lineare", 0f, 1f)]
    [InlineData("LineareInversa", 1f, 0f)]
    [InlineData("Smooth", 0f, 1f)]
    [InlineData("Esponenziale", 0f, 1f)]
    [InlineData("Logaritmica", 0f, 1f)]
    [InlineData("LogaritmicaInversa", 1f, 0f)]
    [InlineData("BackOut", 0f, 1f)]
    [InlineData("BackIn", 0f, 1f)]
    public void Preset_starts_and_ends_on_its_key_values(string preset, float start, float end)
    {
        AnimationCurve curve = Preset(preset);

        Assert.Equal(start, curve.Evaluate(0f), Tolerance);
        Assert.Equal(end, curve.Evaluate(1f), Tolerance);
    }

    [Fact]
    public void BackOut_exceeds_one_shortly_before_the_end()
    {
        AnimationCurve curve = Preset("BackOut");

        // The curve arrives at its last key with slope -1.85, so it must come down to 1 from
        // above.
        Assert.True(curve.Evaluate(0.85f) > 1f);
        Assert.True(curve.Evaluate(0.97f) > 1f);
        Assert.Equal(1f, curve.Evaluate(1f), Tolerance);
    }

    [Fact]
    public void BackIn_dips_below_zero_shortly_after_the_start()
    {
        AnimationCurve curve = Preset("BackIn");

        // BackIn is BackOut turned about the centre, 1 - BackOut(1 - t), so its negative first
        // slope takes it below zero before it climbs.
        Assert.True(curve.Evaluate(0.03f) < 0f);
        Assert.True(curve.Evaluate(0.15f) < 0f);
        Assert.Equal(0f, curve.Evaluate(0f), Tolerance);
    }

    [Fact]
    public void Pulse_rises_to_one_at_the_middle_and_falls_back_to_zero()
    {
        AnimationCurve curve = Preset("Pulse");

        Assert.Equal(0f, curve.Evaluate(0f), Tolerance);
        Assert.Equal(1f, curve.Evaluate(0.5f), Tolerance);
        Assert.Equal(0f, curve.Evaluate(1f), Tolerance);
    }

    [Fact]
    public void Pulse_is_a_symmetric_hump_inside_zero_and_one()
    {
        AnimationCurve curve = Preset("Pulse");

        // Starting from zero makes the first pass also reject a negative value.
        float previous = 0f;
        for (int i = 1; i < 50; i++)
        {
            float t = i / 100f;
            float value = curve.Evaluate(t);
            // Using the last value as the lower bound checks that the rise never reverses, while 1
            // caps it.
            Assert.InRange(value, previous, 1f);
            // Samples 0.01 to 0.49 are paired with 0.99 to 0.51, so the falling half is covered
            // without a second loop.
            Assert.Equal(value, curve.Evaluate(1f - t), 1e-3f);
            previous = value;
        }
    }
}
