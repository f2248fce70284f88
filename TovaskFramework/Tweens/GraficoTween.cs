using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The graphic a colour or opacity tween writes: a canvas group (opacity only), an interface graphic, a
/// sprite renderer, a 3D text mesh, or another renderer, whose colour lives in its material and which the
/// tween reads and writes per material itself.
/// </summary>
internal sealed class GraficoTween
{
    private readonly Component? componente;

    public GraficoTween(Component? componente) => this.componente = componente;

    /// <summary>A renderer whose colour lives in its material rather than in a colour of its own.</summary>
    public bool IsRenderer => componente is Renderer and not SpriteRenderer and not TextMesh;

    public bool Esiste => componente;

    public Renderer RendererGenerico => (Renderer)Componente;

    /// <summary>A canvas group reads as white with its alpha.</summary>
    public Color GetColore() => Componente switch
    {
        CanvasGroup gruppo => Color.white.WithAlpha(gruppo.Alpha),
        Graphic grafica => grafica.Color,
        SpriteRenderer sprite => sprite.Color,
        TextMesh testo => testo.Color,
        _ => Color.white,
    };

    /// <summary>A canvas group takes only the alpha.</summary>
    public void SetColore(Color colore)
    {
        switch (Componente)
        {
            case CanvasGroup gruppo: gruppo.Alpha = colore.a; break;
            case Graphic grafica: grafica.Color = colore; break;
            case SpriteRenderer sprite: sprite.Color = colore; break;
            case TextMesh testo: testo.Color = colore; break;
        }
    }

    public float GetAlpha() => GetColore().a;

    public void SetAlpha(float alfa)
    {
        switch (Componente)
        {
            case CanvasGroup gruppo: TovaskFramework.SetAlpha(gruppo, alfa); break;
            case Graphic grafica: TovaskFramework.SetAlpha(grafica, alfa); break;
            case SpriteRenderer sprite: TovaskFramework.SetAlpha(sprite, alfa); break;
            case TextMesh testo: TovaskFramework.SetAlpha(testo, alfa); break;
        }
    }

    /// <summary>
    /// Every graphic of the object and its descendants, inactive ones included: canvas groups, interface
    /// graphics, sprite renderers, text meshes, then the other renderers not sharing an object with a sprite.
    /// </summary>
    public static GraficoTween[] DellAlbero(SceneObject oggetto)
    {
        var trovati = new List<GraficoTween>();
        foreach (var gruppo in oggetto.GetComponentsInChildren<CanvasGroup>(true)) trovati.Add(new GraficoTween(gruppo));
        foreach (var grafica in oggetto.GetComponentsInChildren<Graphic>(true)) trovati.Add(new GraficoTween(grafica));
        foreach (var sprite in oggetto.GetComponentsInChildren<SpriteRenderer>(true)) trovati.Add(new GraficoTween(sprite));
        foreach (var testo in oggetto.GetComponentsInChildren<TextMesh>(true)) trovati.Add(new GraficoTween(testo));
        foreach (var renderer in oggetto.GetComponentsInChildren<Renderer>(true))
            if (renderer is not SpriteRenderer and not TextMesh && renderer.GetComponent<SpriteRenderer>() is null)
                trovati.Add(new GraficoTween(renderer));
        return trovati.ToArray();
    }

    private Component Componente
        => componente ? componente! : throw new InvalidOperationException("TOVASK TWEEN: the graphic of the tween no longer exists.");
}
