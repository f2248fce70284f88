using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Main;
using Velmora.Shared;
using Velmora.Tovask;
using static Velmora.Quillmates.SettingsUiParts;
using static Velmora.Quillmates.UiBoxes;
using static Velmora.Quillmates.UiParts;

namespace Velmora.Quillmates;

/// <summary>
/// The settings part of the "Main" scene as a scene builder places it: the settings manager, the reminders'
/// view, the settings popup and the toast. The popups are made switched off, for the popup manager to
/// register; their parent is the popup container on the canvas.
/// </summary>
public static class SettingsSetup
{
    public const string SettingsName = "Settings";
    public const string ToastName = "Toast";

    const float PanelWidth = 1000f;
    const float PanelHeight = 780f;
    const float RowHeight = 96f;
    const float LabelX = 180f;
    const float ControlX = 500f;
    const float ControlWidth = 430f;
    const float SwitchWidth = 152f;
    const float SwitchHeight = 84f;
    const float KnobTravel = 34f;

    public static SettingsManager PlaceManager(Transform? parent = null)
    {
        var obj = NewObject("SettingsManager", parent);
        var manager = obj.AddComponent<SettingsManager>();
        obj.SetActive(true);
        return manager;
    }

    public static NotificationsView PlaceNotifications(Transform? parent = null)
    {
        var obj = NewObject("Notifications", parent);
        var view = obj.AddComponent<NotificationsView>();
        view.notifications = ReminderTexts.Load();
        obj.SetActive(true);
        return view;
    }

    /// <summary>
    /// A dimmed screen under a card with the title, the volume, resolution and frame-rate sliders, the
    /// personalised-ads switch and a round close button on the card's corner.
    /// </summary>
    public static SettingsPopupView BuildPopup(Transform parent)
    {
        var root = PopupRoot(SettingsName, parent);
        // Wider than the screen, so it still covers it while the popup pops in from a smaller scale.
        PopupShell.Backdrop(root, "Dim", UiArt.White(), SettingsArt.Dim, -200f);

        var panel = Image("Panel", root, SettingsArt.Panel(), (Screen.ReferenceWidth - PanelWidth) / 2f,
            (Screen.ReferenceHeight - PanelHeight) / 2f, PanelWidth, PanelHeight, Color.white, catchesPointer: true).RectTransform;
        var ribbon = Image("Ribbon", panel, SettingsArt.Ribbon(), 250f, PanelHeight - 70f, 500f, 112f, Color.white).RectTransform;
        Label("Title", ribbon, SettingsTexts.Title, 0f, 8f, 500f, 96f, 56, Color.white, TextAnchor.MiddleCenter);

        var view = root.SceneObject.AddComponent<SettingsPopupView>();
        view.volumeSlider = Row(panel, 0, SettingsArt.VolumeIcon(), SettingsTexts.Volume, view, static (v, value) => v.OnVolumeUpdate(value));
        view.renderSlider = Row(panel, 1, SettingsArt.ResolutionIcon(), SettingsTexts.Resolution, view, static (v, value) => v.OnResolutionUpdated(value));
        view.fpsSlider = Row(panel, 2, SettingsArt.FrameRateIcon(), SettingsTexts.FrameRate, view, static (v, value) => v.OnMaximumFPSUpdated(value));
        AdsRow(panel, 3);

        var close = Image(PopupManager.CLOSE_BUTTON_NAME, panel, SettingsArt.CloseButton(), PanelWidth - 84f, PanelHeight - 84f, 112f, 112f, Color.white, catchesPointer: true);
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = close;
        closeButton.OnClick.AddPersistentListener(view, static v => v.ClosePressed());
        return view;
    }

    /// <summary>A dark pill low on the screen with one line of text; it lets every touch through.</summary>
    public static ToastPopupView BuildToast(Transform parent)
    {
        var root = PopupRoot(ToastName, parent);
        var pill = Image("Pill", root, SettingsArt.ToastPill(), (Screen.ReferenceWidth - 1100f) / 2f, 110f, 1100f, 128f, Color.white).RectTransform;
        var view = root.SceneObject.AddComponent<ToastPopupView>();
        view.textL10nUI = Label("Text", pill, null, 60f, 12f, 980f, 104f, 40, Color.white, TextAnchor.MiddleCenter, FontStyle.Normal);
        return view;
    }

    // Full screen, faded and popped by its own transition, switched off until the popup manager opens it.
    static RectTransform PopupRoot(string name, Transform parent)
    {
        var root = PopupShell.Root(name, parent);
        PopupShell.Pop(root.SceneObject, Motion);
        return root;
    }

