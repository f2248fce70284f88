namespace Velmora.Shared.Ads;

public interface IBanner
{
    bool loading { get; }

    /// <summary>The callback learns whether a banner shows and its height in screen pixels; at most once.</summary>
    void Show(string placement, Action<bool, float>? callback);

    void Destroy(string placement);

    bool IsActive(string placement);
}
