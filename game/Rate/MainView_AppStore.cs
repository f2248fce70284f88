using Velmora.Platform;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates;

public partial class MainView
{
    /// <summary>The game's id on the store; the store page setting has "{0}" in its place.</summary>
    public const string STORE_APP_ID = "com.pellavine.quillmates";

    /// <summary>The game's own page in the app store; empty when the desktop has no store configured.</summary>
    public static string storeLink => PlatformServices.Settings.StorePageUrl.Replace("{0}", STORE_APP_ID, StringComparison.Ordinal);

    /// <summary>An empty link is refused by the opener with a warning.</summary>
    public static void OpenAppStore() => ApplicationUtil.OpenURL(storeLink);
}
