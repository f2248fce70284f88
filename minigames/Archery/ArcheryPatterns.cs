/*
 * Turns the layout table into scene objects for the controller. Build makes one object per layout
 * under a shared container, gives its SchemaArchery the arrow count and controller, and has Target
 * add the discs as children. Patterns and targets are both left switched off, so showing a pattern
 * takes switching on its object and its targets too.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Archery;

/// <summary>The patterns of targets, all within the middle band of the range, clear of the bows.</summary>
public static class ArcheryPatterns
{
    public const float RaggioBersaglio = 0.6f;
    const float DurataPop = 0.25f;
    const int OrdineBersagli = 10;

    /// <summary>One pattern: its name, arrows per bow and target spots. Lines and columns let one good arrow take several.</summary>
    public sealed record Layout(string Name, int Arrows, Vector2[] Targets);

    /// <summary>
    /// Spots are centres in world units, so the radius counts towards clearance: Diamond's top
    /// target reaches 2.2 + 0.6 = 2.8, while a top bow's pad begins at 4.3 - 1.2 = 3.1.
    /// </summary>
    public static readonly Layout[] Layouts =
    [
        new("Row", 3, [new(-6f, 0f), new(-3f, 0f), new(0f, 0f), new(3f, 0f), new(6f, 0f)]),
        new("Columns", 2, [new(-3f, -2f), new(-3f, 0f), new(-3f, 2f), new(3f, -2f), new(3f, 0f), new(3f, 2f)]),
        // One arrow only: straight up the middle takes all three.
        new("Tower", 1, [new(0f, -2f), new(0f, 0f), new(0f, 2f)]),
        new("Diamond", 4, [new(0f, 2.2f), new(-4f, 0f), new(0f, 0f), new(4f, 0f), new(0f, -2.2f)]),
        new("Scatter", 4, [new(-6.5f, 1.6f), new(-2.2f, -1.4f), new(2.2f, 1.4f), new(6.5f, -1.6f), new(-4.2f, -0.2f), new(4.2f, 0.2f)]),
    ];

    public static Transform Build(Transform parent, ControllerArchery controller)
    {
        var container = SceneParts.Child("Patterns", parent);
        foreach (var layout in Layouts)
        {
            var obj = SceneParts.Child("Pattern " + layout.Name, container.Transform);
            var schema = obj.AddComponent<SchemaArchery>();
            schema.munizioni = layout.Arrows;
            schema.controllerLivello = controller;
            for (int i = 0; i < layout.Targets.Length; i++) Target(obj.Transform, schema, i, layout.Targets[i]);
            // Runs after the loop, when the layout's targets exist as children with their
            // colliders and transitions set.
            schema.PrendiBersagli();
            obj.SetActive(false);
        }
        return container.Transform;
    }

    static void Target(Transform parent, SchemaArchery schema, int index, Vector2 at)
    {
        var renderer = ArcheryTemplateParts.Sprite(parent, "Target " + (index + 1), ArcheryArt.Target(), new Vector3(at, 0f), OrdineBersagli);
        var obj = renderer.SceneObject;
        obj.Layer = ArcheryTemplate.LayerBersagli;
        var collider = obj.AddComponent<CircleCollider2D>();
        collider.Radius = RaggioBersaglio;
        collider.IsTrigger = true;
        var target = obj.AddComponent<BersaglioArchery>();
        target.schema = schema;
        target.myCollider = collider;
        target.transizione = ArcheryTemplateParts.Pop(obj, DurataPop);
        obj.SetActive(false);
    }
}
