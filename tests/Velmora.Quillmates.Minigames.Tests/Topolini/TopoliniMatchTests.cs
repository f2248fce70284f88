/*
 * Plays a two-seat match to its end by steering red through its button alone, then checks the
 * score, the level actions and the problem list. The script lives inside the RunUntil condition,
 * so each check of the victory also moves red's button.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Topolini;

namespace Velmora.Quillmates.Minigames.Tests.Topolini;

public sealed class TopoliniMatchTests : IDisposable
{
    readonly TopoliniMatch match = new();

    public void Dispose() => match.Dispose();

    /// <summary>
    /// Red holds its button while it faces the cheese (within 20°) and lets go otherwise; blue never
    /// touches its button. Red takes every cheese, so the match ends 5 to 0.
    /// </summary>
    [Fact]
    public void A_two_seat_match_runs_from_the_countdown_to_the_victory_on_scripted_presses()
    {
        var level = match.Start(2);
        Assert.False(level.topoGreen);
        Assert.False(level.topoYellow);
        match.RunCountdown();

        var red = match.Mouse(Giocatore.ROSSO);
        bool held = false;
        match.Game.RunUntil(() =>
        {
            // The dot product of two unit directions is the cosine of their angle, so facing means
            // above cos 20° ≈ 0.94. A hidden cheese counts as not facing, which lets the button
            // go.
            bool facing = level.IsFormaggioAttivo() && Vector3.Dot(red.Transform.Up,
                Vector3.Normalize(level.formaggio!.Transform.Position - red.Transform.Position)) > MathF.Cos(20f * MathF.PI / 180f);
            // Only a change sends an event, so a held button is not pressed again every frame.
            if (facing != held)
            {
                if (facing) TopoliniMatch.Press(red);
                else TopoliniMatch.Release(red);
                held = facing;
            }
            return level.vinto;
        }, maxFrames: 60 * 50);

        Assert.Equal(5, match.Host.scores!.Get(Player.RED));
        Assert.Equal(0, match.Host.scores.Get(Player.BLUE));
        Assert.False(level.canTap);
        match.Game.RunUntil(() => match.LevelActions.Contains("level_finished"), maxFrames: 50 * 20);
        Assert.Equal(["level_begin", "level_finished"], match.LevelActions);
        Assert.Empty(match.Game.Problems);
    }
}
