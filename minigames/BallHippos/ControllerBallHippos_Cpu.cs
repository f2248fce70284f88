using Velmora.Engine;

namespace Velmora.Quillmates.BallHippos;

public partial class ControllerBallHippos
{
    /// <summary>Seconds between looks for a difficulty that has none of its own.</summary>
    const float FallbackComputerDelay = 1f;

    /// <summary>
    /// One look of the computer's hippo at the balls in its circle: it lunges as soon as the running judgement
    /// turns positive, or, when it errs, as soon as it is not positive. A look that found nothing costs no wait.
    /// </summary>
    void ComputerLook(float now)
    {
        if (now < lastTimeHippoAteCpu + ComputerDelay()) return;
        bool shouldMakeError = 100f - difficoltaCalcolata * 100f > GameRandom.Range(0, 101);
        var seen = Physics2D.OverlapCircleAll(overlapPostion, overlapRadius, ballsLayermask);
        if (seen.Length == 0) return;
        int scoreCalculation = 0;
        foreach (var ball in seen)
        {
            scoreCalculation += ball.CompareTag(TagRightBall) ? scoreForEatingRightBall : punishmentForEatingWrongBall;
            if (shouldMakeError ? scoreCalculation < 1 : scoreCalculation > 0) MoveHippo(ComputerHippo);
        }
        lastTimeHippoAteCpu = now;
    }

    float ComputerDelay() => impostazioneDifficolta switch
    {
        Difficolta.Easy => cpuMinimumDelayBetweenEachAttemptEasy,
        Difficolta.Medium => cpuMinimumDelayBetweenEachAttemptMedium,
        Difficolta.Hard => cpuMinimumDelayBetweenEachAttemptHard,
        _ => FallbackComputerDelay,
    };
}
