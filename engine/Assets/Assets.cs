/*
 * Forwards each call to the running host's registry, fetched anew every time, so registrations and
 * built assets belong to that host and nothing is cached here.
 */
namespace Velmora.Engine;

/// <summary>The running game's assets by path; see <see cref="AssetRegistry"/>.</summary>
public static class Assets
{
    private static AssetRegistry Registry => GameHost.Current.AssetStore;

    public static void Register<T>(string path, Func<T> build) where T : class => Registry.Register(path, build);

    public static T? Load<T>(string path) where T : class => Registry.Load<T>(path);

    public static AssetRequest LoadAsync<T>(string path) where T : class => Registry.LoadAsync<T>(path);

    public static AsyncOperation UnloadUnusedAssets() => Registry.UnloadUnusedAssets();
}
