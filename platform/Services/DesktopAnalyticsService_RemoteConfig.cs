/*
 * Parameters move through two stages: a fetch fills the fetched set, and activation makes that set
 * the active one, which lookups read before falling back to the defaults. FetchAsync decides under
 * remoteGate whether a request is needed, lets go of the lock while RequestAsync talks to the
 * server, and takes it again to store the outcome. Expected failures are not thrown but left in
 * fetchInfo. Both sets are kept in the cache file and loaded once, on first need.
 * IsThrottledLocked, LoadStoredLocked and Succeed expect the caller to hold remoteGate.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Velmora.Platform;

/// <summary>
/// Remote parameters: one JSON object fetched by GET from the settings' HTTPS address. A fetch younger
/// than the caller's cache age is reused without a request; at most <see cref="MaxFetchesPerWindow"/>
/// requests go out per <see cref="ThrottleWindow"/>, and a "429" answer throttles until its Retry-After.
/// Without an address a fetch succeeds with no parameters, so every value is its default.
/// </summary>
public sealed partial class DesktopAnalyticsService
{
    public const int MaxFetchesPerWindow = 5;

    public static readonly TimeSpan ThrottleWindow = TimeSpan.FromHours(1);

    /// <summary>How long a "429" without a readable Retry-After throttles.</summary>
    public static readonly TimeSpan DefaultRetryAfter = TimeSpan.FromMinutes(1);

    static readonly IReadOnlyDictionary<string, string> NoValues = new Dictionary<string, string>();

    /// <summary>
    /// Guards the mutable fields below; hold it for reads as well as writes.
    /// </summary>
    readonly object remoteGate = new();
    readonly RemoteConfigCache remoteCache;
    /// <summary>
    /// Start times of the requests in the current window, oldest first, so Peek gives the one that
    /// expires next.
    /// </summary>
    readonly Queue<DateTime> requestTimes = new();
    Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    /// <summary>
    /// Null means the cache file has not been read yet; LoadStoredLocked makes it non-null for
    /// good.
    /// </summary>
    IReadOnlyDictionary<string, string>? active;
    /// <summary>
    /// Null until a fetch has succeeded in this run or a stored one was loaded.
    /// </summary>
    IReadOnlyDictionary<string, string>? fetched;
    DateTime? fetchedAtUtc;
    DateTime throttledUntilUtc = DateTime.MinValue;
    RemoteConfigFetchInfo fetchInfo = RemoteConfigFetchInfo.NoFetchYet;

    public RemoteConfigFetchInfo FetchInfo
    {
        get
        {
            lock (remoteGate)
                return fetchInfo;
        }
    }

    /// <summary>
    /// Replaces the whole set of defaults. The new set takes effect on the pool thread, so rely on
    /// it only once the completion has been called.
    /// </summary>
    public void SetRemoteConfigDefaults(IReadOnlyDictionary<string, object?> values, Action<ServiceResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        // Copied on the caller's thread, so later changes to the caller's dictionary have no
        // effect here.
        var copy = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in values ?? new Dictionary<string, object?>())
            if (value is not null)
                copy[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        Later(() =>
        {
            lock (remoteGate)
                defaults = copy;
            done(ServiceResult.Done);
        });
    }

    /// <summary>
    /// Reads the cache file ahead of time on the pool; otherwise the first lookup, fetch or
    /// activation does it while holding the lock.
    /// </summary>
    public void EnsureRemoteConfigInitialized(Action<ServiceResult>? done = null) =>
        Later(() =>
        {
            LoadStored();
            done?.Invoke(ServiceResult.Done);
        });

    public void FetchRemoteConfig(TimeSpan cacheExpiration, Action<ServiceResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        // Set before returning, so a caller that reads FetchInfo straight away sees Pending; the
        // other fields keep their last values.
        lock (remoteGate)
            fetchInfo = fetchInfo with { LastFetchStatus = RemoteConfigFetchStatus.Pending };
        // FetchAsync ends normally for time-outs, HTTP errors and throttling, so the completion
        // gets Done for those and FetchInfo holds the reason. Only an unexpected exception becomes
        // a Fault, unwrapped from its AggregateException.
        Task.Run(() => FetchAsync(cacheExpiration)).ContinueWith(
            finished => Guarded(() => done(finished.Exception is { } failure ? ServiceResult.Fault(failure.GetBaseException()) : ServiceResult.Done)),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    public void ActivateRemoteConfig(Action<ServiceResult<bool>> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Later(() =>
        {
            bool changed;
            RemoteConfigCache.Content toStore;
            lock (remoteGate)
            {
                // Makes active non-null for the comparison below, and lets a set fetched in an
                // earlier run be activated now.
                LoadStoredLocked();
                if (fetched is null)
                {
                    changed = false;
                    toStore = null!;
                }
                else
                {
                    // Compared before the assignment, as afterwards the two would be the same
                    // object. Equal sets report false but are still stored.
                    changed = !SameValues(active!, fetched);
                    active = fetched;
                    toStore = new RemoteConfigCache.Content(fetchedAtUtc, fetched, active);
                }
            }
            // Written after the lock is released, so this disk write does not hold up lookups.
            // Without a fetched set there is nothing to store.
            if (toStore is not null)
                remoteCache.Write(toStore);
            done(ServiceResult<bool>.Of(changed));
        });
    }

    /// <summary>
    /// Looks in the active set, then the defaults, then gives an empty text marked Static. A value
    /// that was fetched but not yet activated is not seen.
    /// </summary>
    public RemoteConfigValue GetRemoteValue(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (remoteGate)
        {
            LoadStoredLocked();
            if (active!.TryGetValue(key, out var remote))
                return new RemoteConfigValue(RemoteValueSource.Remote, remote);
            if (defaults.TryGetValue(key, out var fallback))
                return new RemoteConfigValue(RemoteValueSource.Default, fallback);
            return new RemoteConfigValue(RemoteValueSource.Static, "");
        }
    }

    async Task FetchAsync(TimeSpan cacheExpiration)
    {
        // This one time serves the whole fetch, so a result's age counts from the start of its
        // request, not from the answer.
        DateTime now = utcNow();
        string address = settings.RemoteConfigUrl;
        lock (remoteGate)
        {
            LoadStoredLocked();
            // No address counts as a successful fetch of nothing: activating it clears remote
            // values kept from earlier runs.
            if (address.Length == 0)
            {
                Succeed(NoValues, now);
                return;
            }
            // With an expiry of 12 hours, a set fetched at 10:00 is reused at 15:00. The last test
            // rejects a fetch time in the future, for example after the clock was set back, whose
            // negative age would otherwise pass. An expiry of zero forces a request.
            if (fetchedAtUtc is { } at && fetched is not null && now - at < cacheExpiration && now >= at)
            {
                fetchInfo = RemoteConfigFetchInfo.Succeeded;
                return;
            }
            if (!EndpointPolicy.IsAllowedDataEndpoint(address, out _))
            {
                fetchInfo = RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Invalid, "the remote configuration address is not an HTTPS address: " + address);
                return;
            }
            // The reason and end time are already in fetchInfo when this returns true.
            if (IsThrottledLocked(now))
                return;
            // Counted before sending, so failed requests use up the window too, and parallel
            // fetches see this one. Reused sets and rejected addresses are not counted.
            requestTimes.Enqueue(now);
        }
        // C# does not allow an await inside a lock, and lookups must stay possible while the
        // server is slow.
        var outcome = await RequestAsync(new Uri(address), now).ConfigureAwait(false);
        lock (remoteGate)
        {
            // A failure changes only fetchInfo; the set fetched earlier stays available for
            // activation.
            if (outcome.Values is not null)
                Succeed(outcome.Values, now);
            else
                fetchInfo = outcome.Info;
        }
    }

    /// <summary>
    /// Returns either the values or, with null values, the reason there are none. The caller stores
    /// the result; only the wait after a 429 is stored here.
    /// </summary>
    async Task<(IReadOnlyDictionary<string, string>? Values, RemoteConfigFetchInfo Info)> RequestAsync(Uri uri, DateTime now)
    {
        string body;
        try
        {
            // The shared client has no time-out of its own, so this token is what limits the
            // request, body included.
            using var deadline = new CancellationTokenSource(settings.RemoteConfigTimeout);
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseContentRead, deadline.Token).ConfigureAwait(false);
            if (response.StatusCode == HttpStatusCode.TooManyRequests)
            {
                var until = now + RetryAfter(response, now);
                lock (remoteGate)
                    throttledUntilUtc = until;
                return (null, RemoteConfigFetchInfo.Throttled(until, "the server asked to wait (429)"));
            }
            // The shared client follows no redirects, so with it a 301 also ends here, as "HTTP
            // 301".
            if (!response.IsSuccessStatusCode)
                return (null, RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Error, "HTTP " + ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture)));
            body = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // The deadline's token is the only one passed in, so a cancellation is reported as the
            // time-out.
            return (null, RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Error, "timed out after " + settings.RemoteConfigTimeout.TotalSeconds.ToString(CultureInfo.InvariantCulture) + " s"));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or InvalidOperationException)
        {
            return (null, RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Error, failure.Message));
        }
        // Parsed apart from the request, so a malformed answer is reported as Invalid and not as a
        // transport Error.
        try
        {
            return (RemoteConfigCache.ParseAnswer(body), RemoteConfigFetchInfo.Succeeded);
        }
        catch (JsonException failure)
        {
            return (null, RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Invalid, "the answer is not a JSON object of parameters: " + failure.Message));
        }
    }

    /// <summary>
    /// Applies the later of two limits, the server's wait and the request window. After requests at
    /// 10:00, 10:05, 10:10, 10:20 and 10:30, one at 10:40 is refused until 11:00, when the first
    /// leaves the window.
    /// </summary>
    bool IsThrottledLocked(DateTime now)
    {
        while (requestTimes.Count > 0 && now - requestTimes.Peek() >= ThrottleWindow)
            requestTimes.Dequeue();
        DateTime until = throttledUntilUtc;
        if (requestTimes.Count >= MaxFetchesPerWindow)
        {
            var windowEnd = requestTimes.Peek() + ThrottleWindow;
            if (windowEnd > until)
                until = windowEnd;
        }
        if (until <= now)
            return false;
        fetchInfo = RemoteConfigFetchInfo.Throttled(until, "too many fetches; the next is allowed at " + until.ToString("u", CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>
    /// Needs LoadStoredLocked to have run, because the active set is written along with the new
    /// one. Active itself stays unchanged until activation. A failed write is ignored and the
    /// values still serve this run.
    /// </summary>
    void Succeed(IReadOnlyDictionary<string, string> values, DateTime now)
    {
        fetched = values;
        fetchedAtUtc = now;
        fetchInfo = RemoteConfigFetchInfo.Succeeded;
        remoteCache.Write(new RemoteConfigCache.Content(now, values, active!));
    }

    void LoadStored()
    {
        lock (remoteGate)
            LoadStoredLocked();
    }

    // Once per service: the activated values and the last fetch of earlier runs.
    void LoadStoredLocked()
    {
        if (active is not null)
            return;
        // A missing or unreadable file gives an empty active set, not null, so the file is not
        // tried again.
        var stored = remoteCache.Read();
        active = stored.Active;
        fetched = stored.Fetched;
        fetchedAtUtc = stored.FetchedAtUtc;
    }

    /// <summary>
    /// Accepts both forms of the header: "120" gives two minutes, and a date gives the time left
    /// until it. A zero delay or a past date falls through to the default, so the wait is positive.
    /// </summary>
    static TimeSpan RetryAfter(HttpResponseMessage response, DateTime now)
    {
        var header = response.Headers.RetryAfter;
        if (header?.Delta is { } delta && delta > TimeSpan.Zero)
            return delta;
        if (header?.Date is { } date && date.UtcDateTime > now)
            return date.UtcDateTime - now;
        return DefaultRetryAfter;
    }

    /// <summary>
    /// Equal counts are needed because only the keys of the first set are looked up: {x:1} against
    /// {x:1, y:2} would otherwise pass as the same.
    /// </summary>
    static bool SameValues(IReadOnlyDictionary<string, string> a, IReadOnlyDictionary<string, string> b) =>
        a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var other) && other == pair.Value);
}
