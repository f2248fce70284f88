using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// A thrown knife. It flies on a kinematic body with a trigger box; passing through an apple marks it for a
/// point, touching a knife stuck in the trunk sends it bouncing away for a lost point. Either rules out the
/// other. Every knife of the match is kept in <see cref="knifeList"/> so the controller can clear them.
/// </summary>
public class Knife : Component, ITriggerHandler2D
{
    /// <summary>Seconds a bounced knife tumbles before it is gone.</summary>
    const float BouncedLifetime = 5f;

    static readonly HostLocal<List<Knife>> knives = new(() => new List<Knife>());

    public static List<Knife> knifeList => knives.Value;

    public BoxCollider2D? boxCollider;
    public Giocatore player;
    public bool alreadyCollided;
    public bool alreadyHitFruit;
    public bool inTrunk;
    public SpriteRenderer[] spriteRenderers = [];
    /// <summary>The drawn parts, mirrored for some seats; the collider stays unmirrored, as a box of negative width meets everything.</summary>
    public Transform? art;

    protected override void Start() => knifeList.Add(this);

    public void Setup(Giocatore player, Color color)
    {
        this.player = player;
        foreach (var renderer in spriteRenderers)
            if (renderer) renderer.Color = color;
        if (player is Giocatore.ROSSO or Giocatore.GREEN)
        {
            // Mirrored so the blade's edge faces the same way round the trunk from either side of the table;
            // z keeps its scale so the transform stays invertible.
            var t = art ?? Transform;
            t.LocalScale = new Vector3(-t.LocalScale.X, t.LocalScale.Y, t.LocalScale.Z);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (alreadyHitFruit || alreadyCollided || inTrunk || !boxCollider || !boxCollider!.IsTrigger) return;
        if (other.GetComponent<KnifeThrowApple>())
        {
            alreadyHitFruit = true;
            return;
        }
        // Besides apples, only knives already stuck in the trunk stop a knife.
        var stuck = other.GetComponent<Knife>();
        if (!stuck || !stuck!.inTrunk) return;
        alreadyCollided = true;
        StartRoutine(FlyAway(Transform.Position));
    }

    /// <summary>The bounce off a stuck knife, from the next physics step on.</summary>
    public IEnumerator FlyAway(Vector3 position)
    {
        yield return Wait.FixedUpdate;
        var controller = KnifeThrowController.instance;
        if (controller)
        {
            if (controller!.missSound) AudioManager.Instance?.Play(controller.missSound!);
            controller.PlayFailEffect(position);
            controller.DiminuisciPunteggioGiocatore(player, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico, false);
        }
        var trunk = Trunk.instance;
        var from = trunk ? trunk!.Transform.Position : Vector3.Zero;
        var direction = KnifeThrowController.Direction(new Vector2(position.X - from.X, position.Y - from.Y));

        Transform.SetParent(null, true);
        var body = GetComponent<Rigidbody2D>();
        if (body)
        {
            body!.BodyType = RigidbodyType2D.Dynamic;
            var bounce = controller ? controller!.knifeBounceMinMaxVelocity : Vector2.One;
            var spin = controller ? controller!.knifeBounceMinMaxRotation : Vector2.One;
            body.AddForce(direction * GameRandom.Range(bounce.X, bounce.Y), ForceMode2D.Impulse);
            float torque = GameRandom.Range(spin.X, spin.Y);
            body.AddTorque(GameRandom.Value < 0.5f ? torque : -torque, ForceMode2D.Impulse);
        }
        if (boxCollider) boxCollider!.Enabled = false;
        Destroy(SceneObject, BouncedLifetime);
    }

    public static void ClearKnifeList()
    {
        foreach (var knife in knifeList)
            if (knife) Destroy(knife.SceneObject);
        knifeList.Clear();
    }

    public void DestroyMe() => Destroy(SceneObject);
}
