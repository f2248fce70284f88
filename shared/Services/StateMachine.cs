namespace Velmora.Shared;

/// <summary>
/// The state of a service, moved only from the state the mover expects, so late or repeated callbacks
/// from any thread cannot push it into a wrong one. Each machine has its own lock.
/// </summary>
public sealed class StateMachine<TState> where TState : struct, Enum
{
    static readonly EqualityComparer<TState> Same = EqualityComparer<TState>.Default;

    readonly object stateLock = new();
    TState _state;

    public StateMachine(TState initial) => _state = initial;

    public TState state
    {
        get
        {
            lock (stateLock)
                return _state;
        }
    }

    /// <summary>True when the current state is one of <paramref name="states"/>; false for none.</summary>
    public bool IsIn(params TState[] states)
    {
        lock (stateLock)
        {
            foreach (var candidate in states)
                if (Same.Equals(_state, candidate))
                    return true;
            return false;
        }
    }

    /// <summary>Moves to <paramref name="to"/> when in <paramref name="from"/>; otherwise logs a warning and changes nothing.</summary>
    public bool Transition(TState from, TState to)
    {
        lock (stateLock)
        {
            if (Same.Equals(_state, from))
            {
                _state = to;
                return true;
            }
        }
        Log.Warning("Wrong state when going to " + to + ": " + state + " instead of " + from);
        return false;
    }
}
