using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The factories: each registers a new tween with the engine (made on first use) and returns it for the
/// setters. Start values marked "at the first step" are read from the target when the tween first steps.
/// </summary>
public partial class TovaskTween
{
    /// <summary>Runs the action at the first step after <paramref name="delay"/> seconds; completes in the same step.</summary>
    public static Tween DelayedCall(SceneObject? oggetto, Action? metodoDaInvocare, float delay)
    {
        var tween = new Tween(Instance, oggetto, Tween.TipoTween.DelayedCall, delay)
        {
            delayedCall = metodoDaInvocare,
            percentualeProgresso = 1f,
        };
        return tween.SetDelay(delay);
    }

    /// <summary>The value goes to the float action of <see cref="Tween.SetOnUpdate(Action{float})"/>.</summary>
    public static Tween Valore(SceneObject? oggetto, float valoreIniziale, float valoreDaRaggiungere, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.ValoreFloat, valoreDaRaggiungere, tempo) { valoreFloatIniziale = valoreIniziale };

    public static Tween Valore(SceneObject? oggetto, Vector3 valoreIniziale, Vector3 valoreDaRaggiungere, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.ValoreVector3, valoreDaRaggiungere, tempo) { valoreVector3Iniziale = valoreIniziale };

    public static Tween Valore(SceneObject? oggetto, Vector2 valoreIniziale, Vector2 valoreDaRaggiungere, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.ValoreVector2, valoreDaRaggiungere, tempo) { valoreVector2Iniziale = valoreIniziale };

    /// <summary>No graphic: the colour goes only to the colour action of <see cref="Tween.SetOnUpdate(Action{Color})"/>.</summary>
    public static Tween Colore(SceneObject? oggetto, Color coloreIniziale, Color coloreDaRaggiungere, float tempo)
        => NuovoColore(oggetto, null, coloreDaRaggiungere, tempo, coloreIniziale);

    public static Tween Colore(Graphic? graphic, Color coloreDaRaggiungere, float tempo) => NuovoColore(graphic, coloreDaRaggiungere, tempo);

    public static Tween Colore(SpriteRenderer? spriteRenderer, Color coloreDaRaggiungere, float tempo) => NuovoColore(spriteRenderer, coloreDaRaggiungere, tempo);

    public static Tween Colore(TextMesh? textMesh, Color coloreDaRaggiungere, float tempo) => NuovoColore(textMesh, coloreDaRaggiungere, tempo);

    /// <summary>Per-material colours of the renderer.</summary>
    public static Tween Colore(Renderer? renderer, Color coloreDaRaggiungere, float tempo) => NuovoColore(renderer, coloreDaRaggiungere, tempo);

    public static Tween Colore(SceneObject? oggetto, Material material, Color coloreDaRaggiungere, float tempo)
    {
        var tween = NuovoColore(oggetto, null, coloreDaRaggiungere, tempo, default);
        tween.myMaterial = material;
        return tween;
    }

    /// <summary>
    /// The object's interface graphic, sprite renderer, text mesh or renderer, the first present; with none,
    /// every graphic of the object tree.
    /// </summary>
    public static Tween Colore(SceneObject oggetto, Color coloreDaRaggiungere, float tempo)
        => GraficaPropria(oggetto) is { } grafica
            ? NuovoColore(grafica, coloreDaRaggiungere, tempo)
            : NuovoColore(oggetto, null, coloreDaRaggiungere, tempo, default).SetAgisceSuiChildren(true);

    /// <summary>Volume of the source, from its volume at the first step.</summary>
    public static Tween Audio(AudioSource? audioSource, float valoreDaRaggiungere, float tempo)
        => new Tween(Instance, audioSource?.SceneObject, Tween.TipoTween.Audio, valoreDaRaggiungere, tempo) { audioSource = audioSource };

    public static Tween Alpha(CanvasGroup? canvasGroup, float valoreDaRaggiungere, float tempo) => NuovaAlfa(canvasGroup, valoreDaRaggiungere, tempo);

    public static Tween Alpha(Graphic? graphic, float valoreDaRaggiungere, float tempo) => NuovaAlfa(graphic, valoreDaRaggiungere, tempo);

