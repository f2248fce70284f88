namespace Velmora.Platform;

/// <summary>What the service's dependency check found; every value but <see cref="Available"/> is a reason it cannot run.</summary>
public enum DependencyStatus
{
    Available = 0,

    /// <summary>Switched off for this installation (a setting or the environment).</summary>
    Disabled = 1,

    /// <summary>The folder it keeps its reports and cache in cannot be written.</summary>
    StorageUnavailable = 2,

    /// <summary>Any other reason.</summary>
    Unavailable = 3,
}
