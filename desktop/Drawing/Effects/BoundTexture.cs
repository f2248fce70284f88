namespace Velmora.Desktop;

/// <summary>
/// A GPU texture ready to sample: its id and whether its rows run bottom first (render targets) or top
/// first (uploaded images), which decides how engine texture coordinates (from the bottom) map onto it.
/// </summary>
internal readonly record struct BoundTexture(uint Id, bool BottomUp)
{
    /// <summary>An engine v (0 at the bottom) as the GPU's.</summary>
    public float V(float v) => BottomUp ? v : 1f - v;
}
