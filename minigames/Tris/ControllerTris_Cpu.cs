using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tris;

public partial class ControllerTris
{
    /// <summary>
    /// The computer's nought: with the chance of a threshold drawn within the difficulty's interval it
    /// plays the best of win, block or any cell; otherwise any cell. The elastic strength plays no part.
    /// </summary>
    public void TurnoCPU()
    {
        canTap = false;
        // An exit under way leaves the board as it is.
        if (vinto) return;
        int cella = ScegliCellaCPU();
        if (cella >= 0) RiempiCella(cella, TipoTris.O);
    }

    /// <returns>The computer's cell for the board as it stands: -1 only on a full board.</returns>
    public int ScegliCellaCPU()
    {
        float r = GameRandom.Value;
        float t = TovaskFramework.Random(PrendiIntervalloDifficolta());
        int cella = -1;
        if (r < t)
        {
            cella = ControllaSePuoiVincereCPU();
            if (cella < 0) cella = ControllaSePuoiBloccare();
        }
        return cella >= 0 ? cella : MettilaDoveVuoi();
    }

    public int ControllaSePuoiVincereCPU()
    {
        foreach (var tripletta in tripletteDaControllare)
        {
            int cella = tripletta.PuoVincere(Giocatore.BLU);
            if (cella >= 0) return cella;
        }
        return -1;
    }

    public int ControllaSePuoiBloccare()
    {
        foreach (var tripletta in tripletteDaControllare)
        {
            int cella = tripletta.PuoBloccare(Giocatore.BLU);
            if (cella >= 0) return cella;
        }
        return -1;
    }

    /// <returns>A uniformly drawn empty cell; -1 on a full board.</returns>
    public int MettilaDoveVuoi()
    {
        if (IsGrigliaPiena()) return -1;
        while (true)
        {
            int cella = GameRandom.Range(0, 9);
            if (griglia[cella].contenuto == TipoTris.VUOTO) return cella;
        }
    }
}
