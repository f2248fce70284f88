/*
 * Tests pass this handler's client to the code under test and then read Requests to see what would
 * have gone out.
 */
using System.Net;

namespace Velmora.Platform.Tests;

/// <summary>An HTTP handler that answers every request with 200 without any network, and counts them.</summary>
public sealed class RecordingHandler : HttpMessageHandler
{
    readonly List<HttpRequestMessage> requests = new();

    public IReadOnlyList<HttpRequestMessage> Requests
    {
        // The copy is made under the lock, so a test can walk it while other threads send.
        get
        {
            lock (requests)
                return requests.ToArray();
        }
    }

    /// <summary>
    /// Disposing a client leaves the handler usable, and the infinite time-out leaves time limits
    /// to the code under test.
    /// </summary>
    public HttpClient Client() => new(this, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (requests)
            requests.Add(request);
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
    }
}
