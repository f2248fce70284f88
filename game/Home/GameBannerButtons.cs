using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The banners of the game list, in list order.</summary>
public sealed class GameBannerButtons : Component
{
    public GameBannerButton[] gameBannerButtons = [];

    public void Initialize(int playersCount)
    {
        foreach (var banner in gameBannerButtons)
            if (banner) banner.Initialize(playersCount);
    }
}
