/*
 * Checks the default values of ParametriAnimazione, its handling of a null curve and its total
 * duration.
 */
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Animators;

public sealed class ParametriAnimazioneTests
{
    [Fact]
    public void The_defaults_are_a_fifth_of_a_second_without_delay_easing_in_and_out()
    {
        var parametri = new ParametriAnimazione();

        Assert.Equal(0f, parametri.delay);
        Assert.Equal(0.2f, parametri.durata);
        // The default curve eases by 3t² − 2t³: at 0.25 this is 0.1875 − 0.03125 = 0.15625.
        Assert.Equal([0f, 0.15625f, 0.5f, 1f], new[] { 0f, 0.25f, 0.5f, 1f }.Select(parametri.curva.Evaluate));
        // Each instance owns its curve, so editing one leaves the others' defaults alone.
        Assert.NotSame(parametri.curva, new ParametriAnimazione().curva);
    }

    [Fact]
    public void A_missing_curve_keeps_the_default_and_the_total_adds_the_delay()
    {
        var senzaCurva = new ParametriAnimazione(0.1f, 0.3f, null);
        var curva = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        var conCurva = new ParametriAnimazione(0.5f, 1f, curva);

        Assert.Equal(0.15625f, senzaCurva.curva.Evaluate(0.25f));
        // The tolerance is for 0.1 + 0.3, which floats cannot hold exactly; 0.5 + 1 below is
        // exact.
        Assert.Equal(0.4f, senzaCurva.DurataComplessiva(), 1e-6f);
        Assert.Same(curva, conCurva.curva);
        Assert.Equal(1.5f, conCurva.DurataComplessiva());
    }
}
