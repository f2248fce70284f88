using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

public class AstronaviMatchTests
{
    /// <summary>
    /// Two seats. Red's stick is held towards star 1 whenever it is out, as a player would chase it; blue
    /// never touches its joystick. Red takes every star and wins on the winning score, with one start and
    /// one finish record.
    /// </summary>
    [Fact]
    public void A_two_person_match_runs_from_the_countdown_to_the_victory_on_a_scripted_joystick()
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(2);
        Assert.Equal(["level_begin"], spazio.LevelActions);
        spazio.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);

        var red = spazio.Ship(Player.RED);
        float t = 0f;
        while (!level.vinto && t < 120f)
        {
            var star = level.star1!;
            var chase = star.ActiveSelf && level.star1Collider!.Enabled
                ? Vector2.Normalize(new Vector2(star.Transform.Position.X - red.Transform.Position.X, star.Transform.Position.Y - red.Transform.Position.Y))
                : Vector2.Zero;
            spazio.Steer(Player.RED, chase);
            spazio.Game.Frame();
            t += Spazio.FrameTime;
        }

        Assert.True(level.vinto);
        Assert.Equal((level.punteggioPerVincere, 0), (spazio.Score(Player.RED), spazio.Score(Player.BLUE)));
        spazio.Game.RunUntil(() => spazio.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], spazio.LevelActions);
        Assert.Empty(spazio.Game.Problems);
    }
}
