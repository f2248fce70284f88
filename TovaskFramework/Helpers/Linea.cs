/*
 * Holds two end points and measures their distance at each read, so moving either one needs no
 * refresh.
 */
using System.Numerics;

namespace Velmora.Tovask;

/// <summary>A segment between two points.</summary>
[Serializable]
public struct Linea
{
    public Vector3 puntoA;
    public Vector3 puntoB;

    public Linea(Vector3 puntoA, Vector3 puntoB)
    {
        this.puntoA = puntoA;
        this.puntoB = puntoB;
    }

    public readonly float lunghezza => Vector3.Distance(puntoA, puntoB);
}
