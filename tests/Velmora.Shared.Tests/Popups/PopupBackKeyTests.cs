/*
 * Checks that Escape, or a direct PressBack, presses the close button of the topmost popup and
 * never reaches one below it. Two popups are put in the scene before the manager is initialized,
 * and each test gives them buttons whose click calls the popup's ClosePressed. The press counts
 * only if the button has the expected name, is interactable and is active.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class PopupBackKeyTests : IDisposable
{
    readonly PopupScene scene = new();
    readonly APopupView a;
    readonly BPopupView b;

    public PopupBackKeyTests()
    {
        a = scene.Add<APopupView>("A");
        b = scene.Add<BPopupView>("B");
        scene.Manager.Initialize();
    }

    public void Dispose() => scene.Dispose();

    static Button CloseButton(PopupView popup, string name = PopupManager.CLOSE_BUTTON_NAME)
    {
        var obj = new SceneObject(name);
        // The button is found through its popup, so it has to sit beneath it, and under the name
        // the manager looks for.
        obj.Transform.SetParent(popup.Transform, false);
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(popup.ClosePressed);
        return button;
    }

    void Escape()
    {
        // A full press: one frame sees the key go down and one sees it released, so the next call
        // counts as a new press.
        scene.Game.Input.PressKey(KeyCode.Escape);
        scene.Game.Frame();
        scene.Game.Input.ReleaseKey(KeyCode.Escape);
        scene.Game.Frame();
    }

    [Fact]
    public void Escape_presses_the_close_button_of_the_popup_on_top_only()
    {
        CloseButton(a);
        CloseButton(b);
        scene.Manager.OpenPopup<APopupView>();
        scene.Manager.OpenPopup<BPopupView>();
        scene.Game.RunFor(3);

        Escape();
        // Opening order is the stacking order. B was opened last, so it closes and A stays, though
        // A has a usable button too.
        Assert.Equal(new[] { "APopupView" }, scene.Manager.openPopupNames);

        // Held down, the key is one press.
        scene.Game.Input.PressKey(KeyCode.Escape);
        scene.Game.Frames(30);
        Assert.Empty(scene.Manager.openPopupNames);
    }

    [Fact]
    public void Escape_leaves_a_popup_alone_without_a_usable_close_button()
    {
        CloseButton(a);
        // Wired to close B like any other, but under another name, so only the name keeps Escape
        // from using it.
        var bClose = CloseButton(b, "Close me");
        scene.Manager.OpenPopup<APopupView>();
        scene.Manager.OpenPopup<BPopupView>();
        scene.Game.RunFor(3);

        // B's only button is not the close button; A below it is not reached through B.
        Escape();
        Assert.Equal(new[] { "APopupView", "BPopupView" }, scene.Manager.openPopupNames);

        // From here the conditions are tried singly: the name is now right, but the button is
        // first not interactable, then interactable but inactive. Each alone is enough to block
        // the press.
        bClose.SceneObject.Name = PopupManager.CLOSE_BUTTON_NAME;
        bClose.Interactable = false;
        Escape();
        Assert.Equal(new[] { "APopupView", "BPopupView" }, scene.Manager.openPopupNames);

        bClose.Interactable = true;
        bClose.SceneObject.SetActive(false);
        // PressBack returns whether a button was pressed, so the last two steps can check it
        // without a key or a frame.
        Assert.False(scene.Manager.PressBack());

        bClose.SceneObject.SetActive(true);
        Assert.True(scene.Manager.PressBack());
        Assert.Equal(new[] { "APopupView" }, scene.Manager.openPopupNames);
    }

    [Fact]
    public void Escape_with_no_popup_open_does_nothing()
    {
        Assert.False(scene.Manager.PressBack());
        Escape();
        // Pressing with nothing open must not log a problem either.
        Assert.Empty(scene.Game.Problems);
    }
}
