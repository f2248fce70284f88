/*
 * Runs one fruit's cut as a small state machine held in _startedCutAnimation and two timers. Start
 * turns the parts to a shared random angle and records the shadow's offset. Either cut method
 * picks a landing point and raises the flag; Update then waits out the delay and drives the flight
 * until the curve reaches 1, when it lowers the flag. Start has to run before a cut, because it
 * clears the flag and the flight needs its offset.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// A fruit. A cut turns its collider off (no later blade touches it); after a short wait the top half flies to
/// a random point of the side the blade came from, spinning less as it lands, its shadow with it. The
/// bottom half stays. Positions in world units, spin in degrees a frame at the start of the flight.
/// </summary>
public class FruitController : Component, ICuttableItem
{
    public FruitType _fruitType;
    public Transform? _fruitTop;
    public Transform? _fruitTopShadow;
    public Transform? _fruitBottom;
    public Transform? _fruitBottomShadow;
    public Collider2D? _fruitCollider;
    public float _cutAnimationSpeed = 1f;
    public AnimationCurve _cutAnimationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Vector2 _cutLeftPositionMinRange;
    public Vector2 _cutLeftPositionMaxRange;
    public Vector2 _cutRightPositionMinRange;
    public Vector2 _cutRightPositionMaxRange;
    public float _cutRotationForce;
    public float _cutDelayAfterBladeImpact;
    [NotAuthored] public Vector3 _cutPosition;
    [NotAuthored] public Vector3 _initialPosition;
    [NotAuthored] public Vector3 _initialRotation;
    [NotAuthored] public Vector3 _shadowPositionOffset;
    [NotAuthored] public bool _startedCutAnimation;
    [NotAuthored] public float _animationTimer;
    [NotAuthored] public float _cutTimer;
    [NotAuthored] public float _animationStep;

    protected override void Start()
    {
        _initialPosition = Vector3.Zero;
        _initialRotation = new Vector3(0f, 0f, GameRandom.Range(0, 360));
        var rotation = Rotations.Euler(_initialRotation);
        // One angle for all four parts, so the two halves still meet as a whole fruit.
        foreach (var part in (Transform?[])[_fruitTop, _fruitBottom, _fruitTopShadow, _fruitBottomShadow])
            if (part is not null) part.Rotation = rotation;
        // Taken before any flight moves the shadow. It is a local offset later added to a world
        // position, so the two agree while the fruit's parents are neither turned nor scaled.
        if (_fruitTopShadow is not null) _shadowPositionOffset = _fruitTopShadow.LocalPosition;
        if (_fruitBottomShadow is not null) _fruitBottomShadow.SceneObject.SetActive(false);
        _startedCutAnimation = false;
    }

    public FruitType GetFruitType() => _fruitType;

    public void CutByBladeFromLeftDirection() => Cut(_cutLeftPositionMinRange, _cutLeftPositionMaxRange);

    public void CutByBladeFromRightDirection() => Cut(_cutRightPositionMinRange, _cutRightPositionMaxRange);

    void Cut(Vector2 min, Vector2 max)
    {
        // Each axis draws its own random share of the range: from (1.7, -1.3) to (2.7, 1.3), two
        // draws of 0.5 land the half at (2.2, 0).
        _cutPosition = new Vector3(min.X + (max.X - min.X) * GameRandom.Value, min.Y + (max.Y - min.Y) * GameRandom.Value, 0f);
        _cutTimer = 0f;
        _startedCutAnimation = true;
        if (_fruitCollider) _fruitCollider!.Enabled = false;
        if (_fruitBottomShadow is not null) _fruitBottomShadow.SceneObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!_startedCutAnimation) return;
        _cutTimer += Time.DeltaTime;
        if (_cutTimer < _cutDelayAfterBladeImpact) return;
        // At speed 3 the timer reaches 1 after a third of a second, counted from the end of the
        // delay.
        _animationTimer += Time.DeltaTime * _cutAnimationSpeed;
        float s = _cutAnimationCurve.Evaluate(_animationTimer);
        _animationStep = s;
        var spin = Rotations.Euler(new Vector3(0f, 0f, (1f - s) * _cutRotationForce));
        if (_fruitTop is not null)
        {
            // Worked out afresh from the start point each frame, so no error builds up and s = 1
            // lands exactly on the target. The start is the world origin, so the fruit has to lie
            // there.
            _fruitTop.Position = _initialPosition + (_cutPosition - _initialPosition) * s;
            // Adds this frame's spin to the current angle: with a force of 14, s = 0.5 turns the
            // half 7 degrees and s = 1 none.
            _fruitTop.Rotation = spin * _fruitTop.Rotation;
            if (_fruitTopShadow is not null)
            {
                _fruitTopShadow.Position = _fruitTop.Position + _shadowPositionOffset;
                _fruitTopShadow.Rotation = spin * _fruitTopShadow.Rotation;
            }
        }
        // The curve has to reach 1, or the flight never ends and the flag stays up.
        if (s < 1f) return;
        _startedCutAnimation = false;
        _cutTimer = 0f;
        _animationTimer = 0f;
    }
}
