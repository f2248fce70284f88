using System.Collections;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

public partial class MainView
{
    /// <summary>Seconds of the menu music's fade-out while the cover comes in before a match.</summary>
    public const float MUSIC_FADE_OUT = 2f;

    /// <summary>Game seconds the covered screen waits before the match is loaded.</summary>
    public const float DELAY_BEFORE_GAME = 1f;

    /// <summary>Game seconds after the interstitial step before the list comes back.</summary>
    public const float DELAY_BEFORE_LIST = 0.5f;

    /// <summary>Has no caller; the list starts <see cref="StartGameCo"/> itself.</summary>
    public void StartGame(GameInfo gameInfo, int playersCount) => StartRoutine(StartGameCo(gameInfo, playersCount));

    public IEnumerator StartGameCo(GameInfo gameInfo, int playersCount)
    {
        LoaderView.instance?.FadeInCover();
        MusicManager.Instance.Stop(MUSIC_FADE_OUT);
        yield return new WaitForSeconds(DELAY_BEFORE_GAME);
        PopupManager.instance!.CloseAllPopups();
        yield return HomeLinks.StartMatchCo(gameInfo, playersCount);
        LoaderView.instance?.FadeOutCover();
    }

    /// <summary>Run by the match host's end routine once the match is gone, behind the cover.</summary>
    public IEnumerator ReturnFromGameCo(bool triggerRateApp)
    {
        bool rateDue = triggerRateApp && HomeLinks.IsRatePromptDue();
        if (!rateDue)
            yield return HomeLinks.ShowAdCo(this);
        yield return new WaitForSeconds(DELAY_BEFORE_LIST);
        GamesListPopupView.OpenPopup(0);
        LoaderView.instance?.FadeOutCover();
        MusicManager.Instance.Play(MAIN_MENU_MUSIC, MUSIC_FADE_IN);
        if (rateDue)
            yield return HomeLinks.OpenAndWaitForRatePromptCo();
    }
}
