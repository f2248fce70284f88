/*
 * Start looks up the canvas group on the same object once, and Update then sets its alpha from
 * game time. Without a group nothing happens, and the label stays unchanged too.
 */
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Breathes a canvas group's alpha between two values, showing the value on a label outside the group.</summary>
internal sealed class GroupPulse : Component
{
    [Authored] private float low = 0.2f;
    [Authored] private float high = 1f;
    [Authored] private float period = 3f;
    [Authored] private Text? label;

    private CanvasGroup? group;

    public float Low { get => low; set => low = Mathf.Clamp01(value); }

    public float High { get => high; set => high = Mathf.Clamp01(value); }

    /// <summary>
    /// The floor of 0.1 keeps Update from dividing by zero.
    /// </summary>
    public float Period { get => period; set => period = Math.Max(0.1f, value); }

    public Text? Label { get => label; set => label = value; }

    protected override void Start() => group = GetComponent<CanvasGroup>();

    protected override void Update()
    {
        if (!group) return;
        // Starts halfway: the defaults give alpha 0.6 at time 0, 1 at 0.75 seconds.
        float wave = 0.5f + 0.5f * MathF.Sin(Time.GameTime / period * MathF.Tau);
        group!.Alpha = Mathf.Lerp(low, high, wave);
        if (label) label!.Content = "alpha " + group.Alpha.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
