/*
 * Drives the turn manager and its per-seat markers and checks which markers are visible as turns
 * change. The manager holds pairs of seat and view; activating it makes it the static Instance and
 * pushes its scale and hide settings into the views. A view switches its turn object on in Show,
 * and off in Hide or when its own timer ends. Marker and Manager build these objects, and the
 * manager stays inactive until a test has set its fields.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Turns;

public sealed class GameTurnManagerTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A marker per seat; its turn object is a child, so hiding it leaves the view's routines running.</summary>
    static GameTurnView Marker(Player seat, bool animated = false)
    {
        // The name carries the seat: Manager and the team test cut off the first five characters,
        // "Turn ", to get it back.
        var view = new SceneObject("Turn " + seat).AddComponent<GameTurnView>();
        var turn = new SceneObject("Turn object");
        turn.Transform.SetParent(view.Transform, false);
        if (animated)
        {
            // Gives the marker an exit that shrinks it to nothing, so Hide needs time. A marker
            // without it disappears at once.
            var transizione = turn.AddComponent<Transizione>();
            transizione.animazioneUscita.SCALA = true;
            transizione.animazioneUscita.scala.scala = Vector3.Zero;
            transizione.animazioneUscita.scala.parametri = new ParametriAnimazione(0f, 0.3f, null);
        }
        turn.SetActive(false);
        view._turnObject = turn;
        return view;
    }

    static GameTurnManager Manager(params GameTurnView[] views)
    {
        var holder = new SceneObject("Turns");
        // Deactivated before the component is added, so the manager does not start up until the
        // test activates the holder.
        holder.SetActive(false);
        var manager = holder.AddComponent<GameTurnManager>();
        // "Turn RED2" becomes RED2. Enum.Parse throws if the rest of the name is not a Player
        // member.
        foreach (var view in views)
            manager._playerTurnObjects.Add(new GameTurnManager.PlayerTurnObject { player = Enum.Parse<Player>(view.Name[5..]), view = view });
        return manager;
    }

    static bool Shown(GameTurnView view) => view._turnObject!.ActiveSelf;

    [Fact]
    public void Created_it_becomes_the_instance_scales_every_marker_and_hands_on_its_hide_settings_until_destroyed()
    {
        var red = Marker(Player.RED);
        var blue = Marker(Player.BLUE);
        var manager = Manager(red, blue);
        // Set before activation, because that is when the manager hands these values to its views.
        manager._turnObjectScale = 1.5f;
        manager._hideTurnMessage = false;
        manager._hideTurnMessageAfterSeconds = 3f;

        manager.SceneObject.SetActive(true);

        Assert.Same(manager, GameTurnManager.Instance);
        Assert.All([red, blue], v =>
        {
            Assert.Equal(new Vector3(1.5f), v._turnObject!.Transform.LocalScale);
            Assert.False(v._hideTurnMessage);
            Assert.Equal(3f, v._hideTurnMessageAfterSeconds);
        });
        EngineObject.Destroy(manager.SceneObject);
        // Destruction is completed by running a frame; only then is Instance expected to be null.
        game.Frame();
        Assert.Null(GameTurnManager.Instance);
    }

    [Fact]
    public void A_change_of_turn_hides_the_last_marker_and_shows_the_new_one_for_a_second()
    {
        var red = Marker(Player.RED);
        var blue = Marker(Player.BLUE);
        var manager = Manager(red, blue);
        manager.SceneObject.SetActive(true);

        manager.ChangeTurn(Player.RED);
        Assert.True(Shown(red));
        game.RunFor(0.5);
        manager.ChangeTurn(Player.BLUE);

        // No frame has run since the change, so the old marker must go within ChangeTurn itself.
        Assert.False(Shown(red));
        Assert.True(Shown(blue));
        Assert.Same(blue, manager._currentPlayerTurn);
        // Stops two frames short of the marker's one second; the three frames below then end one
        // frame past it.
        game.RunFor(1.0 - 2 * game.FrameTime);
        Assert.True(Shown(blue));
        game.RunFor(3 * game.FrameTime);
        Assert.False(Shown(blue));
    }

    [Fact]
    public void A_marker_shown_again_half_a_second_later_is_hidden_by_the_first_show_s_timer()
    {
        var red = Marker(Player.RED);
        Manager(red).SceneObject.SetActive(true);

        red.Show();
        game.RunFor(0.5);
        red.Show();
        // The first show's second ends at 1.0 s, the second show's only at 1.5 s. This stops just
        // before the first end, and the next three frames cross it.
        game.RunFor(0.5 - 2 * game.FrameTime);
        Assert.True(Shown(red));
        game.RunFor(3 * game.FrameTime);
        Assert.False(Shown(red));
        // The second show's timer finds it already gone.
        game.RunFor(1.0);
        Assert.False(Shown(red));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Without_automatic_hide_a_marker_stays_until_the_turn_changes()
    {
        var red = Marker(Player.RED);
        var manager = Manager(red, Marker(Player.BLUE));
        manager._hideTurnMessage = false;
        manager.SceneObject.SetActive(true);

        manager.ChangeTurn(Player.RED);
        // Five times the one second after which a marker hides by default in the tests above.
        game.RunFor(5.0);

        Assert.True(Shown(red));
    }

    [Fact]
    public void Hide_plays_the_exit_once_and_switches_the_object_off_at_its_end()
    {
        var red = Marker(Player.RED, animated: true);
        // Turns the timer off, so the marker can only be hidden by the explicit calls.
        red._hideTurnMessage = false;
        red.Show();
        game.Frame();

        red.Hide();
        Assert.True(red._isHiding);
        // A second Hide during the exit must not restart it; the timings below count from the
        // first call.
        red.Hide();
        game.RunFor(0.15);
        Assert.True(Shown(red));
        Assert.InRange(red._turnObject!.Transform.LocalScale.X, 0.05f, 0.95f);
        // Now 0.45 s after the first Hide, past the end of the exit.
        game.RunFor(0.3);
        Assert.False(Shown(red));

        // Show after a finished exit has to clear the hiding flag, or a later Hide would still
        // look under way.
        red.Show();
        Assert.False(red._isHiding);
        Assert.True(Shown(red));
    }

    [Theory]
    [InlineData(Player.RED, "RED RED2")]
    [InlineData(Player.RED2, "RED RED2")]
    [InlineData(Player.BLUE, "BLUE BLUE2")]
    [InlineData(Player.BLUE2, "BLUE BLUE2")]
    public void A_team_turn_shows_both_of_the_team_s_markers_and_hides_the_others(Player seat, string shown)
    {
        GameTurnView[] views = [Marker(Player.RED), Marker(Player.RED2), Marker(Player.BLUE), Marker(Player.BLUE2)];
        var manager = Manager(views);
        manager._hideTurnMessage = false;
        manager.SceneObject.SetActive(true);
        // All four start visible, so the result proves that the other team was hidden and not just
        // never shown.
        foreach (var v in views) v.Show();

        manager.ChangeTeamTurn(seat);

        // Names come out in the order of the views array, which the expected strings follow.
        Assert.Equal(shown, string.Join(" ", views.Where(Shown).Select(v => v.Name[5..])));
        Assert.Null(manager._currentPlayerTurn);
    }

    [Fact]
    public void A_team_turn_for_another_seat_changes_nothing()
    {
        GameTurnView[] views = [Marker(Player.RED), Marker(Player.BLUE)];
        var manager = Manager(views);
        manager.SceneObject.SetActive(true);
        views[0].Show();

        // GREEN is in neither team, so RED stays visible and BLUE stays hidden. No frame runs, so
        // the automatic hide cannot affect the result.
        manager.ChangeTeamTurn(Player.GREEN);

        Assert.True(Shown(views[0]));
        Assert.False(Shown(views[1]));
    }
}
