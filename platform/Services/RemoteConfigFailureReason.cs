namespace Velmora.Platform;

/// <summary>Why the last fetch failed; meaningful only when its status is <see cref="RemoteConfigFetchStatus.Failure"/>.</summary>
public enum RemoteConfigFailureReason
{
    /// <summary>The answer, or the address, cannot be used; fetching again will not help.</summary>
    Invalid = 0,

    /// <summary>Too many fetches: none is made before the throttle end time.</summary>
    Throttled = 1,

    /// <summary>The network or the server failed; a later fetch may work.</summary>
    Error = 2,
}
