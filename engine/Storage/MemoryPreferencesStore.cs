namespace Velmora.Engine;

/// <summary>Preferences that live only as long as the process; saving just counts, so tests can see the flushes.</summary>
public sealed class MemoryPreferencesStore : TablePreferencesStore
{
    int saveCount;

    public int SaveCount => Volatile.Read(ref saveCount);

    public override void Save() => Interlocked.Increment(ref saveCount);
}
