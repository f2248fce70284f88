using Velmora.Engine;

namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    // Written all at once when no name is given, read first-found in this order.
    private static readonly string[] nomiComuniColoriMaterials = ["_BaseColor", "_Color", "_TintColor", "_Colore"];

    /// <summary>With a name, that colour property if the material has it; with none, every common colour property it has.</summary>
    public static void SetColore(Material materiale, Color colore, string? nomeProprietaColore = null)
    {
        foreach (var nome in ProprietaPresenti(materiale, nomeProprietaColore))
            materiale.SetColor(nome, colore);
    }

    /// <summary>
    /// With <paramref name="istanziaNuovoMaterial"/> only this renderer's own copy changes; without it the shared
    /// material, and with it every object that uses it. A renderer without a material has nothing to colour.
    /// </summary>
    public static void SetColore(Renderer renderer, Color colore, bool istanziaNuovoMaterial = true, string? nomeProprietaColore = null)
    {
        if (MaterialeDi(renderer, istanziaNuovoMaterial) is { } materiale)
            SetColore(materiale, colore, nomeProprietaColore);
    }

    public static void SetColore(SpriteRenderer spriteRenderer, Color colore) => spriteRenderer.Color = colore;

    /// <summary>The colour of the named property, or of the first common one the material has; white when there is none.</summary>
    public static Color GetColore(Material materiale, string? nomeProprietaColore = null)
        => ProprietaPresenti(materiale, nomeProprietaColore).FirstOrDefault() is { } nome ? materiale.GetColor(nome) : Color.white;

    /// <summary>One colour per shared material of the renderer (none when it has no material).</summary>
    public static Color[] GetColori(Renderer renderer, string? nomeProprietaColore = null)
        => renderer.SharedMaterial is { } materiale ? [GetColore(materiale, nomeProprietaColore)] : [];

    public static Color SetAlpha(Color colore, float alfa) => colore.WithAlpha(alfa);

    /// <summary>As <see cref="SetColore(Material, Color, string?)"/>, each property keeping its own red, green and blue.</summary>
    public static void SetAlpha(Material materiale, float alfa, string? nomeProprietaColore = null)
    {
        foreach (var nome in ProprietaPresenti(materiale, nomeProprietaColore))
            materiale.SetColor(nome, materiale.GetColor(nome).WithAlpha(alfa));
    }

    /// <summary>Own copy or shared material, as for <see cref="SetColore(Renderer, Color, bool, string?)"/>.</summary>
    public static void SetAlpha(Renderer renderer, float alfa, bool istanziaNuovoMaterial = true, string? nomeProprietaColore = null)
    {
        if (MaterialeDi(renderer, istanziaNuovoMaterial) is { } materiale)
            SetAlpha(materiale, alfa, nomeProprietaColore);
    }

    public static void SetAlpha(SpriteRenderer spriteRenderer, float alfa) => spriteRenderer.Color = spriteRenderer.Color.WithAlpha(alfa);

    public static void SetAlpha(Graphic graphic, float alfa) => graphic.Color = graphic.Color.WithAlpha(alfa);

    public static void SetAlpha(TextMesh textMesh, float alfa) => textMesh.Color = textMesh.Color.WithAlpha(alfa);

    public static void SetAlpha(CanvasGroup canvasGroup, float alfa) => canvasGroup.Alpha = alfa;

    /// <summary>The alpha of the named property, or of the first common one; 1 with a warning when the material has none.</summary>
    public static float GetAlpha(Material materiale, string? nomeProprietaColore = null)
    {
        if (ProprietaPresenti(materiale, nomeProprietaColore).FirstOrDefault() is { } nome)
            return materiale.GetColor(nome).a;
        EngineLog.Warning(nomeProprietaColore is null
            ? "GetAlpha: Non trovo proprietà sul material"
            : "GetAlpha: Non trovo proprietà sul material: " + nomeProprietaColore);
        return 1f;
    }

    /// <summary>One alpha per shared material, 1 where no colour property is found (without a warning).</summary>
    public static float[] GetAlpha(Renderer renderer, string? nomeProprietaColore = null)
        => Array.ConvertAll(GetColori(renderer, nomeProprietaColore), c => c.a);

    /// <summary>Red, green and blue each within the tolerance, ends included; the alpha too when asked.</summary>
    public static bool IsUguale(Color colore, Color coloreDaComparare, float tolleranza = 0f, bool ancheAlfa = false)
        => EntroTolleranza(colore.r, coloreDaComparare.r, tolleranza)
            && EntroTolleranza(colore.g, coloreDaComparare.g, tolleranza)
            && EntroTolleranza(colore.b, coloreDaComparare.b, tolleranza)
            && (!ancheAlfa || EntroTolleranza(colore.a, coloreDaComparare.a, tolleranza));

    /// <summary>Red, green and blue scaled, alpha kept; nothing is clamped.</summary>
    public static Color CambiaLuminosita(Color colore, float luminosita)
        => new(colore.r * luminosita, colore.g * luminosita, colore.b * luminosita, colore.a);

    public static Color ToColor(Color32 colore) => new(colore.r / 255f, colore.g / 255f, colore.b / 255f, colore.a / 255f);

    /// <summary>Clamped to [0, 1] and rounded half to even, so 0.5 gives 128; unlike the engine's own conversion, which rounds halves up.</summary>
    public static Color32 ToColor32(Color colore)
        => new(ToByte(colore.r), ToByte(colore.g), ToByte(colore.b), ToByte(colore.a));

    // Not a number counts as 0.
    private static byte ToByte(float canale)
        => canale > 0f ? (byte)MathF.Round(MathF.Min(canale, 1f) * 255f, MidpointRounding.ToEven) : (byte)0;

    private static bool EntroTolleranza(float valore, float riferimento, float tolleranza)
        => valore >= riferimento - tolleranza && valore <= riferimento + tolleranza;

    private static Material? MaterialeDi(Renderer renderer, bool istanziaNuovoMaterial)
        => renderer.SharedMaterial is null ? null : istanziaNuovoMaterial ? renderer.Material : renderer.SharedMaterial;

    // The named property when the material has it; with no name, the common ones it has, in list order.
    private static IEnumerable<string> ProprietaPresenti(Material materiale, string? nomeProprietaColore)
    {
        if (nomeProprietaColore is not null)
        {
            if (materiale.HasColor(nomeProprietaColore)) yield return nomeProprietaColore;
            yield break;
        }
        foreach (var nome in nomiComuniColoriMaterials)
            if (materiale.HasColor(nome)) yield return nome;
    }
}
