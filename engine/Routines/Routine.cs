using System.Collections;

namespace Velmora.Engine;

/// <summary>
/// A running frame routine: an enumerator owned by a component, resumed by the loop when what it
/// yielded is satisfied. Yielded enumerators run nested, inside this routine. Yield this handle from
/// another routine to wait for it to end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new(2);

    internal Routine(Component owner, IEnumerator root)
    {
        Owner = owner;
        Root = root;
        stack.Push(root);
    }

    private Routine(Component owner)
    {
        Owner = owner;
        Root = null;
    }

    public Component Owner { get; }

    internal IEnumerator? Root { get; }

    public bool IsRunning { get; internal set; }

    internal RoutineWait Kind;
    internal int YieldFrame;
    internal double Until;
    internal Func<bool>? Condition;
    internal bool ConditionValue;
    internal AsyncOperation? Operation;
    internal Routine? WaitingOn;
    internal List<Routine>? Waiters;

    internal Stack<IEnumerator> Stack => stack;

    internal static Routine Finished(Component owner) => new(owner);
}

internal enum RoutineWait
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    Condition,
    Operation,
    EndOfFrame,
    FixedStep,
    OtherRoutine,
}
