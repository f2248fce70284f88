using System.Numerics;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.SpinTops;

namespace Velmora.Quillmates.Minigames.Tests.SpinTops;

/// <summary>
/// Spinning tops on the match screen, headless, through the shared match stage. Seats hold their joysticks
/// as the desktop's direction keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Arena : MatchStage<ControllerSpinTop>
{
    public Arena(int seed = 5)
        : base(new SpinTopsGame(), seed)
    {
    }

    public SpinTop Top(Player seat) => Level.playersSpinTop[seat];

    public ControllerSpinTop StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(SpinTopsGame.GameId), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end, every playing top ready to move.</summary>
    public ControllerSpinTop StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap && level.playersPlaying.All(s => level.playersSpinTop[s].Inizializzato), maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction) => Level.playersJoystick[seat].SetDaComandi(direction, direction != Vector2.Zero);

    /// <summary>Sends the seat's top out of the arena at once: far past the rim, so the next step sees it leave.</summary>
    public void Knock(Player seat)
    {
        var top = Top(seat);
        top.Transform.Position = Vector3.Normalize(top.InitialPosition) * 8f;
        Game.Frame();
    }
}
