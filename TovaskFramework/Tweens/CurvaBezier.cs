using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A cubic Bezier path from <see cref="puntoIniziale"/> to <see cref="puntoFinale"/> with two handles, in world
/// space. With <see cref="usaTransform"/> the four points follow four objects, re-read at every point asked for.
/// </summary>
[Serializable]
public class CurvaBezier
{
    public bool usaTransform;
    public Vector3 puntoIniziale;
    public Vector3 manigliaIniziale;
    public Vector3 manigliaFinale;
    public Vector3 puntoFinale;
    public Transform? puntoInizialeTransform;
    public Transform? manigliaInizialeTransform;
    public Transform? manigliaFinaleTransform;
    public Transform? puntoFinaleTransform;

    public CurvaBezier()
    {
    }

    public CurvaBezier(Vector3 puntoIniziale, Vector3 manigliaIniziale, Vector3 manigliaFinale, Vector3 puntoFinale)
    {
        this.puntoIniziale = puntoIniziale;
        this.manigliaIniziale = manigliaIniziale;
        this.manigliaFinale = manigliaFinale;
        this.puntoFinale = puntoFinale;
    }

    public CurvaBezier(Transform puntoIniziale, Transform manigliaIniziale, Transform manigliaFinale, Transform puntoFinale)
    {
        AssegnaTransform(puntoIniziale, manigliaIniziale, manigliaFinale, puntoFinale);
        Aggiorna();
    }

    /// <summary>The points are read from the objects at the next <see cref="GetPosizione"/> or <see cref="Aggiorna"/>.</summary>
    public void AssegnaTransform(Transform puntoIniziale, Transform manigliaIniziale, Transform manigliaFinale, Transform puntoFinale)
    {
        usaTransform = true;
        puntoInizialeTransform = puntoIniziale;
        manigliaInizialeTransform = manigliaIniziale;
        manigliaFinaleTransform = manigliaFinale;
        puntoFinaleTransform = puntoFinale;
    }

    /// <summary>Copies the objects' world positions into the points; a destroyed object is an error.</summary>
    public void Aggiorna()
    {
        if (!usaTransform) return;
        puntoIniziale = PosizioneDi(puntoInizialeTransform);
        manigliaIniziale = PosizioneDi(manigliaInizialeTransform);
        manigliaFinale = PosizioneDi(manigliaFinaleTransform);
        puntoFinale = PosizioneDi(puntoFinaleTransform);
    }

    /// <summary>The point at <paramref name="percentuale"/>; outside 0..1 the cubic extrapolates (overshooting curves).</summary>
    public Vector3 GetPosizione(float percentuale)
    {
        Aggiorna();
        float t = percentuale;
        float u = 1f - t;
        return u * u * u * puntoIniziale
            + 3f * u * u * t * manigliaIniziale
            + 3f * u * t * t * manigliaFinale
            + t * t * t * puntoFinale;
    }

    /// <summary>
    /// <paramref name="risoluzione"/> points at t = i / risoluzione: the last one falls one step short of the end point.
    /// </summary>
    public void Disegna(LineRenderer lineRenderer, int risoluzione)
    {
        lineRenderer.PositionCount = risoluzione;
        for (int i = 0; i < risoluzione; i++)
            lineRenderer.SetPosition(i, GetPosizione(i / (float)risoluzione));
    }

    private static Vector3 PosizioneDi(Transform? transform)
        => transform ? transform!.Position : throw new InvalidOperationException("CurvaBezier: an object of the path no longer exists.");
}
