namespace Velmora.Quillmates.MathQuiz;

/// <summary>The quiz's authored values, checked by the template builder.</summary>
public static class MathQuizValues
{
    /// <summary>About a dozen statements for a two-seat match: two or three minutes.</summary>
    public const int PointsToWin = 7;
    public const int CorrectAnswerPoints = 1;
    public const int PointsToSubtract = 1;
    public const int PointsToAddAdversary = 1;

    /// <summary>Easy sums for beginners, up to two-digit ones when the computer plays hard.</summary>
    public static readonly (int min, int max) EasyTaskRange = (1, 10);
    public static readonly (int min, int max) MediumTaskRange = (2, 20);
    public static readonly (int min, int max) HardTaskRange = (5, 40);
    /// <summary>Upper ends excluded. Starting at 1 keeps quotients of 0 (and 0 / 0) out.</summary>
    public static readonly (int min, int max) EasyDivisionRange = (1, 11);
    public static readonly (int min, int max) MediumDivisionRange = (1, 25);
    public static readonly (int min, int max) HardDivisionRange = (2, 61);

    /// <summary>At least 10: above an answer of 10 the band then always holds two wrong answers.</summary>
    public const float AnswerRangePercentage = 10f;
    public const float DivisionChance = 40f;
    /// <summary>Right and wrong statements come about evenly, so pressing blindly does not pay.</summary>
    public const float CorrectAnswerChance = 50f;
    public const float MathTypeChance = 70f;

    /// <summary>
    /// Shown as 5 down to 1, every number about a second; the statement leaves before the 1 could round to 0
    /// (the last frame's step may take the countdown a little below the delay).
    /// </summary>
    public const float TimerMaxValue = 5.4f;
    public const float TimerDelay = 0.6f;
    public const float TimerFadeDuration = 0.3f;
    /// <summary>A moment to read before answering opens; longer than the slide-in.</summary>
    public const float Delay = 0.6f;
    public const float FadeOutAlphaValue = 0f;
    public const float FadeOutDuration = 0.35f;
    public const float FadeInDuration = 0.45f;

    /// <summary>The computer's chance to judge a statement right, in percent.</summary>
    public const float ChanceEasy = 60f;
    public const float ChanceMedium = 78f;
    public const float ChanceHard = 92f;

    /// <summary>Refuses values that would make the draws loop for ever or the countdown too short to read.</summary>
    public static void Check(MathHandler handler, AnimationHandler animation)
    {
        foreach (var (name, range) in new[] { ("easy", handler.easyDivisionRange), ("medium", handler.mediumDivisionRange), ("hard", handler.hardDivisionRange) })
            if (range.min < 1 || range.max <= range.min)
                throw new InvalidOperationException($"The {name} division range must start at 1 or more and hold a number: {range}");
        if (handler.answerRangePercentage < 10f)
            throw new InvalidOperationException($"answerRangePercentage must be at least 10: {handler.answerRangePercentage}");
        if (animation.timerMaxValue < 3.5f)
            throw new InvalidOperationException($"timerMaxValue must be at least 3.5 s: {animation.timerMaxValue}");
    }
}
