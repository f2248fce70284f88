/*
 * Checks how a translation asset picks its text and size: by the device language, or by its own
 * lingua when debug is set, falling back to the first entry. Titolo builds the sample asset that
 * most tests query, either directly or through the asset registry. Application.SystemLanguage is
 * set before the asset is asked, except where the language must come from the culture.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Localisation;

public sealed class StringaTradottaTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Italian appears twice with different text and size, so a search that kept the last match
    /// would return "doppione" and 1 instead of the expected values.
    /// </summary>
    static StringaTradotta Titolo() => new()
    {
        Name = "Titolo",
        listaTraduzioni =
        [
            new(SystemLanguage.English) { testo = "Tug of war", resize = 40 },
            new(SystemLanguage.Italian) { testo = "Tiro alla fune", resize = 36 },
            new(SystemLanguage.Italian) { testo = "doppione", resize = 1 },
        ],
    };

    /// <summary>
    /// In the last row debug makes French count instead of the device's Italian. No entry is
    /// French, so the first one, English with size 40, is given.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Italian, false, SystemLanguage.English, "Tiro alla fune", 36)]
    [InlineData(SystemLanguage.German, false, SystemLanguage.English, "Tug of war", 40)]
    [InlineData(SystemLanguage.German, true, SystemLanguage.Italian, "Tiro alla fune", 36)]
    [InlineData(SystemLanguage.Italian, true, SystemLanguage.French, "Tug of war", 40)]
    public void The_first_entry_of_the_language_is_given_else_the_first_entry(
        SystemLanguage dispositivo, bool debug, SystemLanguage lingua, string testo, int resize)
    {
        Application.SystemLanguage = dispositivo;
        var asset = Titolo();
        (asset.debug, asset.lingua) = (debug, lingua);

        Assert.Equal(testo, asset.GetStringaTradotta());
        Assert.Equal(resize, asset.GetResize());
    }

    [Fact]
    public void An_empty_list_gives_no_text_and_size_0()
    {
        var asset = new StringaTradotta { listaTraduzioni = [] };

        // The missing text is null, not an empty string, so callers have to allow for null.
        Assert.Null(asset.GetStringaTradotta());
        Assert.Equal(0, asset.GetResize());
    }

    [Fact]
    public void A_new_translation_holds_an_empty_English_then_Italian_entry()
    {
        var asset = new StringaTradotta();

        Assert.Equal((false, SystemLanguage.English), (asset.debug, asset.lingua));
        Assert.Equal([(SystemLanguage.English, "", 0), (SystemLanguage.Italian, "", 0)],
            asset.listaTraduzioni.Select(t => (t.lingua, t.testo, t.resize)));
        Assert.Equal(SystemLanguage.English, new Traduzione().lingua);
        // Pins the number behind Italian as well as its name, so renumbering the enum fails here.
        Assert.Equal(21, (int)new StringaTradotta().listaTraduzioni[1].lingua);
    }

    [Fact]
    public void A_registered_translation_loads_by_path_as_one_shared_asset()
    {
        Assets.Register("Testi/Titolo", Titolo);
        Application.SystemLanguage = SystemLanguage.Italian;

        var asset = Assets.Load<StringaTradotta>("Testi/Titolo");

        Assert.NotNull(asset);
        // Both loads return one object although a factory was registered, so a change made through
        // one holder is seen by the others.
        Assert.Same(asset, Assets.Load<StringaTradotta>("Testi/Titolo"));
        Assert.Equal("Tiro alla fune", asset.GetStringaTradotta());
    }

    [Fact]
    public void The_device_language_comes_from_the_desktop_culture()
    {
        using var cultura = new CultureScope("it-IT");
        // Made after the culture is switched, since this test never assigns
        // Application.SystemLanguage itself. Disposal runs in reverse, so the game ends before the
        // culture is restored.
        using var gioco = new TestGame();

        Assert.Equal("Tiro alla fune", Titolo().GetStringaTradotta());
    }
}
