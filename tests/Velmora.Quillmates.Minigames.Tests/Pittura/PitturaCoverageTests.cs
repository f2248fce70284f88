using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Pittura;

namespace Velmora.Quillmates.Minigames.Tests.Pittura;

public class PitturaCoverageTests
{
    /// <summary>
    /// A painting of known areas, laid straight into the output: red on the left quarter, blue on the next
    /// eighth, green (whose seat does not play) on a sixteenth of the rows, a blend of red and blue
    /// between them that matches neither, and the rest cleared. Every seat's share is set as its score.
    /// </summary>
    [Fact]
    public void Scores_are_the_shares_of_a_painting_of_known_areas_for_every_seat()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(2);
        var output = pavimento.Painter.renderTextureOutput!;
        int w = output.Width, h = output.Height;
        output.Clear(Color.clear);
        output.FillRect(0, 0, w / 4, h, level.redColor);
        output.FillRect(w / 4, 0, w / 8, h, level.blueColor);
        output.FillRect(w / 2, 0, w / 8, h, Color.Lerp(level.redColor, level.blueColor, 0.5f));
        output.FillRect(3 * w / 4, 0, w / 4, h / 16, level.greenColor);
        // Remembered scores from before: the measure overwrites them all.
        pavimento.Host.UpdateScore(Player.YELLOW, 40);

        level.ControllaColori();

        Assert.Equal((25, 12, 1, 0), (pavimento.Score(Player.RED), pavimento.Score(Player.BLUE), pavimento.Score(Player.GREEN), pavimento.Score(Player.YELLOW)));
        Assert.Equal((25, 12, 1, 0), (level.redScore, level.blueScore, level.greenScore, level.yellowScore));
    }

    /// <summary>
    /// The painting camera sees the paint layer only and frames the floor exactly: a band of paint along
    /// the floor's left edge, one unit wide, fills exactly the painting's first unit of columns, while the
    /// rollers, the floor and the power-up on view leave no mark.
    /// </summary>
    [Fact]
    public void The_painting_frames_the_floor_and_holds_only_paint()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(2);
        level.CompariPowerUp();
        var band = new Texture2D(4, 4) { FilterMode = FilterMode.Point };
        band.RawPixelsTopDown.Fill(Color.magenta);
        band.Apply();
        var paint = new SceneObject("Band") { Layer = PitturaTemplate.LayerPittura }.AddComponent<SpriteRenderer>();
        paint.Sprite = Sprite.Create(band, new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f), 4f);
        paint.Transform.LocalScale = new Vector3(1f, PitturaTemplate.AltezzaPavimento, 1f);
        paint.Transform.Position = new Vector3(-PitturaTemplate.LarghezzaPavimento / 2f + 0.5f, 0f, 0f);
        pavimento.Game.Frames(3);

        var output = pavimento.Painter.renderTextureOutput!;
        int unit = PitturaTemplate.PixelPitturaPerUnita;
        Color32 magenta = Color.magenta;
        for (int y = 0; y < output.Height; y += 7)
        {
            Assert.Equal(magenta, output.GetPixel32(0, y));
            Assert.Equal(magenta, output.GetPixel32(unit - 1, y));
            Assert.Equal(0, output.GetPixel32(unit + 1, y).a);
            Assert.Equal(0, output.GetPixel32(output.Width - 1, y).a);
        }
    }

    /// <summary>The paint colours lie over twice the tolerance apart in some channel from each other and from the cleared painting.</summary>
    [Fact]
    public void Paint_colours_stay_apart_from_each_other_and_from_black()
    {
        using var pavimento = new Pavimento();
        var built = pavimento.StartMatch(2);
        Color[] colours = [built.redColor, built.blueColor, built.greenColor, built.yellowColor, Color.black];
        for (int i = 0; i < colours.Length; i++)
            for (int j = i + 1; j < colours.Length; j++)
            {
                var (a, b) = (colours[i], colours[j]);
                float apart = MathF.Max(MathF.Abs(a.r - b.r), MathF.Max(MathF.Abs(a.g - b.g), MathF.Abs(a.b - b.b)));
                Assert.True(apart > 2f * built.tolerance, $"colours {i} and {j} lie {apart} apart");
            }
    }

    /// <summary>On equal measured scores the higher seat wins; otherwise the highest score.</summary>
    [Theory]
    [InlineData(10, 20, 5, 5, Giocatore.BLU)]
    [InlineData(30, 30, 0, 0, Giocatore.BLU)]
    [InlineData(0, 0, 0, 0, Giocatore.YELLOW)]
    [InlineData(40, 10, 40, 39, Giocatore.GREEN)]
    [InlineData(41, 10, 40, 40, Giocatore.ROSSO)]
    public void The_best_scoring_seat_takes_the_higher_seat_on_a_tie(int red, int blue, int green, int yellow, Giocatore best)
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartMatch(4);
        (level.redScore, level.blueScore, level.greenScore, level.yellowScore) = (red, blue, green, yellow);

        Assert.Equal(best, level.playerHandler!.GetPlayerWithTheHighestScore());
        Assert.Equal(best, level.playerHandler.bestScoringPlayer);
    }
}
