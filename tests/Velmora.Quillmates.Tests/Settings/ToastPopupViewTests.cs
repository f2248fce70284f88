/*
 * Checks that a toast shows its translated text, closes itself after its time, and is refused or
 * only warned about when it cannot be shown. ShowToast is static and takes no scene, so each test
 * first builds the surroundings it should find. The last test uses a bare SharedGame in place of
 * the full scene.
 */
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Settings;

public sealed class ToastPopupViewTests
{
    static readonly StringaTradotta Saved = SettingsTexts.Create("Saved", "All saved", "Tutto salvato");

    static IEnumerable<string> Warnings(TestGame game) => game.Logs.Where(l => l.Severity == LogSeverity.Warning).Select(l => l.Text);

    [Fact]
    public void The_toast_shows_the_translated_text_and_closes_itself_after_its_time()
    {
        using var scene = new SettingsScene();
        var toast = scene.Toast;
        toast.showDuration = 2f;

        ToastPopupView.ShowToast(Saved);
        // The two runs straddle the two-second limit: still open at 1.9 s, closed at 2.1 s. The
        // object is switched off only after the closing animation, hence the further second.
        scene.Game.RunFor(1.9);

        Assert.True(toast.isOpen);
        Assert.True(toast.SceneObject.ActiveSelf);
        Assert.Equal("All saved", toast.textL10nUI!.GetComponent<Text>()!.Content);

        scene.Game.RunFor(0.2);
        Assert.False(toast.isOpen);
        scene.Game.RunFor(1.0);
        Assert.False(toast.SceneObject.ActiveSelf);
        Assert.Empty(scene.Game.Problems);
    }

    [Fact]
    public void A_second_toast_while_the_first_is_open_is_refused_by_the_popup_manager()
    {
        using var scene = new SettingsScene();
        ToastPopupView.ShowToast(Saved);

        var refusal = Assert.Throws<InvalidOperationException>(() => ToastPopupView.ShowToast(Saved));

        Assert.Equal(typeof(ToastPopupView).FullName + " already open!", refusal.Message);
    }

    [Fact]
    public void A_toast_after_the_first_has_closed_opens_again()
    {
        using var scene = new SettingsScene();
        ToastPopupView.ShowToast(Saved);
        // Waits out the display time plus a second for closing, since a toast that is still open
        // would make the next call throw.
        scene.Game.RunFor(scene.Toast.showDuration + 1.0);

        ToastPopupView.ShowToast(SettingsTexts.Create("Again", "Once more", "Ancora"));

        Assert.True(scene.Toast.isOpen);
        Assert.Equal("Once more", scene.Toast.textL10nUI!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Without_a_toast_to_show_it_only_warns()
    {
        using var shared = new SharedGame();
        // The three calls meet no popup manager, then one that is not initialised, then an
        // initialised one without a toast. Each must log the same warning and no error.
        ToastPopupView.ShowToast(Saved);

        var popups = new SceneObject("Popups", typeof(RoutineQueueComponent)).AddComponent<PopupManager>();
        ToastPopupView.ShowToast(Saved);
        popups.Initialize();
        ToastPopupView.ShowToast(Saved);
        shared.Game.Frame();

        Assert.Equal(Enumerable.Repeat(ToastPopupView.CANNOT_SHOW_WARNING, 3), Warnings(shared.Game));
        Assert.Empty(shared.Game.Problems);
    }
}
