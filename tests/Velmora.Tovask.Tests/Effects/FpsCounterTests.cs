/*
 * Checks what FpsCounter measures, what text it makes from that, when it refreshes and how its
 * on-screen lines look. A fixed frame time given to TestGame makes the readings predictable. Tests
 * either call Aggiorna directly after some frames or let the counter's own timer trigger the
 * refresh.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Effects;

public class FpsCounterTests
{
    /// <summary>
    /// Rounding changes the shown text but not the measured fps: 59 and 61 both show as 60 and 9999
    /// as 10000, while 50, 80, 90 and 4 stay as they are.
    /// </summary>
    [Theory]
    // frame time, rounding on, measured, shown, frame-time text
    [InlineData(0.017f, true, 59, "60", "16 ms")]
    [InlineData(0.017f, false, 59, "59", "16 ms")]
    [InlineData(0.0165f, true, 61, "60", "16 ms")]
    [InlineData(0.0165f, false, 61, "61", "16 ms")]
    [InlineData(0.02f, true, 50, "50", "19 ms")]
    [InlineData(0.02f, false, 50, "50", "19 ms")]
    [InlineData(0.0001f, true, 9999, "10000", "-1 ms")]
    [InlineData(0.25f, true, 4, "4", "249 ms")]
    [InlineData(0.0125f, true, 80, "80", "12 ms")]
    [InlineData(0.0112f, true, 90, "90", "10 ms")]
    public void Readings_from_the_smoothed_frame_time(float frameTime, bool normalizza, int misurati, string mostrati, string millisecondi)
    {
        using var game = new TestGame(frameTime: frameTime);
        var contatore = game.Create<FpsCounter>();
        contatore.normalizzaFPS = normalizza;
        // A threshold of 1000 s keeps the timer from firing during the ten frames, so the received
        // list holds just the text from the explicit Aggiorna call.
        contatore.sogliaTimer = 1000f;
        var ricevuti = new List<string>();
        contatore.eventoAggiornaScritta.AddListener(ricevuti.Add);
        game.Frames(10);

        contatore.Aggiorna();

        Assert.Equal(misurati, contatore.fps);
        Assert.Equal(mostrati, contatore.StringaFps);
        Assert.Equal(millisecondi, contatore.StringaMillisecondi);
        Assert.Equal(new[] { mostrati }, ricevuti);
    }

    [Fact]
    public void It_updates_every_threshold_of_real_time()
    {
        using var game = new TestGame(frameTime: 0.1f);
        var contatore = game.Create<FpsCounter>();
        var ricevuti = new List<string>();
        contatore.eventoAggiornaScritta.AddListener(ricevuti.Add);
        // Scaled time stands still from here on, so the updates can come only from unscaled time.
        Time.TimeScale = 0f;

        // Two frames make 0.2 s, still under the threshold. The next ten bring the count to
        // twelve, with updates at the third, sixth, ninth and twelfth.
        game.Frames(2);
        Assert.Empty(ricevuti);
        game.Frames(10);
        // 0.25 s reached on every third frame of 0.1 s.
        Assert.Equal(4, ricevuti.Count);
    }

    [Fact]
    public void Without_showing_and_without_scene_listeners_no_text_is_made_but_the_event_still_fires()
    {
        using var game = new TestGame(frameTime: 0.02f);
        var contatore = game.Create<FpsCounter>();
        contatore.mostraFPS = false;
        contatore.mostraMillisecondi = false;
        int chiamate = 0;
        // This listener is added by code, so it does not count as a reason to build the strings,
        // yet it is still called and fps is still measured.
        contatore.eventoAggiornaScritta.AddListener(_ => chiamate++);
        game.Frames(10);

        contatore.Aggiorna();

        Assert.Null(contatore.StringaFps);
        Assert.Null(contatore.StringaMillisecondi);
        Assert.Equal(50, contatore.fps);
        Assert.True(chiamate > 0);
        Assert.Equal((null, null), contatore.Scritte);
    }

    [Fact]
    public void The_overlay_draws_two_bold_lines_with_a_black_shadow_at_the_top_left()
    {
        using var game = new TestGame(frameTime: 0.02f);
        var contatore = game.Create<FpsCounter>();
        // Twenty frames are 0.4 s, past the 0.25 s threshold, so the lines have been filled by the
        // timer.
        game.Frames(20);

        var (fps, ms) = contatore.Scritte;
        // Sizes are truncated to whole numbers. A height of 1080 would give 43 for the first line
        // and 32 for the second, which sits one first-line size lower.
        int grandezza = (int)(0.04f * Screen.Height);
        Assert.Equal("50", fps!.Content);
        Assert.Equal(grandezza, fps.FontSize);
        Assert.Equal(FontStyle.Bold, fps.FontStyle);
        Assert.Equal(Color.white, fps.Color);
        var ombra = fps.GetComponent<Shadow>()!;
        Assert.Equal(Color.black, ombra.EffectColor);
        Assert.Equal(new System.Numerics.Vector2(3f, -3f), ombra.EffectDistance);
        Assert.Equal("19 ms", ms!.Content);
        Assert.Equal((int)(grandezza * 0.75f), ms.FontSize);
        Assert.Equal(new System.Numerics.Vector2(0f, -grandezza), ms.RectTransform.AnchoredPosition);
        Assert.Equal(RenderMode.ScreenSpaceOverlay, fps.Canvas!.RenderMode);

        // With the first line hidden, the time line moves to the top and takes the full size. The
        // change is applied during the next frame.
        contatore.mostraFPS = false;
        game.Frame();
        Assert.False(fps.SceneObject.ActiveSelf);
        Assert.Equal(grandezza, ms.FontSize);
        Assert.Equal(System.Numerics.Vector2.Zero, ms.RectTransform.AnchoredPosition);
    }
}
