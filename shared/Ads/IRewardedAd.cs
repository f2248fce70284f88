namespace Velmora.Shared.Ads;

public interface IRewardedAd
{
    bool loading { get; }

    bool showing { get; }

    void Initialize();

    /// <summary>Success means the user earned the reward during this show.</summary>
    void Show(string placement, Action<bool, string?>? callback);

    bool IsReady(string placement);
}
