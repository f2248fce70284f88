/*
 * Checks the sounds and the screen layout without playing a match. The sounds are made and
 * measured sample by sample, and the template is built once and searched for its scores, figures
 * and buttons. Positions are compared by side, because score corners are anchors from 0 to 1 while
 * figures stand in world coordinates around 0.
 */
using Velmora.Engine;
using Velmora.Quillmates.HotPotato;

namespace Velmora.Quillmates.Minigames.Tests.HotPotato;

public class LookTests
{
    [Fact]
    public void The_three_sounds_are_short_heard_never_clip_and_are_made_once_per_run()
    {
        using var game = new TestGame();
        // Held as delegates so each can be called twice, which shows that the second call returns
        // the very same clip.
        var clips = new Func<AudioClip>[] { HotPotatoSounds.Throw, HotPotatoSounds.Catch, HotPotatoSounds.Fall };
        foreach (var make in clips)
        {
            var clip = make();
            float peak = 0f;
            foreach (var sample in clip.Data) peak = MathF.Max(peak, MathF.Abs(sample));
            Assert.InRange(clip.Length, 0.1f, 1f);
            Assert.InRange(peak, 0.1f, 0.95f);
            Assert.Same(clip, make());
        }
    }

    [Fact]
    public void Every_seat_has_a_score_in_its_own_corner_and_every_figure_a_button_by_it()
    {
        using var game = new TestGame();
        var root = HotPotatoTemplate.Build();
        var scores = root.GetComponentsInChildren<GameScoreView>(includeInactive: true);
        // Sorting and comparing with the full enum finds both a missing seat and a doubled one.
        Assert.Equal(Enum.GetValues<Player>(), scores.Select(s => s.player).Order());
        foreach (var score in scores)
        {
            var rect = score.GetComponent<RectTransform>()!;
            Assert.Equal(HotPotatoControls.CornerOf(score.player).Corner, rect.AnchorMin);
            Assert.Equal(score.player.GetColor(), score.GetComponent<Image>()!.Sprite!.Texture.GetPixel(75, 75), new ColourNear());
        }
        var controller = root.GetComponent<HotPotatoController>()!;
        foreach (var figure in controller.characters2Players.Concat(controller.characters3Players).Concat(controller.characters4Players))
        {
            var seat = figure.color.ToPlayer();
            Assert.Equal(seat, figure.button!.GetComponent<GameButtonView>()!.player);
            var (corner, _) = HotPotatoControls.CornerOf(seat);
            // The figure stands on its corner's side of the screen, where it does not stand on a middle line.
            var position = figure.Transform.Position;
            // An anchor above 0.5 is the right half, matching a positive X; a figure on the middle
            // line has no side to compare.
            if (MathF.Abs(position.X) > 0.01f) Assert.Equal(corner.X > 0.5f, position.X > 0f);
            if (MathF.Abs(position.Y) > 0.01f) Assert.Equal(corner.Y > 0.5f, position.Y > 0f);
        }
    }

    /// <summary>
    /// Accepts colours whose red, green and blue each differ by less than 0.25 and ignores alpha.
    /// </summary>
    sealed class ColourNear : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) => MathF.Abs(a.r - b.r) < 0.25f && MathF.Abs(a.g - b.g) < 0.25f && MathF.Abs(a.b - b.b) < 0.25f;

        /// <summary>
        /// Colours that count as equal must share a hash, and nearness gives no usable one, so it
        /// is constant.
        /// </summary>
        public int GetHashCode(Color c) => 0;
    }
}
