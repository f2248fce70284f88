namespace Velmora.Platform;

/// <summary>
/// The outcome of the last fetch. <paramref name="ThrottledEndUtc"/> is when fetching is allowed again
/// (UTC; <see cref="DateTime.MinValue"/> when not throttled). <paramref name="Detail"/> says why a fetch
/// failed, for the log.
/// </summary>
public readonly record struct RemoteConfigFetchInfo(
    RemoteConfigFetchStatus LastFetchStatus,
    RemoteConfigFailureReason LastFailureReason,
    DateTime ThrottledEndUtc,
    string Detail)
{
    public static RemoteConfigFetchInfo NoFetchYet => new(RemoteConfigFetchStatus.Pending, RemoteConfigFailureReason.Invalid, DateTime.MinValue, "no fetch yet");

    public static RemoteConfigFetchInfo Succeeded => new(RemoteConfigFetchStatus.Success, RemoteConfigFailureReason.Invalid, DateTime.MinValue, "");

    public static RemoteConfigFetchInfo Failed(RemoteConfigFailureReason reason, string detail) =>
        new(RemoteConfigFetchStatus.Failure, reason, DateTime.MinValue, detail ?? "");

    public static RemoteConfigFetchInfo Throttled(DateTime endUtc, string detail) =>
        new(RemoteConfigFetchStatus.Failure, RemoteConfigFailureReason.Throttled, endUtc, detail ?? "");
}
