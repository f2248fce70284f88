using Velmora.Shared;

namespace Velmora.Desktop;

/// <summary>Temporary, until the game shell brings its own: the remote configuration with nothing added.</summary>
internal sealed class StartupRemoteConfig : RemoteConfigBase
{
}
