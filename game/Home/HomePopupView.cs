using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The first popup of the home screen: how many are playing (1, 2, 3, 4, or 22 for two teams of two).</summary>
public sealed class HomePopupView : PellavinePopupView
{
    /// <summary>Set by the first count button of an opening, so a second press does nothing.</summary>
    [NotAuthored] public bool closing;

    public override void Open()
    {
        base.Open();
        closing = false;
    }

    public void PlayersButtonPressed(int playersCount)
    {
        if (closing)
            return;
        closing = true;
        Close();
        MainView.instance?.OpenGamesList(playersCount);
    }
}
