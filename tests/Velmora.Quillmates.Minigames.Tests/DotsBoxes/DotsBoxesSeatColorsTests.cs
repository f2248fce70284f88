/*
 * Checks how a seat number is turned into three colours and two sound pitches. The expected values
 * are read from the same tuning components that do the lookup, so the tests check the choice of
 * group and keep passing when a colour or pitch is retuned. Seats 5 and 6 share the values of
 * seats 1 and 2, while numbers outside 1 to 6 give transparent black.
 */
using Velmora.Engine;
using Velmora.Quillmates.DotsBoxes;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

public sealed class DotsBoxesSeatColorsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, Player.RED)]
    [InlineData(5, Player.RED)]
    [InlineData(2, Player.BLUE)]
    [InlineData(6, Player.BLUE)]
    [InlineData(3, Player.GREEN)]
    [InlineData(4, Player.YELLOW)]
    public void Each_seat_takes_its_colour_group_and_its_pitches(int seat, Player group)
    {
        var root = new SceneObject("Level");
        var colors = DotsBoxesTuning.Colors(root);
        var audio = DotsBoxesTuning.Audio(root);
        // Seat 5 arrives here with group RED, so it is held to the same three colours as seat 1.
        // The last arm serves YELLOW, the one group left.
        var (line, box, background) = group switch
        {
            Player.RED => (colors._redLineColor, colors._redBoxColor, colors._redBackgroundColor),
            Player.BLUE => (colors._blueLineColor, colors._blueBoxColor, colors._blueBackgroundColor),
            Player.GREEN => (colors._greenLineColor, colors._greenBoxColor, colors._greenBackgroundColor),
            _ => (colors._yellowLineColor, colors._yellowBoxColor, colors._yellowBackgroundColor),
        };
        var (linePitch, boxPitch) = group switch
        {
            Player.RED => (audio._redLineSoundPitch, audio._redBoxSoundPitch),
            Player.BLUE => (audio._blueLineSoundPitch, audio._blueBoxSoundPitch),
            Player.GREEN => (audio._greenLineSoundPitch, audio._greenBoxSoundPitch),
            _ => (audio._yellowLineSoundPitch, audio._yellowBoxSoundPitch),
        };

        colors.UpdateColorsForPlayer((Giocatore)seat, out var l, out var b, out var g);

        Assert.Equal((line, box, background), (l, b, g));
        Assert.Equal((linePitch, boxPitch), (audio.GetPitchForLineSFX((Giocatore)seat), audio.GetPitchForBoxSFX((Giocatore)seat)));
    }

    /// <summary>
    /// 0 and 7 are the values just below and just above the valid seats 1 to 6.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_value_outside_the_seats_gives_transparent_black(int seat)
    {
        var colors = DotsBoxesTuning.Colors(new SceneObject("Level"));
        colors.UpdateColorsForPlayer((Giocatore)seat, out var l, out var b, out var g);

        var none = new Color(0f, 0f, 0f, 0f);
        Assert.Equal((none, none, none), (l, b, g));
    }

    [Fact]
    public void The_eight_pitches_differ_and_the_seat_colours_differ_from_the_older_lines()
    {
        var root = new SceneObject("Level");
        var audio = DotsBoxesTuning.Audio(root);
        var colors = DotsBoxesTuning.Colors(root);
        float[] pitches = [audio._redLineSoundPitch, audio._redBoxSoundPitch, audio._blueLineSoundPitch, audio._blueBoxSoundPitch,
            audio._greenLineSoundPitch, audio._greenBoxSoundPitch, audio._yellowLineSoundPitch, audio._yellowBoxSoundPitch];

        // Eight distinct values mean that no two pitches are equal. Without this, a seat given
        // another seat's pitch could still pass a pitch comparison.
        Assert.Equal(8, pitches.Distinct().Count());
        // If a seat's line colour equalled the static one, a line turning static after a later
        // move could not be seen.
        Assert.DoesNotContain(colors._lineStaticColor, new[] { colors._redLineColor, colors._blueLineColor, colors._greenLineColor, colors._yellowLineColor });
    }
}
