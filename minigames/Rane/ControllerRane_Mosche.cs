using Velmora.Engine;

namespace Velmora.Quillmates.Rane;

public partial class ControllerRane
{
    /// <summary>The share of insects that come as dragonflies.</summary>
    const float ProbabilitaLibellula = 0.2f;

    /// <summary>One attempt: a drawn spot gets an insect when it is free and the cap allows one more.</summary>
    public void CompariMosca()
    {
        SvuotaPosizioniLibere();
        if (ContaMosche() > moscheMassimeContemporaneamente) return;
        if (randomizzatore is null || posizioniMosca.Length == 0) return;
        var posizione = posizioniMosca[randomizzatore.Estrai()];
        if (!posizione.occupata) SpawnaMosca(posizione);
    }

    public int ContaMosche() => posizioniMosca.Count(posizione => posizione.occupata);

    /// <summary>A spot whose insect was eaten (switched off) or never came is free again.</summary>
    public void SvuotaPosizioniLibere()
    {
        foreach (var posizione in posizioniMosca)
        {
            if (posizione.mosca && posizione.mosca!.ActiveSelf) continue;
            posizione.mosca = null;
            posizione.occupata = false;
        }
    }

    public void SpawnaMosca(PosizioneMosca posizioneMosca)
    {
        var pool = GameRandom.Value < ProbabilitaLibellula ? poolLibellule : poolMosche;
        posizioneMosca.mosca = pool?.Istanzia(posizioneMosca.posizione.Position);
        posizioneMosca.occupata = true;
    }
}
