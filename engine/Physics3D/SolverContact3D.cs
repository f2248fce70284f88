using System.Numerics;

namespace Velmora.Engine;

/// <summary>One solid contact being resolved in the current step.</summary>
internal struct SolverContact3D
{
    public ColliderPair3D Pair;
    public Rigidbody? BodyA;
    public Rigidbody? BodyB;
    public Vector3 Normal;
    public float InverseMassA;
    public float InverseMassB;
    public float Friction;
    public float TargetNormalSpeed;
    public float NormalImpulse;
    public Vector3 TangentImpulse;
}
