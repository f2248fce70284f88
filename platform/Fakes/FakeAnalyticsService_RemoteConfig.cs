namespace Velmora.Platform.Fakes;

/// <summary>
/// The fake's remote parameters: <see cref="SetRemoteValue"/> stages what the next successful fetch brings;
/// activation makes the fetched values current. A parameter neither fetched nor given as a default is
/// static and empty.
/// </summary>
public sealed partial class FakeAnalyticsService
{
    readonly Queue<FakeFetch> fetches = new();
    readonly List<TimeSpan> cacheExpirations = new();
    readonly Dictionary<string, string> staged = new(StringComparer.Ordinal);
    readonly HashSet<string> failingKeys = new(StringComparer.Ordinal);
    Dictionary<string, string> active = new(StringComparer.Ordinal);
    Dictionary<string, string>? fetched;
    Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    RemoteConfigFetchInfo info = RemoteConfigFetchInfo.NoFetchYet;

    public RemoteConfigFetchInfo FetchInfo { get { lock (gate) return info; } }

    /// <summary>The cache ages the fetches asked for, in call order.</summary>
    public IReadOnlyList<TimeSpan> FetchCacheExpirations { get { lock (gate) return cacheExpirations.ToArray(); } }

    /// <summary>The defaults the app set last, as texts.</summary>
    public IReadOnlyDictionary<string, string> Defaults { get { lock (gate) return new Dictionary<string, string>(defaults); } }

    /// <summary>Queues the outcome of the next fetch; unscripted fetches succeed.</summary>
    public void ScriptFetch(FakeFetch outcome)
    {
        ArgumentNullException.ThrowIfNull(outcome);
        lock (gate)
            fetches.Enqueue(outcome);
    }

    /// <summary>A fetch that answered while still under way has since ended like this (a success brings the staged values).</summary>
    public void FinishFetch(RemoteConfigFetchInfo outcome)
    {
        lock (gate)
        {
            info = outcome;
            if (outcome.LastFetchStatus == RemoteConfigFetchStatus.Success)
                fetched = new Dictionary<string, string>(staged, StringComparer.Ordinal);
        }
    }

    /// <summary>What the server holds for <paramref name="key"/>; null takes it away. Seen after the next successful fetch and activation.</summary>
    public void SetRemoteValue(string key, string? text)
    {
        lock (gate)
        {
            if (text is null)
                staged.Remove(key);
            else
                staged[key] = text;
        }
    }

    /// <summary>Reading this parameter throws, as a failing service would.</summary>
    public void FailReading(string key)
    {
        lock (gate)
            failingKeys.Add(key);
    }

    public void SetRemoteConfigDefaults(IReadOnlyDictionary<string, object?> values, Action<ServiceResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var copy = (values ?? new Dictionary<string, object?>())
            .Where(pair => pair.Value is not null)
            .ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "", StringComparer.Ordinal);
        Later(SetDefaultsCall, () =>
        {
            lock (gate)
                defaults = copy;
            done(ServiceResult.Done);
        });
    }

    public void EnsureRemoteConfigInitialized(Action<ServiceResult>? done = null) =>
        Later(EnsureInitializedCall, () => done?.Invoke(ServiceResult.Done));

    public void FetchRemoteConfig(TimeSpan cacheExpiration, Action<ServiceResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        FakeFetch outcome;
        lock (gate)
        {
            cacheExpirations.Add(cacheExpiration);
            outcome = fetches.Count > 0 ? fetches.Dequeue() : FakeFetch.Success;
            info = info with { LastFetchStatus = RemoteConfigFetchStatus.Pending };
        }
        if (outcome.IsSilent)
        {
            Record(FetchCall);
            return;
        }
        Later(FetchCall, () =>
        {
            lock (gate)
            {
                info = outcome.Info;
                if (outcome.Info.LastFetchStatus == RemoteConfigFetchStatus.Success)
                    fetched = new Dictionary<string, string>(staged, StringComparer.Ordinal);
            }
            done(outcome.IsFaulted ? ServiceResult.Fault(new HttpRequestException("scripted fetch fault")) : ServiceResult.Done);
        });
    }

    public void ActivateRemoteConfig(Action<ServiceResult<bool>> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Later(ActivateCall, () =>
        {
            bool changed = false;
            lock (gate)
            {
                if (fetched is not null)
                {
                    changed = true;
                    active = fetched;
                    fetched = null;
                }
            }
            done(ServiceResult<bool>.Of(changed));
        });
    }

    public RemoteConfigValue GetRemoteValue(string key)
    {
        lock (gate)
        {
            calls.Add(nameof(GetRemoteValue));
            if (failingKeys.Contains(key))
                throw new InvalidOperationException("scripted failure reading " + key);
            if (active.TryGetValue(key, out var remote))
                return new RemoteConfigValue(RemoteValueSource.Remote, remote);
            if (defaults.TryGetValue(key, out var fallback))
                return new RemoteConfigValue(RemoteValueSource.Default, fallback);
            return new RemoteConfigValue(RemoteValueSource.Static, "");
        }
    }
}
