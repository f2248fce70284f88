using Velmora.Engine;
using Velmora.Shared.Utilities;

namespace Velmora.Tovask;

/// <summary>Opens an address set in the scene, or one per platform, through the app's URL opener and its allow-list.</summary>
public sealed class ApriLinkUrl : Component
{
    public string url = "";

    /// <summary>Choose <see cref="urlAndroid"/> on Android and <see cref="urlIOS"/> elsewhere instead of <see cref="url"/>.</summary>
    public bool diversificaUrl;

    public string urlAndroid = "";

    public string urlIOS = "";

    public void ApriLink() => OpenUrl(diversificaUrl ? (TovaskFramework.IsAndroid() ? urlAndroid : urlIOS) : url);

    public void OpenUrl(string url) => ApplicationUtil.OpenURL(url);
}
