using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Draws the text of its object (an interface <see cref="Text"/> or a world <see cref="TextMesh"/>) once
/// more beneath it, moved by <see cref="EffectDistance"/> and in <see cref="EffectColor"/>. Distances are in
/// the text's own units: canvas units for interface text, font pixels for world text; y points up. It
/// changes only the drawing: the text's layout, size and bounds stay as they are.
/// </summary>
public class Shadow : Component
{
    [Authored] private Color effectColor = new(0f, 0f, 0f, 0.5f);
    [Authored] private Vector2 effectDistance = new(1f, -1f);
    [Authored] private bool useGraphicAlpha = true;

    private readonly List<Vector2> offsets = new(8);
    private Vector2 offsetsFor = new(float.NaN);

    public Color EffectColor { get => effectColor; set => effectColor = value; }

    public Vector2 EffectDistance { get => effectDistance; set => effectDistance = value; }

    /// <summary>The effect's alpha times the text's own, so the effect fades with the text.</summary>
    public bool UseGraphicAlpha { get => useGraphicAlpha; set => useGraphicAlpha = value; }

    /// <summary>Where the copies of the text go, in the order they are drawn.</summary>
    public IReadOnlyList<Vector2> Offsets
    {
        get
        {
            if (offsetsFor != effectDistance)
            {
                offsets.Clear();
                AddOffsets(effectDistance, offsets);
                offsetsFor = effectDistance;
            }
            return offsets;
        }
    }

    /// <summary>The colour the copies are drawn in, under text drawn in <paramref name="textColor"/>.</summary>
    public Color ColorFor(Color textColor)
        => useGraphicAlpha ? effectColor.WithAlpha(effectColor.a * textColor.a) : effectColor;

    /// <summary>The enabled effects on an object, in the order of its components (the first is drawn lowest).</summary>
    public static void CollectOn(SceneObject sceneObject, List<Shadow> into)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        sceneObject.GetComponents(into);
        into.RemoveAll(static e => !e.Enabled);
    }

    private protected virtual void AddOffsets(Vector2 distance, List<Vector2> into) => into.Add(distance);
}
