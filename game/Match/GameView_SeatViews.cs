using Velmora.Shared;

namespace Velmora.Quillmates;

public partial class GameView
{
    /// <summary>The current match's score views; each new tree registers its own.</summary>
    public readonly Dictionary<Player, GameScoreView> scoreViewsByPlayer = new();

    public void InitScoreView(GameScoreView view)
    {
        scoreViewsByPlayer[view.player] = view;
        view.SceneObject.SetActive(IsPlayerPlaying(view.player));
        view.SetValue(0, true);
    }

    public void InitGameButtonView(GameButtonView view) => view.SceneObject.SetActive(IsSeatControlledHere(view.player));

    public void InitGameJoystickView(GameJoystickView view) => view.SceneObject.SetActive(IsSeatControlledHere(view.player));

    /// <summary>The seat plays and is not the computer's, so its controls are shown.</summary>
    bool IsSeatControlledHere(Player player) => IsPlayerPlaying(player) && (playersCount != 1 || player == Player.RED);

    /// <summary>Stores the folded seat's score and shows it, in a team match on the partner's view as well.</summary>
    public void UpdateScore(Player player, int score)
    {
        var seat = player.Normalize();
        scores!.Set(seat, score);
        ShowScore(seat, score);
        if (playingTeamMatch && seat is (Player.RED or Player.BLUE))
            ShowScore(seat == Player.RED ? Player.RED2 : Player.BLUE2, score);
    }

    void ShowScore(Player seat, int score)
    {
        if (scoreViewsByPlayer.TryGetValue(seat, out var view) && view)
            view.SetValue(score, true);
        else
            Log.Warning("No score view for " + seat);
    }
}
