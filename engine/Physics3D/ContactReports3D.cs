/*
 * Turns each queued 3D report into one handler call on the object it is addressed to.
 * PhysicsWorld3D queues and closes the reports at the end of a step, and delivers them in a
 * separate call through the base queue. Dispatch then picks the handler interface and method by
 * the report's kind.
 */
namespace Velmora.Engine;

/// <summary>The 3D world's reports, handed to <see cref="ICollisionHandler"/> and <see cref="ITriggerHandler"/> components.</summary>
internal sealed class ContactReports3D : ContactReportQueue<Collider, Collision>
{
    /// <summary>
    /// Attached can still name a destroyed body until the world resolves attachments again, so such
    /// a body counts as none.
    /// </summary>
    protected override SceneObject? BodyObject(Collider c) => c.Attached is { IsDestroyed: false } rb ? rb.SceneObject : null;

    protected override void Dispatch(SceneObject target, in ContactReport<Collider, Collision> e)
    {
        switch (e.Kind)
        {
            // Collision kinds need a report that carries a Collision, as the null-forgiving mark
            // checks nothing; trigger kinds pass only the other collider.
            case PhysicsEventKind.CollisionEnter:
                Delivery.Deliver<ICollisionHandler, Collision>(target, e.Collision!, static (h, c) => h.OnCollisionEnter(c));
                break;
            case PhysicsEventKind.CollisionStay:
                Delivery.Deliver<ICollisionHandler, Collision>(target, e.Collision!, static (h, c) => h.OnCollisionStay(c));
                break;
            case PhysicsEventKind.CollisionExit:
                Delivery.Deliver<ICollisionHandler, Collision>(target, e.Collision!, static (h, c) => h.OnCollisionExit(c));
                break;
            case PhysicsEventKind.TriggerEnter:
                Delivery.Deliver<ITriggerHandler, Collider>(target, e.Other, static (h, c) => h.OnTriggerEnter(c));
                break;
            case PhysicsEventKind.TriggerStay:
                Delivery.Deliver<ITriggerHandler, Collider>(target, e.Other, static (h, c) => h.OnTriggerStay(c));
                break;
            case PhysicsEventKind.TriggerExit:
                Delivery.Deliver<ITriggerHandler, Collider>(target, e.Other, static (h, c) => h.OnTriggerExit(c));
                break;
        }
    }
}
