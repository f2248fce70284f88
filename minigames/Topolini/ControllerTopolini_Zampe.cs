using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

/// <summary>The paw scheduler.</summary>
public sealed partial class ControllerTopolini
{
    /// <summary>Interval factor at the start of play, and how much of it is gone at the fastest.</summary>
    const float FattoreIniziale = 1.5f;
    const float RiduzioneFattore = 1.3f;
    const int EstrazioniZampa = 3;
    /// <summary>Fraction of the lane from its side end to its central end where a paw may land.</summary>
    const float PosizioneMinima = 0.3f;
    const float PosizioneMassima = 1f;

    /// <summary>The interval factor: 1.5 at the start of play, 0.2 from <see cref="tempoMatchPerDifficoltaMassima"/> on.</summary>
    public float FattoreIntervalloZampe => FattoreIniziale - RiduzioneFattore * progressoMatch;

    public void PrendiSogliaZampa() =>
        sogliaTimerZampa = TovaskFramework.Random(intervalloTimerZampe) * FattoreIntervalloZampe;

    /// <summary>Up to three draws for a free paw; when the last one drawn is busy, no paw comes this time.</summary>
    public void EntraZampa()
    {
        if (zampe.Length == 0) return;
        ZampaGatto? zampa = null;
        for (int i = 0; i < EstrazioniZampa; i++)
        {
            zampa = zampe[GameRandom.Range(0, zampe.Length)];
            if (zampa && !zampa!.isOccupata) break;
        }
        float posizione = GameRandom.Range(PosizioneMinima, PosizioneMassima);
        if (zampa) zampa!.Entra(posizione);
    }
}
