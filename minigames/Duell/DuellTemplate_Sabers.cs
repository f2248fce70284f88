using System.Numerics;
using Velmora.Engine;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Duell;

public static partial class DuellTemplate
{
    const int SaberOrder = 30;

    /// <summary>Hilt at rest, in units from the table's middle towards the seat's corner; the blade lies along the seat's edge.</summary>
    static readonly Vector2 restHilt = new(5f, 3.4f);
    /// <summary>Where the cut leaves the hilt: the blade has swept a quarter turn through the middle and stands clear of it.</summary>
    static readonly Vector2 cutEndHilt = new(2.6f, 2.4f);
    /// <summary>Where a strike stops: the blade's tip just inside the stone.</summary>
    static readonly Vector2 failEndHilt = new(3.6f, 3.4f);

    /// <summary>Swings a second: a cut in a quarter second, the way back a little slower.</summary>
    const float CutSpeed = 4f;
    const float FailSpeed = 5f;
    const float ResetSpeed = 3f;
    const float SuccessColourSeconds = 0.1f;
    const float ResetColourSeconds = 0.4f;

    /// <summary>Each seat's corner as signs: x left (-1) or right, y bottom (-1) or top. The team's second sabres sit across from their partners.</summary>
    internal static Vector2 Corner(Player seat) => seat switch
    {
        Player.RED => new Vector2(-1f, -1f),
        Player.GREEN or Player.RED2 => new Vector2(-1f, 1f),
        Player.BLUE => new Vector2(1f, 1f),
        _ => new Vector2(1f, -1f),
    };

    static SaberController Saber(Transform parent, Player seat, SaberType type)
    {
        var corner = Corner(seat);
        var obj = Child("Saber " + seat, parent);
        var saber = obj.AddComponent<SaberController>();
        saber._saberType = type;
        // A quarter turn through the middle; which way depends on the corner, so the blade leaves along the edge.
        float rest = 90f * corner.X;
        float turn = 90f * corner.X * corner.Y;
        var restPivot = Pivot(obj.Transform, "Rest", restHilt * corner, rest);
        var cutEnd = Pivot(obj.Transform, "Cut end", cutEndHilt * corner, rest + turn);
        var failEnd = Pivot(obj.Transform, "Fail end", failEndHilt * corner, rest + turn / 2f);

        var body = Child("Body", obj.Transform);
        body.Transform.Position = restPivot.Position;
        body.Transform.Rotation = restPivot.Rotation;
        saber._saberTransform = body.Transform;
        Sprite("Hilt", body.Transform, DuellArt.Hilt(seat), SaberOrder + 1);
        saber._saberBlade = Blade(body.Transform, seat);
        var trail = Sprite("Trail", body.Transform, DuellArt.Trail(seat), SaberOrder - 1);
        // The trail sits on the side the blade has left; the sprite is painted trailing a clockwise turn.
        if (turn > 0f) trail.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        trail.SceneObject.SetActive(false);
        saber._saberTrail = trail.SceneObject;

        var accelerate = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        saber._saberCutAnimation = new SaberCutAnimation
        {
            _saberInitialPivot = restPivot, _saberFinalPivot = cutEnd, _saberMovementSpeed = CutSpeed,
            _movementAccelerationCurve = accelerate,
        };
        saber._saberFailAnimation = new SaberCutAnimation
        {
            _saberInitialPivot = restPivot, _saberFinalPivot = failEnd, _saberMovementSpeed = FailSpeed,
            _movementAccelerationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
        };
        saber._saberCutResetAnimation = new SaberResetAnimation { _saberInitialPivot = restPivot, _saberMovementSpeed = ResetSpeed, _movementAccelerationCurve = accelerate };
        saber._saberFailResetAnimation = new SaberResetAnimation { _saberInitialPivot = restPivot, _saberMovementSpeed = ResetSpeed, _movementAccelerationCurve = accelerate };
        return saber;
    }

    static Transform Pivot(Transform parent, string name, Vector2 position, float degrees)
    {
        var pivot = Child(name, parent).Transform;
        pivot.LocalPosition = new Vector3(position, 0f);
        pivot.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, degrees));
        return pivot;
    }

    /// <summary>The blade: a kinematic body, so its trigger meets the items' colliders as the swing carries it.</summary>
    static SaberBlade Blade(Transform body, Player seat)
    {
        var sprite = Sprite("Blade", body, DuellArt.Blade(), SaberOrder);
        var obj = sprite.SceneObject;
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(DuellArt.BladeWidth, DuellArt.BladeLength);
        collider.Offset = new Vector2(0f, DuellArt.BladeLength / 2f);
        collider.IsTrigger = true;
        var blade = obj.AddComponent<SaberBlade>();
        blade._bladeSprite = sprite;
        blade._bladeCollider = collider;
        var colour = seat.GetColor();
        blade._resetAnimationColor = Color.Lerp(Color.white, colour, 0.2f);
        blade._successAnimationColor = Color.Lerp(colour, Color.white, 0.15f);
        blade._successAnimationDuration = SuccessColourSeconds;
        blade._resetAnimationDuration = ResetColourSeconds;
        sprite.Color = blade._resetAnimationColor;
        return blade;
    }

    /// <summary>The computer: slow and unsure at strength 0, quick and rarely fooled at full strength.</summary>
    static SaberCPU Computer(SceneObject blueSaber)
    {
        var cpu = blueSaber.AddComponent<SaberCPU>();
        cpu._useItemRecognition = true;
        cpu._recognitionPercentageOnEasy = new Vector2(0.6f, 0.8f);
        cpu._recognitionPercentageOnMedium = new Vector2(0.75f, 0.9f);
        cpu._recognitionPercentageOnHard = new Vector2(0.88f, 1f);
        cpu._cutAnythingWhenIncorrect = false;
        // A quick person presses in about a third of a second.
        cpu._slowestReactionTime = 1.1f;
        cpu._fastestReactionTime = 0.3f;
        cpu._applyRandomnessToReaction = true;
        cpu._randomReactionTimeInterval = 0.1f;
        return cpu;
    }
}
