using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>An apple on the trunk: a knife that has not bounced takes it on its way in.</summary>
public class KnifeThrowApple : Component, ITriggerHandler2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        var knife = other.GetComponent<Knife>();
        // A stuck knife turns with the apples and takes none; a bounced one passes through.
        if (!knife || knife!.alreadyCollided || knife.inTrunk) return;
        knife.alreadyHitFruit = true;
        var controller = KnifeThrowController.instance;
        if (controller)
        {
            controller!.RemoveApple(this);
            controller.PlayDestroyFruitEffect(Transform.Position);
            if (controller.hitFruitSound) AudioManager.Instance?.Play(controller.hitFruitSound!);
        }
        Destroy(SceneObject);
    }
}
