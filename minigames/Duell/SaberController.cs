/*
 * Runs one sabre through press, swing, way back and rest. A press only raises OnSaberPressed; a
 * listener answers with ExecuteCutAnimation or ExecuteFailAnimation. The end of the swing starts
 * the matching reset animation, and the end of that frees the sabre again. _saberIsAnimating spans
 * the whole cycle, both blocking presses and letting Update drive the four animations.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// One seat's sabre: at rest, then (press) swinging to cut or to strike, then on its way back, then at rest
/// again. Presses between the swing's start and the end of the way back are ignored.
/// </summary>
public class SaberController : Component
{
    public SaberType _saberType;
    public Transform? _saberTransform;
    public SaberBlade? _saberBlade;
    public SceneObject? _saberTrail;
    public SaberCutAnimation _saberCutAnimation = new();
    public SaberResetAnimation _saberCutResetAnimation = new();
    public SaberCutAnimation _saberFailAnimation = new();
    public SaberResetAnimation _saberFailResetAnimation = new();
    [NotAuthored] public bool _saberIsAnimating;

    public event Action<SaberController, SaberType>? OnSaberPressed;
    public event Action<SaberType>? OnSaberHitCompleted;
    public event Action<SaberType>? OnSaberResetCompleted;

    public SaberBlade? Blade => _saberBlade;

    protected override void Awake()
    {
        _saberIsAnimating = false;
        _saberBlade?.Configure(_saberType);
        _saberCutAnimation.OnCompleted += OnCompletedCutAnimation;
        _saberFailAnimation.OnCompleted += OnCompletedFailAnimation;
        _saberCutResetAnimation.OnCompleted += OnCompletedResetAnimation;
        _saberFailResetAnimation.OnCompleted += OnCompletedResetAnimation;
    }

    protected override void Update()
    {
        if (!_saberIsAnimating) return;
        float dt = Time.DeltaTime;
        // Animations that are not started return at once. The swings come before the ways back, so
        // a swing that ends here has its way back begin moving in the same frame.
        _saberCutAnimation.Update(dt);
        _saberFailAnimation.Update(dt);
        _saberCutResetAnimation.Update(dt);
        _saberFailResetAnimation.Update(dt);
    }

    /// <summary>The seat's press.</summary>
    public void ExecuteInteraction()
    {
        if (_saberIsAnimating) return;
        OnSaberPressed?.Invoke(this, _saberType);
    }

    public void ExecuteCutAnimation() => Swing(_saberCutAnimation);

    public void ExecuteFailAnimation() => Swing(_saberFailAnimation);

    /// <summary>
    /// Does not check for a swing already under way; that guard sits in ExecuteInteraction.
    /// </summary>
    void Swing(SaberCutAnimation animation)
    {
        _saberIsAnimating = true;
        if (_saberTrail) _saberTrail!.SetActive(true);
        animation.StartAnimation(_saberTransform!);
    }

    void OnCompletedCutAnimation()
    {
        // The collider stays off for the whole way back, until the reset handler turns it on at
        // rest.
        _saberBlade?.SetColliderActive(false);
        _saberBlade?.PlayResetAnimation();
        EndSwing(_saberCutResetAnimation);
    }

    void OnCompletedFailAnimation()
    {
        _saberBlade?.SetColliderActive(false);
        EndSwing(_saberFailResetAnimation);
    }

    void EndSwing(SaberResetAnimation wayBack)
    {
        if (_saberTrail) _saberTrail!.SetActive(false);
        _saberBlade?.SetSwingItem(null);
        // Started before the event is raised, so listeners to OnSaberHitCompleted find the sabre
        // already on its way back.
        wayBack.StartAnimation(_saberTransform!);
        OnSaberHitCompleted?.Invoke(_saberType);
    }

    void OnCompletedResetAnimation()
    {
        _saberBlade?.SetColliderActive(true);
        // Freed before the event, so a listener may press again straight away.
        _saberIsAnimating = false;
        OnSaberResetCompleted?.Invoke(_saberType);
    }
}
