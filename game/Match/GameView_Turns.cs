namespace Velmora.Quillmates;

public partial class GameView
{
    public Countdown? countdown;

    public PlayerStartSelection? playerStartSelection;

    /// <summary>Turns the overlay to the mini-game's rotation (degrees) and runs the countdown.</summary>
    public void ShowCountdown(float rotation, Action? callback)
    {
        if (!countdown) return;
        countdown!.SetGameRotation(rotation);
        countdown.Play(callback);
    }

    /// <summary>Replaces the running countdown with the draw; the chosen seat goes to <paramref name="onPlayerSelected"/>.</summary>
    public void ShowPlayerStartSelection(Action<Player>? onPlayerSelected)
    {
        if (countdown) countdown!.Stop();
        if (!playerStartSelection) return;
        playerStartSelection!.ConfigurePlayers(playersCount, playingTeamMatch);
        playerStartSelection.StartSelection(onPlayerSelected);
    }

    public Player GetNextPlayerInTurnCycle(Player currentPlayer) => TurnOrder.Next(playersCount, currentPlayer);
}
