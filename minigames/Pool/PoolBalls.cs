using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The ball objects: the cue ball and the black ball, shared by the three racks, and the four coloured
/// templates (switched off) the racks copy. Each ball is a dynamic circle without gravity. The cue ball,
/// the only one struck at full power, is swept continuously so it cannot pass through a ball; cushions
/// stop every ball in any case. The others step discretely, which keeps the break lively: they move at
/// most two thirds of a ball a step.
/// </summary>
public sealed class PoolBalls
{
    /// <summary>Linear drag of the coloured balls and the black one: a ball struck hard rolls out in six or seven seconds.</summary>
    public const float DragBilie = 0.7f;
    /// <summary>Nearly elastic, so a break spreads the pack instead of soaking up the shot.</summary>
    public const float Rimbalzo = 0.98f;
    /// <summary>Polished balls slide off each other: the balls never spin, so grip would only eat the break.</summary>
    public const float AttritoBilie = 0f;

    /// <summary>Ring under the ball, shadow under the ring; highlight and number over the ball.</summary>
    public const int OrdineOmbra = 10, OrdineAnello = 12, OrdineBilia = 20, OrdineScritta = 21, OrdineRiflesso = 22;

    static readonly Vector3 offsetOmbra = new(0.12f, -0.16f, 0f);
    static readonly Vector3 offsetRiflesso = new(-0.2f, 0.24f, 0f);

    public Billiard White { get; }
    public Billiard Black { get; }
    public Billiard Red { get; }
    public Billiard Blue { get; }
    public Billiard Green { get; }
    public Billiard Yellow { get; }

    public PoolBalls(SceneObject root, Transform container)
    {
        var material = new PhysicsMaterial2D(AttritoBilie, Rimbalzo, "Ball");
        var white = Ball(container, "Cue ball", BilliardType.WHITE, material, isWhite: true);
        var ring = SceneParts.Sprite(white.SceneObject, "Ring", PoolArt.Ring(), Vector3.Zero, OrdineAnello);
        ring.Transform.LocalScale = Vector3.Zero;
        ((BilliardWhite)white)._inputFeedback = ring;
        White = white;

        var black = Ball(container, "Black ball", BilliardType.BLACK, material, isWhite: false);
        var eight = black.SceneObject.AddComponent<PallaOtto>();
        eight.myRigidbody = black.GetComponent<Rigidbody2D>();
        eight.scritta = SceneParts.Sprite(black.SceneObject, "Eight", PoolArt.Eight(), Vector3.Zero, OrdineScritta).Transform;
        Black = black;

        var templates = SceneParts.Child(root, "Ball templates");
        Red = Template(templates, BilliardType.RED, material);
        Blue = Template(templates, BilliardType.BLUE, material);
        Green = Template(templates, BilliardType.GREEN, material);
        Yellow = Template(templates, BilliardType.YELLOW, material);
    }

    static Billiard Template(SceneObject parent, BilliardType kind, PhysicsMaterial2D material)
    {
        var ball = Ball(parent.Transform, kind + " ball", kind, material, isWhite: false);
        ball.SceneObject.SetActive(false);
        return ball;
    }

    static Billiard Ball(Transform parent, string name, BilliardType kind, PhysicsMaterial2D material, bool isWhite)
    {
        var obj = SceneParts.Child(parent.SceneObject, name);
        obj.Transform.LocalScale = new Vector3(ControllerPool.ScalaBilie);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = PoolArt.Ball(kind);
        renderer.SortingOrder = OrdineBilia;
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = DragBilie;
        body.FreezeRotation = true;
        body.CollisionDetectionMode = isWhite ? CollisionDetectionMode2D.Continuous : CollisionDetectionMode2D.Discrete;
        body.SharedMaterial = material;
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = PoolTable.RaggioBilia / ControllerPool.ScalaBilie;
        circle.SharedMaterial = material;
        var ball = isWhite ? obj.AddComponent<BilliardWhite>() : obj.AddComponent<Billiard>();
        ball.type = kind;
        ball.shadow = SceneParts.Sprite(obj, "Shadow", PoolArt.BallShadow(), offsetOmbra, OrdineOmbra);
        ball.highlight = SceneParts.Sprite(obj, "Highlight", PoolArt.BallHighlight(), offsetRiflesso, OrdineRiflesso);
        return ball;
    }
}
