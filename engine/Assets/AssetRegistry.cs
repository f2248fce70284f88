namespace Velmora.Engine;

/// <summary>
/// Assets by path: object templates, text, sprites, audio clips, each registered with the code that
/// builds it. A load builds the asset once and hands out that instance until unused assets are released.
/// Templates are built outside every scene, so they never run; <see cref="EngineObject.Instantiate{T}(T)"/> makes live copies.
/// </summary>
public sealed class AssetRegistry
{
    private readonly Dictionary<string, Func<object>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> cache = new(StringComparer.Ordinal);
    private readonly List<AsyncOperation> pending = new();
    private readonly List<AsyncOperation> ready = new();
    private readonly GameHost host;

    internal AssetRegistry(GameHost host) => this.host = host;

    public void Register<T>(string path, Func<T> build) where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(build);
        builders[Normalize(path)] = build;
        cache.Remove(Normalize(path));
    }

    public bool IsRegistered(string path) => builders.ContainsKey(Normalize(path));

    public IEnumerable<string> Paths => builders.Keys;

    /// <summary>The asset at the path, or none when the path is unknown or holds another type.</summary>
    public T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public object? Load(string path, Type type)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var key = Normalize(path);
        if (!cache.TryGetValue(key, out var asset))
        {
            if (!builders.TryGetValue(key, out var build)) return null;
            using (CreationScope.Detached())
            {
                try { asset = build(); }
                catch (Exception e)
                {
                    EngineLog.WriteException(e);
                    return null;
                }
            }
            if (asset is null) return null;
            cache[key] = asset;
        }
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    /// <summary>Completes at the end of the frame it was asked in, so a routine waiting on it resumes a frame later at the earliest.</summary>
    public AssetRequest LoadAsync<T>(string path) where T : class
    {
        var request = new AssetRequest(path, typeof(T));
        pending.Add(request);
        return request;
    }

    /// <summary>Drops the built assets, so the next load builds them again; objects already made from them stay.</summary>
    public AsyncOperation UnloadUnusedAssets()
    {
        var op = new AsyncOperation();
        pending.Add(op);
        return op;
    }

    internal void FlushEndOfFrame()
    {
        if (pending.Count == 0) return;
        ready.AddRange(pending);
        pending.Clear();
        foreach (var op in ready)
        {
            if (op is AssetRequest request)
            {
                request.Asset = Load(request.Path, request.AssetType);
                request.Complete(failed: request.Asset is null);
            }
            else
            {
                cache.Clear();
                op.Complete();
            }
        }
        ready.Clear();
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
