using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Writes the translation for the device's language into its own object's text, from a shared
/// <see cref="StringaTradotta"/> or from its own entries. The language is captured when the component
/// starts and stays for the run; a <see cref="Traduci"/> before then uses the stored one.
/// </summary>
public sealed class Traduzione_UI : Component
{
    [Serializable]
    public sealed class ListaTraduzioni
    {
        public Traduzione[] listaElementi = Traduzione.ListaIniziale();
    }

    /// <summary>Keep <see cref="lingua"/> as set instead of taking the device's language.</summary>
    public bool debug;

    public SystemLanguage lingua = SystemLanguage.English;

    /// <summary>Take the entries from <see cref="assetTraduzione"/>.</summary>
    public bool usaStringaGlobale = true;

    public StringaTradotta? assetTraduzione;

    public ListaTraduzioni listaTraduzioni = new();

    [NotAuthored] public Scritta? scritta;

    protected override void Start()
    {
        if (!debug) lingua = Application.SystemLanguage;
        Traduci();
    }

    public void Traduci()
    {
        scritta = new Scritta(SceneObject);
        if (usaStringaGlobale) CaricalistaTraduzioniDaAsset();
        // An emptied list has nothing to say, so the text keeps what it shows.
        var voce = Traduzione.Cerca(listaTraduzioni?.listaElementi, lingua);
        if (voce is not null) SetScritta(voce.testo, voce.resize);
    }

    /// <param name="resize">Font size to set; 0 keeps the current one.</param>
    public void SetScritta(string testo, int resize)
    {
        scritta ??= new Scritta(SceneObject);
        scritta.SetText(testo);
        if (resize != 0) scritta.SetSize(resize);
    }

    /// <summary>Takes the asset's own entry array, shared rather than copied, so edits to one show in the other.</summary>
    public void CaricalistaTraduzioniDaAsset()
    {
        if (!assetTraduzione)
        {
            EngineLog.Warning("TRADUZIONE " + Name + " non hai impostato l'asset di traduzione!");
            return;
        }
        (listaTraduzioni ??= new()).listaElementi = assetTraduzione!.listaTraduzioni;
    }
}
