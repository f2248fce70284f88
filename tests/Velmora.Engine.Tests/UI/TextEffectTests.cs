/*
 * Checks the Shadow and Outline effects on canvas and world text: their offsets and colours, which
 * of them are collected, and what a copy keeps. Label supplies a text on the canvas, and the tests
 * add effects to its object and read their properties directly, without running a frame. An
 * Outline is also a Shadow, so both kinds can be gathered into one list.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class TextEffectTests : IDisposable
{
    private readonly UiScene ui = new();

    /// <summary>
    /// The measurer is shared static state, so each test first makes sure that the rough one is in
    /// place.
    /// </summary>
    public TextEffectTests() => Assert.Same(TextMeasure.Rough, TextMeasure.Measurer);

    public void Dispose() => ui.Dispose();

    private Text Label(string content)
    {
        var text = UiScene.Box("Label", ui.Canvas, new Vector2(100, 100), new Vector2(300, 200)).SceneObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Content = content;
        return text;
    }

    [Fact]
    public void A_new_shadow_is_half_black_one_unit_down_and_right_fading_with_its_text()
    {
        var shadow = Label("Hi").SceneObject.AddComponent<Shadow>();

        Assert.Equal(new Color(0f, 0f, 0f, 0.5f), shadow.EffectColor);
        Assert.Equal([new Vector2(1f, -1f)], shadow.Offsets);
        // The effect's alpha is multiplied by the text's, 0.5 × 0.5 = 0.25; with UseGraphicAlpha
        // off it stays at 0.5.
        Assert.Equal(new Color(0f, 0f, 0f, 0.25f), shadow.ColorFor(new Color(1f, 1f, 1f, 0.5f)));
        shadow.UseGraphicAlpha = false;
        Assert.Equal(new Color(0f, 0f, 0f, 0.5f), shadow.ColorFor(new Color(1f, 1f, 1f, 0.5f)));
    }

    [Fact]
    public void An_outline_rings_the_text_in_eight_directions_at_its_distance()
    {
        var outline = Label("Hi").SceneObject.AddComponent<Outline>();
        // The sign of the distance does not matter, because the ring reaches to both sides on each
        // axis.
        outline.EffectDistance = new Vector2(-3f, 2f);

        var offsets = outline.Offsets;

        Assert.Equal(8, offsets.Count);
        Assert.Equal(8, offsets.Distinct().Count());
        // Three choices for X and three for Y, less the zero offset, leave eight places. Eight
        // distinct offsets that pass this check therefore fill the whole ring.
        Assert.All(offsets, o => Assert.True(MathF.Abs(o.X) is 0f or 3f && MathF.Abs(o.Y) is 0f or 2f && o != Vector2.Zero));
        outline.EffectDistance = new Vector2(1f, 1f);
        // Offsets must be worked out anew after the distance changes; a list kept from the first
        // read would still hold (-3, 2).
        Assert.Contains(new Vector2(-1f, 1f), outline.Offsets);
        Assert.DoesNotContain(new Vector2(-3f, 2f), outline.Offsets);
    }

    [Fact]
    public void Effects_leave_the_texts_size_and_bounds_as_they_were()
    {
        var text = Label("Shadowed words");
        var mesh = new SceneObject("World label").AddComponent<TextMesh>();
        mesh.Text = "Shadowed words";
        // Taken before any effect is added; the tuple holds the values themselves, so the later
        // comparison is between two separate measurements.
        var before = (text.PreferredWidth, text.PreferredHeight, text.TextSize, mesh.Bounds, mesh.LocalRect);

        text.SceneObject.AddComponent<Shadow>().EffectDistance = new Vector2(8f, -8f);
        text.SceneObject.AddComponent<Outline>().EffectDistance = new Vector2(4f, 4f);
        mesh.SceneObject.AddComponent<Outline>().EffectDistance = new Vector2(4f, 4f);

        Assert.Equal(before, (text.PreferredWidth, text.PreferredHeight, text.TextSize, mesh.Bounds, mesh.LocalRect));
    }

    [Fact]
    public void Only_enabled_effects_are_collected_in_component_order()
    {
        var obj = Label("Hi").SceneObject;
        var outline = obj.AddComponent<Outline>();
        // The disabled shadow sits between two enabled effects, so the result shows both the
        // filtering and the order.
        var off = obj.AddComponent<Shadow>();
        var shadow = obj.AddComponent<Shadow>();
        off.Enabled = false;
        var found = new List<Shadow>();

        Shadow.CollectOn(obj, found);

        Assert.Equal(new Shadow[] { outline, shadow }, found);
    }

    [Fact]
    public void A_copied_text_keeps_its_effects_settings()
    {
        var text = Label("Hi");
        var outline = text.SceneObject.AddComponent<Outline>();
        outline.EffectColor = new Color(0.2f, 0.4f, 0.6f, 1f);
        outline.EffectDistance = new Vector2(3f, 3f);
        // This and the colour differ from a new shadow's settings, so a copy that fell back to
        // those would be noticed.
        outline.UseGraphicAlpha = false;

        var copy = EngineObject.Instantiate(text.SceneObject).GetComponent<Outline>()!;

        Assert.NotSame(outline, copy);
        Assert.Equal(outline.EffectColor, copy.EffectColor);
        Assert.Equal(outline.EffectDistance, copy.EffectDistance);
        Assert.False(copy.UseGraphicAlpha);
        Assert.Equal(outline.Offsets, copy.Offsets);
    }
}
