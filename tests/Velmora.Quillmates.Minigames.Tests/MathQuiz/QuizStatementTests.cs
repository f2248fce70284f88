/*
 * Draws thousands of seeded quiz statements from a MathHandler and compares what it stores about
 * each with what its text says. Handler builds a template for a difficulty without starting it, a
 * test may then pin the chances, and DefineNextOperation replaces the current statement, so its
 * fields are read before the next call. ArithmeticText recomputes sums and sides from the text,
 * and the final cases check that evaluator itself. Seeding comes before the handler is built,
 * which keeps the draws repeatable.
 */
using Velmora.Engine;
using Velmora.Quillmates.MathQuiz;

namespace Velmora.Quillmates.Minigames.Tests.MathQuiz;

/// <summary>
/// Seeded draws of the template's own authored values, each statement checked against the shown text with
/// the tiny evaluator: the numbers come from their ranges, the sums shown are right or near misses, and an
/// inequality's truth is what its shown sides say.
/// </summary>
public sealed class QuizStatementTests
{
    const int Draws = 10_000;

    /// <summary>The template's handler, set up as in a match against the computer at the given difficulty; never started.</summary>
    static MathHandler Handler(Difficolta difficulty)
    {
        var root = MathQuizTemplate.Build();
        root.SetActive(false);
        var level = root.GetComponent<MathQuizController>()!;
        // Set ahead of SetUp, so the set-up runs with the opponent and difficulty already in
        // place.
        level.CPU = true;
        level.impostazioneDifficolta = difficulty;
        var math = root.GetComponent<MathHandler>()!;
        // The statements are read from fullTaskText, so drawing has to work with no labels to
        // write to.
        math.mathQuestionText_Up = math.mathQuestionText_Down = null;
        math.SetUp();
        return math;
    }

    /// <summary>
    /// Both ends count here: the operands are checked up to max itself. A value other than Easy or
    /// Hard takes the medium range.
    /// </summary>
    static (int min, int max) TaskRange(Difficolta d) => d switch
    {
        Difficolta.Easy => MathQuizValues.EasyTaskRange,
        Difficolta.Hard => MathQuizValues.HardTaskRange,
        _ => MathQuizValues.MediumTaskRange,
    };

    /// <summary>
    /// Unlike the task range, max is exclusive: the checks stop at max - 1, so (1, 10) would allow
    /// 1 to 9.
    /// </summary>
    static (int min, int max) DivisionRange(Difficolta d) => d switch
    {
        Difficolta.Easy => MathQuizValues.EasyDivisionRange,
        Difficolta.Hard => MathQuizValues.HardDivisionRange,
        _ => MathQuizValues.MediumDivisionRange,
    };

    [Theory]
    [InlineData(Difficolta.Easy)]
    [InlineData(Difficolta.Medium)]
    [InlineData(Difficolta.Hard)]
    public void Ten_thousand_statements_follow_every_rule_of_the_draw(Difficolta difficulty)
    {
        using var game = new TestGame();
        GameRandom.InitState(26);
        var math = Handler(difficulty);
        var task = TaskRange(difficulty);
        var division = DivisionRange(difficulty);
        int arithmetic = 0, right = 0, products = 0, quotients = 0, replacedSides = 0, trueInequalities = 0;
        for (int i = 0; i < Draws; i++)
        {
            math.DefineNextOperation();
            string shown = math.fullTaskText;
            if (math.typeOfTask == MathHandler.TypeOfTask.arithmetics)
            {
                arithmetic++;
                var halves = shown.Split(" = ");
                Assert.Equal(2, halves.Length);
                Assert.Equal(math.mathQuestion, halves[0]);
                Assert.Equal(math.electedAnswer, int.Parse(halves[1]));
                int a = math.firstValue, b = math.secondValue, answer = math.correctAnswer;
                Assert.Equal(answer, ArithmeticText.Evaluate(halves[0]));
                Assert.True(answer > 0, shown);
                if (math.mathOperators == MathHandler.MathOperators.division)
                {
                    quotients++;
                    Assert.InRange(a, division.min, division.max - 1);
                    Assert.InRange(b, division.min, division.max - 1);
                    Assert.Equal(0, a % b);
                }
                else
                {
                    Assert.InRange(a, task.min, task.max);
                    Assert.InRange(b, task.min, task.max);
                    if (math.mathOperators == MathHandler.MathOperators.multiplication)
                    {
                        products++;
                        // The divisibility rule holds for products as well: 12 and 4 may be
                        // multiplied, 12 and 5 may not.
                        Assert.Equal(0, a % b);
                    }
                }
                Assert.Equal(math.electedAnswer == answer, math.IsStatementTrue);
                // A wrong answer near a small one is off by -1, 1 or 2, so 7 may be shown as 6, 8
                // or 9; above 10 the miss is bounded by a percentage instead.
                if (math.IsStatementTrue) right++;
                else if (answer <= 10) Assert.Contains(math.electedAnswer - answer, new[] { -1, 1, 2 });
                else
                {
                    // Both bounds are rounded up. With a share of 20 percent and an answer of 33,
                    // the shown number could run from 27 (26.4) to 40 (39.6).
                    float p = MathQuizValues.AnswerRangePercentage / 100f;
                    Assert.InRange(math.electedAnswer, (int)MathF.Ceiling(answer - p * answer), (int)MathF.Ceiling(p * answer + answer));
                }
            }
            else
            {
                char relation = shown.Contains('>') ? '>' : '<';
                var sides = shown.Split(relation);
                Assert.Equal(2, sides.Length);
                int left = ArithmeticText.Evaluate(sides[0]), rightSide = ArithmeticText.Evaluate(sides[1]);
                Assert.True(left > 0 && rightSide > 0, shown);
                // The comparison is strict, so equal sides must be judged false under either sign.
                Assert.Equal(relation == '>' ? left > rightSide : left < rightSide, math.isInequalitiesAnswerCorrect);
                // mathQuestion keeps the drawn text, so a difference means that a side was
                // replaced by a number.
                if (shown != math.mathQuestion)
                {
                    replacedSides++;
                    foreach (var side in sides.Where(s => int.TryParse(s, out _)))
                        Assert.InRange(int.Parse(side), task.min, task.max + 1);
                }
                // The drawn operands stay in range even when the side they form is no longer
                // shown.
                foreach (int value in new[] { math.firstValue, math.secondValue, math.thirdValue, math.fourthValue })
                    Assert.InRange(value, task.min, task.max);
                if (math.isInequalitiesAnswerCorrect) trueInequalities++;
            }
        }

        // The authored shares, within a few points over 10,000 draws.
        Assert.InRange(arithmetic / (float)Draws, 0.67f, 0.73f);
        Assert.InRange(right / (float)arithmetic, 0.47f, 0.53f);
        Assert.InRange(quotients / (float)(quotients + products), 0.36f, 0.44f);
        Assert.True(replacedSides > 0, "no inequality side came out at 0 or less");
        // At least one true and one false inequality must have turned up.
        Assert.InRange(trueInequalities, 1, Draws - arithmetic - 1);
    }

