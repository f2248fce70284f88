using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Main;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// The "Main" scene's popups beside the home screen's, with the services behind them: the settings
/// manager, the reminders' view, and under a popup container the settings popup and the toast. The
/// container hands them to the loader scene's popup manager once that is initialised, so none of them
/// can open before the scene runs.
/// </summary>
public static class MainPopupsSetup
{
    public const string ContainerName = "Main Popups";

    public static PopupsContainer Build(Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        SettingsSetup.PlaceManager();
        SettingsSetup.PlaceNotifications();

        var obj = new SceneObject(ContainerName);
        obj.Transform.SetParent(canvas, false);
        var area = obj.AddComponent<RectTransform>();
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = Vector2.One;
        area.SizeDelta = Vector2.Zero;
        SettingsSetup.BuildPopup(area.Transform);
        SettingsSetup.BuildToast(area.Transform);
        return obj.AddComponent<PopupsContainer>();
    }
}
