using Velmora.Shared;

namespace Velmora.TestHost;

/// <summary>The game's configuration adds nothing; this one stores under its own class name.</summary>
public sealed class TestRemoteConfig : RemoteConfigBase
{
}
