/*
 * Checks how a Scritta reads and writes the text of a scene object that carries a Text, a
 * TextMesh, both or neither. Entrambi builds an object with both kinds, each holding its own
 * string, so a read shows which component answered. Each test wraps an object or a component in a
 * Scritta, writes through it and then inspects the components directly. The game field exists
 * before a test body runs and is disposed after it, and its log is where warnings are checked.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Graphics;

public sealed class ScrittaTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static (SceneObject oggetto, Text text, TextMesh textMesh) Entrambi()
    {
        var oggetto = new SceneObject("Titolo", typeof(RectTransform), typeof(Text), typeof(TextMesh));
        var text = oggetto.GetComponent<Text>()!;
        var textMesh = oggetto.GetComponent<TextMesh>()!;
        text.Content = "interfaccia";
        textMesh.Text = "mesh";
        return (oggetto, text, textMesh);
    }

    [Fact]
    public void With_both_text_kinds_writes_go_to_both_and_reads_come_from_the_interface_text()
    {
        var (oggetto, text, textMesh) = Entrambi();
        var scritta = new Scritta(oggetto);

        Assert.Equal("interfaccia", scritta.text);

        scritta.text = "Ciao";
        scritta.SetSize(48);

        Assert.Equal(("Ciao", "Ciao"), (text.Content, textMesh.Text));
        // One integer size reaches both kinds, as an int on the Text and as a float on the
        // TextMesh.
        Assert.Equal((48, 48f), (text.FontSize, textMesh.FontSize));
        Assert.Equal("Ciao", scritta.GetText());
        Assert.True(scritta.IsInizializzata);
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_text_mesh_alone_is_read_and_written()
    {
        var textMesh = game.Create<TextMesh>("Punti");
        textMesh.Text = "0";
        var scritta = new Scritta(textMesh.SceneObject);

        scritta.SetText("12");

        Assert.Equal("12", textMesh.Text);
        Assert.Equal("12", scritta.GetText());
    }

    [Fact]
    public void A_given_component_is_the_only_one_written_until_the_object_is_searched_again()
    {
        var (oggetto, text, textMesh) = Entrambi();
        // Built from a component instead of an object, the Scritta binds only that TextMesh, so
        // the Text keeps "interfaccia" through the write below.
        var scritta = new Scritta(textMesh);

        Assert.Equal("mesh", scritta.GetText());
        scritta.SetText("solo mesh");

        Assert.Equal(("interfaccia", "solo mesh"), (text.Content, textMesh.Text));
        Assert.Same(oggetto, scritta.oggetto);

        // The new search finds the Text too, and since it wins over the mesh the read turns from
        // "solo mesh" to "interfaccia".
        scritta.AggiornaComponenti();

        Assert.Equal("interfaccia", scritta.GetText());
    }

    [Fact]
    public void No_text_warns_without_the_name_drops_the_object_and_reads_empty()
    {
        var scritta = new Scritta(new SceneObject("Muto"));

        scritta.SetText("ignorato");
        scritta.SetSize(10);

        // Construction and two writes together leave a single line, and it does not mention
        // "Muto".
        var riga = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Warning, "SCRITTA: Non trovo una scritta sull'oggetto!"), (riga.Severity, riga.Text));
        Assert.Null(scritta.oggetto);
        Assert.False(scritta.IsInizializzata);
        Assert.False(scritta.IsOggettoPresente);
        // With the object reference gone, a read still gives an empty string, not null.
        Assert.Equal("", scritta.text);
    }
}
