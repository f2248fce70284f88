/*
 * Checks ElementoGrafico, a wrapper that reads and writes colour and alpha on whatever graphic
 * component an object carries. Oggetto builds objects from a short text such as "image+group", and
 * Slot turns the wrapper's filled component slots back into text, so a row can state which
 * component should win. The other tests write through the wrapper and read the engine component or
 * material directly, which shows where the colour went and what was left untouched. The game's log
 * is checked for the warning given when no graphic is found.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Graphics;

public sealed class ElementoGraficoTests : IDisposable
{
    /// <summary>
    /// Two colour properties, both white at first, show which of them a write reached.
    /// </summary>
    static readonly Shader TintShader = new("Test/Tint", ShaderProperty.ColorProperty("_Color", Color.white), ShaderProperty.ColorProperty("_TintColor", Color.white));
    /// <summary>
    /// Its alpha of 0.9 differs from the group's 0.5 and from white's 1, so a value read from the
    /// wrong place is noticed.
    /// </summary>
    static readonly Color Tinta = new(0.2f, 0.4f, 0.6f, 0.9f);

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds the components in the order of the text; an unknown word throws, so a misspelt row
    /// fails instead of testing a bare object.
    /// </summary>
    SceneObject Oggetto(string kinds)
    {
        var o = new SceneObject(kinds);
        foreach (var kind in kinds.Split('+'))
            switch (kind)
            {
                case "image": o.AddComponent<RectTransform>(); o.AddComponent<Image>().Color = Tinta; break;
                case "uitext": o.AddComponent<RectTransform>(); o.AddComponent<Text>().Color = Tinta; break;
                case "group": o.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
                case "sprite": o.AddComponent<SpriteRenderer>().Color = Tinta; break;
                case "textmesh": o.AddComponent<TextMesh>().Color = Tinta; break;
                // Each mesh gets a material of its own; a test that needs a shared one has to
                // assign it.
                case "mesh": o.AddComponent<MeshRenderer>().SharedMaterial = new Material(TintShader); break;
                default: throw new ArgumentException(kind);
            }
        return o;
    }

    /// <summary>
    /// Lists all filled slots, so a search that kept two components would give "group+graphic" and
    /// fail.
    /// </summary>
    static string Slot(ElementoGrafico.Componenti c)
    {
        var filled = new List<string>();
        if (c.canvasGroup) filled.Add("group");
        if (c.graphic) filled.Add("graphic");
        if (c.spriteRenderer) filled.Add("sprite");
        if (c.textMesh) filled.Add("textmesh");
        if (c.renderer) filled.Add("renderer");
        return string.Join("+", filled);
    }

    /// <summary>
    /// The group wins over an image or a sprite although it is added after them, so priority and
    /// not component order decides.
    /// </summary>
    [Theory]
    [InlineData("image", "graphic")]
    [InlineData("uitext", "graphic")]
    [InlineData("image+group", "group")]
    [InlineData("group", "group")]
    [InlineData("sprite", "sprite")]
    [InlineData("sprite+group", "group")]
    [InlineData("textmesh", "textmesh")]
    [InlineData("mesh", "renderer")]
    public void The_search_keeps_the_first_graphic_kind_in_priority_order(string kinds, string slot)
    {
        var oggetto = Oggetto(kinds);

        var elemento = new ElementoGrafico(oggetto);

        Assert.Equal(slot, Slot(elemento.componenti));
        Assert.True(elemento.IsInizializzata);
        Assert.Same(oggetto, elemento.oggetto);
        Assert.Equal(slot == "renderer", elemento.IsRenderer());
        Assert.Equal(1, elemento.numeroMaterialiApplicati);
        // A successful search must not warn.
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_canvas_group_over_an_image_is_driven_alone_and_takes_only_alpha()
    {
        var oggetto = Oggetto("image+group");
        var image = oggetto.GetComponent<Image>()!;
        var elemento = new ElementoGrafico(oggetto);

        // A canvas group has no colour of its own: it reads as white with the group's alpha, and
        // the image's tint does not show through.
        Assert.Equal(Color.white.WithAlpha(0.5f), elemento.GetColore());
        Assert.Equal([Color.white.WithAlpha(0.5f)], elemento.GetColori());

        // Only the 0.4 arrives; the red has nowhere to go and must not spill onto the image.
        elemento.SetColore(new Color(1f, 0f, 0f, 0.4f));

        Assert.Equal(0.4f, oggetto.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(Tinta, image.Color);

        elemento.alfa = 0.7f;

        Assert.Equal(0.7f, elemento.alfa);
        Assert.Equal(Tinta, image.Color);
    }

    [Theory]
    [InlineData("image")]
    [InlineData("sprite")]
    [InlineData("textmesh")]
    public void Colourable_components_read_and_write_their_own_colour_and_keep_it_when_alpha_changes(string kind)
    {
        var oggetto = Oggetto(kind);
        var elemento = new ElementoGrafico(oggetto);
        // Reads the component itself, so a wrapper that merely remembered the colour would be
        // caught.
        Color Own() => kind switch
        {
            "image" => oggetto.GetComponent<Image>()!.Color,
            "sprite" => oggetto.GetComponent<SpriteRenderer>()!.Color,
            _ => oggetto.GetComponent<TextMesh>()!.Color,
        };

        Assert.Equal(Tinta, elemento.colore);

        elemento.SetAlpha(0.25f);

        // Only alpha changes; red, green and blue keep the tint.
        Assert.Equal(Tinta.WithAlpha(0.25f), Own());
        Assert.Equal([0.25f], elemento.GetAlphas());

        elemento.colore = Color.green;

        Assert.Equal(Color.green, Own());
    }

    [Fact]
    public void A_sprite_gives_its_own_colour_and_leaves_its_material_alone()
    {
        var oggetto = Oggetto("sprite");
        var sprite = oggetto.GetComponent<SpriteRenderer>()!;
        var materiale = new Material(TintShader);
        materiale.SetColor("_Color", Color.blue);
        sprite.SharedMaterial = materiale;
        var elemento = new ElementoGrafico(oggetto);

        // Asking for a new material makes no difference to a sprite: the colour goes into its own
        // Color, no copy is made and the blue material stays blue.
        elemento.SetColore(Color.yellow, istanziaNuovoMaterial: true);

        Assert.Equal(Color.yellow, elemento.GetColore());
        Assert.Equal(Color.yellow, sprite.Color);
        Assert.False(sprite.HasOwnMaterial);
        Assert.Equal(Color.blue, materiale.GetColor("_Color"));
    }

    [Fact]
    public void A_generic_renderer_is_coloured_through_its_materials_on_copies_or_on_the_shared_one()
    {
        var oggetto = Oggetto("mesh");
        var renderer = oggetto.GetComponent<MeshRenderer>()!;
        var condiviso = renderer.SharedMaterial!;
        var altro = Oggetto("mesh").GetComponent<MeshRenderer>()!;
        // A second user of the same material, to show that writing without a copy leaves the
        // sharing in place.
        altro.SharedMaterial = condiviso;
        var elemento = new ElementoGrafico(oggetto);

        // Changes the shared material directly, and only in the named property.
        elemento.SetColore(Color.blue, istanziaNuovoMaterial: false, nomeProprietaColore: "_TintColor");

        Assert.Equal(Color.blue, condiviso.GetColor("_TintColor"));
        Assert.Equal(Color.white, condiviso.GetColor("_Color"));
        Assert.Same(condiviso, altro.SharedMaterial);

        // With no property named, the alpha goes to both colour properties. The renderer first
        // gets its own copy, which starts from the blue written above, so _TintColor becomes blue
        // at 0.5 while the shared material keeps alpha 1.
        elemento.SetAlpha(0.5f, istanziaNuovoMaterial: true, nomeProprietaColore: null);

        Assert.NotSame(condiviso, renderer.SharedMaterial);
        Assert.Equal(0.5f, renderer.SharedMaterial!.GetColor("_Color").a);
        Assert.Equal(Color.blue.WithAlpha(0.5f), renderer.SharedMaterial.GetColor("_TintColor"));
        Assert.Equal(1f, condiviso.GetColor("_Color").a);
        Assert.Equal(1f, condiviso.GetColor("_TintColor").a);
        // A single entry for the single material, although two of its properties are colours.
        Assert.Equal([0.5f], elemento.GetAlphas());
        Assert.Equal(Color.blue.WithAlpha(0.5f), elemento.GetColore("_TintColor"));
        Assert.Equal(1, elemento.numeroMaterialiApplicati);
    }

    [Fact]
    public void A_renderer_without_a_material_counts_none_and_lists_no_colour()
    {
        var renderer = game.Create<MeshRenderer>("Nudo");

        var elemento = new ElementoGrafico(renderer.SceneObject);

        Assert.True(elemento.IsRenderer());
        Assert.Equal(0, elemento.numeroMaterialiApplicati);
        // The list is empty here, unlike a wrapper without any graphic, which lists one clear
        // colour.
        Assert.Empty(elemento.GetColori());
    }

    [Fact]
    public void No_graphic_warns_with_the_object_name_unless_suppressed_and_leaves_neutral_reads()
    {
        var vuoto = new SceneObject("Vuoto");

        var silenzioso = new ElementoGrafico(vuoto, sopprimiLog: true);

        Assert.Empty(game.Logs);
        Assert.False(silenzioso.IsInizializzata);
        Assert.Null(silenzioso.oggetto);
        // Single reads fall back to opaque white, while the list forms give one clear entry with
        // alpha 0; callers have to expect the difference.
        Assert.Equal(1f, silenzioso.GetAlpha());
        Assert.Equal(Color.white, silenzioso.GetColore());
        Assert.Equal([Color.clear], silenzioso.GetColori());
        Assert.Equal([0f], silenzioso.GetAlphas());
        // Writes without a graphic are ignored: they neither throw nor change what is read
        // afterwards.
        silenzioso.SetColore(Color.red);
        silenzioso.SetAlpha(0f);
        Assert.Equal(1f, silenzioso.alfa);

        _ = new ElementoGrafico(vuoto);

        // Exactly one line, so the suppressed wrapper stayed quiet through its reads and writes
        // too.
        var riga = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Warning, "ELEMENTO GRAFICO: Non trovo un elemento grafico sull'oggetto! Vuoto"), (riga.Severity, riga.Text));
    }

    [Fact]
    public void A_given_component_is_wrapped_as_it_is_until_the_object_is_searched_again()
    {
        var oggetto = Oggetto("image+group");
        var image = oggetto.GetComponent<Image>()!;

        // Passing a component skips the search, so the image is used even though a group on the
        // same object would win.
        var elemento = new ElementoGrafico(image);
        elemento.SetAlpha(0.1f);

        Assert.Equal("graphic", Slot(elemento.componenti));
        Assert.Same(oggetto, elemento.oggetto);
        Assert.Equal(Tinta.WithAlpha(0.1f), image.Color);
        Assert.Equal(0.5f, oggetto.GetComponent<CanvasGroup>()!.Alpha);

        // Searches the whole object again, and the priority order now replaces the image with the
        // group.
        elemento.AggiornaComponenti();

        Assert.Equal("group", Slot(elemento.componenti));
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void The_wrapper_tells_when_its_object_is_gone()
    {
        var oggetto = Oggetto("sprite");
        var elemento = new ElementoGrafico(oggetto);
        Assert.True(elemento.IsOggettoPresente);

        EngineObject.Destroy(oggetto);
        // The frame lets the destruction go through before the wrapper is asked.
        game.Frame();

        Assert.False(elemento.IsOggettoPresente);
        // A wrapper that found no graphic holds no object, so it answers false even while the
        // searched object exists.
        Assert.False(new ElementoGrafico(new SceneObject("Vuoto"), sopprimiLog: true).IsOggettoPresente);
    }
}
