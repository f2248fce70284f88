/*
 * Checks the evaluator that turns a text condition into true or false by reading fields and
 * methods of a target object by name. The constructor gives the target known values, and the two
 * data tables list conditions that work and conditions that must warn and give false. The
 * remaining tests cover culture, the evaluation of each term and the conversion of a single value
 * to a truth.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Lookup;

public sealed class ControllaCondizioneTests : IDisposable
{
    readonly TestGame game = new();
    readonly BersaglioDiLookup bersaglio;

    public ControllaCondizioneTests()
    {
        // The values are picked to tell outcomes apart: 5 against the companion's 8 for paths on
        // both sides of an operator, and a and b false with c true for the folding rows.
        bersaglio = game.Create<BersaglioDiLookup>("Bersaglio");
        bersaglio.punti = 5;
        bersaglio.reale = 5f;
        bersaglio.nome = "Anna";
        bersaglio.squadra = ColoreSquadra.Blu;
        (bersaglio.a, bersaglio.b, bersaglio.c, bersaglio.flag) = (false, false, true, true);
        bersaglio.compagno = game.Create<BersaglioDiLookup>("Compagno");
        bersaglio.compagno.punti = 8;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// "c|c&amp;a" gives (true | true) &amp; false = false, where the usual precedence of &amp;
    /// would give true. "a&amp;b|c" gives (false &amp; false) | true = true, where folding from the
    /// right would give false. An operator at either end is ignored, and a second "!" does not undo
    /// the first.
    /// </summary>
    public static TheoryData<string, bool> Condizioni => new()
    {
        { "punti>3", true },
        { "punti<=5", true },
        { "punti>=6", false },
        { "punti<5", false },
        { "punti==5", true },
        { "punti!=5", false },
        { "reale==5f", true },
        { "reale==5", true },
        { "reale>4.5", true },
        { "punti<compagno.punti", true },
        { "compagno.punti==8", true },
        { "Doppio()==10", true },
        // Enum values compare by name.
        { "squadra==Blu", true },
        { "squadra==Rosso", false },
        { "squadra!=Rosso", true },
        // Quoted text loses its quotes and, like everything, its blanks; case counts.
        { "nome==\"Anna\"", true },
        { "nome == \"An na\"", true },
        { "nome==\"anna\"", false },
        { "flag", true },
        { "!flag", false },
        { "!!flag", false },
        { "a", false },
        // Folded left to right without precedence: a=false, b=false, c=true.
        { "a&b|c", true },
        { "c|c&a", false },
        { "a|c&c", true },
        { " punti > 3 && flag ", true },
        { "punti>3||a", true },
        { "a||punti>3", true },
        { "punti>3&a", false },
        { "punti>3&", true },
        { "&&punti>3", true },
    };

    [Theory, MemberData(nameof(Condizioni))]
    public void A_condition_folds_its_terms_left_to_right(string condizione, bool atteso)
    {
        Assert.Equal(atteso, TovaskFramework.ControllaCondizione(condizione, bersaglio));
        Assert.Empty(game.Logs);
    }

    /// <summary>
    /// A literal is fitted to the field's type, so "reale==5" works in the other table, but two
    /// fields must already share a type, so "punti==reale" fails here. Ordering operators need
    /// numbers; text, enums and booleans accept only == and !=. An empty term between operators
    /// counts as no condition.
    /// </summary>
    public static TheoryData<string?, string> Fallimenti => new()
    {
        { null, "Controllo Condizione: nessuna condizione ricevuta!" },
        { "", "Controllo Condizione: nessuna condizione ricevuta!" },
        // "&&&" leaves an empty term between two operators.
        { "flag&&&flag", "Controllo Condizione: nessuna condizione ricevuta!" },
        { "punti==5.5", "Controlla condizione: punti e 5.5 sono tipo diverso!" },
        { "punti==12f3", "Controlla condizione: punti e 12f3 sono tipo diverso!" },
        { "reale==12f3", "Controlla condizione: reale e 12f3 sono tipo diverso!" },
        { "punti==\"5\"", "Controlla condizione: punti e \"5\" sono tipo diverso!" },
        { "punti==reale", "Controlla condizione: punti e reale sono tipo diverso!" },
        { "squadra>Blu", "Controlla condizione: valori non supportati!" },
        { "nome>\"A\"", "Controlla condizione: valori non supportati!" },
        { "flag<=flag", "Controlla condizione: valori non supportati!" },
        // A leading '-' is no number: it is looked up, and fails.
        { "punti==-5", "Controlla condizione: punti e -5 sono tipo diverso!" },
        { "mancante", "SendMessage: non trovo nè metodi nè variabili chiamate :mancante in BersaglioDiLookup" },
    };

    [Theory, MemberData(nameof(Fallimenti))]
    public void An_unusable_condition_warns_and_is_false(string? condizione, string avviso)
    {
        Assert.False(TovaskFramework.ControllaCondizione(condizione, bersaglio));
        // Looks for the warning among all those logged, because a failed lookup may log its own
        // message besides the comparison's.
        Assert.Contains(game.Logs, l => l.Severity == LogSeverity.Warning && l.Text == avviso);
    }

    [Fact]
    public void Numbers_read_the_same_under_a_comma_culture()
    {
        // Italian writes decimals with a comma, yet conditions keep the point, with or without the
        // f suffix.
        using var cultura = new CultureScope("it-IT");

        Assert.True(TovaskFramework.ControllaCondizione("reale<5.5", bersaglio));
        Assert.False(TovaskFramework.ControllaCondizione("reale>5.5f", bersaglio));
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void Every_term_is_evaluated_even_when_the_result_is_already_known()
    {
        // The false a already settles the result, but mancante is still looked up, as its one
        // warning shows. An earlier term therefore cannot shield a later one, and a method named
        // there runs regardless.
        Assert.False(TovaskFramework.ControllaCondizione("a&mancante", bersaglio));
        Assert.Single(game.Logs);
    }

    /// <summary>
    /// Numbers are true unless zero, so -1 and NaN count as true. Text is true unless empty,
    /// whatever it says, so "no" is true. Rosso is true although its numeric value is 0, because an
    /// enum is not treated as a number here.
    /// </summary>
    public static TheoryData<object?, bool> Booleane => new()
    {
        { null, false },
        { true, true },
        { false, false },
        { -1, true },
        { 0, false },
        { 0f, false },
        { float.NaN, true },
        { "", false },
        { "no", true },
        { ColoreSquadra.Rosso, true },
        { new object(), true },
    };

    [Theory, MemberData(nameof(Booleane))]
    public void Values_become_truths(object? valore, bool atteso) => Assert.Equal(atteso, TovaskFramework.ConvertiInBooleana(valore));
}
