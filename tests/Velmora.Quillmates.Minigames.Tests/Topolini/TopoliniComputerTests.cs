/*
 * Tests the choice the computer's mouse makes at each decision: run or stand still. The
 * constructor starts a one-person match, empties the level's list of paws but keeps one, and puts
 * blue at the centre facing up. Each test then places that paw's bloccoX and the cheese as it
 * needs, and reads the result from isFermo, which is true while the mouse stands still. Two tests
 * call the decision methods directly; the last lets the frames run to check the timing.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Topolini;

namespace Velmora.Quillmates.Minigames.Tests.Topolini;

/// <summary>The computer's blue mouse in a one-person match, decision by decision, with the paws held back.</summary>
public sealed class TopoliniComputerTests : IDisposable
{
    readonly TopoliniMatch match = new();
    readonly ControllerTopolini level;
    readonly ZampaGatto paw;
    readonly Topolino blue;

    public TopoliniComputerTests()
    {
        level = match.Start(1);
        match.RunCountdown();
        // Taken before the list is emptied, because the tests still need its bloccoX as the
        // danger.
        paw = level.zampe[0]!;
        level.zampe = [];
        level.sogliaFormaggio = 1000f;
        blue = match.Mouse(Giocatore.BLU);
        blue.Transform.Position = Vector3.Zero;
        blue.Transform.EulerAngles = Vector3.Zero;
        match.Game.Frame();
    }

    public void Dispose() => match.Dispose();

    /// <summary>
    /// Public, like Danger, because a public test method takes it as a parameter.
    /// </summary>
    public enum Cheese { None, Ahead, Behind }

    public enum Danger { None, Overlapping, Ahead }

    [Theory]
    [InlineData(Danger.Overlapping, Cheese.Behind, true)]
    [InlineData(Danger.Overlapping, Cheese.None, true)]
    [InlineData(Danger.Ahead, Cheese.Ahead, false)]
    [InlineData(Danger.None, Cheese.None, false)]
    [InlineData(Danger.None, Cheese.Ahead, true)]
    [InlineData(Danger.None, Cheese.Behind, false)]
    public void The_computer_flees_from_under_a_paw_stops_short_of_one_and_runs_when_it_faces_the_cheese(Danger danger, Cheese cheese, bool runs)
    {
        var formaggio = level.formaggio!;
        formaggio.SceneObject.SetActive(cheese != Cheese.None);
        formaggio.Transform.Position = new Vector3(0f, cheese == Cheese.Behind ? -4f : 4f, 0f);
        // Up is +y: "ahead" is the look-ahead circle 2 units up; overlapping is on the mouse itself.
        paw.bloccoX!.Transform.Position = danger switch
        {
            Danger.Overlapping => new Vector3(0.3f, 0f, 0f),
            Danger.Ahead => new Vector3(0f, 2.2f, 0f),
            _ => new Vector3(-30f, 0f, 0f),
        };
        // Puts the mouse in the opposite state to the expected one, still if it should run and
        // running if it should stop, so a decision that does nothing fails.
        blue.OnRelease();
        blue.OnPress();
        if (runs) blue.OnRelease();

        blue.DecidiCPU();

        Assert.Equal(!runs, blue.isFermo);
    }

    [Theory]
    [InlineData(0f, 0.55f, 0.6f)]
    [InlineData(1f, 0.1f, 0.1f)]
    public void The_decision_interval_and_the_facing_tolerance_follow_the_strength(float strength, float interval, float tolerance)
    {
        level.ImpostaDifficolta(strength);
        blue.CalcolaFrequenzaCPU();
        Assert.Equal(interval, blue.frequenzaCPU, 4);

        // The cheese straight ahead, then turned off it by just inside and just outside the tolerance.
        var cheese = new Vector3(0f, 5f, 0f);
        // Facing is judged by the cosine of the angle, which must reach 1 - tolerance. For 0.6 the
        // limit is 0.4, so the angles are about 65.8° (cosine 0.41) and 67.0° (0.39); for 0.1 they
        // are about 24.5° and 27.1°.
        float inside = MathF.Acos(1f - tolerance + 0.01f) * 180f / MathF.PI;
        float outside = MathF.Acos(1f - tolerance - 0.01f) * 180f / MathF.PI;
        blue.Transform.EulerAngles = new Vector3(0f, 0f, inside);
        Assert.True(blue.RaggiungiPosizione(cheese));
        blue.Transform.EulerAngles = new Vector3(0f, 0f, outside);
        Assert.False(blue.RaggiungiPosizione(cheese));
    }

    [Fact]
    public void Between_decisions_the_computer_keeps_its_choice_and_a_person_presses_nothing_for_it()
    {
        level.ImpostaDifficolta(0f);
        paw.bloccoX!.Transform.Position = new Vector3(-30f, 0f, 0f);
        match.ShowCheeseAt(new Vector3(0f, 4.5f, 0f));
        // The mouse starts to run at a decision, so the wait measured below begins at a known
        // point in the interval.
        match.Game.RunUntil(() => !blue.isFermo, maxFrames: 400);

        // Turned away, it runs on until the next decision, 0.55 s after the last.
        blue.Transform.EulerAngles = new Vector3(0f, 0f, 180f);
        int frames = match.Game.RunUntil(() => blue.isFermo, maxFrames: 60);
        Assert.InRange(frames * TopoliniMatch.FrameTime, 0.4f, 0.58f);
        // Inactive objects must be included, or the hidden blue button would not be found and
        // Single would throw.
        Assert.False(match.Host.game!.GetComponentsInChildren<GameButtonView>(includeInactive: true)
            .Single(v => v.player == Player.BLUE).SceneObject.ActiveSelf);
    }
}
