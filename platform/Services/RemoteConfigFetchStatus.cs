namespace Velmora.Platform;

/// <summary>How the last fetch of the remote parameters ended.</summary>
public enum RemoteConfigFetchStatus
{
    Success = 0,
    Failure = 1,

    /// <summary>Still under way, or none has been made yet.</summary>
    Pending = 2,
}
