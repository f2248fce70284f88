using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>The game's remote configuration: the shared values, stored under "QuillmatesRemoteConfig".</summary>
public sealed class QuillmatesRemoteConfig : RemoteConfigBase
{
    /// <summary>The container's instance, shared with <see cref="RemoteConfigBase"/>.</summary>
    public static QuillmatesRemoteConfig instance => Container.instance.GetInstance<QuillmatesRemoteConfig>();
}
