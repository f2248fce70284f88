/*
 * Checks text measuring against the real system font: which font file is picked, how widths and
 * line metrics scale with size, and that a TextMesh takes its layout from the measurer handed to
 * the game's backend. The tests need a regular sans-serif font on the machine and fail without
 * one.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Art.Tests;

public sealed class TextMeasureTests : IDisposable
{
    private readonly SkiaTextMeasurer measurer = new();

    public void Dispose() => measurer.Dispose();

    [Fact]
    public void The_system_font_is_a_single_sans_serif_file_a_loader_can_read()
    {
        var regular = SystemFonts.Regular;

        Assert.NotNull(regular);
        Assert.Contains(regular!.FamilyName, SystemFonts.PreferredFamilies);
        Assert.Contains(regular.FileType, new[] { ".ttf", ".otf" });
        Assert.True(regular.Data.Length > 10_000);
        Assert.InRange(regular.PixelHeightPerEm, 1f, 1.6f);
        // A system may have no bold file, but one that is found must belong to the regular font's
        // family.
        if (SystemFonts.Bold is { } bold)
        {
            Assert.True(bold.IsBold);
            Assert.Equal(regular.FamilyName, bold.FamilyName);
        }
    }

    [Fact]
    public void Widths_follow_the_glyphs_and_scale_with_the_size()
    {
        float small = measurer.MeasureWidth("Quillmates", 20f, false);
        float large = measurer.MeasureWidth("Quillmates", 40f, false);

        Assert.Equal(small * 2f, large, 3);
        // Rules out a measurer that gives every letter the same width.
        Assert.True(measurer.MeasureWidth("WWWW", 30f, false) > measurer.MeasureWidth("iiii", 30f, false) * 2f);
        // Equality is allowed because a bold font is optional.
        Assert.True(measurer.MeasureWidth("Quillmates", 30f, true) >= measurer.MeasureWidth("Quillmates", 30f, false));
        Assert.Equal(0f, measurer.MeasureWidth("", 30f, false));
    }

    [Fact]
    public void Line_metrics_come_from_the_font_and_scale_with_the_size()
    {
        var font = SystemFonts.Regular!;
        var m = measurer.GetLineMetrics(50f, false);

        Assert.Equal(font.PixelHeightPerEm * 50f, m.Ascent + m.Descent, 3);
        Assert.True(m.Ascent > m.Descent && m.Descent > 0f);
        Assert.True(m.LineHeight >= m.Ascent + m.Descent);
        Assert.Equal(m.LineHeight * 2f, measurer.GetLineMetrics(100f, false).LineHeight, 3);
    }

    [Fact]
    public void The_backends_measurer_lays_out_world_text()
    {
        using var system = SkiaTextMeasurer.TryCreate();
        Assert.NotNull(system);
        // The measurer is declared first, so it is disposed after the game that uses it.
        using var game = new TestGame(backend: b => b with { TextMeasurer = system });
        var text = game.Create<TextMesh>("Title");
        text.Text = "Quillmates\nParty";
        text.FontSize = 40f;
        text.Anchor = TextAnchor.MiddleCenter;

        float widest = TextMeasure.Measurer.MeasureWidth("Quillmates", 40f, false);
        Assert.Same(system, TextMeasure.Measurer);
        // The widest line sets the width, at 0.01 world units per measured pixel.
        Assert.Equal(widest * 0.01f, text.LocalRect.width, 4);
        Assert.Equal(Vector2.Zero, text.LocalRect.center);
        // A width unlike the rough estimate shows that the real font was measured.
        Assert.NotEqual(TextMeasure.Rough.MeasureWidth("Quillmates", 40f, false), widest);
    }
}
