/*
 * Checks stuns, running, scoring, the cheese's return and the paws' interval by placing mice,
 * cheese and paws by hand and running frames so that physics reports the contacts. The constructor
 * keeps its own array of the paws and then empties the level's list, so the scheduler has none to
 * send while tests can still use them. Because a frame is one physics step, a single frame after
 * placing things is enough for a contact to count.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Topolini;

namespace Velmora.Quillmates.Minigames.Tests.Topolini;

/// <summary>Mice, cheese and paws in a match of <see cref="Players"/> after the countdown, with the paws held back unless a test moves one.</summary>
public sealed class TopoliniRulesTests : IDisposable
{
    /// <summary>
    /// Four seats give green and yellow a mouse too; a two-seat match leaves those two out.
    /// </summary>
    const int Players = 4;

    readonly TopoliniMatch match = new();
    readonly ControllerTopolini level;
    readonly ZampaGatto[] paws;

    public TopoliniRulesTests()
    {
        level = match.Start(Players);
        match.RunCountdown();
        // The copy has to be taken before the level's list is emptied on the next line.
        paws = level.zampe.Select(z => z!).ToArray();
        level.zampe = [];
    }

    public void Dispose() => match.Dispose();

    TestGame Game => match.Game;

    /// <summary>Puts the paw's shadow (and its damage zone) on <paramref name="at"/>.</summary>
    void PawAt(ZampaGatto paw, Vector3 at) => paw.bloccoX!.Transform.Position = at;

    [Fact]
    public void A_stunned_mouse_stands_for_3_seconds_ignoring_its_button_then_spins_until_pressed_anew()
    {
        var red = match.Mouse(Giocatore.ROSSO);
        TopoliniMatch.Press(red);
        Game.Frames(5);
        // The damage zone is on for one step only, so the mouse is hit once and the 3 seconds run
        // from that step.
        PawAt(paws[0], red.Transform.Position);
        paws[0].colliderDanno!.SetActive(true);
        Game.Frame();
        paws[0].colliderDanno!.SetActive(false);

        Assert.True(red.IsStunnato);
        Assert.True(red.isFermo);
        Assert.True(red.myRigid!.IsKinematic);
        Assert.False(red.playerButton!.IsAttivo());
        Assert.True(red.stelline!.IsPlaying);
        float angle = red.Transform.EulerAngles.Z;
        TopoliniMatch.Release(red);
        // A full release and press, then a direct OnPress that goes round the button: neither may
        // end the stun.
        TopoliniMatch.Press(red);
        red.OnPress();
        // 2.9 s and then 0.2 s more put the checks on both sides of the 3 second mark.
        Game.RunFor(2.9);
        Assert.True(red.IsStunnato);
        Assert.True(red.isFermo);
        Assert.Equal(angle, red.Transform.EulerAngles.Z, 3);

        Game.RunFor(0.2);
        Assert.False(red.IsStunnato);
        Assert.True(red.playerButton.IsAttivo());
        Assert.False(red.myRigid.IsKinematic);
        Assert.False(red.stelline.IsEmitting);
        // The finger has been down since the stun, yet the mouse stays put: a press made while
        // stunned is not carried over.
        Assert.True(red.isFermo);
        float after = red.Transform.EulerAngles.Z;
        Game.Frames(5);
        Assert.NotEqual(after, red.Transform.EulerAngles.Z, 1);

        TopoliniMatch.Release(red);
        TopoliniMatch.Press(red);
        Assert.True(red.playerButton.IsInteractable(), "interactable");
        Assert.False(red.isFermo);
        // One more frame shows that the mouse's own update does not undo the press.
        Game.Frame();
        Assert.False(red.isFermo);
    }

    [Fact]
    public void A_mouse_runs_while_held_and_let_go_glides_to_a_stop_while_it_turns()
    {
        var red = match.Mouse(Giocatore.ROSSO);
        TopoliniMatch.Press(red);
        Game.Frames(10);
        Assert.Equal(red.velocitaMovimento, red.myRigid!.Velocity.Length(), 2);
        var up = red.Transform.Up;
        // A dot product of 1 between unit vectors means the mouse runs exactly where its Up
        // points.
        Assert.Equal(1f, Vector2.Dot(Vector2.Normalize(red.myRigid.Velocity), new Vector2(up.X, up.Y)), 3);
        Assert.True(red.suonoWindUp!.Volume > 0f);

        TopoliniMatch.Release(red);
        Game.Frames(2);
        float gliding = red.myRigid.Velocity.Length();
        // Two frames after the release the mouse must still be moving, which tells a glide from a
        // dead stop.
        Assert.InRange(gliding, 0.5f, red.velocitaMovimento);
        float angle = red.Transform.EulerAngles.Z;
        Game.RunFor(1);
        Assert.True(red.myRigid.Velocity.Length() < gliding * 0.1f);
        Assert.NotEqual(angle, red.Transform.EulerAngles.Z, 1);
        Assert.Equal(0f, red.suonoWindUp.Volume, 3);
        Assert.True(red.animator!.GetBool(Topolino.ParametroFermo));
    }

    [Theory]
    [InlineData(0.0, 1.5f)]
    [InlineData(12.5, 0.85f)]
    [InlineData(40.0, 0.2f)]
    public void The_paws_interval_shrinks_from_one_and_a_half_times_to_a_fifth_over_the_match(double seconds, float factor)
    {
        Game.RunFor(seconds);
        // 12.5 s gives the midpoint, (1.5 + 0.2) / 2 = 0.85. A straight line through the first two
        // cases reaches 0.2 at 25 s and would be negative by 40 s, so the last case checks that
        // the factor stops at its floor.
        Assert.Equal(factor, level.FattoreIntervalloZampe, 2);
        // The threshold is random, so several draws are checked against the scaled range; the 0.02
        // margin allows for the factor being matched to two decimals only.
        for (int i = 0; i < 20; i++)
        {
            level.PrendiSogliaZampa();
            Assert.InRange(level.SogliaTimerZampa, level.intervalloTimerZampe.X * factor - 0.02f, level.intervalloTimerZampe.Y * factor + 0.02f);
        }
    }

    [Fact]
    public void Two_mice_on_one_cheese_in_one_step_give_one_point()
    {
        match.ShowCheeseAt(new Vector3(0f, 0f, 0f));
        var red = match.Mouse(Giocatore.ROSSO);
        var blue = match.Mouse(Giocatore.BLU);
        // Both mice overlap the cheese in the same step. The sum below leaves open which of them
        // scores, since that depends on the order of the contacts.
        red.Transform.Position = new Vector3(-0.3f, 0f, 0f);
        blue.Transform.Position = new Vector3(0.3f, 0f, 0f);
        Game.Frame();

        Assert.Equal(1, match.Host.scores!.Get(Player.RED) + match.Host.scores.Get(Player.BLUE));
        // With the collider off, a taken cheese cannot be touched a second time while it
        // disappears.
        Assert.False(level.formaggio!.myCollider!.Enabled);
    }

    [Fact]
    public void A_taken_cheese_comes_back_elsewhere_with_its_trigger_on()
    {
        // Only red and blue are kept clear of where it comes back: the others wait outside its area.
        match.Mouse(Giocatore.YELLOW).Transform.Position = new Vector3(8.6f, -4.6f, 0f);
        match.ShowCheeseAt(Vector3.Zero);
        match.Mouse(Giocatore.GREEN).Transform.Position = Vector3.Zero;
        Game.Frame();
        Assert.Equal(1, match.Host.scores!.Get(Player.GREEN));
        // Green goes to the far corner so that it cannot take the cheese again when it returns.
        match.Mouse(Giocatore.GREEN).Transform.Position = new Vector3(-8.6f, 4.6f, 0f);
        Game.RunFor(0.5);
        Assert.False(level.IsFormaggioAttivo());

        // ShowCheeseAt raised this threshold to 1000 to stop the cheese returning by itself, so it
        // has to be lowered for the return to happen.
        level.sogliaFormaggio = 1f;
        Game.RunFor(1.2);
        Assert.True(level.IsFormaggioAttivo());
        Assert.True(level.formaggio!.myCollider!.Enabled);
        Assert.True(level.areaFormaggio.IsPositionInside(level.formaggio.Transform.Position));
    }

    [Fact]
    public void The_winning_point_stops_all_four_mice_dead()
    {
        // One point short of the target, so yellow's next cheese wins.
        match.Host.scores!.Set(Player.YELLOW, level.punteggioPerVincere - 1);
        // These three are running when the win comes, so the zero velocities below show a real
        // stop and not mice that had never moved.
        foreach (var seat in new[] { Giocatore.ROSSO, Giocatore.GREEN, Giocatore.BLU })
            TopoliniMatch.Press(match.Mouse(seat));
        Game.Frames(10);
        match.ShowCheeseAt(new Vector3(6f, -3f, 0f));
        match.Mouse(Giocatore.YELLOW).Transform.Position = new Vector3(6f, -3f, 0f);
        Game.Frame();

        Assert.True(level.vinto);
        foreach (var seat in new[] { Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN, Giocatore.YELLOW })
        {
            var mouse = match.Mouse(seat);
            Assert.True(mouse.myRigid!.IsKinematic);
            Assert.Equal(Vector2.Zero, mouse.myRigid.Velocity);
            Assert.True(mouse.isFermo);
        }
    }

    [Fact]
    public void A_cheese_with_no_free_spot_in_its_area_comes_back_at_the_origin_with_a_warning()
    {
        // Every point of this box lies within about 3.6 units of red or blue, although both stand
        // 1.5 above its top edge. Green and yellow are sent to the corners, out of reach of the
        // cheese.
        level.areaFormaggio = new Velmora.Tovask.Box(-1f, 1f, -1f, 1f);
        match.Mouse(Giocatore.ROSSO).Transform.Position = new Vector3(0.5f, 2.5f, 0f);
        match.Mouse(Giocatore.BLU).Transform.Position = new Vector3(-0.5f, 2.5f, 0f);
        foreach (var seat in new[] { Giocatore.GREEN, Giocatore.YELLOW })
            match.Mouse(seat).Transform.Position = new Vector3(8.6f, seat == Giocatore.GREEN ? 4.6f : -4.6f, 0f);
        // Hidden directly, without a mouse taking it, so only the return is under test and no
        // score changes.
        level.formaggio!.SceneObject.SetActive(false);
        level.sogliaFormaggio = 0.1f;
        Game.RunFor(0.2);

        Assert.True(level.IsFormaggioAttivo());
        // The fallback is the origin itself, about 2.5 units from both mice, so neither takes the
        // cheese before this check.
        Assert.Equal(Vector3.Zero, level.formaggio.Transform.Position);
        Assert.Contains(Game.Logs, l => l.Text.Contains("RANDOM INSIDE BOX: non trovo punti che non intersechino gli ostacoli"));
    }

    [Theory]
    [InlineData(Giocatore.RED2)]
    [InlineData(Giocatore.BLUE2)]
    public void A_seat_without_a_mouse_colour_is_refused_and_the_cheese_stays(Giocatore seat)
    {
        match.ShowCheeseAt(new Vector3(0f, -4f, 0f));
        var cheese = level.formaggio!;
        // The seat must be refused before anything changes: the collider is still on afterwards,
        // and half a second later no disappearance has begun.
        var error = Assert.Throws<ArgumentException>(() => cheese.Scompari(seat));
        Assert.Equal("Invalid player: " + seat, error.Message);
        Assert.True(cheese.myCollider!.Enabled);
        Game.RunFor(0.5);
        Assert.True(level.IsFormaggioAttivo());
        // The mouse's colouring component refuses the same seats with the same message.
        var colours = match.Mouse(Giocatore.ROSSO).GetComponent<PartiDaColorare>()!;
        Assert.Equal("Invalid player: " + seat, Assert.Throws<ArgumentException>(() => colours.GetColor(seat)).Message);
    }
}
