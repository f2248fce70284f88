/*
 * Checks how a material takes its properties and defaults from a shader, and how renderers share
 * or split materials. The plain material cases work on objects built in memory, while the renderer
 * cases first open a TestGame and create their objects through it. The rule behind the renderer
 * cases is copy on request: reading Material gives a renderer its own instance, whereas
 * SharedMaterial returns whatever the renderer holds at that moment.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class MaterialTests
{
    private static readonly Shader Tinted = new("Test/Tinted",
        ShaderProperty.ColorProperty("_BaseColor", Color.white),
        ShaderProperty.ColorProperty("_TintColor", Color.gray),
        ShaderProperty.FloatProperty("_Glow", 0.5f));

    [Theory]
    [InlineData("_BaseColor", true)]
    [InlineData("_TintColor", true)]
    [InlineData("_Glow", true)]
    [InlineData("_Color", false)]
    [InlineData("_Colore", false)]
    public void A_material_has_exactly_the_properties_its_shader_declares(string name, bool has)
    {
        var m = new Material(Tinted);
        // Setting a name the shader does not declare must neither throw nor add the property; the
        // _Colore row checks this straight after the write.
        m.SetColor("_Colore", Color.red);
        Assert.Equal(has, m.HasProperty(name));
    }

    [Fact]
    public void Values_start_at_the_declared_defaults_and_copies_keep_them_apart()
    {
        var original = new Material(Tinted);
        Assert.Equal(Color.gray, original.GetColor("_TintColor"));
        Assert.Equal(0.5f, original.GetFloat("_Glow"));

        // Blue goes in before the copy and green after it, so a copy that shared storage with its
        // source would turn the original green.
        original.SetColor("_BaseColor", Color.blue);
        var copy = new Material(original);
        copy.SetColor("_BaseColor", Color.green);

        Assert.Equal(Color.blue, original.GetColor("_BaseColor"));
        Assert.Equal(Color.green, copy.GetColor("_BaseColor"));
        Assert.Same(Tinted, copy.Shader);
    }

    [Fact]
    public void A_renderer_makes_its_own_copy_on_the_first_request_only()
    {
        using var game = new TestGame();
        var shared = new Material(Tinted);
        var a = game.Create<SpriteRenderer>("A");
        var b = game.Create<SpriteRenderer>("B");
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // This first read swaps the copy into the renderer, so a.SharedMaterial below returns the
        // copy too, while b still holds the old material and stays white.
        var own = a.Material;
        own.SetColor("_BaseColor", Color.red);

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.True(a.HasOwnMaterial);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(Color.white, b.SharedMaterial!.GetColor("_BaseColor"));
        Assert.Equal(Color.white, shared.GetColor("_BaseColor"));
    }

    [Fact]
    public void Copies_of_a_template_share_its_material_until_each_asks_for_its_own()
    {
        using var game = new TestGame();
        var template = game.Create<SpriteRenderer>("Template");
        template.SharedMaterial = new Material(Tinted);

        var first = EngineObject.Instantiate(template);
        var second = EngineObject.Instantiate(template);
        Assert.Same(template.SharedMaterial, first.SharedMaterial);

        // Until here the renderers hold one material. Each first read of Material splits off a
        // copy, so 2 and 3 land apart and the template keeps the shader's 0.5.
        first.Material.SetFloat("_Glow", 2f);
        second.Material.SetFloat("_Glow", 3f);

        Assert.Equal(0.5f, template.SharedMaterial!.GetFloat("_Glow"));
        Assert.Equal(2f, first.Material.GetFloat("_Glow"));
        Assert.Equal(3f, second.Material.GetFloat("_Glow"));
    }

    [Fact]
    public void A_renderer_without_a_material_gets_a_default_one_with_a_colour_and_a_texture()
    {
        using var game = new TestGame();
        var r = game.Create<SpriteRenderer>();
        // This has to come before the first read of Material, because that read creates the
        // default material.
        Assert.Null(r.SharedMaterial);
        Assert.True(r.Material.HasColor(Material.ColorProperty));
        Assert.True(r.Material.HasTexture(Material.MainTextureProperty));
        Assert.Equal(Color.white, r.Material.Color);
    }

    [Fact]
    public void Textures_must_be_textures_and_offsets_are_kept_per_property()
    {
        var m = new Material(Shader.Default);
        var tex = new Texture2D(2, 2);
        m.MainTexture = tex;
        m.MainTextureOffset = new System.Numerics.Vector2(0.25f, 0f);

        Assert.Same(tex, m.MainTexture);
        Assert.Equal(0.25f, m.GetTextureOffset("_MainTex").X);
        Assert.Equal(System.Numerics.Vector2.One, m.MainTextureScale);
        // The argument compiles, so the type is checked at run time and a material is refused with
        // an ArgumentException.
        Assert.Throws<ArgumentException>(() => m.SetTexture("_MainTex", new Material(Shader.Default)));
    }
}
