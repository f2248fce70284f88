/*
 * Checks how a PopupManager takes in popup objects: which ones it registers, how it prepares them
 * and what it logs about those it refuses. The tests build the object tree first and then call
 * Initialize, which handles the popups under the manager. Popups held by other objects come in
 * through AddPopupsContainer or a PopupsContainer component. The results are read back through
 * GetPopupView and the game's log.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class PopupRegistrationTests : IDisposable
{
    readonly PopupScene scene = new();

    public void Dispose() => scene.Dispose();

    PopupManager Manager => scene.Manager;

    IEnumerable<string> Errors => scene.Game.Logs.Where(line => line.Severity == LogSeverity.Error).Select(line => line.Text);

    [Fact]
    public void A_popup_whose_object_name_does_not_match_its_class_is_refused_and_the_others_register()
    {
        var home = scene.Add<HomePopupView>("Home");
        // The object name has to be the class name without "PopupView", so "Settings" is refused
        // while "RateApp" below passes for the same class.
        var misnamed = scene.Add<RateAppPopupView>("Settings");
        var rateApp = scene.Add<RateAppPopupView>("RateApp");

        Manager.Initialize();

        Assert.Same(home, Manager.GetPopupView<HomePopupView>());
        Assert.Same(rateApp, Manager.GetPopupView<RateAppPopupView>());
        Assert.Equal(new[] { "Settings is the wrong name for RateAppPopupView" }, Errors);
        // The wrapper is found during preparation, so null shows that the refusal came before
        // that.
        Assert.Null(misnamed.wrapperChild);
        Assert.False(misnamed.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_object_of_a_registered_class_is_refused_switched_off_and_the_first_stays()
    {
        var first = scene.Add<HomePopupView>("Home");
        var other = new SceneObject("Other Container");
        var second = scene.Add<HomePopupView>("Home", other);
        other.SetActive(true);

        Manager.Initialize();
        Manager.AddPopupsContainer(other);

        Assert.Same(first, Manager.GetPopupView<HomePopupView>());
        var error = Assert.Single(Errors);
        // "Popups" at the end of the message is the name of the manager's object.
        Assert.Equal("Other Container contains script HomePopupView which is already registered by Popups", error);
        Assert.False(second.SceneObject.ActiveSelf);
        // A refused popup stays in its own container, whereas a registered one is moved under the
        // manager.
        Assert.Same(other.Transform, second.Transform.Parent);
    }

    [Fact]
    public void A_popup_whose_creation_step_throws_is_logged_switched_off_and_not_registered()
    {
        var broken = scene.Add<BrokenPopupView>("Broken");
        var home = scene.Add<HomePopupView>("Home");

        Manager.Initialize();

        // With allowNull the lookup of an unregistered class can be checked as a plain null
        // result.
        Assert.Null(Manager.GetPopupView<BrokenPopupView>(allowNull: true));
        Assert.False(broken.SceneObject.ActiveSelf);
        Assert.Contains(scene.Game.Logs, line => line.Severity == LogSeverity.Exception && line.Text.Contains("cannot prepare"));
        Assert.Same(home, Manager.GetPopupView<HomePopupView>());
    }

    [Fact]
    public void Registered_popups_are_prepared_switched_off_and_those_of_other_containers_move_under_the_manager()
    {
        var scenery = new SceneObject("Scenery");
        var holder = new SceneObject("Holder");
        // The popup sits two levels below the container, so the search must go deeper than direct
        // children.
        holder.Transform.SetParent(scenery.Transform, false);
        var home = scene.Add<HomePopupView>("Home", holder);
        // A position other than zero shows that the local position survives the move to the new
        // parent.
        home.Transform.LocalPosition = new System.Numerics.Vector3(5f, 6f, 0f);
        var wrapper = new SceneObject("Wrapper", typeof(CanvasGroup));
        wrapper.Transform.SetParent(home.Transform, false);

        Manager.Initialize();
        Manager.AddPopupsContainer(scenery);

        Assert.Same(home, Manager.GetPopupView<HomePopupView>());
        Assert.Same(Manager.Transform, home.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(5f, 6f, 0f), home.Transform.LocalPosition);
        Assert.False(home.SceneObject.ActiveSelf);
        Assert.Same(wrapper, home.wrapperChild);
        // Home has no CanvasGroup of its own here, so the one on the wrapper is used.
        Assert.Same(wrapper.GetComponent<CanvasGroup>(), home.canvasGroup);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_popups_container_registers_its_popups_once_the_manager_is_initialised()
    {
        var holder = new SceneObject("Other Scene Popups");
        var home = scene.Add<HomePopupView>("Home", holder);
        holder.AddComponent<PopupsContainer>();
        // Frames pass without an initialised manager, and the container must hold on to its popup
        // and keep waiting.
        scene.Game.Frames(3);
        Assert.Same(holder.Transform, home.Transform.Parent);

        Manager.Initialize();
        // A single frame after Initialize is enough for the waiting container to hand its popups
        // over.
        scene.Game.Frame();

        Assert.Same(home, Manager.GetPopupView<HomePopupView>());
        Assert.Same(Manager.Transform, home.Transform.Parent);
    }
}
