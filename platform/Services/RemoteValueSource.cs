namespace Velmora.Platform;

/// <summary>Where a remote parameter's value came from.</summary>
public enum RemoteValueSource
{
    /// <summary>Neither fetched nor given as a default: the empty text.</summary>
    Static = 0,

    /// <summary>From the last activated fetch.</summary>
    Remote = 1,

    /// <summary>From the defaults the app set.</summary>
    Default = 2,
}
