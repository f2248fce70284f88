using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Caps a rigid body's speed each physics step; excluded axes are left out of the measure and left as they are.</summary>
public sealed class LimitaVelocita : Component
{
    /// <summary>Mini-games change it at run time.</summary>
    public float velocitaMassima;

    public bool escludiX;
    public bool escludiY;
    public bool escludiZ;

    /// <summary>Speed measured at the last physics step.</summary>
    internal float velocitaAttuale;

    private Rigidbody? myRigidbody;
    private Rigidbody2D? myRigidbody2D;
    private bool is3D;
    private bool is2D;

    protected override void Start()
    {
        myRigidbody = GetComponent<Rigidbody>();
        if (!myRigidbody) myRigidbody2D = GetComponent<Rigidbody2D>();
        is3D = myRigidbody;
        is2D = myRigidbody2D;
        if (!is3D && !is2D) EngineLog.Warning("LIMITE VELOCITA: non trovo rigidbody!");
    }

    public bool HasAssiEscluse() => escludiX || escludiY || escludiZ;

    /// <summary>A 2D body's velocity as (x, y, 0).</summary>
    public Vector3 GetRigidbodyVelocity()
    {
        if (is3D) return myRigidbody!.Velocity;
        if (is2D) return new Vector3(myRigidbody2D!.Velocity, 0f);
        return Vector3.Zero;
    }

    public void SetRigidbodyVelocity(Vector3 velocita)
    {
        if (is3D) myRigidbody!.Velocity = velocita;
        else if (is2D) myRigidbody2D!.Velocity = new Vector2(velocita.X, velocita.Y);
    }

    protected override void FixedUpdate()
    {
        if (!is3D && !is2D) return;
        var v = GetRigidbodyVelocity();
        if (!HasAssiEscluse())
        {
            velocitaAttuale = v.Length();
            if (velocitaAttuale > velocitaMassima) SetRigidbodyVelocity(Vector3.Normalize(v) * velocitaMassima);
            return;
        }

        var misurata = new Vector3(escludiX ? 0f : v.X, escludiY ? 0f : v.Y, escludiZ ? 0f : v.Z);
        velocitaAttuale = misurata.Length();
        if (velocitaAttuale <= velocitaMassima) return;
        // The direction still counts the excluded axes; only their values are put back afterwards.
        var nuova = Vector3.Normalize(v) * velocitaMassima;
        if (escludiX) nuova.X = v.X;
        if (escludiY) nuova.Y = v.Y;
        if (escludiZ) nuova.Z = v.Z;
        SetRigidbodyVelocity(nuova);
    }
}
