using System.Globalization;
using Velmora.Engine;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop;

/// <summary>Eases a filled image's amount up and down between two values, and shows it as a percentage on a label if it has one.</summary>
internal sealed class FillSweep : Component
{
    [Authored] private float low = 0.1f;
    [Authored] private float high = 0.95f;
    [Authored] private float period = 4f;
    [Authored] private float phase;
    [Authored] private Text? label;

    private EngineImage? image;

    public float Low { get => low; set => low = Mathf.Clamp01(value); }

    public float High { get => high; set => high = Mathf.Clamp01(value); }

    /// <summary>Seconds for one rise and fall.</summary>
    public float Period { get => period; set => period = Math.Max(0.1f, value); }

    /// <summary>Where in its swing it starts, 0..1.</summary>
    public float Phase { get => phase; set => phase = value; }

    public Text? Label { get => label; set => label = value; }

    protected override void Start() => image = GetComponent<EngineImage>();

    protected override void Update()
    {
        if (!image) return;
        float wave = 0.5f - 0.5f * MathF.Cos((Time.GameTime / period + phase) * MathF.Tau);
        image!.FillAmount = Mathf.Lerp(low, high, wave);
        if (label) label!.Content = (image.FillAmount * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
    }
}
