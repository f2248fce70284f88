using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Pushes a 3D body with a constant force each physics step, on top of its own gravity.</summary>
public sealed class ApplicaForzaCostante : Component
{
    public Vector3 forzaDaAggiungere;

    private Rigidbody? myRigid;

    protected override void Start()
    {
        if (!myRigid) myRigid = GetComponent<Rigidbody>();
    }

    protected override void FixedUpdate() => myRigid?.AddForce(forzaDaAggiungere, ForceMode.Force);

    public void GravitaNormale() => forzaDaAggiungere = Vector3.Zero;

    /// <summary>With the body's own gravity of 9.81, twice the pull.</summary>
    public void GravitaDoppia() => forzaDaAggiungere = new Vector3(0f, -9.81f, 0f);

    public void GravitaTripla() => forzaDaAggiungere = new Vector3(0f, -19.62f, 0f);

    public void SetGravita(Vector3 forzaDaAggiungere) => this.forzaDaAggiungere = forzaDaAggiungere;
}
