using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Pittura;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Pittura;

/// <summary>
/// Paint rollers on the match screen, headless, with the painting camera painting on the CPU. Seats hold
/// their joysticks as the desktop's keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Pavimento : MatchStage<ControllerPittura>
{
    public Pavimento(int seed = 5)
        : base(new PitturaGame(), seed)
    {
    }

    public CameraDrawTexture Painter => Level.textureDrawScript!;

    public RulloPittura Roller(Player seat) => Host.game!.GetComponentsInChildren<RulloPittura>().Single(r => r.giocatore.ToPlayer() == seat);

    /// <summary>
    /// Loads the game and runs frames until its controller has run its start step; <paramref name="tune"/>
    /// changes the template's level first, so the match's copy starts with it.
    /// </summary>
    public ControllerPittura StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium, Action<ControllerPittura>? tune = null)
    {
        if (tune is not null) tune(Assets.Load<SceneObject>(PitturaGame.GameId)!.GetComponent<ControllerPittura>()!);
        return StartMatch(Info(PitturaGame.GameId, teams: false), playersCount, difficulty);
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerPittura StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium, Action<ControllerPittura>? tune = null)
    {
        var level = StartMatch(playersCount, difficulty, tune);
        Game.RunUntil(() => level.matchInProgress, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction) => Joystick(seat).SetDaComandi(direction, direction != Vector2.Zero);

    public JoystickMobile Joystick(Player seat)
        => Host.game!.GetComponentsInChildren<GameJoystickView>(includeInactive: true).Single(v => v.player == seat).GetComponent<JoystickMobile>()!;
}
