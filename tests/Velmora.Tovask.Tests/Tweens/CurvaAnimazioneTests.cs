/*
 * Checks the values, the write protection and the sharing of the preset animation curves.
 * TipoCurva turns a kind into a curve, and the named factories return the same presets directly.
 * Before the tween engine exists a factory builds a curve per call; once TovaskTween.Crea has run,
 * presets come from its instance, except the reverse logarithmic. Shared curves are why edits must
 * be refused: one change would reach every user of that preset.
 */
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Tweens;

public sealed class CurvaAnimazioneTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Columns are kind, then value at 0, 0.5 and 1. Some rows mirror each other: the BackIn middle
    /// is 1 - 0.98125 = 0.01875, and the exponential 0.25 is 1 minus the logarithmic 0.75. Pulse
    /// returns to 0.
    /// </summary>
    public static TheoryData<TipoCurvaAnimazione, float, float, float> Presets => new()
    {
        { TipoCurvaAnimazione.Lineare, 0f, 0.5f, 1f },
        { TipoCurvaAnimazione.LineareInversa, 1f, 0.5f, 0f },
        { TipoCurvaAnimazione.Smooth, 0f, 0.5f, 1f },
        { TipoCurvaAnimazione.Esponenziale, 0f, 0.25f, 1f },
        { TipoCurvaAnimazione.Logaritmica, 0f, 0.75f, 1f },
        { TipoCurvaAnimazione.LogaritmicaInversa, 1f, 0.75f, 0f },
        { TipoCurvaAnimazione.BackOut, 0f, 0.98125f, 1f },
        { TipoCurvaAnimazione.BackIn, 0f, 0.01875f, 1f },
        { TipoCurvaAnimazione.Pulse, 0f, 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void Preset_values_at_the_start_the_middle_and_the_end(TipoCurvaAnimazione tipo, float inizio, float meta, float fine)
    {
        var curva = CurvaAnimazione.TipoCurva(tipo);

        Assert.IsType<CurvaAnimazione.ReadOnlyAnimationCurve>(curva);
        Assert.Equal(inizio, curva.Evaluate(0f), 1e-4f);
        Assert.Equal(meta, curva.Evaluate(0.5f), 1e-4f);
        Assert.Equal(fine, curva.Evaluate(1f), 1e-4f);
    }

    [Fact]
    public void Back_curves_overshoot_on_their_own_side()
    {
        // The margins of 0.1 lie outside the 0 to 1 range, so a curve that merely eases would
        // fail.
        Assert.True(CurvaAnimazione.BackOut().Evaluate(0.9f) > 1.1f);
        Assert.True(CurvaAnimazione.BackIn().Evaluate(0.1f) < -0.1f);
    }

    /// <summary>
    /// The cast lets in numbers with no named kind, such as -1. They fall back to the smooth curve
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(-1)]
    public void Unknown_and_smooth_kinds_give_the_smooth_curve(int tipo)
    {
        var curva = CurvaAnimazione.TipoCurva((TipoCurvaAnimazione)tipo);

        Assert.Equal(CurvaAnimazione.Smooth().Keys, curva.Keys);
    }

    [Fact]
    public void Every_key_change_is_refused_and_changes_nothing()
    {
        var curva = CurvaAnimazione.Pulse();
        var prima = curva.Keys;
        var edits = new Action[]
        {
            () => curva.Keys = [new Keyframe(0f, 5f)],
            () => curva.AddKey(0.25f, 3f),
            () => curva.AddKey(new Keyframe(0.75f, 3f)),
            () => curva.MoveKey(1, new Keyframe(0.5f, 7f)),
            () => curva.RemoveKey(0),
        };

        // ThrowsAny accepts any exception type, so the message is what proves that the curve
        // refused the edit.
        foreach (var edit in edits)
            Assert.Equal("Read-only!", Assert.ThrowsAny<Exception>(edit).Message);

        Assert.Equal(prima, curva.Keys);
        // The MoveKey attempt would have raised this peak from 1 to 7.
        Assert.Equal(1f, curva.Evaluate(0.5f), 4);
    }

    [Fact]
    public void With_the_engine_the_presets_are_shared_and_the_reverse_logarithmic_is_always_new()
    {
        var senzaMotore = CurvaAnimazione.Lineare();
        Assert.NotSame(senzaMotore, CurvaAnimazione.Lineare());

        TovaskTween.Crea();

        Assert.Same(CurvaAnimazione.Lineare(), CurvaAnimazione.Lineare());
        Assert.Same(TovaskTween.Instance.curvaAnimazionePulse, CurvaAnimazione.Pulse());
        Assert.Same(TovaskTween.Instance.curvaAnimazioneBackIn, CurvaAnimazione.TipoCurva(TipoCurvaAnimazione.BackIn));
        // A curve handed out before the engine existed stays a separate object.
        Assert.NotSame(senzaMotore, CurvaAnimazione.Lineare());
        var primo = CurvaAnimazione.LogaritmicaInversa();
        Assert.NotSame(primo, CurvaAnimazione.LogaritmicaInversa());
        Assert.Equal(1f, primo.Evaluate(0f));
        Assert.Equal(0f, primo.Evaluate(1f));
    }
}
