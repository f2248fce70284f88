using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Diamante;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Diamante;

/// <summary>
/// Diamond grab on the shared match stage. Seats press their buttons with a finger on the button's screen
/// rectangle, as the desktop's seat keys do. Frames are 0.05 s of game and real time.
/// </summary>
internal sealed class DiamanteTable : MatchStage<ControllerDiamante>
{
    public new const float FrameTime = 0.05f;

    public DiamanteTable(int seed = 7)
        : base(new DiamanteGame(), seed, FrameTime)
    {
    }

    public ManoDiamante Hand(Giocatore seat) => seat == Giocatore.ROSSO ? Level.manoRossa! : Level.manoBlu!;

    /// <summary>The names of the game's own clips played since the start, in order (the countdown's are left out).</summary>
    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("diamante/"));

    public ControllerDiamante StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(DiamanteGame.GameId, three: false, four: false, teams: false), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerDiamante StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        return level;
    }

    /// <summary>Runs until the case has finished lifting.</summary>
    public void WaitForLift() => Game.RunUntil(() => Level.isTecaAlzata && !Level.isTogliendoTeca, maxFrames: 200);

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Press(params Giocatore[] seats)
    {
        foreach (var seat in seats)
            Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        Game.Frame();
        foreach (var seat in seats)
            Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    /// <summary>Runs frames until the condition holds; the seconds that took.</summary>
    public float SecondsUntil(Func<bool> condition, int maxFrames = 400) => Game.RunUntil(condition, maxFrames) * FrameTime;

    /// <summary>Runs frames for the given seconds, rounded to whole frames.</summary>

    static int Finger(Giocatore seat) => 10 + (int)seat;

    Vector2 ButtonCentre(Giocatore seat) => Hand(seat).bottone!.RettangoloSchermo().center;
}
