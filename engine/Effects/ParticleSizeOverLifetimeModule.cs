namespace Velmora.Engine;

/// <summary>Multiplies each particle's start size by a factor read over its normalised age.</summary>
[Serializable]
public sealed class ParticleSizeOverLifetimeModule
{
    [Authored] private bool enabled;
    [Authored] private MinMaxCurve size = 1f;

    public bool Enabled { get => enabled; set => enabled = value; }

    public MinMaxCurve Size { get => size; set => size = value; }
}
