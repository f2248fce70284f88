using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A translation shared by several texts: an asset registered by path with the code that builds it
/// (<c>Assets.Register("Testi/Titolo", () => new StringaTradotta { … })</c>) and loaded with <c>Assets.Load</c>.
/// The first entry is the fall-back.
/// </summary>
public sealed class StringaTradotta : EngineObject
{
    /// <summary>Use <see cref="lingua"/> instead of the device's language.</summary>
    public bool debug;

    public SystemLanguage lingua = SystemLanguage.English;

    public Traduzione[] listaTraduzioni = Traduzione.ListaIniziale();

    /// <summary>None when the list is empty.</summary>
    public string? GetStringaTradotta() => Voce()?.testo;

    /// <summary>0 when the list is empty.</summary>
    public int GetResize() => Voce()?.resize ?? 0;

    private Traduzione? Voce() => Traduzione.Cerca(listaTraduzioni, debug ? lingua : Application.SystemLanguage);
}
