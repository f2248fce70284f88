/*
 * Turns the size of the screen, or of a camera's view, into the factor that Canvas.ScaleFactor
 * returns while the object has an enabled scaler. Canvas divides its pixel size by that factor to
 * get its own size in units.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>Decides how many screen pixels one canvas unit takes, from a reference resolution of 1920 × 1080 by default.</summary>
public sealed class CanvasScaler : Component
{
    [Authored] private ScaleMode scaleMode = ScaleMode.ScaleWithScreenSize;
    [Authored] private Vector2 referenceResolution = new(Screen.ReferenceWidth, Screen.ReferenceHeight);
    [Authored] private ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
    [Authored] private float matchWidthOrHeight;
    [Authored] private float scaleFactor = 1f;

    public ScaleMode ScaleMode { get => scaleMode; set => scaleMode = value; }

    public Vector2 ReferenceResolution { get => referenceResolution; set => referenceResolution = value; }

    public ScreenMatchMode ScreenMatchMode { get => screenMatchMode; set => screenMatchMode = value; }

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get => matchWidthOrHeight; set => matchWidthOrHeight = Mathf.Clamp01(value); }

    /// <summary>The scale in <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get => scaleFactor; set => scaleFactor = value > 0f ? value : 1f; }

    internal float ComputeScaleFactor(Canvas canvas)
    {
        // In these two cases the screen size plays no part, so the set factor is returned as it
        // is.
        if (scaleMode == ScaleMode.ConstantPixelSize || canvas.RenderMode == RenderMode.WorldSpace) return scaleFactor;
        var cam = canvas.RenderMode == RenderMode.ScreenSpaceCamera ? canvas.WorldCamera : null;
        var screen = cam == null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(cam!.PixelWidth, cam.PixelHeight);
        // A zero size would make the ratio zero or infinite and break the logarithms below.
        if (referenceResolution.X <= 0 || referenceResolution.Y <= 0 || screen.X <= 0 || screen.Y <= 0) return 1f;
        var ratio = screen / referenceResolution;
        // Expand takes the smaller ratio, so the canvas is never smaller than the reference on
        // either axis; Shrink takes the larger, so it is never bigger. The blend works on
        // logarithms so that doubling and halving cancel out: ratios 2 and 0.5 at match 0.5 give
        // logs 1 and -1, their middle 0, and a factor of 1, where a plain average would give 1.25.
        return screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(2f, Mathf.Lerp(MathF.Log2(ratio.X), MathF.Log2(ratio.Y), matchWidthOrHeight)),
        };
    }
}
