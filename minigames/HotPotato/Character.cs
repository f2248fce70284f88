using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HotPotato;

/// <summary>
/// One figure of the ring. Waiting, it faces the potato; holding, it turns clockwise at the speed fixed at
/// the catch until its seat throws or it has turned <see cref="maxRotation"/> degrees and throws by itself.
/// A round's first holder keeps its aimed pose and waits. Its front, where it throws, is opposite its up.
/// </summary>
public partial class Character : Component, ITriggerHandler2D
{
    public Transform? myTransform;
    public Giocatore color;
    public Transform? ballPivot;
    public CircleCollider2D? circleCollider;
    public Vector3 aimingEulerAngle;
    public Vector3 botThrowAngle;
    public SceneObject? armsActive;
    public SceneObject? armsInactive;
    public float totalRotated;
    public float maxRotation;
    public float rotationSpeed;
    public bool hasBall;
    public bool isFirst;
    public bool isCPU;
    public Bottone? button;

    /// <summary>The computer throws once its pose is this close to the chosen one, in degrees.</summary>
    internal const float BotThrowTolerance = 3f;

    static HotPotatoController Level => HotPotatoController.instance ?? throw new InvalidOperationException("No potato match is on");

    protected override void Start()
    {
        myTransform ??= Transform;
        var host = GameView.instance;
        isCPU = host && host!.playingAgainstBot && color == Giocatore.BLU;
        maxRotation = Level.GetMaxAngle();
        button?.callback.onPress.AddRuntimeListener(ThrowBall);
    }

    protected override void OnDestroy() => button?.callback.onPress.RemoveRuntimeListener(ThrowBall);

    protected override void Update()
    {
        var level = HotPotatoController.instance;
        if (!level) return;
        if (!hasBall)
        {
            FacePotato(level!.GetBallPosition());
            return;
        }
        if (!isFirst)
        {
            float step = rotationSpeed * Time.DeltaTime;
            totalRotated += step;
            if (totalRotated < maxRotation)
                myTransform!.Rotate(new Vector3(0f, 0f, -step));
            else
            {
                totalRotated = 0f;
                ThrowBall();
            }
        }
        if (hasBall && isCPU && AngleGap(myTransform!.LocalEulerAngles.Z, botThrowAngle.Z) < BotThrowTolerance)
            ThrowBall();
    }

    /// <summary>The figure's up points from the potato to it, so its front faces the potato.</summary>
    void FacePotato(Vector2 potato)
    {
        var away = Flat(myTransform!.Position) - potato;
        var up = away.Length() <= HotPotatoController.MinimumDirectionLength ? Vector2.Zero : Vector2.Normalize(away);
        if (up == Vector2.Zero) return;
        myTransform.LocalEulerAngles = new Vector3(0f, 0f, PoseFacing(-up));
    }

    /// <returns>The z angle in degrees at which a figure's front points along <paramref name="front"/>.</returns>
    public static float PoseFacing(Vector2 front) => ClampAngle(MathF.Atan2(front.X, -front.Y) * 180f / MathF.PI);

    /// <summary>The shortest turn between two poses in degrees, so poses either side of 0 count as close.</summary>
    public static float AngleGap(float a, float b) => MathF.Abs(Mathf.DeltaAngle(ClampAngle(a), ClampAngle(b)));

    public Vector2 Front => -Flat(myTransform!.Up);

    public Giocatore GetColor() => color;

    /// <summary>Adds or takes 360 until the angle lies in [0, 360].</summary>
    public static float ClampAngle(float angle)
    {
        while (angle < 0f) angle += 360f;
        while (angle > 360f) angle -= 360f;
        return angle;
    }

    /// <summary>Raised while holding or ready to catch.</summary>
    public void UpdateArms()
    {
        bool raised = hasBall || (circleCollider && circleCollider!.Enabled);
        armsActive?.SetActive(raised);
        armsInactive?.SetActive(!raised);
    }

    public void OnTriggerEnter2D(Collider2D other) => CatchBall(other.Transform, false);

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
