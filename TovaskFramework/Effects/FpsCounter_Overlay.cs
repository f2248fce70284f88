/*
 * Creates the overlay canvas and its two texts on the first LateUpdate that has something to show,
 * then refreshes them on each later one. The strings come from Aggiorna, which renews them only
 * once per measuring interval, while visibility, size and position are worked out anew each time.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

// The readout, drawn as two bold lines of an overlay canvas with a black shadow 3 pixels down and right.
public sealed partial class FpsCounter
{
    private Text? scrittaFps;
    private Text? scrittaMillisecondi;

    protected override void LateUpdate()
    {
        // Once the texts exist the method carries on even with both options off, because Disegna
        // is what deactivates them.
        if (!mostraFPS && !mostraMillisecondi && scrittaFps is null) return;
        if (scrittaFps is null) CreaScritte();
        // A share of the height, cut to whole pixels: 0.04 of 1080 gives 43.
        int grandezza = (int)(percentualeGrandezzaFont * Screen.Height);
        Disegna(scrittaFps!, mostraFPS, stringaFps, grandezza, 0f);
        // Under the frame rate this line is smaller and one line lower: at size 43 it gets 32 and
        // starts 43 down. Alone it takes the full size and the top place.
        Disegna(scrittaMillisecondi!, mostraMillisecondi, stringaMillisecondi,
            mostraFPS ? (int)(grandezza * 0.75f) : grandezza, mostraFPS ? grandezza : 0f);
    }

    /// <summary>The overlay's frame-rate and frame-time lines; none until the first drawing.</summary>
    public (Text? Fps, Text? Millisecondi) Scritte => (scrittaFps, scrittaMillisecondi);

    private void CreaScritte()
    {
        var tela = new SceneObject(SceneObject.Name + "_Fps").AddComponent<Canvas>();
        tela.Transform.SetParent(Transform, false);
        tela.RenderMode = RenderMode.ScreenSpaceOverlay;
        // The highest value a short can hold, to sort the readout above canvases with a lower
        // order.
        tela.SortingOrder = short.MaxValue;
        scrittaFps = Scritta(tela, "Fps");
        scrittaMillisecondi = Scritta(tela, "Millisecondi");
    }

    private static Text Scritta(Canvas tela, string nome)
    {
        var oggetto = new SceneObject(nome);
        oggetto.Transform.SetParent(tela.Transform, false);
        var scritta = oggetto.AddComponent<Text>();
        scritta.FontStyle = FontStyle.Bold;
        scritta.Color = Color.white;
        scritta.RaycastTarget = false;
        scritta.HorizontalOverflow = HorizontalWrapMode.Overflow;
        scritta.VerticalOverflow = VerticalWrapMode.Overflow;
        var rect = scritta.RectTransform;
        // Anchors and pivot all sit in the top-left corner, so Disegna's position is an offset
        // from that corner and going down takes a negative y.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        var ombra = oggetto.AddComponent<Shadow>();
        ombra.EffectColor = Color.black;
        ombra.EffectDistance = new Vector2(3f, -3f);
        return scritta;
    }

    private static void Disegna(Text scritta, bool mostra, string? testo, int grandezza, float scendi)
    {
        scritta.SceneObject.SetActive(mostra);
        if (!mostra) return;
        // The string is null until Aggiorna has first filled it.
        scritta.Content = testo ?? "";
        scritta.FontSize = grandezza;
        scritta.RectTransform.AnchoredPosition = new Vector2(0f, -scendi);
        scritta.RectTransform.SizeDelta = new Vector2(grandezza * 8f, grandezza);
    }
}
