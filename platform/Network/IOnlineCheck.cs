namespace Velmora.Platform;

/// <summary>Whether the device can reach the internet right now.</summary>
public interface IOnlineCheck
{
    /// <summary>
    /// Starts one check; the task ends with true only when the check's address answered 200. It never
    /// faults: every failure, the time-out included, ends it with false. Checks share nothing.
    /// </summary>
    Task<bool> CheckAsync();
}
