using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The match screen's opening overlay: 3, 2, 1 and the start signal, one tick apart in game time. The
/// numbers are never switched off here: their own transitions decide how long each stays in sight.
/// </summary>
public class Countdown : Component
{
    /// <summary>Seconds of game time between the steps; the callback comes four of them after <see cref="Play"/>.</summary>
    public float _tickDuration;

    public Image? _background;
    public SceneObject? _numberThree;
    public SceneObject? _numberTwo;
    public SceneObject? _numberOne;
    public SceneObject? _playText;
    public AudioSource? _tickAudio;
    public AudioSource? _playAudio;

    bool _isPlaying;
    Routine? routine;

    public bool isPlaying => _isPlaying;

    /// <summary>Ignored while a countdown runs: the caller's action is then never called.</summary>
    public void Play(Action? onCompleted)
    {
        if (_isPlaying) return;
        routine = StartRoutine(PlayCo(onCompleted));
    }

    /// <summary>Back to idle at once: the callback of the running countdown is dropped and the overlay goes.</summary>
    public void Stop()
    {
        _isPlaying = false;
        if (routine is not null) StopRoutine(routine);
        routine = null;
        if (_background) _background!.SceneObject.SetActive(false);
        SwitchOff(_numberThree, _numberTwo, _numberOne, _playText);
    }

    /// <summary>Degrees about the axis out of the screen: the mini-game's own rotation.</summary>
    public void SetGameRotation(float rotationZ)
        => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotationZ * MathF.PI / 180f);

    IEnumerator PlayCo(Action? onCompleted)
    {
        _isPlaying = true;
        if (_background)
        {
            _background!.SceneObject.SetActive(true);
            TovaskFramework.SetAlpha(_background, 0.5f);
        }
        SwitchOff(_numberThree, _numberTwo, _numberOne, _playText);

        foreach (var number in new[] { _numberThree, _numberTwo, _numberOne })
        {
            yield return Wait.Seconds(_tickDuration);
            if (number) number!.Appari();
            if (_tickAudio) _tickAudio!.Play();
        }

        yield return Wait.Seconds(_tickDuration);
        if (_playText) _playText!.Appari();
        if (_playAudio) _playAudio!.Play();
        if (_background) _background!.SceneObject.Scompari(true);
        _isPlaying = false;
        routine = null;
        onCompleted?.Invoke();
    }

    static void SwitchOff(params SceneObject?[] objects)
    {
        foreach (var o in objects)
            if (o) o!.SetActive(false);
    }
}
