using Velmora.Engine;

namespace Velmora.Quillmates.Traffico;

public partial class ControllerTraffico
{
    /// <summary>The survivors are ranked: no more car can score.</summary>
    [NotAuthored] public bool partitaChiusa;
    /// <summary>Falls and explosions still playing; the victory waits for the last of them.</summary>
    [NotAuthored] public int usciteInCorso;

    const float RitardoVittoria = 0.3f;

    public int InGara() => macchinine.Count(car => !car.IsDead());

    /// <summary>At most one car still racing: the last two may go out together, or the survivor drift out.</summary>
    public bool IsGameOver() => InGara() <= 1;

    public void BloccaTempo()
    {
        velocitaCorsa = 0f;
        foreach (var car in macchinine) car.Blocca();
    }

    /// <summary>Scores as the car goes out, so a car that follows it out during its fall keeps its point.</summary>
    public void CarLostMatch(MacchininaTraffico carLoser)
    {
        usciteInCorso++;
        if (!canTap || partitaChiusa) return;
        foreach (var car in macchinine)
            if (car != carLoser && !car.IsDead())
                AumentaPunteggioGiocatore(car.giocatore, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
        if (!IsGameOver()) return;
        partitaChiusa = true;
        canTap = false;
        BloccaTempo();
    }

    /// <summary>A fall or explosion finished; the match ends once, after the last one.</summary>
    public void UscitaFinita()
    {
        usciteInCorso--;
        if (partitaChiusa && usciteInCorso <= 0 && !vinto) GameFinished(RitardoVittoria, false);
    }
}
