namespace Velmora.Platform.Fakes;

/// <summary>
/// Records every record handed to it. Sends complete at once unless <see cref="Hold"/> is set, in which
/// case each waits until the test releases it; <see cref="FailNext"/> makes the next send throw.
/// </summary>
public sealed class FakeMetricsTransport : IMetricsTransport
{
    readonly object gate = new();
    readonly List<(string? Url, string Json)> sent = new();
    readonly Queue<TaskCompletionSource> held = new();
    Exception? nextFailure;
    readonly List<string?> prepared = new();

    /// <summary>Sends started while this is set wait for <see cref="ReleaseNext"/> or <see cref="ReleaseAll"/>.</summary>
    public bool Hold { get; set; }

    public IReadOnlyList<(string? Url, string Json)> Sent { get { lock (gate) return sent.ToArray(); } }

    public IReadOnlyList<string> SentJson { get { lock (gate) return sent.Select(s => s.Json).ToArray(); } }

    public int HeldCount { get { lock (gate) return held.Count; } }

    /// <summary>The addresses <see cref="Prepare"/> was called with, in order.</summary>
    public IReadOnlyList<string?> Prepared { get { lock (gate) return prepared.ToArray(); } }

    public void Prepare(string? targetUrl)
    {
        lock (gate)
            prepared.Add(targetUrl);
    }

    /// <summary>The next send throws this instead of returning a task.</summary>
    public void FailNext(Exception error)
    {
        lock (gate)
            nextFailure = error;
    }

    public bool ReleaseNext()
    {
        TaskCompletionSource? first;
        lock (gate)
            first = held.Count > 0 ? held.Dequeue() : null;
        first?.TrySetResult();
        return first is not null;
    }

    public void ReleaseAll()
    {
        while (ReleaseNext())
        {
        }
    }

    public Task SendAsync(string? targetUrl, string json)
    {
        lock (gate)
        {
            sent.Add((targetUrl, json));
            if (nextFailure is { } failure)
            {
                nextFailure = null;
                throw failure;
            }
            if (!Hold)
                return Task.CompletedTask;
            var wait = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            held.Enqueue(wait);
            return wait.Task;
        }
    }
}
