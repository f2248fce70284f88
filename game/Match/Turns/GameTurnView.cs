using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// One seat's turn marker. Every show starts its own automatic hide and none is cancelled, so a marker shown
/// again soon after is hidden by the earlier show's timer. The timers are this view's routines, so the marker
/// object is a child of the view's object: switching it off leaves them running.
/// </summary>
public class GameTurnView : Component
{
    public SceneObject? _turnObject;
    public bool _hideTurnMessage = true;
    /// <summary>Seconds of game time.</summary>
    public float _hideTurnMessageAfterSeconds = 1f;

    [NotAuthored] public Transizione? _turnAnimation;
    [NotAuthored] public bool _isHiding;

    protected override void Awake() => TakeAnimation();

    public void Show()
    {
        if (!_turnObject) return;
        TakeAnimation();
        if (!_turnObject!.ActiveSelf) _turnObject.SetActive(true);
        _isHiding = false;
        if (_turnAnimation) _turnAnimation!.Appari();
        if (_hideTurnMessage) StartRoutine(HideAfterCo(_hideTurnMessageAfterSeconds));
    }

    public void Hide()
    {
        if (_isHiding || !_turnObject || !_turnObject!.ActiveSelf) return;
        _isHiding = true;
        if (_turnAnimation) _turnAnimation!.Scompari(true);
        else _turnObject.SetActive(false);
    }

    public void SetTurnObjectScale(float scale)
    {
        if (_turnObject) _turnObject!.Transform.LocalScale = new System.Numerics.Vector3(scale);
    }

    public void SetHideAnimation(bool hideTurnMessage, float hideAfterSeconds)
    {
        _hideTurnMessage = hideTurnMessage;
        _hideTurnMessageAfterSeconds = hideAfterSeconds;
    }

    IEnumerator HideAfterCo(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }

    void TakeAnimation()
    {
        if (!_turnAnimation && _turnObject) _turnAnimation = _turnObject!.GetComponent<Transizione>();
    }
}
