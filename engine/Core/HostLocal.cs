namespace Velmora.Engine;

/// <summary>
/// A value that belongs to one run: it lives in the current host's <see cref="HostState"/> and is
/// forgotten with it, so a new host starts from <c>create()</c> without anyone resetting it.
/// Declare one as a <c>static readonly</c> field where a mutable static would otherwise be. Reading
/// is safe from any thread; what the value itself allows across threads is up to its type.
/// </summary>
public sealed class HostLocal<T>
{
    private readonly int index;
    private readonly Func<T> create;

    /// <param name="create">Makes the starting value the first time a run reads the slot.</param>
    public HostLocal(Func<T> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        this.create = create;
        index = HostState.NewSlot();
    }

    /// <summary>A slot that starts at the type's default value.</summary>
    public HostLocal() : this(static () => default!) { }

    /// <summary>The current run's value.</summary>
    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    /// <summary>The current run's value by reference, for structs changed in place.</summary>
    public ref T Ref => ref Cell.Value;

    private HostState.Cell<T> Cell => HostState.Current.GetCell(index, create);
}
