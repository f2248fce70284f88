namespace Velmora.Quillmates;

public partial class GameView
{
    public Countdown? countdown;

    public PlayerStartSelection? playerStartSelection;

    // Placeholders until the countdown and the draw land.
    public void ShowCountdown(float rotation, Action? callback) { }

    public void ShowPlayerStartSelection(Action<Player>? onPlayerSelected) { }

    public Player GetNextPlayerInTurnCycle(Player currentPlayer) => Player.RED;
}
