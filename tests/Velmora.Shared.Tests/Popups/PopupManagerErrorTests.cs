/*
 * Checks how the popup manager refuses wrong use: calls before or after its single initialization,
 * unknown classes, and opening or closing a popup in the wrong state. The tests compare exact
 * messages as well as the exception type, since the refusals share InvalidOperationException. One
 * popup, A, is in the scene from the start, but it can be looked up only after Initialize. Several
 * tests then check that the refused call changed nothing.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class PopupManagerErrorTests : IDisposable
{
    readonly PopupScene scene = new();
    readonly APopupView a;

    public PopupManagerErrorTests() => a = scene.Add<APopupView>("A");

    public void Dispose() => scene.Dispose();

    PopupManager Manager => scene.Manager;

    [Theory]
    [InlineData("OpenPopup<T>")]
    [InlineData("OpenPopup(view)")]
    [InlineData("QueuePopup")]
    [InlineData("GetPopupView")]
    [InlineData("AddPopupsContainer")]
    [InlineData("OpenAndWaitForPopupCo")]
    public void Opening_registering_or_looking_up_before_initialising_throws_not_initialized(string operation)
    {
        // Each row becomes a delegate, so that the exception is thrown inside Assert.Throws.
        // Allowing null does not excuse a lookup before initialization. The waiting variant needs
        // MoveNext, because the body of an iterator does not start running until then.
        Action call = operation switch
        {
            "OpenPopup<T>" => () => Manager.OpenPopup<APopupView>(),
            "OpenPopup(view)" => () => Manager.OpenPopup(a),
            "QueuePopup" => () => Manager.QueuePopup<APopupView>(),
            "GetPopupView" => () => Manager.GetPopupView<APopupView>(allowNull: true),
            "AddPopupsContainer" => () => Manager.AddPopupsContainer(Manager.SceneObject),
            _ => () => Manager.OpenAndWaitForPopupCo<APopupView>().MoveNext(),
        };

        var error = Assert.Throws<InvalidOperationException>(call);

        Assert.Equal("Not initialized!", error.Message);
        Assert.False(Manager.hasOpenPopups);
    }

    [Fact]
    public void Closing_does_not_ask_for_initialisation_but_for_the_popup_to_be_open()
    {
        // The manager is not initialized here, yet the message speaks of the popup not being open,
        // which shows that closing makes no check for initialization.
        var error = Assert.Throws<InvalidOperationException>(() => Manager.ClosePopup(a));
        Assert.Equal("A (APopupView) not open!", error.Message);
    }

    [Fact]
    public void A_second_initialisation_throws_already_initialized()
    {
        Manager.Initialize();
        var error = Assert.Throws<InvalidOperationException>(() => Manager.Initialize());
        Assert.Equal("Already initialized", error.Message);
        // The refused second call leaves the manager initialized and usable.
        Assert.True(Manager.initialized);
    }

    [Fact]
    public void An_unregistered_class_is_missing_unless_none_is_allowed_and_lookup_is_by_exact_class()
    {
        Manager.Initialize();

        // The class BPopupView exists, but the scene holds no popup of it, so there is nothing to
        // find.
        var missing = Assert.Throws<InvalidOperationException>(() => Manager.GetPopupView<BPopupView>());
        Assert.Equal("Missing PopupView: BPopupView", missing.Message);
        Assert.Null(Manager.GetPopupView<BPopupView>(allowNull: true));

        // A derives from RecordingPopupView, but asking for the base class does not return it; a
        // lookup must name the popup's own class.
        var baseClass = Assert.Throws<InvalidOperationException>(() => Manager.GetPopupView<RecordingPopupView>());
        Assert.Equal("Missing PopupView: RecordingPopupView", baseClass.Message);
        Assert.Same(a, Manager.GetPopupView<APopupView>());

        var opening = Assert.Throws<InvalidOperationException>(() => Manager.OpenPopup<BPopupView>());
        Assert.Equal("Missing PopupView: BPopupView", opening.Message);
    }

    [Fact]
    public void Opening_an_open_popup_throws_with_its_full_class_name_and_changes_nothing()
    {
        Manager.Initialize();
        Manager.OpenPopup<APopupView>();

        var error = Assert.Throws<InvalidOperationException>(() => Manager.OpenPopup<APopupView>());
        scene.Game.RunFor(3);

        // This message has the class name with its namespace, while the messages about missing or
        // closed popups use the short name.
        Assert.Equal("Velmora.Shared.Tests.Popups.APopupView already open!", error.Message);
        Assert.Equal(1, Manager.openPopupsCount);
        // The journal shows that A went through its open step once, even after three seconds in
        // which a second opening could have run.
        Assert.Equal(1, scene.Journal.Count(line => line.StartsWith("A open @", StringComparison.Ordinal)));
    }

    [Fact]
    public void Closing_a_popup_that_is_not_open_throws_with_its_text_form()
    {
        Manager.Initialize();
        Manager.OpenPopup<APopupView>();
        Manager.ClosePopup(a);

        // A is still closing at this point, but it stopped counting as open with the first call,
        // so a second close is refused and the running one goes on.
        var error = Assert.Throws<InvalidOperationException>(() => Manager.ClosePopup<APopupView>());

        Assert.Equal("A (APopupView) not open!", error.Message);
        Assert.True(a.isClosing);
    }

    [Fact]
    public void Closing_by_an_object_deep_inside_closes_its_popup_and_an_outside_object_is_not_found()
    {
        // The button sits two levels below the popup, so the search has to climb through the
        // parents and not stop at the first.
        var wrapper = new SceneObject("Wrapper");
        wrapper.Transform.SetParent(a.Transform, false);
        var button = new SceneObject("Close Button");
        button.Transform.SetParent(wrapper.Transform, false);
        Manager.Initialize();
        Manager.OpenPopup<APopupView>();

        // Closing by an object returns the popup that was found, so the caller learns which one it
        // was.
        Assert.Same(a, Manager.ClosePopup(button));
        Assert.True(a.isClosing);

        // No popup stands above this object, so the search ends without a result and gives its own
        // message, not the one for a popup that is not open.
        var outside = new SceneObject("Elsewhere");
        var error = Assert.Throws<InvalidOperationException>(() => Manager.ClosePopup(outside));
        Assert.Equal("PopupView not found!", error.Message);
    }
}
