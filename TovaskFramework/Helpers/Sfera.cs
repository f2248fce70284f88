/*
 * Holds a sphere's origin and radius, stored unchecked; the empty constructor leaves both at zero.
 */
using System.Numerics;

namespace Velmora.Tovask;

[Serializable]
public class Sfera
{
    public Vector3 origineSfera;
    public float raggioSfera;

    public Sfera()
    {
    }

    public Sfera(Vector3 origineSfera, float raggioSfera)
    {
        this.origineSfera = origineSfera;
        this.raggioSfera = raggioSfera;
    }
}
