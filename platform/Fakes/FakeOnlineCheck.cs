namespace Velmora.Platform.Fakes;

/// <summary>
/// A scripted online check: each check takes the next scripted answer (online, offline, held until the
/// test releases it, a task that faults, or a check that throws), then <see cref="DefaultAnswer"/>.
/// </summary>
public sealed class FakeOnlineCheck : IOnlineCheck
{
    readonly object gate = new();
    readonly Queue<Func<Task<bool>>> script = new();
    int checks;

    public bool DefaultAnswer { get; set; } = true;

    public int Checks { get { lock (gate) return checks; } }

    public void ScriptAnswer(bool online) => Enqueue(() => Task.FromResult(online));

    /// <summary>The next check waits until the test completes the returned source.</summary>
    public TaskCompletionSource<bool> ScriptHeld()
    {
        var held = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() => held.Task);
        return held;
    }

    /// <summary>The next check returns a task that faults with <paramref name="error"/>.</summary>
    public void ScriptFault(Exception error) => Enqueue(() => Task.FromException<bool>(error));

    /// <summary>The next check throws <paramref name="error"/> instead of returning a task.</summary>
    public void ScriptThrow(Exception error) => Enqueue(() => throw error);

    public Task<bool> CheckAsync()
    {
        Func<Task<bool>>? next;
        lock (gate)
        {
            checks++;
            next = script.Count > 0 ? script.Dequeue() : null;
        }
        return next is null ? Task.FromResult(DefaultAnswer) : next();
    }

    void Enqueue(Func<Task<bool>> answer)
    {
        lock (gate)
            script.Enqueue(answer);
    }
}
