using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>
/// One seat's bird. Red and yellow fall and jump upwards; blue and green fly upside down. Its x follows the
/// controller's flight, its y is left to physics.
/// </summary>
public partial class Bird : Component
{
    /// <summary>Seconds the jumping look stays before the normal look returns.</summary>
    const float JumpLookTime = 0.1f;

    public HappyBirdsController? happyBirdsController;
    [NotAuthored] public Transform? myTransform;
    [NotAuthored] public Vector3 beginPosition;
    [NotAuthored] public Vector3 beginEuler;
    [NotAuthored] public Vector3 beginScale;
    public Player color;
    public Rigidbody2D? rigidbody2d;
    public bool isBot;
    [NotAuthored] public int score;
    public ParticleSystem? jumpParticle;
    public SpriteGroup? group;
    public SceneObject? normalBird;
    public SceneObject? jumpingBird;
    public SceneObject? deadBird;
    [NotAuthored] public bool isDead;
    [NotAuthored] public bool isInvulnerable;
    [NotAuthored] public bool jumping;
    [NotAuthored] public bool isReadyToFly;
    [NotAuthored] public float selfX;
    [NotAuthored] public float selfVelocity;
    public Bottone? button;
    public SceneObject? grayButton;

    Routine? returnFromJump;

    /// <summary>Red and green fly to the right from the start and sit on the positive side of the shared column.</summary>
    bool PositiveSide => color is Player.RED or Player.GREEN;

    bool FallsDown => color is Player.RED or Player.YELLOW;

    protected override void Awake()
    {
        myTransform = Transform;
        beginPosition = Transform.Position;
        if (GameView.instance && GameView.instance!.playersCount is 1 or 2) beginPosition.X = 0f;
        beginEuler = Rotations.ToEuler(Transform.LocalRotation);
        beginScale = Transform.LocalScale;
    }

    public HappyBirdsController GetController() => happyBirdsController!;

    public Giocatore GetGiocatore() => color.ToGiocatore();

    public Vector2 GetPosition() => HappyBirdsController.Flat(Transform.Position);

    /// <summary>Gravity by colour; the body stays frozen until play starts.</summary>
    public void Begin() => rigidbody2d!.GravityScale = GravityScale;

    float GravityScale => FallsDown ? happyBirdsController!.gravity : -happyBirdsController!.gravity;

    /// <summary>Play starts: the bird flies with its first jump at the next physics step.</summary>
    public void Init()
    {
        rigidbody2d!.GravityScale = GravityScale;
        rigidbody2d.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        isDead = false;
        jumping = true;
    }

    public void Jump()
    {
        if (!happyBirdsController!.canTap) return;
        jumping = true;
        JumpParticle();
    }

    void JumpParticle()
    {
        ShowLook(jumpingBird);
        happyBirdsController!.jumpSound?.Play(1f, 0.08f);
        jumpParticle?.Play();
        if (returnFromJump is { IsRunning: true }) StopRoutine(returnFromJump);
        returnFromJump = StartRoutine(DelayedReturnFromJump());
    }

    IEnumerator DelayedReturnFromJump()
    {
        yield return Wait.Seconds(JumpLookTime);
        if (!isDead) ShowLook(normalBird);
    }

    public void Flip()
    {
        if (!isDead)
        {
            var scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = -scale.X };
            if (isBot) happyBirdsController!.bot?.ChangeDirection();
        }
        if (FirstAlive()?.color == color) happyBirdsController!.hitWallSound?.Play();
    }

    /// <summary>A plain loop: it runs at every wall turn, and a turn must allocate nothing.</summary>
    Bird? FirstAlive()
    {
        foreach (var bird in happyBirdsController!.birds)
            if (!bird.isDead) return bird;
        return null;
    }

    protected override void Update()
    {
        var controller = happyBirdsController!;
        if (controller.roundOver || isDead) return;
        float x = controller.keepAlignment ? controller.currX * (PositiveSide ? 1f : -1f) : selfX;
        var position = Transform.Position;
        Transform.Position = new Vector3(x, position.Y, 0f);
    }

    protected override void FixedUpdate()
    {
        if (!jumping) return;
        jumping = false;
        rigidbody2d!.Velocity = Vector2.Zero;
        rigidbody2d.AddForce(new Vector2(0f, FallsDown ? happyBirdsController!.jumpForce : -happyBirdsController!.jumpForce), ForceMode2D.Impulse);
    }

    /// <summary>Exactly one of the three looks is shown.</summary>
    void ShowLook(SceneObject? look)
    {
        normalBird?.SetActive(look == normalBird);
        jumpingBird?.SetActive(look == jumpingBird);
        deadBird?.SetActive(look == deadBird);
    }

    public void Die()
    {
        isDead = true;
        rigidbody2d!.Constraints = RigidbodyConstraints2D.FreezePositionX;
        var range = happyBirdsController!.rotationOnDeath;
        float sign = GameRandom.Value < 0.5f ? 1f : -1f;
        rigidbody2d.AddTorque(GameRandom.Range(range.X, range.Y) * sign);
        ShowLook(deadBird);
    }

    public void ResetSettings()
    {
        isDead = false;
        rigidbody2d!.AngularVelocity = 0f;
        Transform.Position = beginPosition;
        Transform.LocalRotation = Rotations.Euler(beginEuler);
        Transform.LocalScale = beginScale;
        ShowLook(normalBird);
        button?.AttivaInterazione();
        grayButton?.SetActive(false);
    }
}
