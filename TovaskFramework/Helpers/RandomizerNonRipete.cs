using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Draws integers of [minimo, massimo) so that each value comes once per cycle and, with two values or more,
/// no value comes twice in a row, also across the end of a cycle.
/// </summary>
public class RandomizerNonRipete
{
    const int TentativiDiversi = 100;

    int minimo;
    int massimo;
    int lunghezzaArray;
    bool[] listaNumeriEstratti = [];
    int ultimoNumeroEstratto;
    int numeroEstrazioniEffettuate;
    bool haEstrattoTuttiAlmenoUnaVolta;

    public RandomizerNonRipete(int minimo, int massimo)
    {
        AggiornaLimiti(minimo, massimo);
    }

    /// <summary>Starts a fresh cycle over the new range; the last value and the counters stay.</summary>
    public void AggiornaLimiti(int minimo, int massimo)
    {
        if (massimo <= minimo)
        {
            EngineLog.Warning("RANDOMIZER NON RIPETE: il massimo deve essere maggiore del minimo! " + minimo + " - " + massimo);
            return;
        }
        this.minimo = minimo;
        this.massimo = massimo;
        lunghezzaArray = massimo - minimo;
        listaNumeriEstratti = new bool[lunghezzaArray];
    }

    public void ResettaNumeriEstratti() => Array.Clear(listaNumeriEstratti);

    public void SetNumeroComeGiaEstratto(int indiceDaSegnare)
    {
        if (indiceDaSegnare < 0 || indiceDaSegnare >= lunghezzaArray)
        {
            EngineLog.Warning("RANDOMIZER NON RIPETE: indice fuori dai limiti: " + indiceDaSegnare);
            return;
        }
        listaNumeriEstratti[indiceDaSegnare] = true;
        ChiudiCicloSeCompleto();
    }

    public int Estrai()
    {
        if (lunghezzaArray == 0)
        {
            EngineLog.Warning("RANDOMIZER NON RIPETE: nessun numero da estrarre!");
            return minimo;
        }
        // Only the last value is left (flags set by hand or reset mid-cycle): it may not come again, so the
        // cycle ends here.
        if (SoloUltimoRimasto())
        {
            ResettaNumeriEstratti();
            haEstrattoTuttiAlmenoUnaVolta = true;
        }
        int candidato;
        do candidato = Candidato();
        while (listaNumeriEstratti[candidato - minimo]);

        listaNumeriEstratti[candidato - minimo] = true;
        ChiudiCicloSeCompleto();
        ultimoNumeroEstratto = candidato;
        numeroEstrazioniEffettuate++;
        return candidato;
    }

    int Candidato()
    {
        if (numeroEstrazioniEffettuate == 0) return GameRandom.Range(minimo, massimo);
        for (int i = 0; i < TentativiDiversi; i++)
        {
            int estratto = GameRandom.Range(minimo, massimo);
            if (estratto != ultimoNumeroEstratto) return estratto;
        }
        return minimo;
    }

    bool SoloUltimoRimasto()
    {
        if (numeroEstrazioniEffettuate == 0 || lunghezzaArray < 2) return false;
        for (int i = 0; i < lunghezzaArray; i++)
            if (!listaNumeriEstratti[i] && minimo + i != ultimoNumeroEstratto) return false;
        return true;
    }

    void ChiudiCicloSeCompleto()
    {
        foreach (bool estratto in listaNumeriEstratti)
            if (!estratto) return;
        ResettaNumeriEstratti();
        haEstrattoTuttiAlmenoUnaVolta = true;
    }

    public int GetUltimoNumeroEstratto() => ultimoNumeroEstratto;

    public int GetNumeroEstrazioniEffettuate() => numeroEstrazioniEffettuate;

    public bool HaEstrattoTuttiAlmenoUnaVolta() => haEstrattoTuttiAlmenoUnaVolta;
}
