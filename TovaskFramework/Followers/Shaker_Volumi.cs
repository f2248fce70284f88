/*
 * Gives the shaker its share of intensity from shake zones: SommaVolumi adds up the entries of
 * listaVolumi by their distance from the shaker. The search mode decides what keeps that list
 * current: a timed CercaVolumi in Continua, the zones' own calls to RegistraVolume and
 * UnregistraVolume in Observer. CercaVolumi can also be called directly in any mode.
 */
using System.Numerics;

namespace Velmora.Tovask;

public sealed partial class Shaker
{
    public bool IsRicercaManuale() => metodoRicercaVolumi == TipoRicercaVolumi.Manuale;

    public bool IsRicercaContinua() => metodoRicercaVolumi == TipoRicercaVolumi.Continua;

    public bool IsRicercaObserver() => metodoRicercaVolumi == TipoRicercaVolumi.Observer;

    /// <summary>Fills the zone list from every loaded object; zones on inactive objects only with <see cref="prendiAncheVolumiInattivi"/>.</summary>
    public void CercaVolumi()
    {
        if (prendiAncheVolumiInattivi)
        {
            listaVolumi = TovaskFramework.FindAllOfTypeInScenes<VolumeShaker>();
            return;
        }
        listaVolumi.Clear();
        listaVolumi.AddRange(TovaskFramework.FindAllOfTypeInScenes<VolumeShaker>().Where(v => v.SceneObject.ActiveInHierarchy));
    }

    /// <summary>Only zones offering themselves to a shaker in observer mode are listed, once each.</summary>
    public void RegistraVolume(VolumeShaker volume)
    {
        if (IsRicercaObserver() && !listaVolumi.Contains(volume)) listaVolumi.Add(volume);
    }

    public void UnregistraVolume(VolumeShaker volume)
    {
        if (IsRicercaObserver()) listaVolumi.Remove(volume);
    }

    private float SommaVolumi(float dt)
    {
        if (IsRicercaContinua())
        {
            // The search takes the place of that frame's increment: at a frequency of 1 and dt
            // 0.25, four calls fill the timer and the fifth searches.
            if (timerAggiornamentoRicercaVolumi < frequenzaAggiornamentoRicercaVolumi)
            {
                timerAggiornamentoRicercaVolumi += dt;
            }
            else
            {
                CercaVolumi();
                timerAggiornamentoRicercaVolumi = 0f;
            }
        }

        float somma = 0f;
        var qui = Transform.Position;
        foreach (var volume in listaVolumi)
        {
            // Listed zones that are gone or switched off are skipped, not removed, so one switched
            // back on counts again.
            if (!volume || !volume.IsActiveAndEnabled || !volume.attivo) continue;
            float d = Vector3.Distance(qui, volume.Transform.Position);
            // Radius 10 and distance 5 read the curve at 0.5; overlapping zones add up, and
            // LateUpdate clamps the total.
            if (d <= volume.raggio) somma += volume.curvaFalloff.Evaluate(d / volume.raggio) * volume.intensitaAlCentro;
        }
        return somma;
    }
}
