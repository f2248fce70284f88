using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Makes the cross-promotion panel from its template on request and throws it away again.</summary>
public sealed class IstanziaRisorsa : Component
{
    public const string PERCORSO_RISORSA = "CrossPromotion";

    /// <summary>Set in the scene; <see cref="Istanzia"/> always loads <see cref="PERCORSO_RISORSA"/>.</summary>
    public string nomeRisorsa = "";

    public SceneObject? oggettoIstanziato;

    public void Istanzia() => oggettoIstanziato = PannelloRisorsa.Istanzia(PERCORSO_RISORSA, "ISTANZIA RISORSA");

    public void Distruggi()
    {
        TovaskFramework.Destroy(oggettoIstanziato!);
        oggettoIstanziato = null;
        PannelloRisorsa.LiberaMemoria();
    }
}
