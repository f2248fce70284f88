/*
 * Shared by the builders of the range, patterns and stations: Sprite hands back the renderer, so
 * callers can tint it or reach its object, and Pop attaches a scale transition.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Archery;

/// <summary>Small building blocks the template's parts share.</summary>
public static class ArcheryTemplateParts
{
    /// <summary>
    /// The call is qualified because a bare Sprite would bind to this method and recurse.
    /// </summary>
    public static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, Vector3 position, int order)
        => SceneParts.Sprite(parent, name, sprite, position, order).GetComponent<SpriteRenderer>()!;

    /// <summary>A pop in and a shrink out.</summary>
    public static Transizione Pop(SceneObject obj, float seconds)
    {
        var pop = obj.AddComponent<Transizione>();
        pop.animazioneEntrata.SCALA = true;
        pop.animazioneEntrata.scala.scala = Vector3.Zero;
        pop.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, seconds, CurvaAnimazione.BackOut());
        pop.animazioneUscita.SCALA = true;
        pop.animazioneUscita.scala.scala = Vector3.Zero;
        // Only the entry gets the BackOut curve; the exit passes none.
        pop.animazioneUscita.scala.parametri = new ParametriAnimazione(0f, seconds, null);
        return pop;
    }
}
