using System.Collections;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// The home screen's calls into the pieces that live beside it: the match host's start, the interstitial
/// step, the rate prompt, the difficulty popup and the settings. Each goes through one slot per run,
/// joined to its piece, so that a test can stand in for the piece and record the call.
/// </summary>
public static class HomeLinks
{
    static readonly HostLocal<Func<GameInfo, int, IEnumerator>> startMatch = new(() => (info, count) => MatchHost.StartGameCo(info, count));
    static readonly HostLocal<Func<MainView, IEnumerator>> showAd = new(() => main => main.ShowAdCo());
    static readonly HostLocal<Func<bool>> ratePromptDue = new(() => () => RateApp.instance.Trigger());
    static readonly HostLocal<Func<IEnumerator>> ratePrompt = new(() => () => Popups.OpenAndWaitForPopupCo<RateAppPopupView>());
    static readonly HostLocal<Action<GameInfo>> difficultyPopup = new(() => info => Popups.OpenPopup<GameDifficultyPopupView>(popup => popup.UpdateGameInfo(info)));
    static readonly HostLocal<Action> settings = new(() => () => Popups.OpenPopup<SettingsPopupView>());

    /// <summary>Loads and runs one match to its start: <c>GameView.StartGameCo(gameInfo, playersCount)</c>.</summary>
    public static Func<GameInfo, int, IEnumerator> StartMatchCo { get => startMatch.Value; set => startMatch.Value = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>The post-match interstitial step, run to its end: <c>MainView.ShowAdCo</c>.</summary>
    public static Func<MainView, IEnumerator> ShowAdCo { get => showAd.Value; set => showAd.Value = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>Counts a trigger of the rate prompt; true when it is due now.</summary>
    public static Func<bool> IsRatePromptDue { get => ratePromptDue.Value; set => ratePromptDue.Value = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>Opens the rate prompt and ends once it has closed.</summary>
    public static Func<IEnumerator> OpenAndWaitForRatePromptCo { get => ratePrompt.Value; set => ratePrompt.Value = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>Opens the difficulty popup filled in for the game.</summary>
    public static Action<GameInfo> OpenDifficultyPopup { get => difficultyPopup.Value; set => difficultyPopup.Value = value ?? throw new ArgumentNullException(nameof(value)); }

    public static Action OpenSettings { get => settings.Value; set => settings.Value = value ?? throw new ArgumentNullException(nameof(value)); }

    static GameView MatchHost => GameView.instance ?? throw new InvalidOperationException("No match host in the scene");

    static PopupManager Popups => PopupManager.instance ?? throw new InvalidOperationException("No popup manager in the scene");
}
