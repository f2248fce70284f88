namespace Velmora.Engine;

/// <summary>
/// A render texture whose content a material pass computes from its previous content (double-buffered:
/// the pass reads the last result while it writes the next). The passes go to <see cref="Graphics.Device"/>
/// when one is installed; headless, they run on the CPU with the shader's CPU form; the counters tell the program how many initialisations and updates were asked for.
/// </summary>
public sealed class UpdatableRenderTexture : RenderTexture
{
    public UpdatableRenderTexture(int width, int height, RenderTextureFormat format = RenderTextureFormat.Default, string name = "Updatable Render Texture")
        : base(width, height, 0, format, name)
    {
    }

    /// <summary>The pass of each update.</summary>
    public Material? Material { get; set; }

    /// <summary>The pass of <see cref="Initialize"/>; none fills with <see cref="InitializationColor"/>.</summary>
    public Material? InitializationMaterial { get; set; }

    public Color InitializationColor { get; set; } = Color.clear;

    public bool DoubleBuffered { get; set; }

    public RenderTextureUpdateMode UpdateMode { get; set; } = RenderTextureUpdateMode.OnDemand;

    /// <summary>Initialisations asked for so far.</summary>
    public int InitializationCount { get; private set; }

    /// <summary>Update passes asked for so far.</summary>
    public int UpdateCount { get; private set; }

    public void Initialize()
    {
        InitializationCount++;
        if (!Graphics.RunsPassesOnCpu && Graphics.Device is null) return;
        if (InitializationMaterial is { } material) Graphics.Pass(material, this);
        else Clear(InitializationColor);
    }

    /// <summary>Runs the update pass <paramref name="count"/> times.</summary>
    public void Update(int count = 1)
    {
        if (count <= 0) return;
        UpdateCount += count;
        if ((!Graphics.RunsPassesOnCpu && Graphics.Device is null) || Material is null) return;
        for (int i = 0; i < count; i++) Graphics.Pass(Material, this);
    }
}
