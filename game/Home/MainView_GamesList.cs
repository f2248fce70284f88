using Velmora.Shared;

namespace Velmora.Quillmates;

public partial class MainView
{
    // Placeholder until the home screen lands: the list reopened in place of every open popup.
    public void OpenGamesList(int playersCount)
    {
        PopupManager.instance?.CloseAllPopups();
        GamesListPopupView.OpenPopup(playersCount);
    }
}
