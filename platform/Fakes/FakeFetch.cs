namespace Velmora.Platform.Fakes;

/// <summary>One scripted fetch of the fake service: the fetch information it leaves, and how its completion goes.</summary>
public sealed record FakeFetch(RemoteConfigFetchInfo Info, bool IsFaulted = false, bool IsSilent = false)
{
    public static FakeFetch Success { get; } = new(RemoteConfigFetchInfo.Succeeded);

    public static FakeFetch Error { get; } = new(RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Error, "scripted network error"));

    public static FakeFetch Invalid { get; } = new(RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Invalid, "scripted invalid answer"));

    /// <summary>Still under way when its completion arrives.</summary>
    public static FakeFetch Pending { get; } = new(RemoteConfigFetchInfo.NoFetchYet with { Detail = "scripted pending fetch" });

    /// <summary>The completion carries an error; the information says the network failed.</summary>
    public static FakeFetch Faulted { get; } = new(RemoteConfigFetchInfo.Failed(RemoteConfigFailureReason.Error, "scripted fault"), IsFaulted: true);

    /// <summary>Never completes.</summary>
    public static FakeFetch Silent { get; } = new(RemoteConfigFetchInfo.NoFetchYet, IsSilent: true);

    public static FakeFetch Throttled(DateTime endUtc) => new(RemoteConfigFetchInfo.Throttled(endUtc, "scripted throttle"));
}
