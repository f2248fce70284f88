namespace Velmora.Engine;

/// <summary>An asynchronous asset load; <see cref="Asset"/> is set once it is done (none for an unknown path).</summary>
public sealed class AssetRequest : AsyncOperation
{
    internal AssetRequest(string path, Type type)
    {
        Path = path;
        AssetType = type;
    }

    public string Path { get; }

    internal Type AssetType { get; }

    public object? Asset { get; internal set; }

    public T? GetAsset<T>() where T : class => Asset as T;
}
