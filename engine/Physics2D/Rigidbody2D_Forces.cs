using System.Numerics;

namespace Velmora.Engine;

public sealed partial class Rigidbody2D
{
    /// <summary>Pushes at the centre of mass; only dynamic bodies respond.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) Body.ApplyLinearImpulse(force.ToAether());
        else Body.ApplyForce(force.ToAether());
    }

    /// <summary>Pushes at a world point, which also turns the body unless its rotation is frozen.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) Body.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        else Body.ApplyForce(force.ToAether(), position.ToAether());
    }

    /// <summary>A force given along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
        => AddForce(AetherConvert.Rotate(force, Rotation * Mathf.Deg2Rad), mode);

    /// <summary>Turns the body: newton-metres (or newton-metre-seconds for an impulse), counter-clockwise positive.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || bodyType != RigidbodyType2D.Dynamic || FreezeRotation) return;
        if (mode == ForceMode2D.Impulse) Body.ApplyAngularImpulse(torque);
        else Body.ApplyTorque(torque);
    }

    /// <summary>The velocity of a world point fixed to the body, turning included.</summary>
    public Vector2 GetPointVelocity(Vector2 point)
        => Body is null ? velocity : Body.GetLinearVelocityFromWorldPoint(point.ToAether()).ToNumerics();

    /// <summary>
    /// Moves the body to a position during the next physics step, sweeping it there so contacts and triggers
    /// on the way are found; meant for kinematic bodies. Its velocity is as before once the step is over.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        HasMovePosition = true;
        MovePositionTarget = position;
    }

    /// <summary>Turns the body to an angle in degrees during the next physics step.</summary>
    public void MoveRotation(float degrees)
    {
        HasMoveRotation = true;
        MoveRotationTarget = degrees;
    }
}