    public static Tween Alpha(SpriteRenderer? spriteRenderer, float valoreDaRaggiungere, float tempo) => NuovaAlfa(spriteRenderer, valoreDaRaggiungere, tempo);

    public static Tween Alpha(TextMesh? textMesh, float valoreDaRaggiungere, float tempo) => NuovaAlfa(textMesh, valoreDaRaggiungere, tempo);

    /// <summary>Per-material alphas, written to the named colour property (none: the common ones).</summary>
    public static Tween Alpha(Renderer? renderer, float valoreDaRaggiungere, float tempo, string? nomeProprietaColore = null)
    {
        var tween = NuovaAlfa(renderer, valoreDaRaggiungere, tempo);
        if (nomeProprietaColore is not null) tween.nomeProprietaColore = nomeProprietaColore;
        return tween;
    }

    public static Tween Alpha(SceneObject? oggetto, Material material, float valoreDaRaggiungere, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.Alfa, valoreDaRaggiungere, tempo) { myMaterial = material };

    /// <summary>As <see cref="Colore(SceneObject, Color, float)"/>; the whole tree includes canvas groups.</summary>
    public static Tween Alpha(SceneObject oggetto, float valoreDaRaggiungere, float tempo)
        => GraficaPropria(oggetto) is { } grafica
            ? NuovaAlfa(grafica, valoreDaRaggiungere, tempo)
            : new Tween(Instance, oggetto, Tween.TipoTween.Alfa, valoreDaRaggiungere, tempo).SetAgisceSuiChildren(true);

    /// <summary>Local scale to (s, s, s).</summary>
    public static Tween Scala(SceneObject? oggetto, float scalaDaRaggiungere, float tempo)
        => Scala(oggetto, new Vector3(scalaDaRaggiungere), tempo);

    public static Tween Scala(SceneObject? oggetto, Vector3 scalaDaRaggiungere, float tempo)
        => new(Instance, oggetto, Tween.TipoTween.Scala, scalaDaRaggiungere, tempo);

    /// <summary>The other two axes of the target are the local scale now, when the factory runs.</summary>
    public static Tween ScalaX(SceneObject oggetto, float scalaDaRaggiungere, float tempo)
        => Scala(oggetto, oggetto.Transform.LocalScale with { X = scalaDaRaggiungere }, tempo);

    public static Tween ScalaY(SceneObject oggetto, float scalaDaRaggiungere, float tempo)
        => Scala(oggetto, oggetto.Transform.LocalScale with { Y = scalaDaRaggiungere }, tempo);

    public static Tween ScalaZ(SceneObject oggetto, float scalaDaRaggiungere, float tempo)
        => Scala(oggetto, oggetto.Transform.LocalScale with { Z = scalaDaRaggiungere }, tempo);

    /// <summary>World position unless <see cref="Tween.SetLocalCoordinate"/> says local.</summary>
    public static Tween Muovi(SceneObject? oggetto, Vector3 posizioneDaRaggiungere, float tempo)
        => new(Instance, oggetto, Tween.TipoTween.Muovi, posizioneDaRaggiungere, tempo);

    /// <summary>Follows the path at the eased progress.</summary>
    public static Tween Muovi(SceneObject? oggetto, CurvaBezier curvaBezierDaSeguire, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.Muovi, tempo) { curvaBezierMovimento = curvaBezierDaSeguire };

    /// <summary>Only X moves: the target is the start with X replaced.</summary>
    public static Tween MuoviX(SceneObject? oggetto, float coordinataDaRaggiungere, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.Muovi, coordinataDaRaggiungere, tempo) { muoviX = true };

    public static Tween MuoviY(SceneObject? oggetto, float coordinataDaRaggiungere, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.Muovi, coordinataDaRaggiungere, tempo) { muoviY = true };

    public static Tween MuoviZ(SceneObject? oggetto, float coordinataDaRaggiungere, float tempo)
        => new Tween(Instance, oggetto, Tween.TipoTween.Muovi, coordinataDaRaggiungere, tempo) { muoviZ = true };

    /// <summary>Local rotation to the Euler angles, in degrees.</summary>
    public static Tween Ruota(SceneObject? oggetto, Vector3 angoliDaRaggiungere, float tempo)
        => NuovaRotazione(oggetto, Rotations.Euler(angoliDaRaggiungere), tempo, locale: true);

