namespace Velmora.Engine;

/// <summary>
/// What a graphic hands to drawing besides its own colour: an alpha factor (the one cross-fades move)
/// and a cull switch. Every graphic has exactly one.
/// </summary>
public sealed class CanvasRenderer
{
    private float alpha = 1f;

    /// <summary>Multiplied into the graphic's alpha when drawn; 0 to 1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Mathf.Clamp01(value);
    }

    public float GetAlpha() => alpha;

    public void SetAlpha(float value) => Alpha = value;

    /// <summary>Skipped by drawing (a graphic outside its mask, for instance), yet still hit-testable.</summary>
    public bool Cull { get; set; }
}
