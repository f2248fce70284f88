using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The preset easing curves, always read-only. While the tween engine exists its cached instance is handed
/// out, so every caller shares one object; without it each call builds a curve of the caller's own.
/// </summary>
public static partial class CurvaAnimazione
{
    public static AnimationCurve Lineare() => Cached(static t => t.curvaAnimazioneLineare) ?? NuovaLineare();

    public static AnimationCurve LineareInversa() => Cached(static t => t.curvaAnimazioneLineareInversa) ?? NuovaLineareInversa();

    public static AnimationCurve Smooth() => Cached(static t => t.curvaAnimazioneSmooth) ?? NuovaSmooth();

    public static AnimationCurve Esponenziale() => Cached(static t => t.curvaAnimazioneEsponenziale) ?? NuovaEsponenziale();

    public static AnimationCurve Logaritmica() => Cached(static t => t.curvaAnimazioneLogaritmica) ?? NuovaLogaritmica();

    /// <summary>The engine keeps no copy of this one: always a new curve.</summary>
    public static AnimationCurve LogaritmicaInversa() => new ReadOnlyAnimationCurve(
        new Keyframe(0f, 1f, 0f, 0f),
        new Keyframe(1f, 0f, -2f, 2f));

    public static AnimationCurve BackOut() => Cached(static t => t.curvaAnimazioneBackOut) ?? NuovaBackOut();

    public static AnimationCurve BackIn() => Cached(static t => t.curvaAnimazioneBackIn) ?? NuovaBackIn();

    public static AnimationCurve Pulse() => Cached(static t => t.curvaAnimazionePulse) ?? NuovaPulse();

    /// <summary>Values outside the enum, like <see cref="TipoCurvaAnimazione.Smooth"/> itself, give <see cref="Smooth"/>.</summary>
    public static AnimationCurve TipoCurva(TipoCurvaAnimazione tipoCurva) => tipoCurva switch
    {
        TipoCurvaAnimazione.Lineare => Lineare(),
        TipoCurvaAnimazione.LineareInversa => LineareInversa(),
        TipoCurvaAnimazione.Esponenziale => Esponenziale(),
        TipoCurvaAnimazione.Logaritmica => Logaritmica(),
        TipoCurvaAnimazione.LogaritmicaInversa => LogaritmicaInversa(),
        TipoCurvaAnimazione.BackOut => BackOut(),
        TipoCurvaAnimazione.BackIn => BackIn(),
        TipoCurvaAnimazione.Pulse => Pulse(),
        _ => Smooth(),
    };

    // A cache slot that is still empty (the engine filling it) counts as no cache.
    private static AnimationCurve? Cached(Func<TovaskTween, AnimationCurve?> slot)
        => TovaskTween.IsCreato ? slot(TovaskTween.Instance) : null;

    private static ReadOnlyAnimationCurve NuovaLineare() => new(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f));

    private static ReadOnlyAnimationCurve NuovaLineareInversa() => new(new Keyframe(0f, 1f, 1f, -1f), new Keyframe(1f, 0f, -1f, 1f));

    private static ReadOnlyAnimationCurve NuovaSmooth() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));

    private static ReadOnlyAnimationCurve NuovaEsponenziale() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 2f));

    private static ReadOnlyAnimationCurve NuovaLogaritmica() => new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    private static ReadOnlyAnimationCurve NuovaBackOut() => new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, -1.85f, -1.85f));

    private static ReadOnlyAnimationCurve NuovaBackIn() => new(new Keyframe(0f, 0f, -1.85f, -1.85f), new Keyframe(1f, 1f, 2f, 2f));

    private static ReadOnlyAnimationCurve NuovaPulse() => new(
        new Keyframe(0f, 0f, 4.2f, 4.2f, 0f, 0.1f),
        new Keyframe(0.5f, 1f, 0f, 0f, 0.333f, 0.333f),
        new Keyframe(1f, 0f, -4.2f, -4.2f, 0.1f, 0f));
}
