/*
 * Turns a press of one seat's button, which the template wires to SelectAnswer, into a claim that
 * MathHandler judges.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>One seat's claim that the statement on screen is true; its object carries the seat's check mark.</summary>
public sealed class PlayerAnswerHandler : Component
{
    public Giocatore player;
    public MathQuizController? mathQuizController;
    public MathHandler? mathHandler;
    public MathButtonHandler? buttonHandler;
    public AnimationHandler? animationHandler;
    /// <summary>
    /// Starts false and is cleared by each accepted claim, so other code has to set it again for
    /// every statement.
    /// </summary>
    public bool canAnswer;

    /// <summary>
    /// Without a game view the object stays; otherwise an idle seat's object goes, and its check
    /// mark with it.
    /// </summary>
    protected override void Start()
    {
        if (GameView.instance is { } host && !host.IsPlayerPlaying(player.ToPlayer()))
            Destroy(SceneObject);
    }

    public void SelectAnswer()
    {
        animationHandler!.isTimerOn = false;
        animationHandler.CloseStatement();
        if (!canAnswer) return;
        buttonHandler!.DisableButtonInteraction();
        canAnswer = false;
        mathHandler!.ConfirmIfCorrectAnswer(player, Transform);
        if (mathQuizController!.CPU) mathQuizController.CalculateNewBotReaction();
    }
}
