using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// The reports of one physics world's step, handed out after it in the order they were queued, to the
/// collider's object and then its body's object. A collider switched off, disabled or destroyed once the
/// step is over (by a handler of the same delivery, say) hears and causes none of the reports still to
/// come; what ends for it is reported at the next step, as for any collider switched off. A collider
/// whose entry report was dropped so is never told the pair ended: its next report of that pair is an
/// entry (should the pair go on) and an exit it never entered is left out.
/// </summary>
internal abstract class ContactReportQueue<TCollider, TCollision>
    where TCollider : Component
    where TCollision : class
{
    private readonly List<ContactReport<TCollider, TCollision>> reports = new();
    private readonly HashSet<TCollider> switchedOff = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<(TCollider Own, TCollider Other)> entryNotHeard = new(SidesByReference.Instance);
    private DestroyQueue? destroyer;
    private int destroysAtClose;
    private bool closed;

    protected ContactDelivery Delivery { get; } = new();

    public void Add(PhysicsEventKind kind, TCollider own, TCollider other, TCollision? collision)
    {
        if (entryNotHeard.Count > 0 && entryNotHeard.Remove((own, other)))
        {
            if (kind is PhysicsEventKind.TriggerExit or PhysicsEventKind.CollisionExit) return;
            if (kind == PhysicsEventKind.TriggerStay) kind = PhysicsEventKind.TriggerEnter;
            else if (kind == PhysicsEventKind.CollisionStay) kind = PhysicsEventKind.CollisionEnter;
        }
        reports.Add(new ContactReport<TCollider, TCollision>(kind, own, other, collision));
    }

    /// <summary>The step has queued everything; colliders switched off from now on lose their reports.</summary>
    public void Close(GameHost host)
    {
        switchedOff.Clear();
        // A side whose collider is gone hears nothing more, so its mark would only hold it in memory.
        if (entryNotHeard.Count > 0) entryNotHeard.RemoveWhere(static side => side.Own.IsDestroyed || side.Other.IsDestroyed);
        destroyer = host.Destroyer;
        destroysAtClose = destroyer.DueCount;
        closed = true;
    }

    /// <summary>A collider left its world.</summary>
    public void SwitchedOff(TCollider c)
    {
        if (closed) switchedOff.Add(c);
    }

    /// <summary>Hands out the reports of the last step; a handler's changes show in the next step's reports.</summary>
    public void DeliverAll()
    {
        int count = reports.Count;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var report = reports[i];
                if (Dropped(report))
                {
                    if (report.Kind is PhysicsEventKind.TriggerEnter or PhysicsEventKind.CollisionEnter)
                        entryNotHeard.Add((report.Own, report.Other));
                    continue;
                }
                var own = report.Own.SceneObject;
                Dispatch(own, report);
                var bodyObject = BodyObject(report.Own);
                if (bodyObject is not null && !ReferenceEquals(bodyObject, own) && !Dropped(report)) Dispatch(bodyObject, report);
            }
        }
        finally
        {
            reports.RemoveRange(0, count);
            switchedOff.Clear();
            closed = false;
        }
    }

    /// <summary>Whether a report of this kind for this collider would reach anyone.</summary>
    public bool Listens<THandler>(TCollider own) where THandler : class
    {
        if (ContactDelivery.Listens<THandler>(own.SceneObject)) return true;
        var bodyObject = BodyObject(own);
        return bodyObject is not null && !ReferenceEquals(bodyObject, own.SceneObject) && ContactDelivery.Listens<THandler>(bodyObject);
    }

    /// <summary>The object of the live body the collider moves with, if any.</summary>
    protected abstract SceneObject? BodyObject(TCollider c);

    /// <summary>Calls the handlers of the report's kind on the target's components.</summary>
    protected abstract void Dispatch(SceneObject target, in ContactReport<TCollider, TCollision> report);

    private bool Dropped(in ContactReport<TCollider, TCollision> report)
    {
        if (switchedOff.Count > 0 && (switchedOff.Contains(report.Own) || switchedOff.Contains(report.Other))) return true;
        // Destroying waits for the end of the frame, so a destroy asked for during delivery shows only in the queue.
        if (destroyer is null || destroyer.DueCount == destroysAtClose) return false;
        return GoingAway(report.Own) || GoingAway(report.Other);
    }

    private bool GoingAway(TCollider c)
    {
        if (destroyer!.IsQueued(c)) return true;
        for (var t = c.Transform; t is not null; t = t.Parent)
            if (destroyer.IsQueued(t.SceneObject)) return true;
        return false;
    }

    private sealed class SidesByReference : IEqualityComparer<(TCollider Own, TCollider Other)>
    {
        public static readonly SidesByReference Instance = new();

        public bool Equals((TCollider Own, TCollider Other) x, (TCollider Own, TCollider Other) y)
            => ReferenceEquals(x.Own, y.Own) && ReferenceEquals(x.Other, y.Other);

        public int GetHashCode((TCollider Own, TCollider Other) side)
            => HashCode.Combine(RuntimeHelpers.GetHashCode(side.Own), RuntimeHelpers.GetHashCode(side.Other));
    }
}
