/*
 * Checks the lookup that follows a dotted path of member names, calling methods and reading fields
 * by reflection. A path starts at the object passed in or, without one, at a live object of the
 * type named first. Failures give null and one warning, and the generic form also checks or
 * converts the type of the result. The constructor builds two linked objects of one type, so paths
 * can step from one to the other.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Lookup;

public sealed class SendMessageTests : IDisposable
{
    readonly TestGame game = new();
    readonly BersaglioDiLookup bersaglio;

    public SendMessageTests()
    {
        // Created before its companion, which has the same type. Paths that begin with the type
        // name take the first live object, so swapping the two would change their results.
        bersaglio = game.Create<BersaglioDiLookup>("Bersaglio");
        bersaglio.punti = 5;
        bersaglio.compagno = game.Create<BersaglioDiLookup>("Compagno");
        bersaglio.compagno.punti = 8;
        bersaglio.compagno.nome = "Bea";
        bersaglio.bandiera = new SceneObject("Bandiera");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Doppio is private and is called without parentheses: 5 * 2 = 10. segretoBase is private to
    /// the direct base type and still within reach. The last row reads a field that holds null,
    /// which is a valid result and logs nothing.
    /// </summary>
    public static TheoryData<string, object?> Percorsi => new()
    {
        { "punti", 5 },
        { "Doppio", 10 },
        { "segretoBase", 9 },
        { "ereditato", 3 },
        { "totale", 42 },
        { "compagno.punti", 8 },
        { "compagno.nome", "Bea" },
        { "compagno.compagno", null },
    };

    [Theory, MemberData(nameof(Percorsi))]
    public void A_path_reads_methods_and_fields_of_the_object_and_its_base_types(string percorso, object? atteso)
    {
        Assert.Equal(atteso, TovaskFramework.SendMessage(percorso, bersaglio));
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_path_beginning_with_a_type_name_starts_at_its_first_live_object()
    {
        Assert.Equal(5, TovaskFramework.SendMessage("BersaglioDiLookup.punti"));
        // Goes from the first live object through its compagno field to the companion's name.
        Assert.Equal("Bea", TovaskFramework.SendMessage("BersaglioDiLookup.compagno.nome"));
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_method_without_result_runs_and_gives_nothing()
    {
        Assert.Null(TovaskFramework.SendMessage("Azzera", bersaglio));
        // Null alone would not tell success from failure, so the drop from 5 to 0 shows that the
        // method ran.
        Assert.Equal(0, bersaglio.punti);
    }

    /// <summary>
    /// The boolean says whether the target is passed. Without it, a dotted path must begin with a
    /// type name: AssenteDiLookup is a type with no instance, while compagno is no type, so their
    /// warnings differ. The texts are compared exactly, including the double space before the type
    /// name.
    /// </summary>
    public static TheoryData<string, bool, string> Fallimenti => new()
    {
        { "", true, "SendMessage: inserisci un nome al campo da cercare!" },
        { "punti", false, "SendMessage: campo non trovato! punti" },
        { "AssenteDiLookup.valore", false, "SendMessage: non trovo istanze di  AssenteDiLookup" },
        { "compagno.punti", false, "SendMessage: stai chiamando un evento di un istanza senza aver passato un object compagno.punti" },
        // Private to an ancestor two levels up: out of reach.
        { "segretoAntenato", true, "SendMessage: non trovo nè metodi nè variabili chiamate :segretoAntenato in BersaglioDiLookup" },
        { "Proprieta", true, "SendMessage: non trovo nè metodi nè variabili chiamate :Proprieta in BersaglioDiLookup" },
        { "nessuno.punti", true, "SendMessage: non trovo nè metodi nè variabili chiamate :nessuno in BersaglioDiLookup" },
    };

    [Theory, MemberData(nameof(Fallimenti))]
    public void A_failing_path_warns_and_gives_nothing(string percorso, bool conOggetto, string avviso)
    {
        Assert.Null(TovaskFramework.SendMessage(percorso, conOggetto ? bersaglio : null));
        // Compares the whole log, so a second warning would fail as well.
        Assert.Equal([(LogSeverity.Warning, avviso)], game.Logs.Select(l => (l.Severity, l.Text)));
    }

    [Fact]
    public void The_typed_form_converts_numbers_and_refuses_other_types()
    {
        // The int 5 is converted to the float 5. Text gets no such conversion below, and a
        // SceneObject is not exchanged for its Transform.
        Assert.Equal(5f, TovaskFramework.SendMessage<float>("punti", bersaglio));
        Assert.Same(bersaglio.bandiera, TovaskFramework.SendMessage<SceneObject>("bandiera", bersaglio));
        Assert.Empty(game.Logs);

        Assert.Null(TovaskFramework.SendMessage<string>("punti", bersaglio));
        Assert.Null(TovaskFramework.SendMessage<Transform>("bandiera", bersaglio));
        Assert.Equal(
            ["Send Message: valore di ritorno errato! punti", "Send Message: SceneObject non convertito! bandiera"],
            game.Logs.Select(l => l.Text));
    }
}
