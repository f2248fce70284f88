using Velmora.Engine;

namespace Velmora.Quillmates.Sottacqua;

public partial class ControllerSottacqua
{
    /// <summary>Points by place in the standings: the last fish in the water first.</summary>
    static readonly int[] puntiPerPosto = [4, 3, 2, 1];

    /// <summary>The standings are given; the end step does not run again.</summary>
    [NotAuthored] public bool classificaFatta;

    readonly List<(double Stamp, Giocatore Seat)> classifica = new(4);

    /// <summary>Drops the fish that are out or gone; once play has begun, one fish or none left ends the match.</summary>
    public void RemovePlayerFromList()
    {
        playersInGame.RemoveAll(fish => !fish || !fish.isAlive);
        if (!inizializzato || classificaFatta || playersInGame.Count > 1) return;
        if (playersInGame.Count == 1) playersInGame[0].playerJoystick?.DisattivaInterazione();
        CallWinningScreen();
    }

    /// <summary>Ranks the seats by the order their fish went out and shows the victory. Runs once.</summary>
    public void CallWinningScreen()
    {
        if (classificaFatta) return;
        classificaFatta = true;
        foreach (var fish in playersInGame)
            if (fish && fish.isAlive) fish.DefineTimeStampScore(Time.GameTimeAsDouble);

        classifica.Clear();
        foreach (var fish in PesciInOrdine())
            if (fish) classifica.Add((fish!.GetTimeStampScore(), fish.giocatore));
        // A stable sort, latest stamp first: equal stamps keep the blue, red, green, yellow order.
        var ordinati = classifica.OrderByDescending(entry => entry.Stamp).ToList();
        int posto = 0;
        var host = GameView.instance;
        foreach (var (_, seat) in ordinati)
        {
            if (host is null || !host.IsPlayerPlaying(seat.ToPlayer()) || posto >= puntiPerPosto.Length) continue;
            controller?.Punto(seat, puntiPerPosto[posto++]);
        }
        GameFinished(0f, false);
    }
}
