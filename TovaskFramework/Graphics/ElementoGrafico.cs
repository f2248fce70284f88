using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// One colour and alpha access to whichever graphic an object carries: a canvas group, an interface
/// graphic, a sprite renderer, a text mesh or a renderer whose colour lives in its material. Only the
/// first of those kinds found is driven. Without any, reads give opaque white and writes do nothing.
/// </summary>
public sealed partial class ElementoGrafico
{
    /// <summary>The wrapped object; none once a search found no graphic on it.</summary>
    public SceneObject? oggetto;

    public Componenti componenti = new();

    private int _numeroMaterialiApplicati = 1;

    /// <summary>No warning when the search finds no graphic.</summary>
    public bool sopprimiLog;

    public ElementoGrafico(SceneObject? oggetto, bool sopprimiLog = false)
    {
        this.oggetto = oggetto;
        this.sopprimiLog = sopprimiLog;
        AggiornaComponenti();
    }

    public ElementoGrafico(CanvasGroup canvasGroup) : this(canvasGroup, new Componenti { canvasGroup = canvasGroup }) { }

    public ElementoGrafico(Graphic graphic) : this(graphic, new Componenti { graphic = graphic }) { }

    public ElementoGrafico(SpriteRenderer spriteRenderer) : this(spriteRenderer, new Componenti { spriteRenderer = spriteRenderer }) { }

    public ElementoGrafico(TextMesh textMesh) : this(textMesh, new Componenti { textMesh = textMesh }) { }

    public ElementoGrafico(Renderer renderer) : this(renderer, new Componenti { renderer = renderer }) { }

    // A given component is taken as it is: no search, no warning.
    private ElementoGrafico(Component? componente, Componenti scelto)
    {
        oggetto = componente ? componente!.SceneObject : null;
        componenti = scelto;
        ContaMateriali();
    }

    /// <summary>Materials on the chosen generic renderer, else 1.</summary>
    public int numeroMaterialiApplicati => _numeroMaterialiApplicati;

    public bool IsInizializzata => componenti.IsQualcunoPresente;

    /// <summary>Whether the wrapped object is still there: set, and not destroyed.</summary>
    public bool IsOggettoPresente => oggetto;

    public bool IsRenderer() => componenti.renderer;

    public Color colore
    {
        get => GetColore();
        set => SetColore(value);
    }

    public float alfa
    {
        get => GetAlpha();
        set => SetAlpha(value);
    }

    /// <summary>Searches the wrapped object again and keeps the first graphic kind it carries.</summary>
    public void AggiornaComponenti()
    {
        componenti = new Componenti();
        if (!oggetto) return;
        var trovati = new Componenti
        {
            canvasGroup = oggetto!.GetComponent<CanvasGroup>(),
            graphic = oggetto.GetComponent<Graphic>(),
            spriteRenderer = oggetto.GetComponent<SpriteRenderer>(),
            textMesh = oggetto.GetComponent<TextMesh>(),
            // A sprite renderer or a text mesh is found here too; the priority below empties this slot then.
            renderer = oggetto.GetComponent<Renderer>(),
        };
        componenti = trovati.SoloIlPrimo();
        ContaMateriali();
        if (componenti.IsQualcunoPresente) return;
        if (!sopprimiLog)
            EngineLog.Warning("ELEMENTO GRAFICO: Non trovo un elemento grafico sull'oggetto! " + oggetto.Name);
        oggetto = null;
    }

    /// <summary>From the first filled slot; a canvas group gives white with its alpha, nothing opaque white.</summary>
    public Color GetColore(string? nomeProprietaColore = null)
    {
        var c = componenti;
        if (c.canvasGroup) return Color.white.WithAlpha(c.canvasGroup!.Alpha);
        if (c.graphic) return c.graphic!.Color;
        if (c.spriteRenderer) return c.spriteRenderer!.Color;
        if (c.textMesh) return c.textMesh!.Color;
        if (c.renderer) return TovaskFramework.GetColore(c.renderer!.Material, nomeProprietaColore);
        return Color.white;
    }

    /// <param name="istanziaNuovoMaterial">For a renderer: this object's own material copy rather than the shared one.</param>
    public void SetColore(Color colore, bool istanziaNuovoMaterial = true, string? nomeProprietaColore = null)
    {
        var c = componenti;
        if (c.canvasGroup) c.canvasGroup!.Alpha = colore.a;
        if (c.graphic) c.graphic!.Color = colore;
        if (c.spriteRenderer) c.spriteRenderer!.Color = colore;
        if (c.textMesh) c.textMesh!.Color = colore;
        if (c.renderer) TovaskFramework.SetColore(c.renderer!, colore, istanziaNuovoMaterial, nomeProprietaColore);
    }

    public float GetAlpha(string? nomeProprietaColore = null) => GetColore(nomeProprietaColore).a;

    /// <summary>Only the alpha; red, green and blue stay.</summary>
    public void SetAlpha(float alfa, bool istanziaNuovoMaterial = true, string? nomeProprietaColore = null)
    {
        var c = componenti;
        if (c.canvasGroup) TovaskFramework.SetAlpha(c.canvasGroup!, alfa);
        if (c.graphic) TovaskFramework.SetAlpha(c.graphic!, alfa);
        if (c.spriteRenderer) TovaskFramework.SetAlpha(c.spriteRenderer!, alfa);
        if (c.textMesh) TovaskFramework.SetAlpha(c.textMesh!, alfa);
        if (c.renderer) TovaskFramework.SetAlpha(c.renderer!, alfa, istanziaNuovoMaterial, nomeProprietaColore);
    }

    /// <summary>A renderer gives one colour per material; anything else one entry, transparent black when nothing is wrapped.</summary>
    public Color[] GetColori(string? nomeProprietaColore = null)
    {
        if (componenti.renderer) return TovaskFramework.GetColori(componenti.renderer!, nomeProprietaColore);
        return [IsInizializzata ? GetColore(nomeProprietaColore) : Color.clear];
    }

    public float[] GetAlphas(string? nomeProprietaColore = null) => Array.ConvertAll(GetColori(nomeProprietaColore), c => c.a);

    private void ContaMateriali()
        => _numeroMaterialiApplicati = componenti.renderer ? (componenti.renderer!.SharedMaterial is null ? 0 : 1) : 1;
}
