using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>The text of one language, with the font size to set along with it.</summary>
[Serializable]
public sealed class Traduzione
{
    public SystemLanguage lingua;

    public string testo = "";

    /// <summary>Font size to set; 0 keeps the text's current size.</summary>
    public int resize;

    public Traduzione() : this(SystemLanguage.English) { }

    public Traduzione(SystemLanguage lingua) => this.lingua = lingua;

    /// <summary>The first entry of the language, else the first entry (the fall-back); none for an empty list.</summary>
    internal static Traduzione? Cerca(Traduzione[]? lista, SystemLanguage lingua)
    {
        if (lista is null || lista.Length == 0) return null;
        foreach (var voce in lista)
            if (voce is not null && voce.lingua == lingua) return voce;
        return lista[0];
    }

    /// <summary>The entries a new list starts with: English, then Italian, both empty.</summary>
    internal static Traduzione[] ListaIniziale() => [new(SystemLanguage.English), new(SystemLanguage.Italian)];
}
