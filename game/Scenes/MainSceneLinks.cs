using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>Joins the home screen's calls to the pieces of the "Main" scene that answer them, for the run.</summary>
public static class MainSceneLinks
{
    public static void Join(GameView match)
    {
        ArgumentNullException.ThrowIfNull(match);
        HomeLinks.StartMatchCo = match.StartGameCo;
        HomeLinks.OpenSettings = static () => PopupManager.instance?.OpenPopup<SettingsPopupView>();
    }
}
