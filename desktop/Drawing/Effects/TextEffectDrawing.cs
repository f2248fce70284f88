using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The shadows and outlines of a text (see <see cref="Shadow"/>): each is the text drawn again beneath it,
/// once per offset, in the effect's colour. The text drawers ask here first, then draw the text itself.
/// </summary>
internal static class TextEffectDrawing
{
    // Scratch for the effects of the text being drawn; drawing runs on one thread.
    private static readonly List<Shadow> Found = new();

    /// <summary>The enabled effects on the text's object, lowest first; empty for most texts.</summary>
    public static List<Shadow> Of(Component text)
    {
        Found.Clear();
        if (text.SceneObject.GetComponent<Shadow>() is not null) Shadow.CollectOn(text.SceneObject, Found);
        return Found;
    }

    /// <summary>Draws the interface text's effects through the placement moved by each offset (canvas units).</summary>
    public static void DrawBeneath(Text text, in Matrix4x4 localToWorld, bool flat, float pixelsPerUnit, DrawContext context, RichTextDrawing texts)
    {
        foreach (var effect in Of(text))
            foreach (var offset in effect.Offsets)
            {
                var moved = Matrix4x4.CreateTranslation(offset.X, offset.Y, 0f) * localToWorld;
                texts.Draw(text, new Placement(moved, flat), pixelsPerUnit, context, effect);
            }
    }
}
