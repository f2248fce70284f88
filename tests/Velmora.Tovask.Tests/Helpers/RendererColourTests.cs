/*
 * Pins how colour and alpha are written to and read from renderers and other coloured components.
 * By default a write gives the renderer its own copy of the material; with istanziaNuovoMaterial
 * set to false it goes to the shared material and shows on every renderer still using that. The
 * getters return an array, which is empty for a renderer without a material. Sprites, texts,
 * images and canvas groups are changed through their own properties instead.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public sealed class RendererColourTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two colour properties let the tests tell a write to all known colours from a write to one
    /// named property.
    /// </summary>
    static readonly Shader TintShader = new("Test/Tint", ShaderProperty.ColorProperty("_Color", Color.white), ShaderProperty.ColorProperty("_TintColor", Color.white));

    MeshRenderer RendererUsing(Material? material, string name)
    {
        var renderer = game.Create<MeshRenderer>(name);
        renderer.SharedMaterial = material;
        return renderer;
    }

    [Fact]
    public void Own_copies_change_one_renderer_and_shared_materials_change_every_user()
    {
        var shared = new Material(TintShader);
        var first = RendererUsing(shared, "First");
        var second = RendererUsing(shared, "Second");
        var third = RendererUsing(shared, "Third");

        // The first write detaches this renderer from the shared material, which must keep alpha 1
        // in both properties for the other two.
        TovaskFramework.SetAlpha(first, 0.5f);

        Assert.True(first.HasOwnMaterial);
        Assert.NotSame(shared, first.SharedMaterial);
        Assert.Equal([0.5f], TovaskFramework.GetAlpha(first));
        Assert.Equal(1f, shared.GetColor("_Color").a);
        Assert.Equal(1f, shared.GetColor("_TintColor").a);
        Assert.Equal([1f], TovaskFramework.GetAlpha(second));

        // Now the shared material itself changes, so third sees 0.3 without being touched, while
        // first keeps 0.5 in its own copy.
        TovaskFramework.SetAlpha(second, 0.3f, istanziaNuovoMaterial: false);

        Assert.False(second.HasOwnMaterial);
        Assert.Equal(0.3f, shared.GetColor("_Color").a);
        Assert.Equal(0.3f, shared.GetColor("_TintColor").a);
        Assert.Equal([0.3f], TovaskFramework.GetAlpha(third));
        Assert.Equal([0.5f], TovaskFramework.GetAlpha(first));

        // Naming a property limits the write to it: _Color stays white with the alpha of 0.3 set
        // above. The next call names none and turns both properties of first green.
        TovaskFramework.SetColore(third, Color.blue, istanziaNuovoMaterial: false, nomeProprietaColore: "_TintColor");
        TovaskFramework.SetColore(first, Color.green);

        // Read through second although written through third, as both still use the shared
        // material.
        Assert.Equal([Color.blue], TovaskFramework.GetColori(second, "_TintColor"));
        Assert.Equal(new Color(1f, 1f, 1f, 0.3f), shared.GetColor("_Color"));
        Assert.Equal([Color.green], TovaskFramework.GetColori(first, "_TintColor"));
        Assert.Equal([Color.green], TovaskFramework.GetColori(first));
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void Renderer_without_a_material_has_nothing_to_read_or_colour()
    {
        var bare = RendererUsing(null, "Bare");

        TovaskFramework.SetColore(bare, Color.red);
        TovaskFramework.SetAlpha(bare, 0.2f);

        // The writes must not create a material just to have something to colour.
        Assert.False(bare.HasOwnMaterial);
        Assert.Null(bare.SharedMaterial);
        Assert.Empty(TovaskFramework.GetColori(bare));
        Assert.Empty(TovaskFramework.GetAlpha(bare));
    }

    [Fact]
    public void Renderer_alpha_of_a_material_without_colour_reads_one_without_a_warning()
    {
        var plain = RendererUsing(new Material(new Shader("Test/Plain", ShaderProperty.FloatProperty("_Glow"))), "Plain");

        // The shader has only a float property, so the getters fall back to alpha 1 and white. The
        // array still has one entry, unlike that of a renderer with no material.
        Assert.Equal([1f], TovaskFramework.GetAlpha(plain));
        Assert.Equal([Color.white], TovaskFramework.GetColori(plain));
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void Colourable_components_keep_red_green_and_blue_when_their_alpha_is_set()
    {
        var sprite = game.Create<SpriteRenderer>("Sprite");
        var text = game.Create<TextMesh>("Text");
        var ui = new SceneObject("Panel", typeof(RectTransform), typeof(Image));
        var image = ui.GetComponent<Image>()!;
        var group = ui.AddComponent<CanvasGroup>();
        var tint = new Color(0.2f, 0.4f, 0.6f, 1f);
        sprite.Color = text.Color = image.Color = tint;

        // Each component starts from the same tint with alpha 1, so a write that replaced the
        // whole colour would show up in red, green or blue.
        TovaskFramework.SetAlpha(sprite, 0.5f);
        TovaskFramework.SetAlpha(text, 0.25f);
        TovaskFramework.SetAlpha(image, 0f);
        TovaskFramework.SetAlpha(group, 0.4f);

        Assert.Equal(tint.WithAlpha(0.5f), sprite.Color);
        Assert.Equal(tint.WithAlpha(0.25f), text.Color);
        Assert.Equal(tint.WithAlpha(0f), image.Color);
        Assert.Equal(0.4f, group.Alpha);

        TovaskFramework.SetColore(sprite, Color.yellow);

        Assert.Equal(Color.yellow, sprite.Color);
        // The colour went into the sprite's own Color property, so no copy of a material was
        // needed.
        Assert.False(sprite.HasOwnMaterial);
    }
}
