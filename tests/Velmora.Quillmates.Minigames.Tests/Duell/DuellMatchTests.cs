/*
 * Plays one whole three-seat match through real button presses, from the countdown until the host
 * has removed the game, and checks the scores, the level actions and the metrics sent. The fixed
 * seed decides which items come.
 */
using Velmora.Quillmates.Duell;

namespace Velmora.Quillmates.Minigames.Tests.Duell;

public sealed class DuellMatchTests : IDisposable
{
    readonly DuellField field = new(seed: 26);

    public void Dispose() => field.Dispose();

    [Fact]
    public void Three_seats_red_pressing_first_on_every_fruit_blue_after_it_and_green_idle_red_wins_from_countdown_to_victory()
    {
        var level = field.StartPlaying(3);
        Assert.Equal(["level_begin"], field.LevelActions);
        int fruits = 0, stones = 0;
        // The limit of 100 items ends the loop if victory does not come, and the assertion after
        // it then fails.
        while (!level._victoryAchieved && fruits + stones < 100)
        {
            var item = field.Item;
            if (field.FruitOut)
            {
                fruits++;
                field.Press(Player.RED);
                field.Press(Player.BLUE);
            }
            else stones++;
            // The wait also has to stop on victory, because no further item replaces the last
            // fruit. The item was noted before the presses, so a change during them counts too.
            field.Game.RunUntil(() => level._victoryAchieved || (field.Item && field.Item != item), 600);
        }

        Assert.True(level._victoryAchieved);
        Assert.True(level.vinto);
        // Red scores on each fruit, so the number of fruits seen equals the points needed.
        Assert.Equal(DuellTemplate.PointsToWin, fruits);
        Assert.True(stones > 0);
        Assert.Equal(DuellTemplate.PointsToWin, field.Score(Player.RED));
        Assert.Equal(0, field.Score(Player.BLUE));
        Assert.Equal(0, field.Score(Player.GREEN));
        field.Game.RunUntil(() => !field.Host.game, maxFrames: 3000);
        Assert.False(level.SceneObject);
        Assert.Equal(["level_begin", "level_finished"], field.LevelActions);
        Assert.Contains(field.Services.Fakes.Metrics.SentJson,
            json => json.StartsWith("{\"action\":\"level_begin\"") && json.Contains("\"level_name\":\"Games/Duell\",\"players_count\":3"));
        Assert.Empty(field.Game.Problems);
    }
}
