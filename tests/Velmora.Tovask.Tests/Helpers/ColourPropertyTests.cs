/*
 * Checks how TovaskFramework reads and writes colour and alpha on a material whose shader may name
 * its colour property in several ways. A test describes the shader as a comma-separated string,
 * MaterialWith builds the material from it, and ColourNames lists the colour properties to
 * inspect. Without a name the helpers try a set of common names, writing to all that exist and
 * reading from the first; with a name they use that one alone.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public sealed class ColourPropertyTests : IDisposable
{
    /// <summary>
    /// Every property starts with this colour, which differs from Written in all four channels, so
    /// an untouched property is easy to tell from a written one.
    /// </summary>
    static readonly Color Before = new(0.3f, 0.3f, 0.3f, 1f);
    static readonly Color Written = new(1f, 0f, 0f, 0.5f);

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Colour properties are "name"; "~name" declares a float of that name, which is no colour.
    static Material MaterialWith(string properties)
    {
        var declared = properties.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.StartsWith('~') ? ShaderProperty.FloatProperty(p[1..]) : ShaderProperty.ColorProperty(p, Before))
            .ToArray();
        return new Material(new Shader("Test/" + properties, declared));
    }

    static string[] ColourNames(string properties)
        => properties.Split(',', StringSplitOptions.RemoveEmptyEntries).Where(p => !p.StartsWith('~')).ToArray();

    /// <summary>
    /// The columns are the declared properties, the requested name, the properties written and the
    /// one read. Without a name, _BaseColor is read before _Color, _Color before _TintColor, and
    /// _TintColor before _Colore, whatever the declaration order. _MainColor is reached only by
    /// asking for it, and a requested name that is missing does not fall back to the common ones. A
    /// float called _Color is passed over.
    /// </summary>
    [Theory]
    [InlineData("_Color,_TintColor", null, "_Color,_TintColor", "_Color")]
    [InlineData("_Color,_BaseColor", null, "_Color,_BaseColor", "_BaseColor")]
    [InlineData("_TintColor,_Colore", null, "_TintColor,_Colore", "_TintColor")]
    [InlineData("_Colore,_MainColor", null, "_Colore", "_Colore")]
    [InlineData("_MainColor", null, "", null)]
    [InlineData("~_Color,_Colore", null, "_Colore", "_Colore")]
    [InlineData("_Color,_TintColor", "_TintColor", "_TintColor", "_TintColor")]
    [InlineData("_Color,_MainColor", "_MainColor", "_MainColor", "_MainColor")]
    [InlineData("_BaseColor", "_Color", "", null)]
    [InlineData("~_Color", "_Color", "", null)]
    [InlineData("_Color", "", "", null)]
    public void Named_property_or_common_names_are_written_all_and_read_first(string properties, string? name, string written, string? read)
    {
        var material = MaterialWith(properties);

        TovaskFramework.SetColore(material, Written, name);

        var expectedWritten = written.Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Looks at all colour properties, not just the expected ones, so a write to a property it
        // should have left alone also fails.
        foreach (var property in ColourNames(properties))
            Assert.Equal(expectedWritten.Contains(property) ? Written : Before, material.GetColor(property));

        // Give every property its own colour so the read shows which one it took.
        var own = ColourNames(properties).Select((p, i) => (p, c: new Color(0.1f * (i + 1), 0f, 0f, 0.2f * (i + 1)))).ToArray();
        foreach (var (p, c) in own) material.SetColor(p, c);
        // Where nothing matches, the read falls back to white.
        var expectedRead = read is null ? Color.white : own.Single(o => o.p == read).c;
        Assert.Equal(expectedRead, TovaskFramework.GetColore(material, name));
        // A lookup that finds nothing stays silent in both SetColore and GetColore.
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void Alpha_of_every_chosen_property_changes_and_each_keeps_its_own_colour()
    {
        var material = MaterialWith("_Color,_TintColor,_MainColor");
        material.SetColor("_Color", new Color(1f, 0f, 0f, 1f));
        material.SetColor("_TintColor", new Color(0f, 0f, 1f, 0.8f));
        material.SetColor("_MainColor", new Color(0f, 1f, 0f, 0.6f));

        // Changes _Color and _TintColor, while _MainColor keeps 0.6 because it is not one of the
        // common names.
        TovaskFramework.SetAlpha(material, 0.25f);

        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), material.GetColor("_Color"));
        Assert.Equal(new Color(0f, 0f, 1f, 0.25f), material.GetColor("_TintColor"));
        Assert.Equal(new Color(0f, 1f, 0f, 0.6f), material.GetColor("_MainColor"));

        TovaskFramework.SetAlpha(material, 0.75f, "_MainColor");

        Assert.Equal(new Color(0f, 1f, 0f, 0.75f), material.GetColor("_MainColor"));
        // The unnamed read takes _Color at 0.25, although _MainColor already stands at 0.75.
        Assert.Equal(0.25f, TovaskFramework.GetAlpha(material));
        Assert.Equal(0.75f, TovaskFramework.GetAlpha(material, "_MainColor"));
        Assert.Empty(game.Logs);
    }

    [Theory]
    [InlineData("_MainColor", null, "GetAlpha: Non trovo proprietà sul material")]
    [InlineData("_BaseColor", "_Color", "GetAlpha: Non trovo proprietà sul material: _Color")]
    [InlineData("_Color", "", "GetAlpha: Non trovo proprietà sul material: ")]
    public void Missing_property_gives_white_silently_and_alpha_one_with_a_warning(string properties, string? name, string warning)
    {
        var material = MaterialWith(properties);
        // Clears every property to zero, so the white and the alpha of 1 below can only be
        // fallbacks and not values read from the material.
        foreach (var p in ColourNames(properties)) material.SetColor(p, Color.clear);

        Assert.Equal(Color.white, TovaskFramework.GetColore(material, name));
        // Has to come before the GetAlpha call, which adds the one line expected further down.
        Assert.Empty(game.Logs);

        Assert.Equal(1f, TovaskFramework.GetAlpha(material, name));

        var line = Assert.Single(game.Logs);
        Assert.Equal(LogSeverity.Warning, line.Severity);
        Assert.Equal(warning, line.Text);
    }
}
