namespace Velmora.Tovask;

/// <summary>A finished request: the response text on success, else the client's description of what went wrong.</summary>
internal readonly record struct EsitoRichiesta(bool Riuscita, string Testo, string Errore)
{
    public static EsitoRichiesta Fallita(string errore) => new(false, "", errore);
}
