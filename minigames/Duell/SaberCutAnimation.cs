/*
 * Moves a sabre between two pivots over time. StartAnimation rewinds and arms it, the owner then
 * calls Update with the frame time, and OnCompleted is raised once the step reaches 1. Both pivots
 * must be set, or Update leaves the sabre alone and the swing does not end.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>A swing from one pose to another; progress in swings per second, the curves shape its pace, path and turn.</summary>
[Serializable]
public class SaberCutAnimation
{
    public Transform? _saberInitialPivot;
    public Transform? _saberFinalPivot;
    public float _saberMovementSpeed = 1f;
    public AnimationCurve _movementAccelerationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve _movementPositionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve _movementRotationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    [NotAuthored] public Transform? _saberTransform;
    [NotAuthored] public float _animationStep;
    [NotAuthored] public float _accelerationStep;
    [NotAuthored] public bool _startAnimation;

    public event Action? OnCompleted;

    public void StartAnimation(Transform saberTransform)
    {
        _saberTransform = saberTransform;
        _animationStep = 0f;
        _startAnimation = true;
    }

    public void Update(float deltaTime)
    {
        if (!_startAnimation || _saberTransform is null || _saberInitialPivot is null || _saberFinalPivot is null) return;
        // Speed 2 finishes in about half a second. The step is not clamped, so the last frame can
        // evaluate the curve a little past 1.
        _animationStep += deltaTime * _saberMovementSpeed;
        // This eased step, not the raw one, feeds the position and rotation curves.
        _accelerationStep = _movementAccelerationCurve.Evaluate(_animationStep);
        var from = _saberInitialPivot.Position;
        _saberTransform.Position = from + (_saberFinalPivot.Position - from) * _movementPositionCurve.Evaluate(_accelerationStep);
        _saberTransform.Rotation = Rotations.SlerpUnclamped(_saberInitialPivot.Rotation, _saberFinalPivot.Rotation,
            _movementRotationCurve.Evaluate(_accelerationStep));
        if (_animationStep >= 1f) Completed();
    }

    public void Completed()
    {
        // Disarmed before the event, so a listener can start this swing again without having it
        // cancelled.
        _startAnimation = false;
        _animationStep = 0f;
        OnCompleted?.Invoke();
    }
}
