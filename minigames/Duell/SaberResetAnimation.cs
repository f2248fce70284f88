/*
 * Brings a sabre from its present pose to a rest pivot. StartAnimation records the pose, the owner
 * calls Update with the frame time, and OnCompleted is raised once the step reaches 1. Without the
 * pivot Update does nothing and the way back does not end.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>The way back to the rest pose from wherever the swing left the sabre.</summary>
[Serializable]
public class SaberResetAnimation
{
    public Transform? _saberInitialPivot;
    public float _saberMovementSpeed = 1f;
    public AnimationCurve _movementAccelerationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve _movementPositionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve _movementRotationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    [NotAuthored] public Transform? _saberTransform;
    [NotAuthored] public Vector3 _saberCurrentPosition;
    [NotAuthored] public Quaternion _saberCurrentRotation = Quaternion.Identity;
    [NotAuthored] public float _movementStep;
    [NotAuthored] public float _accelerationStep;
    [NotAuthored] public bool _startAnimation;

    public event Action? OnCompleted;

    public void StartAnimation(Transform saberTransform)
    {
        _saberTransform = saberTransform;
        // The start pose is copied because Update overwrites the transform; blending from the live
        // pose would apply the easing again on top of the last frame's result.
        _saberCurrentPosition = saberTransform.Position;
        _saberCurrentRotation = saberTransform.Rotation;
        _movementStep = 0f;
        _startAnimation = true;
    }

    public void Update(float deltaTime)
    {
        if (!_startAnimation || _saberTransform is null || _saberInitialPivot is null) return;
        _movementStep += deltaTime * _saberMovementSpeed;
        _accelerationStep = _movementAccelerationCurve.Evaluate(_movementStep);
        // The pivot is read anew at each update, so a rest pose that moves meanwhile is still met.
        // With a curve value of 0.25 the sabre has covered a quarter of the way from the recorded
        // position.
        _saberTransform.Position = _saberCurrentPosition
            + (_saberInitialPivot.Position - _saberCurrentPosition) * _movementPositionCurve.Evaluate(_accelerationStep);
        _saberTransform.Rotation = Rotations.SlerpUnclamped(_saberCurrentRotation, _saberInitialPivot.Rotation,
            _movementRotationCurve.Evaluate(_accelerationStep));
        if (_movementStep >= 1f) Completed();
    }

    public void Completed()
    {
        // State is cleared first, so a listener that starts the animation again keeps its new run.
        _startAnimation = false;
        _movementStep = 0f;
        OnCompleted?.Invoke();
    }
}
