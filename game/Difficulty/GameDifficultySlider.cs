using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The three-step difficulty slider of a one-person match. It snaps to 0, 0.5 or 1 when released,
/// tints its pictures from a three-colour gradient, scrubs an emoji clip, turns a ring of labels and
/// fades the labels by curves. It keeps its choice and position for the whole run.
/// </summary>
public sealed class GameDifficultySlider : Component
{
    public const float EASY_BELOW = 0.33f;
    public const float HARD_ABOVE = 0.66f;

    /// <summary>Red, green and blue are multiplied by this for the dark tint.</summary>
    public const float DARKEN = 0.8f;

    public Slider? _slider;
    public Scala? _sliderHandleScale;
    public Animation? _emojiAnimation;
    public Transform? _textRotationContainer;
    public Text? _textEasy;
    public Text? _textMedium;
    public Text? _textHard;
    public List<Image> _imagesToColor = new();
    public List<Image> _imagesToColorBlack = new();
    public List<SpriteRenderer> _spritesToColor = new();
    public Color _colorEasy = Color.green;
    public Color _colorMedium = Color.yellow;
    public Color _colorHard = Color.red;

    /// <summary>Share of the way to the snapped value covered per second.</summary>
    public float _sliderVelocityLerp = 10f;

    public AnimationCurve _textEasyAlphaCurve = AnimationCurve.Linear(0f, 1f, 0.5f, 0f);
    public AnimationCurve _textMediumAlphaCurve = AnimationCurve.Linear(0f, 1f, 1f, 1f);
    public AnimationCurve _textHardAlphaCurve = AnimationCurve.Linear(0.5f, 0f, 1f, 1f);
    public AnimationCurve _changeColorsCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Vector3 _textRotationOnEasy;
    public Vector3 _textRotationOnHard;

    float _sliderTargetValue = 0.5f;
    bool _sliderIsPressed;
    bool _updateSliderAnimation;
    string? _emojiAnimationName;

    public Difficulty DifficultySelected { get; private set; } = Difficulty.Medium;

    /// <summary>Where the value glides to once released.</summary>
    public float sliderTargetValue => _sliderTargetValue;

    /// <summary>The visuals still follow the value each frame.</summary>
    public bool isAnimating => _updateSliderAnimation;

    protected override void OnEnable()
    {
        var emoji = EmojiState();
        if (emoji is not null)
        {
            _emojiAnimationName = emoji.Name;
            emoji.Speed = 0f;
            // Playing at speed 0 so its pose follows the time the slider sets, and held at its last pose
            // instead of stopping there, so the hard end of the slider keeps its face.
            emoji.WrapMode = AnimationWrapMode.ClampForever;
            emoji.Enabled = true;
        }
        _updateSliderAnimation = true;
    }

    protected override void Start()
    {
        _sliderIsPressed = false;
        _sliderTargetValue = 0.5f;
        DifficultySelected = Difficulty.Medium;
    }

    protected override void Update()
    {
        if (!_updateSliderAnimation || _slider is null)
            return;
        if (!_sliderIsPressed)
        {
            float value = _slider.Value;
            float step = Mathf.Clamp01(Time.DeltaTime * _sliderVelocityLerp);
            float eased = value + (_sliderTargetValue - value) * step;
            // The last tiny step lands on the target, so the glide ends instead of creeping forever.
            if (MathF.Abs(_sliderTargetValue - eased) < 1e-4f)
                eased = _sliderTargetValue;
            _slider.SetValueWithoutNotify(eased);
        }
        float t = _slider.Value;
        ApplyVisuals(t);
        _updateSliderAnimation = _sliderIsPressed || _slider.Value != _sliderTargetValue;
    }

    public void OnSliderChanged(float sliderValue)
    {
        if (sliderValue < EASY_BELOW)
            Select(Difficulty.Easy, 0f);
        else if (sliderValue > HARD_ABOVE)
            Select(Difficulty.Hard, 1f);
        else
            Select(Difficulty.Medium, 0.5f);
    }

    public void OnSliderPressed()
    {
        _sliderIsPressed = true;
        _updateSliderAnimation = true;
        if (_sliderHandleScale is not null)
            _sliderHandleScale.isPlaying = false;
    }

    public void OnSliderReleased()
    {
        _sliderIsPressed = false;
        if (_sliderHandleScale is not null)
            _sliderHandleScale.isPlaying = true;
    }

    /// <summary>Easy to medium over the first half, medium to hard over the second.</summary>
    public Color GetColorBySliderValue(float sliderValue, bool darkenColor)
    {
        Color from, to;
        float u;
        if (sliderValue < 0.5f)
        {
            u = 2f * sliderValue;
            (from, to) = (_colorEasy, _colorMedium);
        }
        else
        {
            u = (sliderValue - 0.5f) * 2f;
            (from, to) = (_colorMedium, _colorHard);
        }
        var color = Color.LerpUnclamped(from, to, Mathf.Clamp01(_changeColorsCurve.Evaluate(u)));
        return darkenColor ? TovaskFramework.CambiaLuminosita(color, DARKEN) : color;
    }

    void Select(Difficulty difficulty, float target)
    {
        DifficultySelected = difficulty;
        _sliderTargetValue = target;
    }

    void ApplyVisuals(float t)
    {
        var tint = GetColorBySliderValue(t, false);
        var dark = GetColorBySliderValue(t, true);
        foreach (var image in _imagesToColor)
            if (image) image.Color = tint;
        foreach (var sprite in _spritesToColor)
            if (sprite) sprite.Color = tint;
        foreach (var image in _imagesToColorBlack)
            if (image) image.Color = dark;
        if (EmojiState() is { } emoji)
            emoji.NormalizedTime = t;
        if (_textRotationContainer is not null)
            _textRotationContainer.LocalEulerAngles = Vector3.Lerp(_textRotationOnEasy, _textRotationOnHard, Mathf.Clamp01(t));
        SetAlpha(_textEasy, _textEasyAlphaCurve.Evaluate(t));
        SetAlpha(_textMedium, _textMediumAlphaCurve.Evaluate(t));
        SetAlpha(_textHard, _textHardAlphaCurve.Evaluate(t));
    }

    AnimationState? EmojiState()
    {
        if (_emojiAnimation is null)
            return null;
        string? name = _emojiAnimationName ?? _emojiAnimation.Clip?.Name;
        return name is null ? null : _emojiAnimation[name];
    }

    static void SetAlpha(Text? label, float alpha)
    {
        if (label is not null)
            label.Color = label.Color.WithAlpha(alpha);
    }
}
