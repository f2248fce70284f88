using System.Text;

namespace Velmora.Platform.Fakes;

/// <summary>
/// How the loopback server answers one request: a status with a body and extra headers, after an optional
/// delay or once <see cref="Release"/> is called, or by closing the connection without an answer.
/// </summary>
public sealed class LoopbackReply
{
    readonly TaskCompletionSource? hold;

    LoopbackReply(int status, string body, bool held, bool drop, TimeSpan delay, IReadOnlyList<KeyValuePair<string, string>> headers)
    {
        Status = status;
        Body = Encoding.UTF8.GetBytes(body);
        Drop = drop;
        Delay = delay;
        Headers = headers;
        if (held)
            hold = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public int Status { get; }

    public byte[] Body { get; }

    public bool Drop { get; }

    public TimeSpan Delay { get; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; }

    public static LoopbackReply Ok(string body = "") => new(200, body, false, false, TimeSpan.Zero, []);

    public static LoopbackReply WithStatus(int status, string body = "", params KeyValuePair<string, string>[] headers) => new(status, body, false, false, TimeSpan.Zero, headers);

    /// <summary>Answers 200 only after <paramref name="delay"/>.</summary>
    public static LoopbackReply After(TimeSpan delay, int status = 200) => new(status, "", false, false, delay, []);

    /// <summary>Answers 200 once the test calls <see cref="Release"/> (or the server stops).</summary>
    public static LoopbackReply Held(int status = 200) => new(status, "", true, false, TimeSpan.Zero, []);

    /// <summary>Closes the connection after reading the request, without answering.</summary>
    public static LoopbackReply Dropped() => new(0, "", false, true, TimeSpan.Zero, []);

    public void Release() => hold?.TrySetResult();

    internal async Task WaitAsync(CancellationToken stop)
    {
        if (Delay > TimeSpan.Zero)
            await Task.Delay(Delay, stop).ConfigureAwait(false);
        if (hold is not null)
            await hold.Task.WaitAsync(stop).ConfigureAwait(false);
    }
}
