/*
 * Keeps a region in two forms, a pair of opposite corners and six limits, with tipoBox naming the
 * form that is the source. Constructors fill their own source, and those given corners or objects
 * also derive limits. After a later change to a field or a move of a referenced object, Aggiorna
 * must run before the queries, which read stored values and refresh nothing. Its direction depends
 * on tipoBox: objects to corners to limits, corners to limits, or limits to corners.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// An axis-aligned play area. The limits alone decide the inside test, the clamp, the size and the random
/// point; the corners alone decide the centre; <see cref="Aggiorna"/> brings the two into line.
/// </summary>
[Serializable]
public class Box
{
    public enum TipoBox
    {
        Transform = 0,
        Vertici = 1,
        Coordinate = 2,
    }

    /// <summary>
    /// Picks what Aggiorna reads and what it overwrites: under Coordinate the corners are replaced,
    /// under the other two the limits are.
    /// </summary>
    public TipoBox tipoBox;
    public Transform? verticeTransformUno;
    public Transform? verticeTransformDue;
    public Vector3 verticeAngoloUno;
    public Vector3 verticeAngoloDue;
    public float xMinima;
    public float xMassima;
    public float yMinima;
    public float yMassima;
    public float zMinima;
    public float zMassima;

    /// <summary>
    /// Leaves tipoBox at Transform with no objects and every limit at 0, so only the point (0, 0,
    /// 0) counts as inside.
    /// </summary>
    public Box()
    {
    }

    /// <summary>
    /// Corners stay zero here: for limits 0 to 10 and 0 to 4, width is 10 at once, but centro gives
    /// (0, 0, 0) until Aggiorna makes it (5, 2, 0).
    /// </summary>
    public Box(float xMinima, float xMassima, float yMinima, float yMassima, float zMinima, float zMassima)
    {
        tipoBox = TipoBox.Coordinate;
        this.xMinima = xMinima;
        this.xMassima = xMassima;
        this.yMinima = yMinima;
        this.yMassima = yMassima;
        this.zMinima = zMinima;
        this.zMassima = zMassima;
    }

    /// <summary>
    /// A flat box: with both z limits at 0, a position is inside only if its Z is exactly 0.
    /// </summary>
    public Box(float xMinima, float xMassima, float yMinima, float yMassima) : this(xMinima, xMassima, yMinima, yMassima, 0f, 0f)
    {
    }

    public Box(Vector3 verticeAngoloUno, Vector3 verticeAngoloDue)
    {
        tipoBox = TipoBox.Vertici;
        this.verticeAngoloUno = verticeAngoloUno;
        this.verticeAngoloDue = verticeAngoloDue;
        LimitiDaiVertici();
    }

    // The corner points are still zero here, so every limit is 0 until Aggiorna reads the objects.
    public Box(Transform verticeTransformUno, Transform verticeTransformDue)
    {
        tipoBox = TipoBox.Transform;
        this.verticeTransformUno = verticeTransformUno;
        this.verticeTransformDue = verticeTransformDue;
        LimitiDaiVertici();
    }

    public float width => xMassima - xMinima;

    public float height => yMassima - yMinima;

    public float depth => zMassima - zMinima;

    public Vector3 centro => TovaskFramework.PuntoMedio(verticeAngoloUno, verticeAngoloDue);

    public Vector3 GetDimensioni() => new(width, height, depth);

    public Vector3 GetCentro() => centro;

    public void Aggiorna()
    {
        switch (tipoBox)
        {
            case TipoBox.Transform:
                // Both objects are needed; if either is missing, the corners last stored remain
                // and the limits are rebuilt from those.
                if (verticeTransformUno && verticeTransformDue)
                {
                    verticeAngoloDue = verticeTransformDue!.Position;
                    verticeAngoloUno = verticeTransformUno!.Position;
                }
                LimitiDaiVertici();
                break;
            case TipoBox.Vertici:
                LimitiDaiVertici();
                break;
            case TipoBox.Coordinate:
                // Limits are copied as given, not sorted; a minimum above its maximum gives a
                // negative size and an inside test that no point passes.
                verticeAngoloUno = new Vector3(xMassima, yMassima, zMassima);
                verticeAngoloDue = new Vector3(xMinima, yMinima, zMinima);
                break;
        }
    }

    /// <summary>
    /// Takes the smaller and larger coordinate axis by axis, so the corners may come in either
    /// order: (5, 0, 2) and (1, 3, 0) give x 1 to 5, y 0 to 3, z 0 to 2.
    /// </summary>
    void LimitiDaiVertici()
    {
        xMinima = TovaskFramework.PrendiCoordinataMinoreX(verticeAngoloUno, verticeAngoloDue);
        xMassima = TovaskFramework.PrendiCoordinataMaggioreX(verticeAngoloUno, verticeAngoloDue);
        yMinima = TovaskFramework.PrendiCoordinataMinoreY(verticeAngoloUno, verticeAngoloDue);
        yMassima = TovaskFramework.PrendiCoordinataMaggioreY(verticeAngoloUno, verticeAngoloDue);
        zMinima = TovaskFramework.PrendiCoordinataMinoreZ(verticeAngoloUno, verticeAngoloDue);
        zMassima = TovaskFramework.PrendiCoordinataMaggioreZ(verticeAngoloUno, verticeAngoloDue);
    }

    /// <summary>
    /// Both ends count as inside, so a point on a face passes.
    /// </summary>
    public bool IsPositionInside(Vector3 position) =>
        position.X >= xMinima && position.X <= xMassima
        && position.Y >= yMinima && position.Y <= yMassima
        && position.Z >= zMinima && position.Z <= zMassima;

    public bool IsPositionOutside(Vector3 position) => !IsPositionInside(position);

    public Vector3 Clampa(Vector3 posizione) => new(
        TovaskFramework.Clamp(posizione.X, xMinima, xMassima),
        TovaskFramework.Clamp(posizione.Y, yMinima, yMassima),
        TovaskFramework.Clamp(posizione.Z, zMinima, zMassima));

    public Vector3 Random() => TovaskFramework.RandomInsideBox(this);

    /// <summary>A drawing hook for the editor; there is nothing to draw while the game runs.</summary>
    public void Disegna(Color? colore = null)
    {
    }
}
