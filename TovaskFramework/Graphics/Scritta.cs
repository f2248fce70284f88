using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// One text and font-size access to the text components an object carries (a 3D text mesh, an interface
/// text): writes go to every one of them, reads come from the interface text first.
/// </summary>
public sealed partial class Scritta
{
    /// <summary>The wrapped object; none once a search found no text on it.</summary>
    public SceneObject? oggetto;

    public Componenti componenti = new();

    public Scritta(SceneObject? oggetto)
    {
        this.oggetto = oggetto;
        AggiornaComponenti();
    }

    public Scritta(TextMesh textMesh) : this(textMesh, new Componenti { textMesh = textMesh }) { }

    public Scritta(Text text) : this(text, new Componenti { text = text }) { }

    private Scritta(Component? componente, Componenti scelto)
    {
        oggetto = componente ? componente!.SceneObject : null;
        componenti = scelto;
    }

    public bool IsInizializzata => componenti.IsQualcunoPresente;

    /// <summary>Whether the wrapped object is still there: set, and not destroyed.</summary>
    public bool IsOggettoPresente => oggetto;

    public string text
    {
        get => GetText();
        set => SetText(value);
    }

    /// <summary>Fills a slot for every text kind the object carries.</summary>
    public void AggiornaComponenti()
    {
        componenti = new Componenti();
        if (!oggetto) return;
        componenti.text = oggetto!.GetComponent<Text>();
        componenti.textMesh = oggetto.GetComponent<TextMesh>();
        if (componenti.IsQualcunoPresente) return;
        oggetto = null;
        EngineLog.Warning("SCRITTA: Non trovo una scritta sull'oggetto!");
    }

    /// <summary>The interface text's, else the text mesh's; empty when there is neither.</summary>
    public string GetText()
    {
        if (componenti.text) return componenti.text!.Content;
        if (componenti.textMesh) return componenti.textMesh!.Text;
        return "";
    }

    public void SetText(string testo)
    {
        if (componenti.text) componenti.text!.Content = testo;
        if (componenti.textMesh) componenti.textMesh!.Text = testo;
    }

    public void SetSize(int fontSize)
    {
        if (componenti.text) componenti.text!.FontSize = fontSize;
        if (componenti.textMesh) componenti.textMesh!.FontSize = fontSize;
    }
}