    // A pop from a little smaller with a fade, and back.
    static PopMotion Motion => new(
        new Vector3(0.86f), 0.32f, CurvaAnimazione.BackOut(), 0.32f * 0.6f,
        new Vector3(0.86f), 0.18f, CurvaAnimazione.BackIn(), 0.18f);

    // Rows count down from the top of the card, under the ribbon.
    static float RowY(int row) => PanelHeight - 240f - row * (RowHeight + 46f);

    static Slider Row(RectTransform panel, int row, Sprite icon, StringaTradotta text, SettingsPopupView view,
        Action<SettingsPopupView, float> onChange)
    {
        float y = RowY(row);
        RowHeading(panel, row, icon, text, ControlX - LabelX - 20f);
        var slider = BuildSlider(text.Name + "Slider", panel, ControlX, y, ControlWidth, RowHeight);
        slider.OnValueChanged.AddPersistentListener(view, onChange);
        return slider;
    }

    static void RowHeading(RectTransform panel, int row, Sprite icon, StringaTradotta text, float labelWidth)
    {
        float y = RowY(row);
        Image(text.Name + "Icon", panel, icon, 70f, y + 4f, 88f, 88f, Color.white);
        Label(text.Name + "Label", panel, text, LabelX, y, labelWidth, RowHeight, 40, SettingsArt.Ink, TextAnchor.MiddleLeft);
    }

    static Slider BuildSlider(string name, RectTransform parent, float x, float y, float width, float height)
    {
        var root = Box(name, parent, x, y, width, height);
        var track = Dress(Box("Track", root, 0f, (height - 40f) / 2f, width, 40f), SettingsArt.Track(), Color.white, catchesPointer: true);
        var fill = Dress(Stretched("Fill", Stretched("Fill Area", track.RectTransform)), SettingsArt.TrackFill(), Color.white);
        // The knob's centre travels between the groove's rounded ends.
        var handleArea = Stretched("Handle Slide Area", root);
        handleArea.SizeDelta = new Vector2(-40f, 0f);
        var handle = Dress(Stretched("Handle", handleArea), SettingsArt.Knob(), Color.white, catchesPointer: true);
        handle.RectTransform.SizeDelta = new Vector2(84f, -12f);

        var slider = root.SceneObject.AddComponent<Slider>();
        slider.TargetGraphic = handle;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        return slider;
    }

    static void AdsRow(RectTransform panel, int row)
    {
        float y = RowY(row);
        float switchX = ControlX + ControlWidth - SwitchWidth;
        RowHeading(panel, row, SettingsArt.AdsIcon(), SettingsTexts.PersonalisedAds, switchX - LabelX - 20f);
        var box = Box("TargetedAds", panel, switchX, y + (RowHeight - SwitchHeight) / 2f, SwitchWidth, SwitchHeight);
        var hit = Dress(box, null, Color.clear, catchesPointer: true);
        SwitchLook(TargetedAdsButton.OFF_NAME, box, SettingsArt.SwitchOff, SettingsArt.KnobOff, -KnobTravel);
        SwitchLook(TargetedAdsButton.ON_NAME, box, SettingsArt.SwitchOn, SettingsArt.KnobOn, KnobTravel);
        var switchButton = box.SceneObject.AddComponent<TargetedAdsButton>();
        var button = box.SceneObject.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.OnClick.AddPersistentListener(switchButton, static s => s.Pressed());
    }

    // One look of the switch: its tinted pill and its knob, placed left (off) or right (on) of the middle.
    static void SwitchLook(string name, RectTransform parent, Color background, Color knob, float knobX)
    {
        var look = Stretched(name, parent);
        Dress(Stretched(TargetedAdsButton.BACKGROUND_NAME, look), SettingsArt.SwitchTrack(), background);
        // Anchored at the middle, so the knob's local position is its offset from there, as the switch glides it.
        var icon = Dress(Stretched(TargetedAdsButton.CHECK_ICON_NAME, look), SettingsArt.SwitchKnob(), knob);
        icon.RectTransform.AnchorMin = icon.RectTransform.AnchorMax = new Vector2(0.5f);
        icon.RectTransform.SizeDelta = new Vector2(76f);
        icon.RectTransform.AnchoredPosition = new Vector2(knobX, 0f);
    }

    static SceneObject NewObject(string name, Transform? parent)
    {
        var obj = new SceneObject(name);
        obj.SetActive(false);
        if (parent) obj.Transform.SetParent(parent, false);
        return obj;
    }
}
