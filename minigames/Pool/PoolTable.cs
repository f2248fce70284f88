using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The table's measures and its physical parts: six cushions along the field's edge with mouths at the
/// corners and the middle of the long sides, a back wall behind every mouth, and a pocket trigger in
/// each mouth. The field is two to one, centred on the world's origin; everything fits a camera
/// half-height of 22 on the 16:9 canvas with room for the seats' badges at the sides.
/// </summary>
public static class PoolTable
{
    /// <summary>The playing field inside the cushions' noses.</summary>
    public const float Larghezza = 58f, Altezza = 29f;
    /// <summary>The rubber band of the cushions, then the wooden rail beyond it.</summary>
    public const float Cuscino = 1f, Sponda = 2.2f;
    public const float LarghezzaEsterna = Larghezza + 2f * (Cuscino + Sponda);
    public const float AltezzaEsterna = Altezza + 2f * (Cuscino + Sponda);
    /// <summary>World radius of a ball: some thirty balls across the field.</summary>
    public const float RaggioBilia = 0.9f;
    /// <summary>Half the width of a mouth along the field's edge: a corner mouth takes a ball comfortably, a side one a little less so.</summary>
    const float BoccaAngolo = 2.4f, BoccaLato = 2f;
    /// <summary>The pocket's trigger: small and set back, so a ball rolling past a mouth along a cushion stays out.</summary>
    const float RaggioTriggerBuca = 1.3f;
    /// <summary>The ring's painted diameter in the cue ball's units: 2.2 world units across at its smallest, round the ball.</summary>
    public const float DiametroAnello = 2.2f / (0.15f * ControllerPool.ScalaBilie);

    public readonly record struct Buca(Vector2 Centre, float Radius, Vector2 Trigger);

    /// <summary>The six pockets: where each is painted, its hole's radius and where its trigger sits.</summary>
    public static readonly Buca[] Buche =
    [
        Corner(-1f, -1f), Corner(1f, -1f), Corner(-1f, 1f), Corner(1f, 1f),
        new(new Vector2(0f, -Altezza / 2f - 0.7f), 1.7f, new Vector2(0f, -Altezza / 2f - 1.35f)),
        new(new Vector2(0f, Altezza / 2f + 0.7f), 1.7f, new Vector2(0f, Altezza / 2f + 1.35f)),
    ];

    static Buca Corner(float sx, float sy) => new(
        new Vector2(sx * (Larghezza / 2f + 0.55f), sy * (Altezza / 2f + 0.55f)), 1.85f,
        new Vector2(sx * (Larghezza / 2f + 0.5f), sy * (Altezza / 2f + 0.5f)));

    /// <summary>Cushions, back walls and pocket triggers under <paramref name="table"/>; returns the pockets.</summary>
    public static List<BilliardPocket> Build(Transform table, ControllerPool controller, PhysicsMaterial2D cushionMaterial)
    {
        float hw = Larghezza / 2f, hh = Altezza / 2f;
        float depth = Cuscino + Sponda;
        // Long cushions, two on each long side with the side pocket between them, and the two short ones.
        foreach (float sy in new[] { -1f, 1f })
        {
            float y = sy * (hh + depth / 2f);
            float left = -hw + BoccaAngolo, right = -BoccaLato;
            Wall(table, "Cushion", new Vector2((left + right) / 2f, y), new Vector2(right - left, depth), cushionMaterial);
            Wall(table, "Cushion", new Vector2(-(left + right) / 2f, y), new Vector2(right - left, depth), cushionMaterial);
        }
        foreach (float sx in new[] { -1f, 1f })
            Wall(table, "Cushion", new Vector2(sx * (hw + depth / 2f), 0f), new Vector2(depth, Altezza - 2f * BoccaAngolo), cushionMaterial);
        // Back walls: a slow ball in a mouth stops there instead of leaving the table.
        Wall(table, "Back wall", new Vector2(0f, -(hh + depth + 0.5f)), new Vector2(LarghezzaEsterna + 2f, 1f), cushionMaterial);
        Wall(table, "Back wall", new Vector2(0f, hh + depth + 0.5f), new Vector2(LarghezzaEsterna + 2f, 1f), cushionMaterial);
        Wall(table, "Back wall", new Vector2(-(hw + depth + 0.5f), 0f), new Vector2(1f, AltezzaEsterna + 2f), cushionMaterial);
        Wall(table, "Back wall", new Vector2(hw + depth + 0.5f, 0f), new Vector2(1f, AltezzaEsterna + 2f), cushionMaterial);

        var pockets = new List<BilliardPocket>();
        for (int i = 0; i < Buche.Length; i++)
        {
            var obj = SceneParts.Child(table.SceneObject, "Pocket " + i);
            obj.Transform.LocalPosition = new Vector3(Buche[i].Trigger, 0f);
            var trigger = obj.AddComponent<CircleCollider2D>();
            trigger.Radius = RaggioTriggerBuca;
            trigger.IsTrigger = true;
            var pocket = obj.AddComponent<BilliardPocket>();
            pocket.controllerPool = controller;
            pockets.Add(pocket);
        }
        return pockets;
    }

    static void Wall(Transform table, string name, Vector2 centre, Vector2 size, PhysicsMaterial2D material)
    {
        var obj = SceneParts.Child(table.SceneObject, name);
        obj.Transform.LocalPosition = new Vector3(centre, 0f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.SharedMaterial = material;
    }
}
