using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;

namespace Velmora.Quillmates.BallHippos;

/// <summary>
/// The six hippos as the template places them. Each hippo object holds its body, its two heads, a solid rest
/// collider round the head that keeps balls off the mouth while it rests, and the mouth trigger inside it.
/// The hippos carry no body: the balls' dynamic bodies pair with the moved colliders, and a kinematic body
/// would have the engine test it against the pool's wall every step.
/// </summary>
public static class BallHipposHippos
{
    const float RestColliderRadius = 1f;
    static readonly Vector2 restColliderOffset = new(0f, 0.1f);
    /// <summary>The mouth sits in the snout, clear of the pool's wall, so a resting mouth overlaps nothing.</summary>
    const float MouthRadius = 0.5f;
    static readonly Vector3 mouthOffset = new(0f, 0.42f, 0f);
    static readonly Vector3 bodyOffset = new(0f, -1.6f, 0f);
    /// <summary>A little larger than the painted size, so the heads fill the pool's edge.</summary>
    const float HippoScale = 1.12f;
    static readonly Vector3 openHeadOffset = new(0f, 0.15f, 0f);
    const int BodyOrder = 10;
    const int HeadOrder = 12;

    public static void Build(SceneObject root, ControllerBallHippos controller, IReadOnlyDictionary<Player, Bottone> buttons)
    {
        int count = ControllerBallHippos.HippoCount;
        controller._hippos = new Transform[count];
        controller._hipppoIdealPoses = new Transform[count];
        controller._defaultColliders = new Collider2D[count];
        controller._headCloseMouth = new SceneObject[count];
        controller._headOpenMouth = new SceneObject[count];
        controller._waterPoses = new SceneObject[count];
        for (int j = 0; j < count; j++)
        {
            var seat = BallHipposArena.Seats[j];
            var hippo = Hippo(root, controller, j, seat);
            controller._hippos[j] = hippo.Transform;
            controller._hipppoIdealPoses[j] = RestMark(root, hippo.Transform, j);
            controller._waterPoses[j] = BallHipposTemplate.Child(root, "Splash point " + seat, BallHipposArena.LungeTarget(j));
            if (buttons.TryGetValue(seat, out var button))
                button.callback.onPress.AddPersistentListener(controller, static (c, n) => c.MoveHippo(n), j);
        }
    }

    static SceneObject Hippo(SceneObject root, ControllerBallHippos controller, int j, Player seat)
    {
        var hippo = BallHipposTemplate.Child(root, "Hippo " + seat, BallHipposArena.Rest(j));
        hippo.Transform.LocalRotation = Rotations.Euler(0f, 0f, BallHipposArena.Facing(j));
        hippo.Transform.LocalScale = new Vector3(HippoScale, HippoScale, 1f);

        var look = hippo.AddComponent<HippoLook>();
        look.seat = seat;
        look.body = SceneParts.Sprite(hippo, "Body", BallHipposArt.Body(seat), bodyOffset, BodyOrder).GetComponent<SpriteRenderer>();
        var closed = SceneParts.Sprite(hippo, "Head closed", BallHipposArt.HeadClosed(seat), Vector3.Zero, HeadOrder);
        var open = SceneParts.Sprite(hippo, "Head open", BallHipposArt.HeadOpen(seat), openHeadOffset, HeadOrder);
        open.SetActive(false);
        look.headClosed = closed.GetComponent<SpriteRenderer>();
        look.headOpen = open.GetComponent<SpriteRenderer>();
        controller._headCloseMouth[j] = closed;
        controller._headOpenMouth[j] = open;

        var rest = BallHipposTemplate.Child(hippo, "Rest collider", Vector3.Zero).AddComponent<CircleCollider2D>();
        rest.Radius = RestColliderRadius;
        rest.Offset = restColliderOffset;
        controller._defaultColliders[j] = rest;

        var mouth = BallHipposTemplate.Child(hippo, "Mouth", mouthOffset);
        var trigger = mouth.AddComponent<CircleCollider2D>();
        trigger.Radius = MouthRadius;
        trigger.IsTrigger = true;
        var head = mouth.AddComponent<HippoHead>();
        head.hippoColor = seat.ToGiocatore();
        head._controller = controller;
        return hippo;
    }

    /// <summary>
    /// The controller reads a rest mark's local position as a point in its hippo's own space and lunges to
    /// that point: the mark sits at the rest position, under a holder offset so that its local position is
    /// the lunge target seen from the hippo.
    /// </summary>
    static Transform RestMark(SceneObject root, Transform hippo, int j)
    {
        var local = hippo.TransformPoint(BallHipposArena.LungeTarget(j));
        var holder = BallHipposTemplate.Child(root, "Rest holder " + j, BallHipposArena.Rest(j) - local);
        return BallHipposTemplate.Child(holder, "Rest " + j, local).Transform;
    }
}
