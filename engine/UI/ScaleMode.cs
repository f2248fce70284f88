namespace Velmora.Engine;

public enum ScaleMode
{
    /// <summary>The canvas scale is the scaler's <see cref="CanvasScaler.ScaleFactor"/>.</summary>
    ConstantPixelSize,
    /// <summary>The canvas keeps the reference resolution's proportions as the screen grows or shrinks.</summary>
    ScaleWithScreenSize,
}
