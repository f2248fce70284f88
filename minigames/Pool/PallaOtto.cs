using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Pool;

/// <summary>The black ball's number turns about the ball's centre, a degree per unit of speed each frame, so the ball reads as rolling.</summary>
public class PallaOtto : Component
{
    public Rigidbody2D? myRigidbody;
    public Transform? scritta;

    protected override void Update()
    {
        if (!myRigidbody || !scritta) return;
        float gradi = myRigidbody!.Velocity.Length();
        if (gradi == 0f) return;
        scritta!.RotateAround(Transform.Position, Vector3.UnitZ, gradi);
    }
}
