namespace Velmora.Engine;

public enum ScreenMatchMode
{
    /// <summary>Blend between matching the width (0) and the height (1), on a logarithmic scale.</summary>
    MatchWidthOrHeight,
    /// <summary>The canvas is at least the reference size on both axes.</summary>
    Expand,
    /// <summary>The canvas is at most the reference size on both axes.</summary>
    Shrink,
}
