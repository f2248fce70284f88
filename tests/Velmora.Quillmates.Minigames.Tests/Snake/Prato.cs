using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Snake;
using Velmora.Tovask;
using SnakeComponent = Velmora.Quillmates.Snake.Snake;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

/// <summary>
/// Turning snakes on the shared match stage. Seats press their buttons with a finger on the button's screen
/// rectangle, as the desktop's seat keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Prato : MatchStage<ControllerSnake>
{
    public Prato(int seed = 7)
        : base(new SnakeGame(), seed)
    {
    }

    public SnakeComponent Snake(Player seat) => Level.playersSnakes[seat];

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public ControllerSnake StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(SnakeGame.GameId), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerSnake StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    public void Down(Player seat)
    {
        Game.Input.Touch(Finger(seat), Level.playersJoysticks[seat].RettangoloSchermo().center);
        Game.Frame();
    }

    public void Up(Player seat)
    {
        Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    /// <summary>Puts the seat's head on <paramref name="position"/> and runs the step that reports what it touches.</summary>
    public void Ram(Player seat, Vector3 position)
    {
        Snake(seat).Transform.Position = position;
        Game.Frame();
    }

    /// <summary>Runs until the fading of the dead is over and the round moved on.</summary>
    public void WaitForRemoval() => Game.RunUntil(() => !Level.startedRemoval, maxFrames: 500);

    static int Finger(Player seat) => 10 + (int)seat;
}