    [Fact]
    public void All_arithmetic_and_all_right_when_both_chances_are_100()
    {
        using var game = new TestGame();
        GameRandom.InitState(3);
        var math = Handler(Difficolta.Medium);
        math.definedMathTypeChance = 1f;
        math.definedCorrectAnswerChance = 1f;
        for (int i = 0; i < 2000; i++)
        {
            math.DefineNextOperation();
            Assert.Equal(MathHandler.TypeOfTask.arithmetics, math.typeOfTask);
            Assert.Equal(math.correctAnswer, math.electedAnswer);
        }
    }

    [Fact]
    public void A_side_at_0_or_less_is_shown_as_its_number_and_judged_on_it()
    {
        using var game = new TestGame();
        GameRandom.InitState(8);
        var math = Handler(Difficolta.Easy);
        // A chance of 0 leaves nothing but inequalities, the kind whose sides can be replaced.
        math.definedMathTypeChance = 0f;
        int both = 0;
        for (int i = 0; i < 5000; i++)
        {
            math.DefineNextOperation();
            if (math.fullTaskText == math.mathQuestion) continue;
            char relation = math.fullTaskText.Contains('>') ? '>' : '<';
            var shownSides = math.fullTaskText.Split(relation);
            var drawnSides = math.mathQuestion.Split(relation);
            // Sides are compared by position: a drawn "3 - 9 > 5 + 2" has -6 on the left, so a
            // bare number must stand there, while the right stays "5 + 2".
            for (int s = 0; s < 2; s++)
            {
                // The format's blank beside the sign joins the one the cut side keeps.
                if (ArithmeticText.Evaluate(drawnSides[s]) <= 0) Assert.Matches("^ ?\\d+ ?$", shownSides[s]);
                else Assert.Equal(drawnSides[s].Trim(), shownSides[s].Trim());
            }
            if (shownSides.All(side => int.TryParse(side, out _))) both++;
        }
        Assert.True(both > 0, "no inequality had both sides replaced");
    }

    /// <summary>
    /// Blanks at the ends are what splitting at the sign leaves behind; 2 + 3 * 4 giving 14 pins
    /// multiplication before addition.
    /// </summary>
    [Theory]
    [InlineData("8 - 3 ", 5)]
    [InlineData(" 1 + 2", 3)]
    [InlineData("12 / 4", 3)]
    [InlineData("2 + 3 * 4", 14)]
    [InlineData("3 - 9", -6)]
    [InlineData("  7", 7)]
    public void The_evaluator_reads_the_shown_sides(string text, int value) => Assert.Equal(value, ArithmeticText.Evaluate(text));

    /// <summary>
    /// Division by zero has to surface as a FormatException too, since Assert.Throws accepts that
    /// exact type and no other.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("8 -")]
    [InlineData("8 ) 3")]
    [InlineData("4 / 0")]
    public void The_evaluator_refuses_what_is_no_sum(string text) => Assert.Throws<FormatException>(() => ArithmeticText.Evaluate(text));
}
