/*
 * Runs the Scala pulse frame by frame and compares the scale after each frame with values worked
 * out by hand. Pulsa builds the object and applies the settings before any frame runs, and Scale
 * then advances the game and samples the result. The tests cover the loop, the pause, the progress
 * events, the one-shot and stopping. Most expectations rest on the frame length, so changing it
 * means working the sequences out again.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Animators;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

/// <summary>The scale pulse on frames of 1/16 s.</summary>
public sealed class ScalaTests : IDisposable
{
    /// <summary>
    /// With velocita at 4 loops a second, 1/16 s advances the progress by exactly 0.25, a value
    /// floats hold without rounding, so the peak falls on a frame.
    /// </summary>
    readonly TweenGame game = new(0.0625f);

    public void Dispose() => game.Dispose();

    static Scala Pulsa(Action<Scala>? imposta = null)
    {
        var oggetto = new SceneObject("Button");
        var scala = oggetto.AddComponent<Scala>();
        // Runs before the first frame, so a LocalScale set here becomes the start scale that the
        // pulse leaves from and returns to.
        imposta?.Invoke(scala);
        return scala;
    }

    float[] Scale(Scala scala, int frame)
    {
        var visti = new float[frame];
        for (int f = 0; f < frame; f++)
        {
            game.Frame();
            // Only X is sampled, which is enough because the tests use equal scales on all three
            // axes.
            visti[f] = scala.Transform.LocalScale.X;
        }
        return visti;
    }

    [Fact]
    public void By_default_it_pulses_to_1_1_and_back_every_0_2_s_of_real_time_even_while_paused()
    {
        // Five loops a second at 0.05 s a frame again makes a quarter of a loop per frame.
        game.Game.FrameTime = 0.05f;
        var scala = Pulsa();
        Time.TimeScale = 0f;

        var viste = Scale(scala, 8);

        // Up at 0.1 s, down at 0.2 s; the progress starts again from 0 in the frame that passes the end.
        Assert.Equal([1.05f, 1.1f, 1.05f, 1f, 1f, 1.05f, 1.1f, 1.05f], viste.Select(v => MathF.Round(v, 3)).ToArray());
    }

    /// <summary>
    /// From a start of 2, the absolute kind peaks at the final scale itself, 1.5, while the
    /// relative kind multiplies the two: 2 * 1.5 = 3.
    /// </summary>
    [Theory]
    [InlineData(Scala.TipoScala.Assoluta, 1.5f)]
    [InlineData(Scala.TipoScala.Relativa, 3f)]
    public void The_final_scale_is_absolute_or_relative_to_the_start(Scala.TipoScala tipo, float picco)
    {
        var scala = Pulsa(s =>
        {
            s.Transform.LocalScale = new Vector3(2f);
            s.scalaFinale = new Vector3(1.5f);
            s.tipoScala = tipo;
            s.velocita = 4f;
        });

        // A quarter of a loop a frame: half way up, the top, half way down, the start.
        var attese = new[] { (2f + picco) / 2f, picco, (2f + picco) / 2f, 2f };
        var viste = Scale(scala, 4);
        for (int f = 0; f < 4; f++) Assert.Equal(attese[f], viste[f], 4);
    }

    [Fact]
    public void After_each_loop_it_rests_for_the_pause_then_pulses_again_without_a_jump()
    {
        var scala = Pulsa(s => { s.velocita = 4f; s.pausaTraAnimazioni = 0.125f; });

        var viste = Scale(scala, 10);

        // The rest also comes first (frames 1 and 2); frame 7 passes the loop's end and frames 8 and 9 rest
        // at the curve's start value.
        Assert.Equal([1f, 1f, 1.05f, 1.1f, 1.05f, 1f, 1f, 1f, 1f, 1.05f], viste.Select(v => MathF.Round(v, 4)).ToArray());
    }

    [Fact]
    public void A_progress_event_fires_once_a_loop_and_one_without_wired_listeners_never()
    {
        var scala = Pulsa(s => s.velocita = 4f);
        var registro = scala.SceneObject.AddComponent<Registro>();
        var soloCodice = new EventoAnimazione { percentualeProgresso = 0.5f };
        soloCodice.evento.AddListener(() => registro.chiamate.Add("codice"));
        scala.eventiAnimazione = [registro.Evento(0.5f, "mezzo"), soloCodice];

        var frame = new List<int>();
        for (int f = 1; f <= 10; f++)
        {
            game.Frame();
            if (registro.chiamate.Count > 0) frame.Add(f);
            // Emptied after each frame, so a frame number is listed only if a call was made in
            // that very frame.
            registro.chiamate.Clear();
        }

        // Progress stands at exactly 0.5 after frame 2, and the event comes in the frame after. A
        // loop takes five frames, counting the one that passes the end, hence 3 and then 8.
        Assert.Equal([3, 8], frame);
    }

    [Fact]
    public void A_one_shot_pulses_once_and_stops_at_the_start_scale()
    {
        var scala = Pulsa(s => { s.velocita = 4f; s.isPlaying = false; });
        // A frame with isPlaying off goes by first, so the one-shot starts from an idle component.
        game.Frame();
        scala.SceneObject.ScalaOneShot();

        var viste = Scale(scala, 8);

        Assert.Equal([1.05f, 1.1f, 1.05f, 1f, 1f, 1f, 1f, 1f], viste.Select(v => MathF.Round(v, 4)).ToArray());
        Assert.False(scala.isPlaying);
    }

    [Fact]
    public void Stopped_it_holds_its_scale_and_an_added_event_has_no_listeners()
    {
        var scala = Pulsa(s => s.velocita = 4f);
        game.Frame();
        scala.SetIsPlaying(false);
        Scale(scala, 3);
        // Stopping freezes the pulse where it is, a quarter of the way through, unlike the
        // one-shot, which ends at the start scale.
        Assert.Equal(1.05f, scala.Transform.LocalScale.X, 4);

        scala.AggiungiEvento();
        Assert.Single(scala.eventiAnimazione);
        Assert.Equal(0, scala.eventiAnimazione[0].evento.GetPersistentEventCount());
    }
}
