/*
 * Runs one accept loop, started by the constructor, that hands each connection to its own task;
 * the task reads a request, records it, takes a reply, waits as that reply asks, then writes it or
 * resets the connection. The request list and reply queue are shared between the test's threads
 * and those tasks, under one lock. Each recorded request also releases a semaphore, which is what
 * WaitForRequests sleeps on. One cancellation source ends accepts, reads and held replies, and
 * Dispose triggers it before waiting for the loop.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Platform.Fakes;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 and a port the system picks, for tests of the real clients. It
/// records every request and answers each from the queue of replies (then with <see cref="DefaultReply"/>), one connection per
/// request ("Connection: close"). It serves at most <c>maxRequests</c> connections and stops everything,
/// held replies included, when disposed.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Checked only while the blank line is still missing, after each chunk of up to 4096 bytes, so
    /// the buffer can pass it by part of a chunk before the request is refused.
    /// </summary>
    const int MaxHeaderBytes = 64 * 1024;
    const int MaxBodyBytes = 1024 * 1024;

    readonly TcpListener listener;
    readonly CancellationTokenSource stop = new();
    readonly object gate = new();
    readonly List<LoopbackRequest> requests = new();
    readonly Queue<LoopbackReply> replies = new();
    /// <summary>
    /// Counts recorded requests not yet consumed by a waiter. It only wakes WaitForRequests; the
    /// answer comes from the list itself.
    /// </summary>
    readonly SemaphoreSlim arrived = new(0);
    readonly Task acceptLoop;
    readonly int maxRequests;

    public LoopbackHttpServer(int maxRequests = 64)
    {
        this.maxRequests = maxRequests;
        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Port 0 asks the system for a free port, so the real number can be read only after Start.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Started last, because the loop uses the listener and the connection limit at once.
        acceptLoop = Task.Run(AcceptAsync);
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:port" followed by <paramref name="path"/>.</summary>
    public string Url(string path = "/") => "http://127.0.0.1:" + Port.ToString(CultureInfo.InvariantCulture) + (path.StartsWith('/') ? path : "/" + path);

    public IReadOnlyList<LoopbackRequest> Requests { get { lock (gate) return requests.ToArray(); } }

    /// <summary>The reply to requests once the queue is empty (the client's own retries included).</summary>
    public LoopbackReply DefaultReply { get; set; } = LoopbackReply.Ok();

    /// <summary>The reply to the next request that has none yet.</summary>
    public LoopbackReply Enqueue(LoopbackReply reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        lock (gate)
            replies.Enqueue(reply);
        // Returned so a test can queue a held reply and keep it for Release in one expression.
        return reply;
    }

    /// <summary>Waits until <paramref name="count"/> requests in all have arrived; false after <paramref name="timeout"/>.</summary>
    public bool WaitForRequests(int count, TimeSpan timeout)
    {
        // Fixed once, so requests that arrive without reaching the count don't extend the wait.
        var deadline = DateTime.UtcNow + timeout;
        while (true)
        {
            lock (gate)
                if (requests.Count >= count)
                    return true;
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !arrived.Wait(left))
            {
                // A last look at the list, since a request may have been recorded between the
                // check above and the time-out.
                lock (gate)
                    return requests.Count >= count;
            }
        }
    }

    /// <summary>A port on 127.0.0.1 that nothing listens on right now, so connecting to it is refused.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // Makes a second Dispose do nothing.
        if (stop.IsCancellationRequested)
            return;
        // Cancelling comes first: it ends a pending accept, unfinished reads and held replies, so
        // the wait below is normally short.
        stop.Cancel();
        listener.Stop();
        try
        {
            acceptLoop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
        stop.Dispose();
    }

    async Task AcceptAsync()
    {
        var connections = new List<Task>();
        try
        {
            // The limit counts connections, so one that closes without a full request uses up a
            // turn too.
            for (int served = 0; served < maxRequests; served++)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
                // Served on its own task, so a delayed or held reply doesn't keep the next client
                // from being accepted.
                connections.Add(Task.Run(() => ServeAsync(client)));
            }
        }
        catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
        // Keeps the loop's task open until the connections finish, but for five seconds at most.
        await Task.WhenAny(Task.WhenAll(connections), Task.Delay(TimeSpan.FromSeconds(5))).ConfigureAwait(false);
    }

    async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequestAsync(stream).ConfigureAwait(false);
                // The client closed before its head was complete: nothing is recorded and no
                // queued reply is used up.
                if (request is null)
                    return;
                LoopbackReply reply;
                lock (gate)
                {
                    // Recording and taking the reply share one lock, so the order of Requests
                    // matches the order in which queued replies are handed out. The default reply
                    // isn't removed and can serve many requests.
                    requests.Add(request);
                    reply = replies.Count > 0 ? replies.Dequeue() : DefaultReply;
                }
                // Released after recording but before the reply's wait, so a test can see a
                // request arrive while its answer is still held.
                arrived.Release();
                await reply.WaitAsync(stop.Token).ConfigureAwait(false);
                if (reply.Drop)
                {
                    // Lingering for zero seconds makes the close a reset, so the client sees a
                    // broken connection and not an orderly end.
                    client.Client.LingerState = new LingerOption(true, 0);
                    return;
                }
                await WriteReplyAsync(stream, reply, request.Method == "HEAD").ConfigureAwait(false);
            }
            catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException or ObjectDisposedException or FormatException)
            {
            }
        }
    }

    async Task<LoopbackRequest?> ReadRequestAsync(NetworkStream stream)
    {
        var buffer = new List<byte>(1024);
        var chunk = new byte[4096];
        int headerEnd = -1;
        while (headerEnd < 0)
        {
            int read = await stream.ReadAsync(chunk, stop.Token).ConfigureAwait(false);
            if (read == 0)
                return null;
            buffer.AddRange(chunk.AsSpan(0, read).ToArray());
            // Index of the first byte of the blank line's four-byte mark. For "GET / HTTP/1.1",
            // "Host: x" and a blank line it is 23, so the body starts at 27.
            headerEnd = IndexOfBlankLine(buffer);
            if (headerEnd < 0 && buffer.Count > MaxHeaderBytes)
                throw new FormatException("request head too long");
        }
        string head = Encoding.ASCII.GetString(buffer.GetRange(0, headerEnd).ToArray());
        var lines = head.Split("\r\n");
        var requestLine = lines[0].Split(' ');
        if (requestLine.Length < 2)
            throw new FormatException("bad request line");
        var headers = new List<KeyValuePair<string, string>>();
        foreach (var line in lines.Skip(1))
        {
            int colon = line.IndexOf(':');
            if (colon > 0)
                headers.Add(new(line[..colon].Trim(), line[(colon + 1)..].Trim()));
        }
        int length = 0;
        // The first Content-Length counts if there are several; without one the body is taken as
        // empty.
        var lengthHeader = headers.FirstOrDefault(h => h.Key.Equals("Content-Length", StringComparison.OrdinalIgnoreCase));
        if (lengthHeader.Key is not null)
            length = int.Parse(lengthHeader.Value, CultureInfo.InvariantCulture);
        if (length < 0 || length > MaxBodyBytes)
            throw new FormatException("body too long");
        // The chunk that completed the head may already hold the start of the body.
        var body = buffer.Skip(headerEnd + 4).ToList();
        while (body.Count < length)
        {
            int read = await stream.ReadAsync(chunk, stop.Token).ConfigureAwait(false);
            // A client that closes early still has its request recorded, with the shorter body.
            if (read == 0)
                break;
            body.AddRange(chunk.AsSpan(0, read).ToArray());
        }
        return new LoopbackRequest(requestLine[0], requestLine[1], headers, body.Take(length).ToArray());
    }

    static async Task WriteReplyAsync(NetworkStream stream, LoopbackReply reply, bool headOnly)
    {
        var head = new StringBuilder();
        head.Append("HTTP/1.1 ").Append(reply.Status.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(Reason(reply.Status)).Append("\r\n");
        head.Append("Content-Length: ").Append(reply.Body.Length.ToString(CultureInfo.InvariantCulture)).Append("\r\n");
        head.Append("Connection: close\r\n");
        foreach (var (name, value) in reply.Headers)
            head.Append(name).Append(": ").Append(value).Append("\r\n");
        head.Append("\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString())).ConfigureAwait(false);
        // A HEAD answer keeps the Content-Length of the body but must not carry the body.
        if (!headOnly && reply.Body.Length > 0)
            await stream.WriteAsync(reply.Body).ConfigureAwait(false);
        await stream.FlushAsync().ConfigureAwait(false);
    }

    static int IndexOfBlankLine(List<byte> bytes)
    {
        // Needs four bytes in hand, so a mark split across two reads is found once the rest
        // arrives.
        for (int i = 0; i + 3 < bytes.Count; i++)
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        return -1;
    }

    static string Reason(int status) => status switch
    {
        200 => "OK",
        204 => "No Content",
        404 => "Not Found",
        429 => "Too Many Requests",
        500 => "Internal Server Error",
        _ => "Status",
    };
}
