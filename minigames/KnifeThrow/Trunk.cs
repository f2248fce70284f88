using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// The turning trunk: it runs the controller's speed programme on its own transform, takes the knives that
/// land and jolts the camera for each. It has no collider: knives meet only apples and other knives.
/// </summary>
public class Trunk : Component
{
    /// <summary>Units the camera jumps sideways, and seconds each jolt lasts.</summary>
    const float ShakeDistance = 0.1f;
    const float ShakeStep = 0.01f;

    static readonly HostLocal<Trunk?> current = new();

    public static Trunk? instance => current.Value ? current.Value : null;

    public Transform? knifeParent;
    /// <summary>The main camera when none is set: the template is filmed by the match screen's camera.</summary>
    public Transform? cam;
    public Vector3 originalCamPosition;
    public Transform? tf;
    [NotAuthored] public Routine? rotateRoutine;
    [NotAuthored] public Routine? shakeRoutine;

    protected override void Awake() => current.Value = this;

    protected override void Start()
    {
        tf = Transform;
        if (!cam) cam = Camera.Main?.Transform;
        if (cam) originalCamPosition = cam!.Position;
    }

    protected override void OnDestroy()
    {
        // A shake cut short by the end of the match must not leave the shared camera off its place.
        if (shakeRoutine is not null && cam) cam!.Position = originalCamPosition;
        if (ReferenceEquals(current.Value, this)) current.Value = null;
    }

    public void Setup()
    {
        var controller = KnifeThrowController.instance;
        if (!controller || controller!.currentRotator is null) return;
        rotateRoutine = StartRoutine(controller.currentRotator.RotateRoutine(tf ?? Transform));
    }

    /// <summary>A landed knife joins the trunk, pointing at its centre.</summary>
    public void Parent(Transform t)
    {
        var controller = KnifeThrowController.instance;
        if (controller) controller!.currentKnivesInTrunk++;
        var parent = knifeParent ?? Transform;
        t.SetParent(parent, true);
        var toCentre = parent.Position - t.Position;
        KnifeThrowController.SetUp(t, KnifeThrowController.Direction(new Vector2(toCentre.X, toCentre.Y)));
        Shake();
    }

    public void Shake()
    {
        if (shakeRoutine is not null) StopRoutine(shakeRoutine);
        if (!cam) return;
        cam!.Position = originalCamPosition;
        shakeRoutine = StartRoutine(Tremble());
    }

    public IEnumerator Tremble()
    {
        var right = new Vector3(ShakeDistance, 0f, 0f);
        for (int jolt = 0; jolt < 2; jolt++)
        {
            cam!.Position += right;
            yield return Wait.Seconds(ShakeStep);
            cam!.Position -= right;
            yield return Wait.Seconds(ShakeStep);
        }
        cam!.Position = originalCamPosition;
        shakeRoutine = null;
    }

    public Transform GetTransform() => tf ?? Transform;
}
