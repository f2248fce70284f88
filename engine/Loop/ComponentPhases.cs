namespace Velmora.Engine;

/// <summary>
/// The enabled components of live objects, kept per phase by execution order and then creation order,
/// so every phase runs in the same order whatever the history of enabling. Each phase walks a
/// snapshot: components enabled during a phase wait for the next one, components disabled during it
/// are skipped.
/// </summary>
internal sealed class ComponentPhases
{
    private readonly PhaseList fixedUpdate = new();
    private readonly PhaseList update = new();
    private readonly PhaseList lateUpdate = new();
    private readonly PhaseList all = new();
    private readonly List<Component> startQueue = new();
    private readonly GameHost host;

    public ComponentPhases(GameHost host) => this.host = host;

    public int EnabledCount => all.Count;

    public void Add(Component c)
    {
        var (mask, order) = LifecycleMasks.Info(c.GetType());
        all.Add(c, order);
        if ((mask & LifecycleMask.FixedUpdate) != 0) fixedUpdate.Add(c, order);
        if ((mask & LifecycleMask.Update) != 0) update.Add(c, order);
        if ((mask & LifecycleMask.LateUpdate) != 0) lateUpdate.Add(c, order);
    }

    public void Remove(Component c)
    {
        var (mask, order) = LifecycleMasks.Info(c.GetType());
        all.Remove(c, order);
        if ((mask & LifecycleMask.FixedUpdate) != 0) fixedUpdate.Remove(c, order);
        if ((mask & LifecycleMask.Update) != 0) update.Remove(c, order);
        if ((mask & LifecycleMask.LateUpdate) != 0) lateUpdate.Remove(c, order);
    }

    public void QueueStart(Component c) => startQueue.Add(c);

    /// <summary>Starts, in queue order, every component that became enabled since the last call, including ones enabled by these Starts.</summary>
    public void RunPendingStarts()
    {
        for (int i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.StartQueued = false;
            // A component switched off before its Start keeps waiting; it queues again when it comes back.
            if (c.IsDestroyed || c.Started || !c.IsLiveEnabled) continue;
            c.RunStart();
        }
        startQueue.Clear();
    }

    public void RunFixedUpdate() => Run(fixedUpdate, static c => c.RunFixedUpdate());

    public void RunUpdate() => Run(update, static c => c.RunUpdate());

    public void RunLateUpdate() => Run(lateUpdate, static c => c.RunLateUpdate());

    public void RunApplicationPause(bool paused)
        => RunOnAll(LifecycleMask.ApplicationPause, paused ? static c => c.RunApplicationPause(true) : static c => c.RunApplicationPause(false));

    public void RunApplicationQuit() => RunOnAll(LifecycleMask.ApplicationQuit, static c => c.RunApplicationQuit());

    private void RunOnAll(LifecycleMask needed, Action<Component> call)
    {
        var snapshot = all.Snapshot(out int count);
        for (int i = 0; i < count; i++)
        {
            var c = snapshot[i];
            if (!c.IsLiveEnabled || (LifecycleMasks.Of(c.GetType()) & needed) == 0) continue;
            try { call(c); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
        all.Release(snapshot, count);
    }

    private static void Run(PhaseList list, Action<Component> call)
    {
        var snapshot = list.Snapshot(out int count);
        for (int i = 0; i < count; i++)
        {
            var c = snapshot[i];
            if (!c.IsLiveEnabled || !c.Started) continue;
            try { call(c); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
        list.Release(snapshot, count);
    }

    /// <summary>Components sorted by execution order, then creation serial, with a reusable snapshot buffer.</summary>
    private sealed class PhaseList
    {
        private readonly List<Component> items = new();
        // The execution order of each item, beside it, so the walk itself copies components only.
        private readonly List<int> orders = new();
        private readonly Stack<Component[]> buffers = new();

        public int Count => items.Count;

        public void Add(Component c, int order)
        {
            int index = Find(order, c.Serial);
            if (index < items.Count && ReferenceEquals(items[index], c)) return;
            items.Insert(index, c);
            orders.Insert(index, order);
        }

        public void Remove(Component c, int order)
        {
            int index = Find(order, c.Serial);
            if (index < items.Count && ReferenceEquals(items[index], c))
            {
                items.RemoveAt(index);
                orders.RemoveAt(index);
            }
        }

        private int Find(int order, long serial)
        {
            int lo = 0, hi = items.Count;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (orders[mid] < order || (orders[mid] == order && items[mid].Serial < serial)) lo = mid + 1; else hi = mid;
            }
            return lo;
        }

        // Phases may nest (a callback that triggers a pause, say), hence a stack of buffers.
        public Component[] Snapshot(out int count)
        {
            count = items.Count;
            var buffer = buffers.Count > 0 ? buffers.Pop() : Array.Empty<Component>();
            if (buffer.Length < count) buffer = new Component[Math.Max(count, buffer.Length * 2)];
            items.CopyTo(buffer);
            return buffer;
        }

        public void Release(Component[] buffer, int count)
        {
            Array.Clear(buffer, 0, count);
            buffers.Push(buffer);
        }
    }
}
