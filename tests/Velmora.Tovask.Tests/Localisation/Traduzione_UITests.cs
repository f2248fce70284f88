/*
 * Checks the component that writes a translated entry into a label. Etichetta builds a
 * switched-off label, lets the test configure it and switches it on; the next frame starts the
 * component, which captures the language and writes text and size. EtichettaInline does the same
 * with the component's own list, while the other tests use a shared asset or leave it out. Logged
 * warnings are part of the expected result.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Localisation;

public sealed class Traduzione_UITests : IDisposable
{
    const string AssetMancante = "TRADUZIONE Etichetta non hai impostato l'asset di traduzione!";

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The Italian entry leaves resize at 0, which keeps the label's own font size. That is why the
    /// tests expect 20 with "Gioca" but 40 with "Play".
    /// </summary>
    static Traduzione[] Voci() =>
    [
        new(SystemLanguage.English) { testo = "Play", resize = 40 },
        new(SystemLanguage.Italian) { testo = "Gioca" },
    ];

    /// <summary>A label with an interface text of size 20; the component is added switched off so the test sets it up before it wakes.</summary>
    (Traduzione_UI traduzione, Text text) Etichetta(Action<Traduzione_UI> imposta)
    {
        var oggetto = new SceneObject("Etichetta", typeof(RectTransform), typeof(Text));
        oggetto.SetActive(false);
        var text = oggetto.GetComponent<Text>()!;
        (text.Content, text.FontSize) = ("?", 20);
        var traduzione = oggetto.AddComponent<Traduzione_UI>();
        imposta(traduzione);
        oggetto.SetActive(true);
        return (traduzione, text);
    }

    (Traduzione_UI traduzione, Text text) EtichettaInline(Action<Traduzione_UI>? imposta = null) => Etichetta(t =>
    {
        // Selects the component's own entries, so no asset is needed and no warning is logged. It
        // is set before imposta runs, so a test can still override it.
        t.usaStringaGlobale = false;
        t.listaTraduzioni.listaElementi = Voci();
        imposta?.Invoke(t);
    });

    /// <summary>
    /// In the third row lingua is Italian but debug is off, so the device's English wins. The
    /// fourth row turns debug on, and the same lingua decides.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Italian, false, SystemLanguage.English, "Gioca", 20)]
    [InlineData(SystemLanguage.German, false, SystemLanguage.English, "Play", 40)]
    [InlineData(SystemLanguage.English, false, SystemLanguage.Italian, "Play", 40)]
    [InlineData(SystemLanguage.German, true, SystemLanguage.Italian, "Gioca", 20)]
    public void Starting_writes_the_entry_of_the_device_language_else_the_first_with_its_size(
        SystemLanguage dispositivo, bool debug, SystemLanguage lingua, string testo, int dimensione)
    {
        Application.SystemLanguage = dispositivo;
        var (traduzione, text) = EtichettaInline(t => (t.debug, t.lingua) = (debug, lingua));

        game.Frame();

        Assert.Equal((testo, dimensione), (text.Content, text.FontSize));
        // Starting overwrites lingua with the device language unless debug is on, so the field
        // afterwards holds the language really used.
        Assert.Equal(debug ? lingua : dispositivo, traduzione.lingua);
        Assert.NotNull(traduzione.scritta);
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_popup_filling_its_text_in_the_frame_it_is_made_shows_the_device_language_once_started()
    {
        Application.SystemLanguage = SystemLanguage.Italian;
        Assets.Register("Testi/Gioca", () => new StringaTradotta { listaTraduzioni = Voci() });
        var (traduzione, text) = Etichetta(_ => { });

        traduzione.assetTraduzione = Assets.Load<StringaTradotta>("Testi/Gioca");
        // Called before the first frame, when lingua still has its default of English, hence
        // "Play". Starting then captures Italian and translates again without another call.
        traduzione.Traduci();
        Assert.Equal("Play", text.Content);

        game.Frame();

        Assert.Equal("Gioca", text.Content);
        // The component holds the asset's own array, not a copy, so editing an entry through one
        // label would change it for the asset's other users.
        Assert.Same(traduzione.assetTraduzione!.listaTraduzioni, traduzione.listaTraduzioni.listaElementi);
    }

    [Fact]
    public void The_language_stays_as_captured_at_start_for_the_rest_of_the_run()
    {
        Application.SystemLanguage = SystemLanguage.Italian;
        var (traduzione, text) = EtichettaInline();
        game.Frame();

        Application.SystemLanguage = SystemLanguage.English;
        // Traduci reads the language captured at start, not the device's current one, so a later
        // change of device language does not reach a label that has already started.
        traduzione.Traduci();

        Assert.Equal("Gioca", text.Content);
    }

    [Fact]
    public void Without_an_asset_it_warns_and_uses_the_entries_it_has()
    {
        Application.SystemLanguage = SystemLanguage.Italian;
        // usaStringaGlobale keeps its default of true while no asset is set. That causes the
        // warning, after which the component's own list is used.
        var (_, text) = Etichetta(t => t.listaTraduzioni.listaElementi = Voci());

        game.Frame();

        var riga = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Warning, AssetMancante), (riga.Severity, riga.Text));
        Assert.Equal("Gioca", text.Content);
    }

    [Fact]
    public void An_object_without_text_gets_the_text_warning_and_nothing_fails()
    {
        var oggetto = new SceneObject("Muto");
        oggetto.SetActive(false);
        var traduzione = oggetto.AddComponent<Traduzione_UI>();
        // Set while the object is off, so the missing asset cannot add its own warning to the one
        // about the text.
        traduzione.usaStringaGlobale = false;
        oggetto.SetActive(true);

        game.Frame();
        // With no text component to write to, the call must simply do nothing. The expected
        // warning does not count among game.Problems.
        traduzione.SetScritta("ignorato", 30);

        Assert.Contains(game.Logs, l => l.Severity == LogSeverity.Warning && l.Text == "SCRITTA: Non trovo una scritta sull'oggetto!");
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void An_empty_shared_list_leaves_the_text_as_it_was()
    {
        var (_, text) = Etichetta(t => t.assetTraduzione = new StringaTradotta { listaTraduzioni = [] });

        game.Frame();

        // These are the placeholder values from Etichetta, so equality shows that neither the text
        // nor the size was written.
        Assert.Equal(("?", 20), (text.Content, text.FontSize));
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_new_component_translates_from_an_empty_English_then_Italian_list()
    {
        // No frame is run, so these are the values from before starting, when lingua has not yet
        // been replaced by the device language.
        var traduzione = new SceneObject("Nuova").AddComponent<Traduzione_UI>();

        Assert.Equal((false, SystemLanguage.English, true), (traduzione.debug, traduzione.lingua, traduzione.usaStringaGlobale));
        Assert.Equal([SystemLanguage.English, SystemLanguage.Italian], traduzione.listaTraduzioni.listaElementi.Select(t => t.lingua));
        Assert.All(traduzione.listaTraduzioni.listaElementi, t => Assert.Equal(("", 0), (t.testo, t.resize)));
    }

    [Fact]
    public void The_simulated_language_is_a_single_instance_starting_in_English()
    {
        var simula = game.Create<SimulaLinguaggio>("Lingua");

        // Instance must hand back the component made here rather than create a second one.
        Assert.Same(simula, SimulaLinguaggio.Instance);
        Assert.Equal(SystemLanguage.English, simula.lingua);
    }
}
