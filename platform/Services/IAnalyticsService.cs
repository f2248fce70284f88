namespace Velmora.Platform;

/// <summary>
/// The analytics, crash-report and remote-configuration service. Operations that take a completion
/// callback return at once and call it later on a thread of the service (never the caller's thread, never
/// inside the call), exactly once, unless the service never answers. The other operations may be called
/// from any thread and return at once.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>Finds whether the service can run here; the answer may carry an error instead of a status.</summary>
    void CheckDependencies(Action<ServiceResult<DependencyStatus>> done);

    /// <summary>Tries to make the service runnable; what it achieved is read by the next check.</summary>
    void FixDependencies(Action<ServiceResult> done);

    /// <summary>The handle of the service's default app; ask only after a check found it available.</summary>
    ServiceAppHandle GetDefaultApp();

    /// <summary>The crash reporter keeps one log line, sent with the next report.</summary>
    void CrashLog(string text);

    /// <summary>The crash reporter keeps a non-fatal report of the exception: type, message and stack.</summary>
    void CrashRecordException(Exception exception);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetUserProperty(string key, string? value);

    /// <summary>One analytics event with its parameters (texts, whole numbers or floating-point numbers).</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters);

    /// <summary>This installation's analytics user id; none when the service has not made one.</summary>
    string? AnalyticsUserId { get; }

    /// <summary>Replaces the values that parameters take when nothing was fetched for them.</summary>
    void SetRemoteConfigDefaults(IReadOnlyDictionary<string, object?> defaults, Action<ServiceResult> done);

    /// <summary>Loads the activated parameters of earlier runs; callers need not wait for it.</summary>
    void EnsureRemoteConfigInitialized(Action<ServiceResult>? done = null);

    /// <summary>
    /// Fetches the remote parameters, or reuses a fetch younger than <paramref name="cacheExpiration"/>.
    /// Completes whether it succeeded or not; <see cref="FetchInfo"/> tells which. Fetched values take
    /// effect only after <see cref="ActivateRemoteConfig"/>.
    /// </summary>
    void FetchRemoteConfig(TimeSpan cacheExpiration, Action<ServiceResult> done);

    RemoteConfigFetchInfo FetchInfo { get; }

    /// <summary>Makes the last fetched parameters the current ones; the value says whether anything changed.</summary>
    void ActivateRemoteConfig(Action<ServiceResult<bool>> done);

    /// <summary>The current value of a parameter and where it came from. Any thread.</summary>
    RemoteConfigValue GetRemoteValue(string key);
}