    /// <summary>World rotation.</summary>
    public static Tween Ruota(SceneObject? oggetto, Quaternion rotazioneDaRaggiungere, float tempo)
        => NuovaRotazione(oggetto, rotazioneDaRaggiungere, tempo, locale: false);

    /// <summary>Local rotation to <paramref name="angolo"/> degrees about X, the other axes 0: absolute, not added.</summary>
    public static Tween RuotaX(SceneObject? oggetto, float angolo, float tempo) => Ruota(oggetto, new Vector3(angolo, 0f, 0f), tempo);

    public static Tween RuotaY(SceneObject? oggetto, float angolo, float tempo) => Ruota(oggetto, new Vector3(0f, angolo, 0f), tempo);

    public static Tween RuotaZ(SceneObject? oggetto, float angolo, float tempo) => Ruota(oggetto, new Vector3(0f, 0f, angolo), tempo);

    /// <summary>
    /// Scale there and back relative to the scale at the first step (target = that scale × target); a new punch
    /// on the object removes the running one at its first step. No curve means <see cref="CurvaAnimazione.Pulse"/>.
    /// </summary>
    public static Tween Punch(SceneObject? oggetto, Vector3 scalaDaRaggiungere, float tempo, AnimationCurve? curvaAnimazione = null)
        => new Tween(Instance, oggetto, Tween.TipoTween.Punch, scalaDaRaggiungere, tempo)
            .SetCancellaTweenSimili(true)
            .SetCurvaAnimazione(curvaAnimazione ?? CurvaAnimazione.Pulse());

    /// <summary>From (i, i, i) towards (s, s, s): with the pulse the object ends at (i, i, i).</summary>
    public static Tween Punch(SceneObject? oggetto, float scalaDaRaggiungere, float scalaIniziale, float tempo, AnimationCurve? curvaAnimazione = null)
        => Punch(oggetto, new Vector3(scalaDaRaggiungere), tempo, curvaAnimazione).SetFrom(new Vector3(scalaIniziale));

    /// <summary>A jump by the offset from the position at the first step; with the pulse it lands back.</summary>
    public static Tween Salta(SceneObject? oggetto, Vector3 direzioneSalto, float tempo, AnimationCurve? curvaAnimazione = null)
        => new Tween(Instance, oggetto, Tween.TipoTween.Salto, direzioneSalto, tempo)
            .SetCurvaAnimazione(curvaAnimazione ?? CurvaAnimazione.Pulse());

    private static Tween NuovaRotazione(SceneObject? oggetto, Quaternion rotazione, float tempo, bool locale)
        => new Tween(Instance, oggetto, Tween.TipoTween.Ruota, tempo) { valoreQuaternioneDaRaggiungere = rotazione, localCoordinate = locale };

    private static Tween NuovoColore(Component? grafica, Color coloreDaRaggiungere, float tempo)
        => NuovoColore(grafica?.SceneObject, new GraficoTween(grafica), coloreDaRaggiungere, tempo, default);

    private static Tween NuovoColore(SceneObject? oggetto, GraficoTween? grafica, Color coloreDaRaggiungere, float tempo, Color coloreIniziale)
        => new(Instance, oggetto, Tween.TipoTween.Colore, tempo)
        {
            elementoGrafico = grafica,
            valoreColoreIniziale = coloreIniziale,
            valoreColoreDaRaggiungere = coloreDaRaggiungere,
        };

    private static Tween NuovaAlfa(Component? grafica, float valoreDaRaggiungere, float tempo)
        => new Tween(Instance, grafica?.SceneObject, Tween.TipoTween.Alfa, valoreDaRaggiungere, tempo) { elementoGrafico = new GraficoTween(grafica) };

    // The tried order of a single graphic; a canvas group alone does not count.
    private static Component? GraficaPropria(SceneObject oggetto)
        => (Component?)oggetto.GetComponent<Graphic>()
            ?? (Component?)oggetto.GetComponent<SpriteRenderer>()
            ?? (Component?)oggetto.GetComponent<TextMesh>()
            ?? oggetto.GetComponent<Renderer>();
}
