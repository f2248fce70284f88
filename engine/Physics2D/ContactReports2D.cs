/*
 * Hands each queued contact report to the handler method that fits its kind. Dispatch receives a
 * target object and a report, and passes collision kinds on with their Collision2D and trigger
 * kinds with only the other collider. BodyObject names the object that carries a collider's live
 * body.
 */
namespace Velmora.Engine;

/// <summary>The 2D world's reports, handed to <see cref="ICollisionHandler2D"/> and <see cref="ITriggerHandler2D"/> components.</summary>
internal sealed class ContactReports2D : ContactReportQueue<Collider2D, Collision2D>
{
    /// <summary>
    /// Null for a collider without a body and for one whose body is destroyed.
    /// </summary>
    protected override SceneObject? BodyObject(Collider2D c) => c.Attached is { IsDestroyed: false } rb ? rb.SceneObject : null;

    protected override void Dispatch(SceneObject target, in ContactReport<Collider2D, Collision2D> e)
    {
        switch (e.Kind)
        {
            // QueueCollision builds a Collision2D for exits too, so the null-forgiving mark holds
            // for all three collision kinds.
            case PhysicsEventKind.CollisionEnter:
                Delivery.Deliver<ICollisionHandler2D, Collision2D>(target, e.Collision!, static (h, c) => h.OnCollisionEnter2D(c));
                break;
            case PhysicsEventKind.CollisionStay:
                Delivery.Deliver<ICollisionHandler2D, Collision2D>(target, e.Collision!, static (h, c) => h.OnCollisionStay2D(c));
                break;
            case PhysicsEventKind.CollisionExit:
                Delivery.Deliver<ICollisionHandler2D, Collision2D>(target, e.Collision!, static (h, c) => h.OnCollisionExit2D(c));
                break;
            case PhysicsEventKind.TriggerEnter:
                Delivery.Deliver<ITriggerHandler2D, Collider2D>(target, e.Other, static (h, c) => h.OnTriggerEnter2D(c));
                break;
            case PhysicsEventKind.TriggerStay:
                Delivery.Deliver<ITriggerHandler2D, Collider2D>(target, e.Other, static (h, c) => h.OnTriggerStay2D(c));
                break;
            case PhysicsEventKind.TriggerExit:
                Delivery.Deliver<ITriggerHandler2D, Collider2D>(target, e.Other, static (h, c) => h.OnTriggerExit2D(c));
                break;
        }
    }
}
