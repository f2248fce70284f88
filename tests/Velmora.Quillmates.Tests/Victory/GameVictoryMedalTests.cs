/*
 * Checks how a victory medal takes its look and sound from the finishing place, and how it comes
 * into view. The place tests call ConfigureMedal on red's medal and compare what its parts hold
 * with the per-place fields of that same medal, so those fields can be retuned without touching
 * the tests. The display test goes through blue's view instead and lets game time pass to watch
 * the coin grow.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Victory;

public sealed class GameVictoryMedalTests : IDisposable
{
    readonly VictoryStage stage = new();

    public void Dispose() => stage.Dispose();

    GameVictoryMedal Medal => stage.View(Player.RED)._victoryMedal!;

    (Color Inner, Color Border, Vector3 Scale, float Pitch) Authored(int position) => position switch
    {
        1 => (Medal._firstInnerColor, Medal._firstBorderColor, Medal._firstCoinScale, Medal._firstAudioPitch),
        2 => (Medal._secondInnerColor, Medal._secondBorderColor, Medal._secondCoinScale, Medal._secondAudioPitch),
        3 => (Medal._thirdInnerColor, Medal._thirdBorderColor, Medal._thirdCoinScale, Medal._thirdAudioPitch),
        _ => (Medal._fourthInnerColor, Medal._fourthBorderColor, Medal._fourthCoinScale, Medal._fourthAudioPitch),
    };

    (Color Inner, Color Border, Vector3 BorderScale, Vector3 InnerScale, Vector3 NumberScale, float Pitch) Shown() =>
        (Medal._coinInner!.Color, Medal._coinBorder!.Color, Medal._coinBorder.Transform.LocalScale,
            Medal._coinInner.Transform.LocalScale, Medal._positionNumber!.Transform.LocalScale, Medal._medalSFX!.Pitch);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Places_1_to_4_take_their_colours_pitch_and_coin_scale_with_the_inner_disc_at_0_85_of_it(int position)
    {
        // Another place is set first, so the values checked below cannot be left over from an
        // earlier state: place 1 starts from 4, the others from 1.
        Medal.ConfigureMedal(position == 1 ? 4 : 1);

        Medal.ConfigureMedal(position);

        var (inner, border, scale, pitch) = Authored(position);
        // Border and number take the authored scale itself and only the inner disc is reduced: an
        // authored scale of 2 gives 2, 1.7 and 2.
        Assert.Equal((inner, border, scale, scale * 0.85f, scale, pitch), Shown());
        Assert.Equal(position.ToString(), Medal._positionNumber!.Content);
    }

    [Fact]
    public void The_four_places_look_and_sound_different()
    {
        var places = Enumerable.Range(1, 4).Select(Authored).ToArray();

        Assert.Equal(4, places.Select(p => p.Inner).Distinct().Count());
        Assert.Equal(4, places.Select(p => p.Pitch).Distinct().Count());
        Assert.True(places[0].Scale.X > places[3].Scale.X);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    public void A_place_past_4_changes_only_the_number(int position)
    {
        Medal.ConfigureMedal(3);
        // Place 3's values must survive the next call. Shown leaves out the number's text, which
        // is the one thing that has to change.
        var before = Shown();

        Medal.ConfigureMedal(position);

        Assert.Equal(before, Shown());
        Assert.Equal(position.ToString(), Medal._positionNumber!.Content);
    }

    [Fact]
    public void Showing_a_medal_plays_its_sound_at_the_pitch_of_its_place_and_grows_the_coin_and_band_into_view()
    {
        var view = stage.View(Player.BLUE);
        view.ShowVictoryScreen();
        view.ShowVictoryMedal(2);
        // One frame of 0.05 s lets the growth begin, so the scale read next is an early one, still
        // at 0.9 or less.
        stage.game.Frame();
        var coin = view._victoryMedal!._coinAnimation!.Transform;
        float early = coin.LocalScale.X;

        stage.game.RunFor(1);

        // Single also proves that showing the panel makes no sound of its own.
        var played = Assert.Single(stage.game.Sounds.Played);
        Assert.Same(VictorySounds.Medal(), played.Clip);
        Assert.Equal(view._victoryMedal._secondAudioPitch, played.Pitch, 3);
        Assert.Equal(2, view._currentPosition);
        Assert.InRange(early, 0f, 0.9f);
        Assert.Equal(Vector3.One, coin.LocalScale);
        Assert.Equal(Vector3.One, view._victoryMedal._bandAnimation!.Transform.LocalScale);
    }

    [Fact]
    public void The_medal_sound_is_synthesised_once_per_run()
    {
        var clip = VictorySounds.Medal();

        // Being the same instance shows that the clip is kept after the first call and not built
        // again.
        Assert.Same(clip, VictorySounds.Medal());
        Assert.InRange(clip.Length, 0.3f, 1f);
    }
}
