using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.PullTheRope;

public partial class ControllerPullTheRope
{
    void StepIfDrifted(Transform[] legs, Transform head, int index)
    {
        var gap = new Vector2(head.Position.X - legs[0].Position.X, head.Position.Y - legs[0].Position.Y);
        if (gap.Length() > maxDistanceBetweenHeadAndLegs && !isPlayerMovingLeg[index])
            MoveLegs(legs, head, index);
    }

    /// <summary>One step towards the head: the first leg, then the second from where it is by then; the side steps again only after both.</summary>
    public void MoveLegs(Transform[] legs, Transform head, int index)
    {
        isPlayerMovingLeg[index] = true;
        var step = (legs[0].Position.Y > head.Position.Y ? -Vector3.UnitY : Vector3.UnitY) * legMovementValue;
        TovaskTween.Muovi(legs[0].SceneObject, legs[0].Position + step, legMovementAnimationLength);
        TovaskTween.DelayedCall(SceneObject, () =>
            TovaskTween.Muovi(legs[1].SceneObject, legs[1].Position + step, legMovementAnimationLength)
                .SetOnComplete(() => isPlayerMovingLeg[index] = false),
            legMovementAnimationLength);
    }
}
