using System.Collections;
using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

public sealed partial class MathQuizController
{
    /// <summary>A threshold this short or shorter is drawn again from this band, in seconds.</summary>
    const float QuickReactionFloor = 0.99f;
    static readonly (float Min, float Max) quickReactionBand = (1.5f, 3f);

    protected override void Update()
    {
        if (!inizializzato || !CPU || !canTap) return;
        timer += Time.DeltaTime;
        // Only a statement that is open: never while one arrives, nor one already answered or timed out.
        if (animationHandler!.isStatementOpen && timer >= timerThreshold)
        {
            timer = 0f;
            canTap = false;
            BotAnswer();
        }
    }

    public void BotAnswer()
    {
        bool judgesRight = GameRandom.Value <= definedCorrectAnswerChance;
        StartRoutine(Answer(judgesRight));
    }

    IEnumerator Answer(bool judgesRight)
    {
        if (judgesRight != mathHandler!.IsStatementTrue) yield break;
        int opened = animationHandler!.openedStatements;
        playerAnswerHandler[0].SelectAnswer();
        CalculateNewBotReaction();
        // Waits for the next statement to open.
        yield return new WaitUntil(() => animationHandler.openedStatements > opened && animationHandler.isStatementOpen);
        canTap = true;
    }

    public float CalculateNewBotReaction()
    {
        float threshold = GameRandom.Range(timerThreshold, difficoltaCalcolataInversa + maxReactionTime * difficoltaCalcolata);
        if (threshold <= QuickReactionFloor) threshold = GameRandom.Range(quickReactionBand.Min, quickReactionBand.Max);
        if (threshold > maxReactionTime) threshold = maxReactionTime - GameRandom.Range(1, 3);
        return timerThreshold = threshold;
    }
}
