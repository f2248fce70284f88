namespace Velmora.Quillmates.Tris;

public partial class ControllerTris
{
    /// <summary>What a cell holds.</summary>
    public enum TipoTris
    {
        VUOTO = 0,
        X = 1,
        O = 2,
    }

    public class Cella
    {
        public TipoTris contenuto;
        public int indiceCella;

        public Cella(int indiceCella)
        {
            contenuto = TipoTris.VUOTO;
            this.indiceCella = indiceCella;
        }
    }

    /// <summary>One row, column or diagonal: the controller's own cells, not copies.</summary>
    public class Tripletta
    {
        public int indice;
        public Cella[] celle;
        private readonly ControllerTris controllerLivello;

        public Tripletta(ControllerTris controllerLivello, int indice, int primaCella, int secondaCella, int terzaCella)
        {
            this.controllerLivello = controllerLivello;
            this.indice = indice;
            var griglia = controllerLivello.griglia;
            celle = [griglia[primaCella], griglia[secondaCella], griglia[terzaCella]];
        }

        public bool IsVinto(Giocatore giocatore)
        {
            var segno = SegnoDi(giocatore);
            return celle[0].contenuto == segno && celle[1].contenuto == segno && celle[2].contenuto == segno;
        }

        /// <returns>The empty cell that completes the side's own line, else -1.</returns>
        public int PuoVincere(Giocatore giocatore) => CellaMancante(SegnoDi(giocatore));

        /// <returns>The empty cell that stops the other side completing this line, else -1.</returns>
        public int PuoBloccare(Giocatore giocatore) => CellaMancante(SegnoDi(giocatore.Inverso()));

        /// <summary>Two of <paramref name="segno"/>, none of the other sign, and one empty cell: that cell.</summary>
        int CellaMancante(TipoTris segno)
        {
            int propri = 0, vuota = -1;
            foreach (var cella in celle)
            {
                if (cella.contenuto == segno) propri++;
                else if (cella.contenuto == TipoTris.VUOTO) vuota = cella.indiceCella;
                else return -1;
            }
            return propri == 2 ? vuota : -1;
        }
    }

    /// <summary>The cells of each line, by line number: rows, then columns, then the two diagonals.</summary>
    public static readonly int[][] Linee =
    [
        [0, 1, 2], [3, 4, 5], [6, 7, 8],
        [0, 3, 6], [1, 4, 7], [2, 5, 8],
        [0, 4, 8], [2, 4, 6],
    ];

    /// <summary>Red owns the crosses; every other seat the noughts.</summary>
    public static TipoTris SegnoDi(Giocatore giocatore) => giocatore == Giocatore.ROSSO ? TipoTris.X : TipoTris.O;

    void CreaGriglia()
    {
        griglia = new Cella[9];
        for (int i = 0; i < griglia.Length; i++) griglia[i] = new Cella(i);
        tripletteDaControllare = new Tripletta[Linee.Length];
        for (int i = 0; i < Linee.Length; i++)
            tripletteDaControllare[i] = new Tripletta(this, i, Linee[i][0], Linee[i][1], Linee[i][2]);
    }

    /// <returns>The first line in line order that the side has completed, else -1.</returns>
    public int ControllaSeVinto(Giocatore giocatore)
    {
        foreach (var tripletta in tripletteDaControllare)
            if (tripletta.IsVinto(giocatore)) return tripletta.indice;
        return -1;
    }

    public bool ControllaSePareggio() => IsGrigliaPiena();

    public bool IsGrigliaPiena()
    {
        foreach (var cella in griglia)
            if (cella.contenuto == TipoTris.VUOTO) return false;
        return true;
    }
}
