/*
 * Start applies the chosen gravity once; a later change to the fields takes effect only when
 * ImpostaGravita is called again.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Sets the world's 2D or 3D gravity before the first frame.</summary>
public sealed class GravitySetter : Component
{
    public enum Dimensioni
    {
        Dimensione2D = 0,
        Dimensione3D = 1,
    }

    public Dimensioni dimensioni = Dimensioni.Dimensione3D;
    public Vector3 vettoreGravita;

    protected override void Start() => ImpostaGravita();

    public void ImpostaGravita()
    {
        // The 2D world takes X and Y and drops Z; the other world's gravity is left as it was.
        if (dimensioni == Dimensioni.Dimensione2D) Physics2D.Gravity = new Vector2(vettoreGravita.X, vettoreGravita.Y);
        else if (dimensioni == Dimensioni.Dimensione3D) Physics.Gravity = vettoreGravita;
    }
}
