/*
 * Prepares the match and holds the settings for the computer's answers. Inizializza works out the
 * computer's odds and first reaction time when CPU is set, then FirstLoop draws the first
 * statement, fills the button lists and lets the seats answer. Update later runs timer up to
 * timerThreshold and has the computer answer.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>Starts play when the countdown ends and, in a one-person match, answers for the blue seat.</summary>
public sealed partial class MathQuizController : ControllerLivello
{
    public MathHandler? mathHandler;
    public MathButtonHandler? buttonHandler;
    public AnimationHandler? animationHandler;
    /// <summary>The seats' answer handlers in the order under <see cref="playerHolder"/>; the first is the computer's.</summary>
    public List<PlayerAnswerHandler> playerAnswerHandler = new();
    public Transform? playerHolder;
    public float chanceOfCorrectAnswerEasy;
    public float chanceOfCorrectAnswerMedium;
    public float chanceOfCorrectAnswerHard;
    /// <summary>
    /// Chance that the computer judges a statement rightly; MathHandler's field of the same name is
    /// about the statement being true.
    /// </summary>
    public float definedCorrectAnswerChance;
    public float maxReactionTime;
    /// <summary>
    /// Seconds counted while canTap holds in a CPU match, even before the statement opens; set back
    /// to zero when the computer acts.
    /// </summary>
    public float timer;
    public float timerThreshold;

    public override void Inizializza()
    {
        base.Inizializza();
        if (CPU)
        {
            float chance = impostazioneDifficolta switch
            {
                Difficolta.Easy => chanceOfCorrectAnswerEasy,
                Difficolta.Hard => chanceOfCorrectAnswerHard,
                _ => chanceOfCorrectAnswerMedium,
            };
            definedCorrectAnswerChance = chance / 100f;
            float max = animationHandler!.timerMaxValue;
            maxReactionTime = max - 0.5f;
            // Only the first threshold; CalculateNewBotReaction replaces it after a press. With
            // max at 10 and difficoltaCalcolataInversa at 0.2 it is 4.75 + 2 + 0.5 = 7.25 seconds.
            timerThreshold = (max - 0.5f) * 0.5f + max * difficoltaCalcolataInversa + 0.5f;
        }
        FirstLoop();
    }

    public void FirstLoop()
    {
        mathHandler!.DefineNextOperation();
        buttonHandler!.AddActiveButtonsToList();
        animationHandler!.ReturnToGameAreaAnimation();
        foreach (var child in playerHolder!.Children)
        {
            // Children without a handler are skipped, so index 0, the one the computer presses
            // with, is the first child that has one.
            if (child.SceneObject.GetComponent<PlayerAnswerHandler>() is not { } handler) continue;
            playerAnswerHandler.Add(handler);
            handler.canAnswer = true;
        }
    }
}
