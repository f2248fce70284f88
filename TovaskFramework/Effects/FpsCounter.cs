using System.Globalization;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Measures the frame rate from the engine's smoothed frame time every <see cref="sogliaTimer"/> real
/// seconds, reports it and shows it with the frame time in the top-left corner of the screen.
/// </summary>
public sealed partial class FpsCounter : Component
{
    public const int FpsMassimi = 9999;

    public float sogliaTimer = 0.25f;
    /// <summary>Rounds readings ending in 1 or 9 to the nearest ten.</summary>
    public bool normalizzaFPS = true;
    public bool mostraFPS = true;
    public bool mostraMillisecondi = true;
    /// <summary>The font size as a share of the screen height.</summary>
    public float percentualeGrandezzaFont = 0.04f;
    public EventoStringa eventoAggiornaScritta = new();
    [NotAuthored] public int fps;
    [NotAuthored] public int fpsNormalizzati;
    private float timer;
    private string? stringaFps;
    private string? stringaMillisecondi;

    public string? StringaFps => stringaFps;

    public string? StringaMillisecondi => stringaMillisecondi;

    protected override void Update()
    {
        timer += Time.UnscaledDeltaTime;
        if (timer >= sogliaTimer) Aggiorna();
    }

    public void Aggiorna()
    {
        float d = Time.SmoothDeltaTime;
        // In float on purpose: 0.02f lies a hair below 0.02, and only float division rounds 1 / 0.02f back to 50.
        fps = (int)Math.Clamp(MathF.Ceiling(1f / d), 0f, FpsMassimi);
        int mostrati = fps;
        if (normalizzaFPS)
        {
            fpsNormalizzati = (fps % 10) switch
            {
                9 => fps + 1,
                1 => fps - 1,
                _ => fps,
            };
            mostrati = fpsNormalizzati;
        }
        if (mostraFPS || eventoAggiornaScritta.GetPersistentEventCount() > 0)
            stringaFps = mostrati.ToString(CultureInfo.InvariantCulture);
        if (mostraMillisecondi)
            stringaMillisecondi = (d * 1000f - 1f).ToString("0", CultureInfo.InvariantCulture) + " ms";
        eventoAggiornaScritta.Invoke(stringaFps!);
        timer = 0f;
    }
}
