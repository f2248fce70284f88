/*
 * Makes the quiz's statements and decides whether each is true. SetUp turns the authored ranges
 * and percentages into the defined values that the draws use, so it has to run before
 * DefineNextOperation. That method picks arithmetic or an inequality, and the chosen question
 * method fills the value, operator and answer fields and shows the text. IsStatementTrue then
 * reads those fields when a seat presses, so they must stay untouched until the statement has been
 * judged.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>
/// Draws the statements, shows them in both texts and judges the presses. Ranges are (min, max) pairs; the
/// percentages are authored in percent and turned into fractions when the object starts.
/// </summary>
public sealed partial class MathHandler : Component
{
    public enum TypeOfTask { arithmetics = 0, inequalities = 1 }

    public enum MathOperators { subtraction = 0, addition = 1, division = 2, multiplication = 3 }

    public enum GreaterThanOperators { subtraction = 0, addition = 1 }

    public int correctAnswer;
    public string mathQuestion = "";
    public MathQuizController? mathGameController;
    public AnimationHandler? animationHandler;
    public MathButtonHandler? mathButtonHandler;
    public Text? mathQuestionText_Up;
    public Text? mathQuestionText_Down;
    public int correctAnswerPoints;
    public int pointsToSubtract;
    public int pointsToAddAdversary;
    public TypeOfTask typeOfTask;
    public MathOperators mathOperators;
    public GreaterThanOperators firstSelectedOperators;
    public GreaterThanOperators secondSelectedOperators;
    public (int min, int max) easyTaskRange;
    public (int min, int max) mediumTaskRange;
    public (int min, int max) hardTaskRange;
    /// <summary>
    /// Percent until SetUp, a fraction afterwards: 10 becomes 0.1, and an answer of 50 then has
    /// wrong answers drawn from about 45 to 55.
    /// </summary>
    public float answerRangePercentage = 10f;
    public float divisionChance;
    public float correctAnswerChance;
    public float mathTypeChance;
    public float definedMathTypeChance;
    public (int min, int max) easyDivisionRange;
    public (int min, int max) mediumDivisionRange;
    public (int min, int max) hardDivisionRange;
    /// <summary>
    /// The upper end is exclusive here, unlike in the authored task ranges.
    /// </summary>
    public (int min, int max) definedRange;
    public (int min, int max) definedDivisionRange;
    public int firstValue;
    public int secondValue;
    public int thirdValue;
    public int fourthValue;
    public bool isInequalitiesAnswerCorrect;
    /// <summary>
    /// The result printed after the equals sign, right or wrong; it has no bearing on inequalities.
    /// </summary>
    public int electedAnswer;
    /// <summary>
    /// Chance that an arithmetic statement is shown with its right result, not a player's chance of
    /// answering well.
    /// </summary>
    public float definedCorrectAnswerChance;
    public string fullTaskText = "";
    public List<int> answersList = new();

    /// <summary>Whether the statement on screen is true, as the judging takes it.</summary>
    public bool IsStatementTrue => typeOfTask == TypeOfTask.arithmetics ? electedAnswer == correctAnswer : isInequalitiesAnswerCorrect;

    // The controller's start step (an earlier sibling's Start) has set CPU and the difficulty by now.
    protected override void Start() => SetUp();

    /// <summary>
    /// Runs once per object: answerRangePercentage and divisionChance are divided in place, so a
    /// second call would shrink them a hundredfold again.
    /// </summary>
    public void SetUp()
    {
        var level = mathGameController ?? throw new InvalidOperationException("MathHandler needs its controller");
        // The chosen difficulty counts only against the computer; matches between people use the
        // medium ranges.
        var difficulty = level.CPU ? level.impostazioneDifficolta : Difficolta.Medium;
        var (task, division) = difficulty switch
        {
            Difficolta.Easy => (easyTaskRange, easyDivisionRange),
            Difficolta.Hard => (hardTaskRange, hardDivisionRange),
            _ => (mediumTaskRange, mediumDivisionRange),
        };
        // Integer draws leave out their upper end, so an authored (1, 10) becomes (1, 11) and 10
        // can still come up.
        definedRange = (task.min, task.max + 1);
        definedDivisionRange = division;
        answerRangePercentage /= 100f;
        divisionChance /= 100f;
        definedCorrectAnswerChance = correctAnswerChance / 100f;
        definedMathTypeChance = mathTypeChance / 100f;
    }

    public void DefineNextOperation()
    {
        float r1 = GameRandom.Value;
        float r2 = GameRandom.Value;
        // With mathTypeChance at 70, a draw of 0.65 gives arithmetic and 0.8 an inequality; r2
        // matters only for arithmetic.
        if (r1 <= definedMathTypeChance)
        {
            typeOfTask = TypeOfTask.arithmetics;
            if (r2 <= 0.5f) SubtractionOrAdditionQuestion();
            else MultiplicationOrDivisionQuestion();
        }
        else
        {
            typeOfTask = TypeOfTask.inequalities;
            GreaterOrLessQuestion();
        }
    }

    void ShowText(string text)
    {
        if (mathQuestionText_Up) mathQuestionText_Up!.Content = text;
        if (mathQuestionText_Down) mathQuestionText_Down!.Content = text;
    }

    /// <summary>A whole number from the task range, both authored ends included.</summary>
    int FromTaskRange() => GameRandom.Range(definedRange.min, definedRange.max);
}
