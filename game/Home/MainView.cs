using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The home screen of the "Main" scene: players count, game list, the way back from a match.</summary>
public partial class MainView : Component
{
    public const string MAIN_MENU_MUSIC = "Music/MainMenu";

    /// <summary>Seconds of the menu music's fade-in, at home and after a match.</summary>
    public const float MUSIC_FADE_IN = 1f;

    static readonly HostLocal<MainView?> current = new();

    public static MainView? instance => current.Value ? current.Value : null;

    /// <summary>The menu's visual root.</summary>
    public SceneObject? container;

    public PlayerScoreBar? playerScoreBar;

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this))
            current.Value = null;
    }

    /// <summary>Called once by the loader when the home screen exists.</summary>
    public void Initialize() => Home();

    public void Home()
    {
        container?.SetActive(true);
        var popups = PopupManager.instance!;
        popups.CloseAllPopups();
        popups.OpenPopup<HomePopupView>();
        if (!MusicManager.Instance.isPlaying)
            MusicManager.Instance.Play(MAIN_MENU_MUSIC, MUSIC_FADE_IN);
    }

    public void OpenGamesList(int playersCount)
    {
        container?.SetActive(true);
        PopupManager.instance!.CloseAllPopups();
        GamesListPopupView.OpenPopup(playersCount);
    }

    public void OpenSettings() => HomeLinks.OpenSettings();

    public void UpdatePlayerScore(Player winner) => PlayerScoreBar.IncreaseScoreForPlayer(winner);

    public void UpdatePlayerScore(IEnumerable<Player> winners)
    {
        ArgumentNullException.ThrowIfNull(winners);
        foreach (var winner in winners)
            UpdatePlayerScore(winner);
    }

    public void Show(bool visible) => container?.SetActive(visible);

    /// <summary>Editor aid, never called by the app: fills the references from the children.</summary>
    public virtual void UpdateReferences()
    {
        container = Transform.Find("Container")?.SceneObject;
        playerScoreBar = GetComponentsInChildren<PlayerScoreBar>(includeInactive: true).FirstOrDefault();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!SharedTracking.initialized)
            return;
        try
        {
            SharedTracking.instance.TrackApplicationPause(paused);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
