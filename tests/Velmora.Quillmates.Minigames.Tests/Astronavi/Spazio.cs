using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Astronavi;
using Velmora.Quillmates.Minigames.Tests.Common;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

/// <summary>
/// Spaceship stars on the match screen, headless, with the game's template registered. Seats hold their
/// joysticks as the desktop's direction keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Spazio : MatchStage<ControllerAstronavi>
{
    public Spazio(int seed = 7)
        : base(new AstronaviGame(), seed)
    {
    }

    public Astronave Ship(Player seat) => Level.playerHolderObject!.GetComponentsInChildren<Astronave>()
        .Single(s => s.giocatore.ToPlayer() == seat);

    public int Warnings(string text) => Services.Lines(LogSeverity.Warning).Count(line => line == text);

    public ControllerAstronavi StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
        => StartMatch(Info(AstronaviGame.GameId, teams: false), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerAstronavi StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction)
        => Ship(seat).joystick!.SetDaComandi(direction, direction != Vector2.Zero);

    /// <summary>Runs until star 1 can be taken.</summary>
    public void WaitForStar1(float seconds = 6f)
        => Game.RunUntil(() => Level.star1Collider!.Enabled, maxFrames: (int)(seconds / FrameTime));

    /// <summary>Puts the ship on the point, at rest, for the next physics step.</summary>
    public void Place(Astronave ship, Vector3 where)
    {
        ship.Transform.Position = where;
        ship.rigid!.Position = new Vector2(where.X, where.Y);
        ship.rigid.Velocity = Vector2.Zero;
    }

    /// <summary>Keeps the black hole away, so no pull moves the ships a test places.</summary>
    public void HoldBlackHole() => Level.sogliaBucoNero = 1e6f;
}
