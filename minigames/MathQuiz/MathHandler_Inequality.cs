using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

public sealed partial class MathHandler
{
    void GreaterOrLessQuestion()
    {
        firstValue = FromTaskRange();
        secondValue = FromTaskRange();
        thirdValue = FromTaskRange();
        fourthValue = FromTaskRange();
        float r1 = GameRandom.Value, r2 = GameRandom.Value, r3 = GameRandom.Value;
        firstSelectedOperators = r2 <= 0.5f ? GreaterThanOperators.addition : GreaterThanOperators.subtraction;
        secondSelectedOperators = r3 <= 0.5f ? GreaterThanOperators.addition : GreaterThanOperators.subtraction;
        bool greater = r1 <= 0.5f;
        mathQuestion = GenerateGreaterLessTask(greater);
        fullTaskText = mathQuestion;

        char relation = greater ? '>' : '<';
        int cut = mathQuestion.IndexOf(relation);
        string left = mathQuestion[..cut], right = mathQuestion[(cut + 1)..];
        int leftValue = DataTableCalc(left), rightValue = DataTableCalc(right);
        bool replaced = false;
        if (leftValue <= 0) (leftValue, left, replaced) = ReplacementSide();
        if (rightValue <= 0) (rightValue, right, replaced) = ReplacementSide();
        if (replaced) fullTaskText = string.Format(greater ? "{0} > {1}" : "{0} < {1}", left, right);

        isInequalitiesAnswerCorrect = greater ? leftValue > rightValue : leftValue < rightValue;
        ShowText(fullTaskText);
    }

    /// <summary>A positive number standing in for a side of 0 or less: from the range's minimum to one above its maximum.</summary>
    (int Value, string Text, bool Replaced) ReplacementSide()
    {
        // definedRange's upper end is already the maximum + 1, and integer draws leave their upper end out.
        int value = GameRandom.Range(definedRange.min, definedRange.max + 1);
        return (value, value.ToString(), true);
    }

    string GenerateGreaterLessTask(bool greater)
    {
        string first = firstSelectedOperators == GreaterThanOperators.addition ? "+" : "-";
        string second = secondSelectedOperators == GreaterThanOperators.addition ? "+" : "-";
        return $"{firstValue} {first} {secondValue} {(greater ? '>' : '<')} {thirdValue} {second} {fourthValue}";
    }

    /// <summary>The value of one side of an inequality, such as "8 - 3 ".</summary>
    public int DataTableCalc(string task) => ArithmeticText.Evaluate(task);
}
