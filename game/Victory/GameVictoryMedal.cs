using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// A seat's medal on the victory panel: a coin (border, inner disc, position number) under a band, each
/// shown by its own transition, tinted, sized and pitched for the place it rewards.
/// </summary>
public sealed class GameVictoryMedal : Component
{
    /// <summary>The inner disc sits inside the border's rim.</summary>
    const float InnerToBorder = 0.85f;

    public Image? _coinInner;
    public Image? _coinBorder;
    public Text? _positionNumber;
    public Transizione? _coinAnimation;
    public Transizione? _bandAnimation;
    /// <summary>Plays as the medal is switched on, at the pitch of its place.</summary>
    public AudioSource? _medalSFX;

    public Color _firstInnerColor = new(1f, 0.85f, 0.3f);
    public Color _firstBorderColor = new(0.86f, 0.58f, 0.08f);
    public Vector3 _firstCoinScale = new(1.15f, 1.15f, 1f);
    public float _firstAudioPitch = 1.25f;

    public Color _secondInnerColor = new(0.88f, 0.9f, 0.94f);
    public Color _secondBorderColor = new(0.6f, 0.64f, 0.72f);
    public Vector3 _secondCoinScale = new(1f, 1f, 1f);
    public float _secondAudioPitch = 1.05f;

    public Color _thirdInnerColor = new(0.9f, 0.6f, 0.36f);
    public Color _thirdBorderColor = new(0.64f, 0.37f, 0.18f);
    public Vector3 _thirdCoinScale = new(0.92f, 0.92f, 1f);
    public float _thirdAudioPitch = 0.9f;

    public Color _fourthInnerColor = new(0.62f, 0.68f, 0.76f);
    public Color _fourthBorderColor = new(0.4f, 0.45f, 0.54f);
    public Vector3 _fourthCoinScale = new(0.84f, 0.84f, 1f);
    public float _fourthAudioPitch = 0.78f;

    /// <summary>Positions 1 to 4 take their sound, colours and size; any other only shows its number.</summary>
    public void ConfigureMedal(int position)
    {
        switch (position)
        {
            case 1: Configure(_firstAudioPitch, _firstInnerColor, _firstBorderColor, _firstCoinScale); break;
            case 2: Configure(_secondAudioPitch, _secondInnerColor, _secondBorderColor, _secondCoinScale); break;
            case 3: Configure(_thirdAudioPitch, _thirdInnerColor, _thirdBorderColor, _thirdCoinScale); break;
            case 4: Configure(_fourthAudioPitch, _fourthInnerColor, _fourthBorderColor, _fourthCoinScale); break;
        }
        if (_positionNumber) _positionNumber!.Content = position.ToString(CultureInfo.InvariantCulture);
    }

    public void Animate()
    {
        if (_coinAnimation) _coinAnimation!.Appari();
        if (_bandAnimation) _bandAnimation!.Appari();
    }

    public void SetCoinColors(Color inner, Color border)
    {
        if (_coinInner) _coinInner!.Color = inner;
        if (_coinBorder) _coinBorder!.Color = border;
    }

    public void SetAnimationScales(Vector3 coinScale)
    {
        if (_coinBorder) _coinBorder!.Transform.LocalScale = coinScale;
        if (_positionNumber) _positionNumber!.Transform.LocalScale = coinScale;
        if (_coinInner) _coinInner!.Transform.LocalScale = coinScale * InnerToBorder;
    }

    public void SetAudioPitch(float pitch)
    {
        if (_medalSFX) _medalSFX!.Pitch = pitch;
    }

    void Configure(float pitch, Color inner, Color border, Vector3 coinScale)
    {
        SetAudioPitch(pitch);
        SetCoinColors(inner, border);
        SetAnimationScales(coinScale);
    }
}
