using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The match screen's close button: held for <see cref="_pressDuration"/> seconds of game time it leaves
/// the match; let go early, the fill runs back down at the same rate and a new press goes on from there.
/// </summary>
public class GameCloseButtonView : Component
{
    static readonly HostLocal<GameCloseButtonView?> current = new();

    public static GameCloseButtonView? Instance => current.Value ? current.Value : null;

    public Bottone? _closeButton;
    /// <summary>Shows the hold's progress, 0 to 1.</summary>
    public Image? _circleFill;
    /// <summary>Seconds of game time.</summary>
    public float _pressDuration = 1f;
    public bool _pressingButton;
    public bool _releasingButton;
    public float _pressTimer;

    protected override void Awake()
    {
        current.Value = this;
        if (!_closeButton) return;
        _closeButton!.callback.onPress.AddRuntimeListener(OnPress);
        _closeButton.callback.onRelease.AddRuntimeListener(OnRelease);
    }

    protected override void OnDestroy()
    {
        if (_closeButton)
        {
            _closeButton!.callback.onPress.RemoveRuntimeListener(OnPress);
            _closeButton.callback.onRelease.RemoveRuntimeListener(OnRelease);
        }
        if (ReferenceEquals(current.Value, this))
            current.Value = null;
    }

    void OnPress()
    {
        _pressingButton = true;
        _releasingButton = false;
    }

    void OnRelease()
    {
        _pressingButton = false;
        _releasingButton = true;
    }

    protected override void Update()
    {
        if (_pressingButton)
        {
            _pressTimer += Time.DeltaTime;
            ShowFill();
            if (_pressTimer >= _pressDuration)
            {
                ResetHold();
                GameView.instance?.Exit();
            }
        }
        else if (_releasingButton)
        {
            _pressTimer -= Time.DeltaTime;
            ShowFill();
            if (_pressTimer <= 0f)
                ResetHold();
        }
    }

    /// <summary>Cancels a hold in progress, then switches the button on or off with its animation.</summary>
    public void SetButtonActive(bool active)
    {
        ResetHold();
        if (!_closeButton) return;
        if (active) _closeButton!.Attiva();
        else _closeButton!.Disattiva();
    }

    void ShowFill()
    {
        if (_circleFill) _circleFill!.FillAmount = _pressDuration == 0f ? 0f : Math.Clamp(_pressTimer / _pressDuration, 0f, 1f);
    }

    void ResetHold()
    {
        _pressingButton = false;
        _releasingButton = false;
        _pressTimer = 0f;
        if (_circleFill) _circleFill!.FillAmount = 0f;
    }
}
