/*
 * Checks the component that paints the sprites and lines of a piece in the colour of a seat and
 * can make them flash. Piece builds one with a separate colour for each seat, applies the test's
 * own settings and only then switches it on. AllTake reads the colour back from the sprites and
 * from both ends of the line. Tests of the flash pass a first frame, call Lampeggia and then
 * follow the fade by running game time.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Effects;

public sealed class PartiDaColorareTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static readonly Color Rosso = new(0.9f, 0.1f, 0.1f, 1f);
    static readonly Color Blu = new(0.1f, 0.1f, 0.9f, 1f);

    static float[] Channels(Color c) => [c.r, c.g, c.b, c.a];

    /// <summary>
    /// Compares to three decimals, for colours reached by a fade; colours that are set directly are
    /// compared exactly through Channels.
    /// </summary>
    static void Near(Color expected, Color actual)
        => Assert.All(Channels(expected).Zip(Channels(actual)), p => Assert.Equal(p.First, p.Second, 3));

    PartiDaColorare Piece(Action<PartiDaColorare>? set = null, int sprites = 2)
    {
        var root = new SceneObject("Piece");
        // Kept off while it is being built, so that the component does not start with half of its
        // fields set.
        root.SetActive(false);
        var parti = root.AddComponent<PartiDaColorare>();
        (parti.coloreRosso, parti.coloreBlu) = (Rosso, Blu);
        (parti.coloreGreen, parti.coloreYellow) = (new Color(0f, 1f, 0f, 1f), new Color(1f, 1f, 0f, 1f));
        (parti.coloreRed2, parti.coloreBlue2) = (new Color(0.5f, 0f, 0f, 1f), new Color(0f, 0f, 0.5f, 0.5f));
        parti.listaSprite = Enumerable.Range(0, sprites).Select(i =>
        {
            var sprite = new SceneObject("Sprite" + i).AddComponent<SpriteRenderer>();
            sprite.Transform.SetParent(root.Transform, false);
            return (SpriteRenderer?)sprite;
        }).ToArray();
        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        line.Transform.SetParent(root.Transform, false);
        parti.listaLineRenderer = [line];
        set?.Invoke(parti);
        // Comes after the test's settings, so onStart, giocatore and soloQuattroPosti are in place
        // before the piece has its first frame.
        root.SetActive(true);
        return parti;
    }

    static void AllTake(PartiDaColorare parti, Color colour)
    {
        Assert.All(parti.listaSprite, s => Assert.Equal(Channels(colour), Channels(s!.Color)));
        var line = parti.listaLineRenderer[0]!;
        Assert.Equal(Channels(colour), Channels(line.StartColor));
        Assert.Equal(Channels(colour), Channels(line.EndColor));
    }

    /// <summary>
    /// No two seats share a colour, so a mix-up between seats fails. The 0.5 alpha of BLUE2 shows
    /// that alpha is taken from the seat's colour too.
    /// </summary>
    [Theory]
    [InlineData(Giocatore.ROSSO, 0.9f, 0.1f, 0.1f, 1f)]
    [InlineData(Giocatore.BLU, 0.1f, 0.1f, 0.9f, 1f)]
    [InlineData(Giocatore.GREEN, 0f, 1f, 0f, 1f)]
    [InlineData(Giocatore.YELLOW, 1f, 1f, 0f, 1f)]
    [InlineData(Giocatore.RED2, 0.5f, 0f, 0f, 1f)]
    [InlineData(Giocatore.BLUE2, 0f, 0f, 0.5f, 0.5f)]
    public void Each_seat_colours_every_sprite_and_both_ends_of_every_line_in_its_own_colour(Giocatore giocatore, float r, float g, float b, float a)
    {
        var parti = Piece();

        parti.Colora(giocatore);

        Assert.Equal(giocatore, parti.giocatore);
        Assert.Equal([r, g, b, a], Channels(parti.GetColor(giocatore)));
        AllTake(parti, new Color(r, g, b, a));
    }

    /// <summary>
    /// The value 0 is among the undefined ones, so a Giocatore that was never set is refused as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void An_undefined_seat_is_an_error_that_colours_nothing(int value)
    {
        var parti = Piece();
        // Painted green first, so that a piece left alone can be told from one that was never
        // painted.
        parti.Colora(Giocatore.GREEN);

        var error = Assert.Throws<ArgumentException>(() => parti.Colora((Giocatore)value));

        // An enum value without a name prints as its number, so the message ends in 0, 7 or -3.
        Assert.Equal("Invalid player: " + value, error.Message);
        AllTake(parti, new Color(0f, 1f, 0f, 1f));
    }

    /// <summary>A piece of a four-seat game refuses the second seats and keeps its colour and seat; the four still colour.</summary>
    [Theory]
    [InlineData(Giocatore.RED2, false)]
    [InlineData(Giocatore.BLUE2, false)]
    [InlineData(Giocatore.YELLOW, true)]
    public void A_four_seat_piece_knows_no_second_seats(Giocatore giocatore, bool known)
    {
        var parti = Piece(p => p.soloQuattroPosti = true);
        parti.Colora(Giocatore.GREEN);

        if (known)
        {
            parti.Colora(giocatore);
            AllTake(parti, new Color(1f, 1f, 0f, 1f));
            return;
        }
        Assert.Equal("Invalid player: " + giocatore, Assert.Throws<ArgumentException>(() => parti.Colora(giocatore)).Message);
        // The seat must be checked before it is stored, otherwise a refused call would leave RED2
        // or BLUE2 here with the piece still green.
        Assert.Equal(Giocatore.GREEN, parti.giocatore);
        AllTake(parti, new Color(0f, 1f, 0f, 1f));
    }

    [Fact]
    public void Red_and_blue_shortcuts_and_the_authored_defaults()
    {
        var parti = Piece();
        parti.ColoraBlu();
        AllTake(parti, Blu);
        parti.ColoraRosso();
        AllTake(parti, Rosso);

        // Created without Piece, which overwrites the colours, so this one still has the defaults
        // of the class.
        var fresh = game.Create<PartiDaColorare>();
        Assert.Equal([0.8705f, 0.5607f, 0.4313f, 1f], Channels(fresh.coloreRosso));
        Assert.Equal([0.247f, 0.4862f, 0.6745f, 1f], Channels(fresh.coloreBlu));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_its_first_frame_the_piece_colours_itself_only_when_asked(bool onStart)
    {
        // The seat is YELLOW in both cases, so onStart alone decides; without it the sprites and
        // the line keep their white.
        var parti = Piece(p => (p.onStart, p.giocatore) = (onStart, Giocatore.YELLOW));

        game.Frame();

        AllTake(parti, onStart ? new Color(1f, 1f, 0f, 1f) : Color.white);
    }

    /// <summary>
    /// GREEN has a colour of its own, yet its flash ends in blue: only ROSSO leads back to red.
    /// </summary>
    [Theory]
    [InlineData(Giocatore.ROSSO, true)]
    [InlineData(Giocatore.BLU, false)]
    [InlineData(Giocatore.GREEN, false)]
    public void A_flash_turns_white_at_once_then_fades_back_to_red_for_red_and_blue_for_any_other_with_a_punch(Giocatore giocatore, bool backToRed)
    {
        var parti = Piece(p => p.giocatore = giocatore);
        game.Frame();

        parti.Lampeggia();

        Assert.All(parti.listaSprite, s => Assert.Equal(Channels(Color.white), Channels(s!.Color)));
        // At 0.15 s the punch is still under way and the sprites are more than 5% larger. At 0.4 s
        // both the fade and the punch must be over, with the scale back at 1.
        game.RunFor(0.15);
        Assert.All(parti.listaSprite, s => Assert.True(s!.Transform.LocalScale.X > 1.05f));
        game.RunFor(0.25);
        Assert.All(parti.listaSprite, s =>
        {
            Near(backToRed ? Rosso : Blu, s!.Color);
            Assert.Equal(1f, s.Transform.LocalScale.X, 3);
        });
    }

    [Fact]
    public void A_flash_takes_its_colour_and_duration()
    {
        var parti = Piece(p => p.giocatore = Giocatore.ROSSO);
        var yellow = new Color(1f, 1f, 0f, 1f);
        game.Frame();

        parti.Lampeggia(yellow, 1f);

        Assert.All(parti.listaSprite, s => Assert.Equal(Channels(yellow), Channels(s!.Color)));
        game.RunFor(0.5);
        // Green falls from 1 in yellow to 0.1 in Rosso. Halfway through the second it must lie
        // clear of both ends, which shows that the given duration is used.
        Assert.All(parti.listaSprite, s => Assert.InRange(s!.Color.g, 0.2f, 0.9f));
        // Brings the total to 1.1 s, just past the duration of 1 s.
        game.RunFor(0.6);
        Assert.All(parti.listaSprite, s => Near(Rosso, s!.Color));
    }
}
