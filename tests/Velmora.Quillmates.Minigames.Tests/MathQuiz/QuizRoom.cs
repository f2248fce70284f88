using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.MathQuiz;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.MathQuiz;

/// <summary>
/// The quiz on the shared match stage. Seats press with a finger on their button, as the desktop's seat keys
/// do. Frames are a 60th of a second.
/// </summary>
internal sealed class QuizRoom : MatchStage<MathQuizController>
{
    public QuizRoom(int seed = 5)
        : base(new MathQuizGame(), seed, 1f / 60f)
    {
    }

    public MathHandler Math => Level.mathHandler!;

    public AnimationHandler Cycle => Level.animationHandler!;

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("mathquiz/"));

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public MathQuizController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(Info(MathQuizGame.GameId), playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 600);
        return level;
    }

    /// <summary>Runs until the next statement is open and its buttons are active.</summary>
    public void UntilOpen(int maxFrames = 600)
    {
        Game.RunUntil(() => Cycle.isStatementOpen && Level.buttonHandler!.allButtonsActive.All(b => b.GetComponent<Bottone>()!.IsAttivo()), maxFrames);
    }

    /// <summary>The seat's finger goes down on its button, and lifts a frame later.</summary>
    public void Press(Player seat)
    {
        int finger = 20 + (int)seat;
        Game.Input.Touch(finger, Button(seat).RettangoloSchermo().center);
        Game.Frame();
        Game.Input.Lift(finger);
        Game.Frame();
    }

    public Bottone Button(Player seat) => Host.game!.GetComponentsInChildren<GameButtonView>(true)
        .Single(view => view.player == seat).GetComponent<Bottone>()!;
}
