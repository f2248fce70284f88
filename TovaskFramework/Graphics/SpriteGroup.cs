using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// One alpha or one colour for a list of sprite renderers at once, with their first colours kept to give
/// back. Fill the list with <see cref="PrendiChildren"/> and <see cref="ImpostaValoriIniziali"/> when
/// building the object; missing members are skipped.
/// </summary>
public sealed class SpriteGroup : Component
{
    /// <summary>0 to 1.</summary>
    public float alfa = 1f;

    public Color colore = Color.white;

    public SpriteRenderer[] listaSpriteRenderer = [];

    /// <summary>The members' stored first colours, in list order.</summary>
    public Color[] coloriIniziali = [];

    /// <summary>Every sprite renderer on this object and below it, on active objects only.</summary>
    public void PrendiChildren() => listaSpriteRenderer = GetComponentsInChildren<SpriteRenderer>();

    public void ImpostaValoriIniziali()
        => coloriIniziali = Array.ConvertAll(listaSpriteRenderer, s => s ? s.Color : Color.white);

    public void ReimpostaValoriIniziali()
    {
        int n = Math.Min(listaSpriteRenderer.Length, coloriIniziali.Length);
        for (int i = 0; i < n; i++)
            if (listaSpriteRenderer[i]) listaSpriteRenderer[i].Color = coloriIniziali[i];
    }

    /// <summary>Each member keeps its own red, green and blue.</summary>
    public void SetAlfa(float alfa)
    {
        this.alfa = alfa;
        colore = colore.WithAlpha(alfa);
        foreach (var s in listaSpriteRenderer)
            if (s) TovaskFramework.SetAlpha(s, alfa);
    }

    public void SetColore(Color colore)
    {
        this.colore = colore;
        alfa = colore.a;
        foreach (var s in listaSpriteRenderer)
            if (s) TovaskFramework.SetColore(s, colore);
    }
}
