using Velmora.Engine;

namespace Velmora.Quillmates.Pittura;

/// <summary>Keeps the rollers' objects, the children of its own object, and tells the best-covering seat.</summary>
public sealed class PitturaPlayersHandler : Component
{
    public ControllerPittura? controllerPittura;
    [NotAuthored] public List<SceneObject> everyPlayerInGame = new();
    [NotAuthored] public Giocatore bestScoringPlayer;

    /// <summary>Appends every child object: by the countdown's end the rollers of absent seats are gone.</summary>
    public void AddPlayersInGame()
    {
        foreach (var figlio in Transform.Children)
            everyPlayerInGame.Add(figlio.SceneObject);
    }

    /// <summary>The seat with the highest measured score; on equal scores the higher seat number wins.</summary>
    public Giocatore GetPlayerWithTheHighestScore()
    {
        var c = controllerPittura!;
        (int Punteggio, Giocatore Seat)[] misure =
            [(c.redScore, Giocatore.ROSSO), (c.blueScore, Giocatore.BLU), (c.greenScore, Giocatore.GREEN), (c.yellowScore, Giocatore.YELLOW)];
        var migliore = misure[0];
        foreach (var m in misure)
            if (m.Punteggio > migliore.Punteggio || m.Punteggio == migliore.Punteggio && m.Seat > migliore.Seat) migliore = m;
        bestScoringPlayer = migliore.Seat;
        return bestScoringPlayer;
    }
}
