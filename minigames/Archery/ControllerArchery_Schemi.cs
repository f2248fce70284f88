/*
 * Runs the cycle of patterns: IniziaSchema picks one and arms the bows, then hits and ended
 * flights report through BersaglioDistrutto and FrecciaLanciata. Whichever first finds targets or
 * arrows used up reaches FineSchema, which starts CambiaSchema to clear the field and begin again.
 * While isCambiandoSchema is set, further reports still score but start no second change.
 */
using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

public partial class ControllerArchery
{
    /// <summary>Each half of a pattern change, in seconds of real time.</summary>
    const float PausaCambioSchema = 0.3f;

    public void IniziaSchema()
    {
        if (schemi.Length == 0) return;
        // Each draw is independent, so the same pattern can come up twice running.
        schemaAttivo = schemi[GameRandom.Range(0, schemi.Length)];
        schemaAttivo.Imposta();
        bersagliInCampo = schemaAttivo.listaBersagli.Length;
        foreach (var bow in bowsPlaying)
        {
            bow.munizioni = schemaAttivo.munizioni;
            bow.RiempiFaretra(bow.SpawnaFreccia);
        }
    }

    public void BersaglioDistrutto(Giocatore giocatore)
    {
        AumentaPunteggioGiocatore(giocatore, 1, true, null, 0f, TipoCalcoloDifficolta.Elastico);
        suonoBersaglio.Play(1f, 0f, 1f, 0, false, true);
        bersagliInCampo--;
        if (bersagliInCampo <= 0) FineSchema();
    }

    /// <summary>An arrow ended its flight.</summary>
    public void FrecciaLanciata()
    {
        if (FrecceRimaste() <= 0) FineSchema();
    }

    public int FrecceRimaste()
    {
        int total = 0;
        foreach (var bow in bowsPlaying) total += bow.munizioni;
        return total;
    }

    public void FineSchema()
    {
        if (isCambiandoSchema) return;
        foreach (var bow in bowsPlaying) bow.LasciaTouchable();
        StartRoutine(CambiaSchema());
    }

    IEnumerator CambiaSchema()
    {
        isCambiandoSchema = true;
        yield return Wait.RealSeconds(PausaCambioSchema);
        foreach (var bow in bowsPlaying) bow.SvuotaFaretra();
        DisattivaSchemi();
        yield return Wait.RealSeconds(PausaCambioSchema);
        IniziaSchema();
        // Held until the new totals are in place; cleared before the second pause, a late report
        // would see the old ones and start another change.
        isCambiandoSchema = false;
    }

    public void DisattivaSchemi()
    {
        foreach (var schema in schemi) schema.DisattivaBersagli(true);
    }
}
