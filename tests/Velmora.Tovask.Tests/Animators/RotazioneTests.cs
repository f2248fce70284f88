/*
 * Checks the two modes of the Rotazione animator: a continuous turn at a constant rate, which is
 * the default, and a turn driven by the curve. Each test creates its own game instead of sharing a
 * field, because one of them varies the frame time. Most results are compared as quaternions
 * through AssertStessaRotazione.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Animators;

public sealed class RotazioneTests
{
    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value of the dot
    /// product. The tolerance lets through about half a degree.
    /// </summary>
    static void AssertStessaRotazione(Quaternion attesa, Quaternion effettiva)
        => Assert.True(MathF.Abs(Quaternion.Dot(attesa, effettiva)) > 1 - 1e-5f, $"expected {attesa}, got {effettiva}");

    /// <summary>
    /// Each row covers one second: 8 × 0.125, 4 × 0.25 and 16 × 0.0625. The speed of 7 and the rest
    /// of 10 s belong to the loop and must not affect this mode.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 8)]
    [InlineData(0.25f, 4)]
    [InlineData(0.0625f, 16)]
    public void The_continuous_mode_turns_100_degrees_a_second_whatever_the_frame_rate(float passo, int frame)
    {
        using var game = new TweenGame(passo);
        var rotazione = TweenGame.Oggetto().AddComponent<Rotazione>();
        rotazione.rotazione = new Vector3(0, 0, 1);
        rotazione.velocita = 7f;
        rotazione.pausaTraAnimazioni = 10f;

        game.Frames(frame);

        Assert.Equal(100f, rotazione.Transform.LocalEulerAngles.Z, 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_continuous_mode_turns_about_the_own_or_the_world_axes(bool coordinateLocali)
    {
        using var game = new TweenGame();
        var oggetto = TweenGame.Oggetto();
        var inclinata = Rotations.Euler(90, 0, 0);
        oggetto.Transform.LocalRotation = inclinata;
        var rotazione = oggetto.AddComponent<Rotazione>();
        rotazione.rotazione = new Vector3(0, 0, 0.9f);
        rotazione.coordinateLocali = coordinateLocali;

        game.Frames(8);

        // 0.9 × 100 degrees over eight frames of 0.125 s is 90. A quaternion product applies its
        // right factor first, so tilt times turn is a turn about the object's own axes, and turn
        // times tilt one about the world axes.
        var giro = Rotations.Euler(0, 0, 90);
        AssertStessaRotazione(coordinateLocali ? inclinata * giro : giro * inclinata, oggetto.Transform.LocalRotation);
    }

    /// <summary>
    /// The first step is 3 × 0.125² − 2 × 0.125³ = 0.04296875 of 360, or 15.46875 degrees. As
    /// rotations 360 and 0 are equal, so it is the tenth frame, back at the first value, that
    /// proves the wrap.
    /// </summary>
    [Fact]
    public void The_curve_mode_turns_once_per_loop()
    {
        using var game = new TweenGame();
        var rotazione = TweenGame.Oggetto().AddComponent<Rotazione>();
        rotazione.tipoRotazione = Rotazione.TipoRotazione.Curva;
        Assert.True(rotazione.IsRotazioneCurva());

        // The default curve eases in and out; at progress 1 the whole turn, then the loop wraps to 0.
        float[] zAttese = [15.46875f, 56.25f, 113.90625f, 180f, 246.09375f, 303.75f, 344.53125f, 360f, 0f, 15.46875f];
        foreach (float z in zAttese)
        {
            game.Frame();
            AssertStessaRotazione(Rotations.Euler(0, 0, z), rotazione.Transform.LocalRotation);
        }
    }

    /// <summary>
    /// Setting the axis alone changes nothing: frame 3 still turns about Z. After Aggiorna the
    /// whole half turn of frame 4 is about Y, with nothing left on Z.
    /// </summary>
    [Fact]
    public void A_new_axis_takes_effect_at_the_next_update()
    {
        using var game = new TweenGame();
        var rotazione = TweenGame.Oggetto().AddComponent<Rotazione>();
        rotazione.tipoRotazione = Rotazione.TipoRotazione.Curva;
        game.Frames(2);

        rotazione.SetAsseRotazione(Asse.Y);
        game.Frame();
        AssertStessaRotazione(Rotations.Euler(0, 0, 113.90625f), rotazione.Transform.LocalRotation);

        rotazione.Aggiorna();
        game.Frame();
        AssertStessaRotazione(Rotations.Euler(0, 180, 0), rotazione.Transform.LocalRotation);
    }

    /// <summary>
    /// The mode stays at its continuous default, which has no loop to play once, so the call leaves
    /// the animator stopped at progress 0 and logs a single warning.
    /// </summary>
    [Fact]
    public void A_one_shot_in_the_continuous_mode_only_warns()
    {
        using var game = new TweenGame();
        var rotazione = TweenGame.Oggetto().AddComponent<Rotazione>();
        rotazione.isPlaying = false;
        game.Frame();

        rotazione.PlayOneShot();
        game.Frames(3);

        Assert.False(rotazione.isPlaying);
        Assert.Equal(0f, rotazione.percentualeProgresso);
        var avviso = Assert.Single(game.Game.Logs, l => l.Severity == LogSeverity.Warning);
        Assert.Equal("Rotazione: usa una curva di animazione!", avviso.Text);
    }
}
