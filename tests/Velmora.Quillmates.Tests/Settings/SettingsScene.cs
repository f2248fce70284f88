using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Settings;

/// <summary>
/// The settings part of the home scene as the builders make it: the manager (30 to 60 frames per
/// second, render scale 0.5 to 1), and the settings popup and the toast under an initialised popup
/// manager on a screen-overlay canvas, with the user record and the device fakes of a run.
/// </summary>
internal sealed class SettingsScene : IDisposable
{
    /// <param name="beforeBuild">Runs once the run's services exist, before anything of the scene is made.</param>
    public SettingsScene(Action? beforeBuild = null)
    {
        Services = new ServicesGame(frameTime: 0.05f);
        beforeBuild?.Invoke();
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        Popups = PopupCanvas.Place();
        var popups = Popups.SceneObject;
        Screen.RefreshRate = 60;
        Manager = SettingsSetup.PlaceManager();
        Popup = SettingsSetup.BuildPopup(popups.Transform);
        Toast = SettingsSetup.BuildToast(popups.Transform);
        Popups.Initialize();
        Game.Frame();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public MemoryPreferencesStore Prefs => Services.Shared.Store;

    public PopupManager Popups { get; }

    public SettingsManager Manager { get; }

    public SettingsPopupView Popup { get; }

    public ToastPopupView Toast { get; }

    public TargetedAdsButton AdsSwitch => Popup.GetComponentInChildren<TargetedAdsButton>(includeInactive: true)!;

    /// <summary>Opens the settings popup and runs its opening to the end.</summary>
    public void OpenSettings()
    {
        Popups.OpenPopup<SettingsPopupView>();
        Game.RunFor(1.0);
    }

    /// <summary>The middle of a control on the screen.</summary>
    public static Vector2 Centre(Component control) => control.GetComponent<RectTransform>()!.GetScreenBounds(null).center;

    public void Click(Vector2 at)
    {
        Game.Input.PressMouse(at);
        Game.Frame();
        Game.Input.ReleaseMouse();
        Game.Frame();
    }

    public void Dispose() => Services.Dispose();
}
