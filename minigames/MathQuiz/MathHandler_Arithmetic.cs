/*
 * Builds the arithmetic statements. A question method draws operands until the result suits the
 * game, stores it in correctAnswer and calls DefineAndShuffleAnswer, which gathers two wrong
 * results near it. ElectAnswer then picks the right or a wrong one to print, and IsStatementTrue
 * later compares that electedAnswer with correctAnswer.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MathQuiz;

public sealed partial class MathHandler
{
    void SubtractionOrAdditionQuestion()
    {
        // Redraws operands and operator together until the result is positive: 3 - 5 is thrown
        // away, 5 - 3 kept. The range must allow a positive result, or this never ends.
        do
        {
            int a = FromTaskRange();
            mathOperators = GameRandom.Value <= 0.5f ? MathOperators.addition : MathOperators.subtraction;
            int b = FromTaskRange();
            (firstValue, secondValue) = (a, b);
            bool adding = mathOperators == MathOperators.addition;
            mathQuestion = string.Format(adding ? "{0} + {1}" : "{0} - {1}", a, b);
            correctAnswer = adding ? a + b : a - b;
        } while (correctAnswer <= 0);
        ShowText(mathQuestion);
        DefineAndShuffleAnswer();
    }

    void MultiplicationOrDivisionQuestion()
    {
        while (true)
        {
            mathOperators = GameRandom.Value <= divisionChance ? MathOperators.division : MathOperators.multiplication;
            bool dividing = mathOperators == MathOperators.division;
            int a, b;
            // Repeats until a is a multiple of b, for products as well: 6 and 3 pass, 3 and 6 do
            // not. Zero is tested first because a remainder by zero throws.
            do
            {
                a = FromTaskRange();
                b = FromTaskRange();
                if (dividing)
                {
                    a = GameRandom.Range(definedDivisionRange.min, definedDivisionRange.max);
                    b = GameRandom.Range(definedDivisionRange.min, definedDivisionRange.max);
                }
            } while (b == 0 ? a != 0 : a % b != 0);
            (firstValue, secondValue) = (a, b);
            if (dividing)
            {
                mathQuestion = string.Format("{0} / {1}", a, b);
                correctAnswer = b == 0 ? 0 : a / b;
                break;
            }
            mathQuestion = string.Format("{0} * {1}", a, b);
            correctAnswer = a * b;
            // A product of zero or less starts over, with the operator drawn anew.
            if (correctAnswer > 0) break;
        }
        ShowText(mathQuestion);
        DefineAndShuffleAnswer();
    }

    /// <summary>The right answer and two wrong ones near it; then the shown one is elected.</summary>
    void DefineAndShuffleAnswer()
    {
        int answer = correctAnswer;
        answersList.Clear();
        answersList.Add(answer);
        float lo, hi;
        // Small answers get a fixed band, since a percentage of them would be too narrow: 5 gives
        // 4 up to 7, which truncates to 4, 5 or 6 below the upper end.
        if (answer <= 10)
        {
            (lo, hi) = (answer - 1, answer + 2);
        }
        else
        {
            // At a fraction of 0.1, an answer of 25 gives 22.5 and 27.5, rounded up to 23 and 28.
            lo = MathF.Ceiling(answer - answerRangePercentage * answer);
            hi = MathF.Ceiling(answerRangePercentage * answer + answer);
        }
        // Duplicates are drawn again, so the band must hold at least two whole numbers besides the
        // answer.
        while (answersList.Count < 3)
        {
            int candidate = (int)MathF.Truncate(GameRandom.Range(lo, hi));
            if (!answersList.Contains(candidate)) answersList.Add(candidate);
        }
        TovaskFramework.Mischia(answersList);
        ElectAnswer();
    }

    void ElectAnswer()
    {
        int shown = correctAnswer;
        // With a chance of 0.5, a draw of 0.7 shows a wrong result; removing the right one first
        // leaves only wrong ones to pick from.
        if (GameRandom.Value > definedCorrectAnswerChance)
        {
            answersList.Remove(correctAnswer);
            TovaskFramework.Mischia(answersList);
            shown = answersList[0];
        }
        electedAnswer = shown;
        fullTaskText = string.Format("{0} = {1}", mathQuestion, shown);
        ShowText(fullTaskText);
    }
}
